namespace Quorvane.Autoplay;

/// <summary>What a save holds of the play that a player would miss if it were lost.</summary>
public sealed record Progress(BigInteger Coins, int TaskID, IReadOnlyDictionary<int, int> Levels)
{
    public int TotalLevel => Levels.Values.Sum();

    public static Progress Of(PlayerZoo zoo) => new(
        zoo.Coins.coinBigInt,
        zoo.penguinTaskModuleData.currTaskID,
        zoo.penguinLittleZooModuleDatas.ToDictionary(enclosure => enclosure.littleZooID, enclosure => enclosure.level));

    public bool IsAtLeast(Progress other) => Coins >= other.Coins && TaskID >= other.TaskID
        && other.Levels.All(level => Levels.GetValueOrDefault(level.Key) >= level.Value);

    public override string ToString() =>
        $"{Coins} coins, task {TaskID}, levels {string.Join(' ', Levels.Values.Where(level => level > 0))}";
}
