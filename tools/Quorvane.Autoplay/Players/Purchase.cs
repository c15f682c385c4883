namespace Quorvane.Autoplay;

/// <summary>Something that coins buy, at the price it has now.</summary>
/// <param name="Price">The price; for several levels, that of the first.</param>
/// <param name="Make">The errand that buys it.</param>
internal sealed record Purchase(BigInteger Price, Action<Play> Make)
{
    public bool IsAffordable => CanPay(Price);

    private static List<PenguinLittleZooModuleData> Enclosures => Play.Zoo.penguinLittleZooModuleDatas;

    /// <summary>Null while every open enclosure is full.</summary>
    public static Purchase? Animal() =>
        Enclosures.Find(pen => pen.IsOpen && pen.numNormalAnimal < pen.Cell.maxanimal) is { } home
            ? new(PlayerDataModule.GetBuyNormalAnimalCoin(), play => play.BuyAnimal(home))
            : null;

    /// <summary>Null once all are open.</summary>
    public static Purchase? NextEnclosure() => Enclosures.Find(enclosure => !enclosure.IsOpen) is { } next
        ? new(LittleZooModule.AddNewPenguinLittleZooCoin(next.littleZooID), play => play.Open(next))
        : null;

    /// <summary>As many levels as are wanted and can be paid.</summary>
    public static Purchase Levels(PenguinLittleZooModuleData enclosure, Func<bool> wantsMore) => new(
        PlayerDataModule.GetUpgradeLittleZooLevelCoin(enclosure),
        play => play.RaiseLevel(enclosure, () => enclosure.level < enclosure.Cell.lvmax
            && CanPay(PlayerDataModule.GetUpgradeLittleZooLevelCoin(enclosure))
            && wantsMore()));

    // Strictly more, as an animal asks for.
    private static bool CanPay(BigInteger price) => Play.Zoo.Coins.coinBigInt > price;
}
