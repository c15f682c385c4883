namespace Quorvane.Autoplay;

/// <summary>Picks the purchases that bring a dearer one nearer.</summary>
internal static class Investments
{
    private static IEnumerable<PenguinLittleZooModuleData> NewestFirst =>
        Play.Zoo.penguinLittleZooModuleDatas.Where(enclosure => enclosure.IsOpen).Reverse();

    private static BigInteger Income => NewestFirst.Aggregate(BigInteger.Zero, (sum, next) => sum + IncomeOf(next));

    public static bool CanRaiseStage(PenguinLittleZooModuleData enclosure) =>
        enclosure.stage < enclosure.Cell.stagelvmax
        && PlayerDataModule.GetUpgradeLittleZooStageCoin(enclosure) <= Play.Zoo.Hearts.coinBigInt;

    /// <summary>Hearts buy nothing else, so they go to whichever enclosure can take them and earns most.</summary>
    public static PenguinLittleZooModuleData? BestStageUp() =>
        NewestFirst.Where(CanRaiseStage).MaxBy(enclosure => IncomeOf(enclosure));

    /// <summary>An affordable purchase that pays for itself before the goal would have been saved up.</summary>
    public static Purchase? BestToward(Purchase goal)
    {
        var income = Income;
        var missing = goal.Price - Play.Zoo.Coins.coinBigInt;
        if (Purchase.Animal() is { IsAffordable: true } animal && Pays(animal.Price, gain: income / 2))
            return animal;
        if (Purchase.NextEnclosure() is { IsAffordable: true } opening)
            return opening;

        return NewestFirst
            .Where(enclosure => enclosure.level < enclosure.Cell.lvmax && LevelPays(enclosure))
            .Select(enclosure => Purchase.Levels(enclosure, () => LevelPays(enclosure)))
            .FirstOrDefault(levels => levels.IsAffordable);

        bool Pays(BigInteger price, BigInteger gain) => price * income < missing * gain;

        bool LevelPays(PenguinLittleZooModuleData enclosure) => Pays(
            PlayerDataModule.GetUpgradeLittleZooLevelCoin(enclosure), IncomeOf(enclosure, 1) - IncomeOf(enclosure));
    }

    /// <summary>Coins per minute, a number of levels further on.</summary>
    private static BigInteger IncomeOf(PenguinLittleZooModuleData enclosure, int levelsAhead = 0) =>
        InComeModule.CalcPerTimeLittleZooIncomeCoin(enclosure, levelsAhead) * TimeSpan.SecondsPerMinute
        / enclosure.Cell.goldgettime;
}
