namespace Quorvane.Autoplay;

/// <summary>What a save holds of the play that a player would miss if it were lost.</summary>
/// <param name="IsInGuide">While the guide runs, the zoo earns nothing by itself.</param>
public sealed record Progress(
    BigInteger Coins, BigInteger Hearts, int TaskID, IReadOnlyDictionary<int, int> Levels, bool IsInGuide = false)
{
    public int TotalLevel => Levels.Values.Sum();

    public static Progress Of(PlayerZoo zoo) => new(
        zoo.Coins.coinBigInt,
        zoo.Hearts.coinBigInt,
        zoo.penguinTaskModuleData.currTaskID,
        zoo.penguinLittleZooModuleDatas.DistinctBy(enclosure => enclosure.littleZooID)
            .ToDictionary(enclosure => enclosure.littleZooID, enclosure => enclosure.level),
        zoo.isNewGuide);

    /// <summary>Reads a stored document as it stands, without the repairs that a start makes.</summary>
    public static Progress Read(string save)
    {
        var zoo = SaveReader.Read(save).playerZoo;
        zoo.playerCoin.StrToBigint();
        zoo.playerHeart.StrToBigint();
        return Of(zoo);
    }

    public bool IsAtLeast(Progress other) => Coins >= other.Coins && HoldsLevelsAndTaskOf(other);

    /// <summary>Like <see cref="IsAtLeast"/>, for a time in which coins may have been spent.</summary>
    public bool HoldsLevelsAndTaskOf(Progress other) =>
        TaskID >= other.TaskID && other.Levels.All(level => Levels.GetValueOrDefault(level.Key) >= level.Value);

    public bool HasEarnedSince(Progress earlier) => Coins > earlier.Coins || Hearts > earlier.Hearts;

    public override string ToString() =>
        $"{Coins} coins, task {TaskID}, levels {string.Join(' ', Levels.Values.Where(level => level > 0))}";
}
