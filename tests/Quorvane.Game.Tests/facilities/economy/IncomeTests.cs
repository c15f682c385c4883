/*
 * Checks what enclosures earn, how the cached income figures follow purchases and research, and
 * what videos and items pay out. Each test starts a fresh economy in the constructor, acts through
 * purchases or messages, and compares coins, caches or the messages in Heard. CoinsPerMinute reads
 * the enclosure cache through GetRefreshCoin, and other expected amounts are built from it.
 */
namespace Quorvane.Tests;

public sealed class IncomeTests : EconomyTest
{
    public IncomeTests() => Start();

    private static ZooIncomeData Income => Data.zooIncomeData;

    private static BigInteger CoinsPerMinute => Income.perMinsLittleZooIncome.GetRefreshCoin().coinBigInt;

    /// <summary>
    /// Going from level 1 to 3 raises the coins from 100 to 121 but leaves the hearts at 10;
    /// without animals both fall.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 100, 10)]
    [InlineData(1, 0, 0, 66, 6)]
    [InlineData(3, 0, 1, 121, 10)]
    [InlineData(3, 5, 5, 612 * 40, 50)]
    public void ACycleEarnsByLevelStageAndAnimals(int level, int stage, int animals, int coins, int hearts)
    {
        var tigers = Enclosure(Tigers);
        (tigers.level, tigers.stage, tigers.numNormalAnimal) = (level, stage, animals);

        Assert.Equal(coins, InComeModule.CalcPerTimeLittleZooIncomeCoin(tigers, levelOffset: 0));
        Assert.Equal(hearts, InComeModule.CalcPerTimeLittleZooIncomeHeart(tigers));
    }

    [Fact]
    public void TheCachesFollowEveryPurchaseUntilTheModuleIsReleased()
    {
        (Coins, Zoo.playerGenius.geniusPoint) = (10_000, 10);
        Assert.Equal(33 * 60, CoinsPerMinute);

        LevelUp(Tigers);
        Assert.Equal(36 * 60, CoinsPerMinute);
        Open(Wolves);
        Assert.Equal((36 + 180) * 60, CoinsPerMinute);
        Research((int)PlayerGeniusType.GeniusSkillIncreaseAllLittleZooCoin);
        // Wolves go from 180 to 270, half as much again. Tigers go from 36 to 55 rather than 54,
        // so the fraction is cut off only after the raise.
        Assert.Equal((55 + 270) * 60, CoinsPerMinute);

        Research((int)PlayerGeniusType.GeniusSkillIncreaseGiftBoxReward);
        Assert.Equal(CoinsPerMinute * 24, Income.perMinsballoonReward.GetRefreshData().coinBigInt);
        Assert.Equal(CoinsPerMinute * 24 / 10, Income.perMinsGiftBoxReward.GetRefreshData().coinBigInt);
        Assert.Equal(CoinsPerMinute * 3, Income.perMinsClickShop.GetRefreshData().coinBigInt);

        Research((int)PlayerGeniusType.UpgradeGeniusStage);
        Module<InComeModule>().Release();
        LevelUp(Tigers);
        // The reads above left the cache clean. It stays so because the released module no longer
        // reacts to the level-up; a mark left by the research just before would fail here too.
        Assert.False(Income.perMinsLittleZooIncome.isDirty);
    }

    [Fact]
    public void EverySixthVideoPaysAHundredMinutes()
    {
        // Eleven views reach the sixth but stop one short of the twelfth, so a single reward is
        // due.
        for (var i = 0; i < 11; i++)
            Zoo.playerNumberOfVideosWatched.SetNumberOfVideoViews(AdTagFM.Add_Heart_Advert);
        Deliver();

        Assert.Equal(1200 + CoinsPerMinute * 100, Coins);
        Assert.Equal(11, Zoo.playerNumberOfVideosWatched.playerHeartAdsVideoCount);
    }

    [Theory]
    [InlineData(3, GameMessageDefine.AddCoinOfPlayerDataMSSC)]
    [InlineData(4, GameMessageDefine.SetStarOfPlayerData)]
    [InlineData(5, GameMessageDefine.AddHeartOfPlayerData)]
    [InlineData(6, GameMessageDefine.SetPlayerGenius)]
    [InlineData(9999, null)]
    public void AnItemBecomesItsRequest(int item, GameMessageDefine? request)
    {
        Send(GameMessageDefine.GetItem, item);

        // Only the first message is compared. An unknown item such as 9999 sends none, and in
        // neither case is the item stored.
        Assert.Equal(request, Heard.Count > 0 ? Heard[0] : null);
        Assert.Empty(Zoo.itemList);
    }

    [Fact]
    public void ABoostItemIsKeptUntilItIsUsedOnce()
    {
        Send(GameMessageDefine.GetItem, 500);
        Assert.Empty(Heard);

        Send(GameMessageDefine.UseItem, 500);
        Assert.Equal([GameMessageDefine.AddBuff, GameMessageDefine.AddBuffSucceed], Heard);
        Send(GameMessageDefine.UseItem, 500);
        // Heard holds just what followed the latest Send, so empty means that the first use
        // consumed the item.
        Assert.Empty(Heard);
    }
}
