/*
 * Tests the scrolling list pages for enclosures, animals and research. InRow brings an entry into
 * view and returns a button of the cell showing it, and since cells are recycled, one button can
 * stand for different entries over time. The tests cover which entries can be used, the exact
 * prices at which buttons turn on, holds that spend all coins, and the limits at which an entry
 * shows MAX. Wealth is set high where price must not be what stops a purchase.
 */
namespace Quorvane.Tests;

public sealed class ListPageTests : PageTest
{
    /// <summary>
    /// The research list has five skills in rows 0 to 4, followed by the cell for the next stage.
    /// </summary>
    private const int StageRow = 5;

    [Fact]
    public void OnlyEnclosuresThatHaveJoinedTheZooCanBeOpened()
    {
        Start(TenTo(2000));
        var page = Show<UINewIdleBuildPage>();

        // The list follows an order of its own, with 1011 to 1020 before 1007 to 1010: 19 entries
        // in all.
        Assert.Equal([.. Enumerable.Range(1001, 5), .. Enumerable.Range(1011, 10), .. Enumerable.Range(1007, 4)],
            page.littleZooIDList);
        // Row 0 is 1001, which the player has from the start, so the search begins at row 1. Rows
        // 1 to 4 are 1002 to 1005; the others stay shut however rich the player is.
        var openable = Enumerable.Range(1, 18).Where(row => InRow<UINewIdleBuildPage>(row, Targets.Open).IsLive);
        Assert.Equal([1, 2, 3, 4], openable);
    }

    [Fact]
    public void ARecycledCellRaisesTheEnclosureItShowsOncePerTap()
    {
        Start(TenTo(2000), enclosures: Saves.AllEnclosures);
        var page = Show<UINewIdleBuildPage>();
        var button = InRow<UINewIdleBuildPage>(0, Targets.LevelUp);
        // The first row beyond the pool of cells: if there were 5 cells, row 5 would reuse the one
        // that showed row 0. The Same check makes sure of this, as the test would prove nothing
        // with a fresh cell.
        var row = page.scrollGridVertical.Cells.Count;
        Assert.Same(button, InRow<UINewIdleBuildPage>(row, Targets.LevelUp));
        // Opening the page a second time would expose a click handler that is added again on each
        // showing, since one tap would then raise more than one level.
        Player.Close<UINewIdleBuildPage>();
        Show<UINewIdleBuildPage>();

        Click(button);

        var raised = Assert.Single(Zoo.penguinLittleZooModuleDatas, record => record.level != 1);
        Assert.Equal((page.littleZooIDList[row], 2), (raised.littleZooID, raised.level));
    }

    [Fact]
    public void AHeldLevelButtonBuysUntilTheCoinsRunOutAndAgainWhenThereAreMore()
    {
        Start(wealth: 1_000_000);
        var requests = Overhear.Messages(GameMessageDefine.SetPenguinLittleZooLevel);
        Show<UINewIdleBuildPage>();
        var button = InRow<UINewIdleBuildPage>(0, Targets.LevelUp);

        Hold(button, 3);
        var level = Tigers.level;
        Assert.True(Coins < PlayerDataModule.GetUpgradeLittleZooLevelCoin(Tigers));
        Assert.False(button.Enabled);
        Assert.Equal(level, requests.Count);

        // The exact price is enough for a level, unlike for an animal. It leaves nothing over, so
        // a whole second of holding buys just one.
        SetCoins(PlayerDataModule.GetUpgradeLittleZooLevelCoin(Tigers));
        Hold(button, 1);
        Assert.Equal(level + 1, Tigers.level);
    }

    [Fact]
    public void AfterAStageUpTheCameraStaysWhereThePlayerDragsIt()
    {
        Start(TenTo(20));
        Show<UINewIdleBuildPage>();
        Click(InRow<UINewIdleBuildPage>(0, Targets.StageUp));
        // Lets the camera movement after the stage-up finish, so that the position taken below is
        // one at rest.
        Player.Idle(4);
        PageMgr.CloseElsePage(PageMgr.HudName);
        var enclosure = Targets.Enclosure(Tigers.littleZooID)!;
        var before = Play.PixelOf(enclosure);

        Player.DragZoo(new Vector2(-150, 0));
        // Time for a camera that still followed the enclosure to pull back and undo the drag.
        Player.Idle(2);

        Assert.Equal(1, Tigers.stage);
        // The drag is 150 pixels to the left; asking for 100 leaves room for damping.
        Assert.True(Play.PixelOf(enclosure).X < before.X - 100, $"{before} to {Play.PixelOf(enclosure)}");
    }

    [Fact]
    public void AnAnimalNeedsMoreCoinsThanItsPriceAndRoomInItsEnclosure()
    {
        Start();
        Show<UINewIdleAnimalBuyPage>();
        var button = InRow<UINewIdleAnimalBuyPage>(0, Targets.BuyAnimal);
        var price = PlayerDataModule.GetBuyNormalAnimalCoin();

        SetCoins(price);
        Assert.False(button.Enabled);
        SetCoins(price + 1);
        Assert.True(button.Enabled);

        // The count is set without telling the page, so the coin change after it gives the button
        // its occasion to update. Even vast wealth must then not enable it.
        Tigers.numNormalAnimal = Tigers.Cell.maxanimal;
        SetCoins(TenTo(60));
        Assert.False(button.Enabled);
        Assert.Equal("MAX", button.SceneObject.Require<Label>("Text").Text);
    }

    [Fact]
    public void ResearchCanBeBoughtThroughEveryStageAndEndsAtTheLast()
    {
        Start(adjust: zoo => zoo.playerGenius.geniusPoint = 100_000);
        Show<UINewIdleStudyPage>();

        for (var stage = 1; stage <= 21; stage++)
        {
            Assert.Equal(stage, Zoo.playerGenius.geniusStage);
            // The next stage stays shut until all five skills of this one are at their limit.
            Assert.False(StageButton().Enabled);
            for (var row = 0; row < StageRow; row++)
            {
                var button = InRow<UINewIdleStudyPage>(row, Targets.Research);
                // The cap on taps turns a button that never switches off into a failed check for
                // MAX instead of an endless loop.
                for (var taps = 0; taps < 100 && button.Enabled; taps++)
                    Click(button);
                Assert.Equal("MAX", button.SceneObject.Require<Label>("Text").Text);
            }

            Click(StageButton());
        }

        var last = StageButton();
        Assert.False(last.Enabled);
        Assert.False(last.SceneObject.Child("Study").IsActive);
        Assert.Equal("Final phase reached", last.SceneObject.Require<Label>("Text_1").Text);

        // Looked up anew on each use, because work on the skill rows scrolls the list away from
        // this cell.
        Button StageButton() => InRow<UINewIdleStudyPage>(StageRow, Targets.NextResearchStage);
    }

    /// <summary>
    /// For type 1 the total is the gain over 1, so 1.2 gives 20%. For type 2 it is the reduction:
    /// two steps of 20% leave 0.8 × 0.8 = 0.64, hence 36%. Type 8 is a plain number that reads 0 at
    /// level 0, though its rate is 1 there.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f, 1, 1.2, "20", "20.000%")]
    [InlineData(2, 0.2f, 2, 0.64, "20", "36.000%")]
    [InlineData(5, 500f, 1, 15, "50", "50%")]
    [InlineData(7, 0.1f, 1, 0.1, "10", "10%")]
    [InlineData(8, 30f, 0, 1, "30", "0")]
    [InlineData(8, 30f, 1, 30, "30", "30")]
    public void AnEffectLineGivesTheStepAndTheTotal(
        int type, float advance, int level, double rate, string step, string total)
    {
        var study = studyConfig.getInstace().AllData.Values
            .First(row => row.studytype == type && row.advance == advance);
        var skill = new PlayerGeniusSkill { playerGeniusType = (PlayerGeniusType)type, level = level };
        // The rate is given in both forms; the cast to a whole number cuts off the fraction, so
        // 1.2 becomes 1 and 0.64 becomes 0.
        skill.rateNormalData = rate;
        skill.rateBigData.coinBigInt = (BigInteger)rate;

        Assert.Equal((step, total), (ResearchEffect.Step(study), ResearchEffect.Total(skill)));
    }
}
