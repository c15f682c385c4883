/*
 * Checks what the newer zoo sells and what it costs: enclosure levels, stages, animals and new
 * enclosures, with the red points that show what can be bought. A test sets the wallet or the
 * enclosure directly, sends the purchase as a message, and compares the messages heard and the
 * amounts left. Prices are whole numbers of any size, so most tests give a purchase exactly its
 * price or one less. The offers and Judage methods are asked directly, since they only look and do
 * not buy.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using static Game.MessageCenter.GameMessageDefine;

namespace Quorvane.Tests;

public sealed class PurchaseTests(ITestOutputHelper output) : EconomyTest
{
    /// <summary>
    /// These follow a change of coins in this order, and follow a refused spend as well.
    /// </summary>
    private static readonly GameMessageDefine[] RedPoints =
        [ShowPenguinAnimalRedPoint, ShowPenguinBuildRedPoint, ShowPenguinGeniusRedPoin];

    [Theory]
    [InlineData(1, 1.0, 100)]
    [InlineData(2, 1.0, 120)]
    [InlineData(5, 1.0, 207)]
    [InlineData(1, 0.9, 90)]
    [InlineData(3, 0.9, 129)]
    [InlineData(3000, 0.0009, 0)]
    public void ALevelIsSoldForItsExactPriceAndNoLess(int level, double rate, int price)
    {
        // The price is 100 x 1.2 to the power of level - 1, times the rate, rounded down: level 3
        // at 0.9 gives 144 x 0.9 = 129.6, so 129. The rate itself is cut to thousandths, so 0.0009
        // counts as 0 and the price is 0; the wallet then starts at -1, which is still refused.
        Start();
        (Enclosure(Tigers).level, Skill(2).rateNormalData, Coins) = (level, rate, price - 1);
        LevelUp(Tigers);
        Assert.Empty(Heard);

        Coins = price;
        LevelUp(Tigers);
        Assert.Equal((level + 1, 0), (Enclosure(Tigers).level, Coins));
        Assert.Equal([BroadcastCoinOfPlayerDataMSSC, BroadcastPenguinLittleZooLevel, .. RedPoints], Heard.Take(5));
    }

    [Fact]
    public void StagesCostHeartsUpToTheLastStage()
    {
        Start();
        // Exactly enough hearts for three stages, so the fourth request finds none left. Coins
        // must stay untouched.
        Zoo.Hearts.Set(111_000);
        for (var i = 0; i < 4; i++)
            Send(SetPenguinLittleZooStage, Tigers, 1);
        Assert.Equal((3, 0, 1200), (Enclosure(Tigers).stage, Zoo.Hearts.coinBigInt, Coins));

        // Stage 30 is the last, so even with plenty of hearts nothing is sold.
        Enclosure(Tigers).stage = 30;
        Zoo.Hearts.Set(BigInteger.Pow(10, 50));
        Send(SetPenguinLittleZooStage, Tigers, 1);
        Assert.Empty(Heard);
    }

    [Theory]
    [InlineData(0, 81)]
    [InlineData(1, 498)]
    [InlineData(2, 3000)]
    [InlineData(4, 108_000)]
    public void AnAnimalsPriceFollowsTheScenesAnimals(int animals, int price)
    {
        Start();
        (Enclosure(Tigers).numNormalAnimal, Enclosure(Wolves).numNormalAnimal, Coins) = (animals, 5, price - 1);

        // The price rises about sixfold with each animal: 3,000 at two becomes 108,000 at four,
        // which is 36 times as much.
        Send(BuyPenguinNormalAnimal, Tigers);
        Assert.Empty(Heard);
        Assert.False(PlayerDataModule.Judage_Animal());

        Coins = price;
        Assert.True(PlayerDataModule.Judage_Animal());
    }

    [Fact]
    public void ImpossiblePurchasesCostNothing()
    {
        StartFullZoo(level: 1);
        // Both requests must throw before any coins are taken.
        var coins = Coins = BigInteger.Pow(10, 300);

        Assert.Throws<InvalidOperationException>(() => Send(BuyPenguinNormalAnimal, Tigers));
        Assert.Throws<InvalidOperationException>(() => Open(Wolves));
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void OpeningTheLastEnclosureOfTheLastPlacedGroupAddsTheNextGroup()
    {
        Start();
        Coins = BigInteger.Pow(10, 20);
        List<string> answers = [];
        MessageManager.GetInstance().Regist(GameMessageDefine.BroadcastOpenNewLittleZoo, message =>
        {
            var opened = (BroadcastOpenNewLittleZoo)message;
            answers.Add($"{opened.isTriggerExtend} {opened.triggerLoadGroupID} {opened.triggerLoadLittleZooIDs.Count}");
        });

        for (var id = 1002; id <= 1005; id++)
            Open(id);

        // Opening 1003 asks for group 2 to be loaded; opening 1005 extends the zoo by group 3 and
        // its three enclosures, which brings the records to eight. The next to open is 1011, so
        // the order is not that of the IDs.
        Assert.Equal(["False -1 0", "False 2 0", "False -1 0", "True 3 3"], answers);
        Assert.Equal((8, 1011), (Zoo.penguinLittleZooModuleDatas.Count, Zoo.GetFirstUnopenPenguinLittleZooID()));
        Assert.Equal(60, PenguinParkingCenter.GetParkingSpace(0));
        Assert.Equal(7200, PenguinParkingCenter.GetEnterCarSpawnInterval(0));
    }

    [Fact]
    public void AnEnclosureAtItsLastLevelIsOfferedLast()
    {
        StartFullZoo(level: 5000);
        Coins = BigInteger.Pow(10, 900);
        // Level 5000 is the last, so 1010 is the only enclosure that can still be raised. It must
        // lead the list, ahead of those that cannot.
        Enclosure(1010).level = 4999;
        List<UpgradeLittleZooCoin> offers = [];

        Assert.True(PlayerDataModule.GetUpgradeLittleZooLevelList(offers));
        Assert.Equal([1010], offers.Where(offer => offer.isEnough).Select(offer => offer.littleZooID));
        Assert.Equal([1010, Tigers], offers.Take(2).Select(offer => offer.littleZooID));

        LevelUp(1010);
        Assert.False(PlayerDataModule.GetUpgradeLittleZooLevelList(offers));
        Assert.False(PlayerDataModule.Judage_Build());
        LevelUp(1010);
        Assert.Empty(Heard);
    }

    [Fact]
    public void LateLevelsAreExactAndQuickToBuy()
    {
        const int Levels = 90;
        StartFullZoo(level: 4900, stage: 30);
        Skill(2).rateNormalData = 0.333;
        var left = Coins = BigInteger.Pow(10, 900);
        List<UpgradeLittleZooCoin> offers = [];
        List<double> times = [];

        for (var i = 0; i < Levels; i++)
        {
            var started = Stopwatch.GetTimestamp();
            LevelUp(1010);
            PlayerDataModule.GetUpgradeLittleZooLevelList(offers);
            InComeModule.CalcPerTimeLittleZooIncomeCoin(Enclosure(1010), levelOffset: 1);
            Data.zooIncomeData.perMinsLittleZooIncome.GetRefreshCoin();
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        var row = buildupConfig.Row(1010);
        // The power is one less than the level, hence the start at 4899. The rate of 0.333 goes in
        // as 333 with one more factor of 1000 below, so that the price is rounded down once, at
        // the end.
        for (var steps = 4899; steps < 4899 + Levels; steps++)
            left -= Amounts.Parse(row.castbase) * BigInteger.Pow(1200, steps) * 333 / BigInteger.Pow(1000, steps + 1);
        Assert.Equal(left, Coins);

        // Ninety levels bring 4900 to 4990, hence the power 4989. Each division rounds down before
        // the next factor comes in, so the order of the factors must stay as it is.
        var income = Amounts.Parse(row.pricebase) * BigInteger.Pow(1100, 4989) / BigInteger.Pow(1000, 4989)
            * BigInteger.Pow(1500, 227) / BigInteger.Pow(1000, 227)
            * Amounts.Parse(stagecoefficientConfig.Row(30).coefficientproduct);
        Assert.Equal(income, Data.zooIncomeData.perTimeLittleZooIncome.GetIncome(1010)!.coin.coinBigInt);

        // The median keeps a few slow rounds, such as the first, from deciding the result.
        var median = times.Order().ElementAt(Levels / 2);
        output.WriteLine($"One level: {median:F2} ms; the first, with cold caches: {times[0]:F2} ms.");
        Assert.InRange(median, 0, 8);
    }

    [Fact]
    public void ARefusedSpendStillUpdatesTheRedPoints()
    {
        Start();
        // One coin more than the 1,200 held: the spend is refused and no coin message is sent. The
        // next one takes exactly all of it and leaves zero.
        SendValue(AddCoinOfPlayerDataMSSC, amount: -1201);
        Assert.Equal(RedPoints, Heard);

        SendValue(AddCoinOfPlayerDataMSSC, amount: -1200);
        Assert.Equal([BroadcastCoinOfPlayerDataMSSC, .. RedPoints], Heard);
        Assert.Equal(("0", "0"), (Zoo.Coins.coinStr, Zoo.Coins.coinShow));
    }

    [Fact]
    public void DiamondsStopAfterTheGrantThatPassesTheLimit()
    {
        Start();
        Zoo.diamond = 99_999_999;
        SendValue(SetDiamondOfPlayerData, 10);
        SendValue(SetDiamondOfPlayerData, 10);

        // The limit is checked before the grant is added, so the first grant may pass it and only
        // the second is refused.
        Assert.Equal(100_000_009, Zoo.diamond);
        Assert.Equal([BroadcastDiamondOfPlayerData], Heard);
    }
}
