/*
 * Checks the talents bought with points: the rate each gives, what the ladder of stages costs in
 * all, and which purchases are refused. Research sends a purchase for one type, where NextStage
 * stands for the step up to the next stage. Climb buys everything up to a given stage, so the
 * tests can start from a known place.
 */
namespace Quorvane.Tests;

public sealed class ResearchTests : EconomyTest
{
    private const int NextStage = (int)PlayerGeniusType.UpgradeGeniusStage;

    public ResearchTests() => Start();

    private static PlayerGenius Genius => Zoo.playerGenius;

    [Theory]
    [InlineData(1, 1, 1.2)]
    [InlineData(4, 3, 1.44)]
    [InlineData(2, 2, 0.64)]
    [InlineData(5, 4, 0.16384)]
    [InlineData(2, 6, 1.1)]
    [InlineData(20, 7, 0.7)]
    [InlineData(3, 8, 30)]
    [InlineData(21, 8, 210)]
    [InlineData(1, 5, 15)]
    [InlineData(2, 5, 22)]
    [InlineData(3, 5, 45)]
    public void RatesFollowTheLadder(int stages, int type, double rate)
    {
        Climb(stages);

        var skill = Skill(type);
        Assert.Equal(rate, skill.isRateBigData ? (double)skill.rateBigData.coinBigInt : skill.rateNormalData, 5);
    }

    [Fact]
    public void TheLadderCostsEveryTaskPointAndSellsNothingBeyondItsEnd()
    {
        Climb(stages: 21);
        // The 537 points are what the whole chain of tasks pays, and the 21 stages use up every
        // one.
        Assert.Equal(0, Genius.geniusPoint);
        Assert.Equal(0, PlayerDataModule.GetUpgradeLittleZooLevelCoin(Enclosure(Tigers)));

        Genius.geniusPoint = 9;
        Research(NextStage);
        Assert.Equal((21, 9), (Genius.geniusStage, Genius.geniusPoint));

        // No stage 22 exists, so research there must be refused quietly and no red point may show.
        Genius.geniusStage = 22;
        Research(2);
        Assert.Empty(Heard);
        Assert.False(PlayerDataModule.JUdage_Genius());
    }

    [Fact]
    public void AFailedPurchaseTakesNoPoints()
    {
        Genius.geniusPoint = 1;
        Research(2);
        Assert.Empty(Heard);
        // One point is too few for talent 2, yet still buys another talent, so the red point
        // shows.
        Assert.True(PlayerDataModule.JUdage_Genius());

        Research(1);
        Genius.geniusPoint = 5;
        // Talent 1 is already at its limit for this stage. This and the unknown type 9 throw, and
        // the points must stay at 5.
        Assert.Contains("升级大于上限", Assert.Throws<InvalidOperationException>(() => Research(1)).Message);
        Assert.Throws<KeyNotFoundException>(() => Research(9));
        Assert.Equal((5, 1), (Genius.geniusPoint, Skill(1).level));
    }

    private void Climb(int stages)
    {
        Send(GameMessageDefine.SetPlayerGenius, 0, 537);
        for (var stage = 1; stage <= stages; stage++)
        {
            // A game starts at stage 1, so the step up is bought only from stage 2 on, once the
            // stage below is bought out.
            if (stage > 1)
                Research(NextStage);

            foreach (var (type, row) in Data.logicTablePlayerGenius.GetPlayerGeniusStageDic(stage)!)
            {
                for (var level = row.lowerlimit; level < row.upperlimit; level++)
                    Research(type);
            }
        }
    }
}
