namespace Quorvane.Tests;

public sealed class ListPageTests
{
    private const string LevelButton = "UIBuild_LvUp/ParameterGroup/Parameter/Parameter_2/Button";
    private const string OpenButton = "LockInfogroup/UIBuild_LvUp/ParameterGroup/OpenButton";
    private const string BuyButton = "OpenGroup/BuyButton";
    private const int StageRow = 5;

    [Fact]
    public void OnlyEnclosuresThatHaveJoinedTheZooCanBeOpened()
    {
        using var rig = new PageRig();
        rig.SetCoins(BigInteger.Pow(10, 2000));
        var page = rig.Show<UINewIdleBuildPage>();

        Assert.Equal([.. Enumerable.Range(1001, 5), .. Enumerable.Range(1011, 10), .. Enumerable.Range(1007, 4)],
            page.littleZooIDList);
        var openable = Enumerable.Range(0, 19).Where(index => rig.Row(page, index).Require<Button>(OpenButton).IsLive);
        Assert.Equal([1, 2, 3, 4], openable);
    }

    [Fact]
    public void ARecycledCellRaisesTheEnclosureItShowsOncePerTap()
    {
        using var rig = new PageRig(zoo => zoo.penguinLittleZooModuleDatas[4].level = 1);
        rig.SetCoins(BigInteger.Pow(10, 200));
        var page = rig.Show<UINewIdleBuildPage>();
        var cell = rig.Row(page, 0);
        Assert.Same(cell, rig.Row(page, 4));
        PageMgr.ClosePage(page);
        rig.Show<UINewIdleBuildPage>();

        rig.Tap(cell.Require<Button>(LevelButton));

        Assert.Equal([1, 0, 0, 0, 2], rig.Zoo.penguinLittleZooModuleDatas.Select(record => record.level));
    }

    [Fact]
    public void AHeldLevelButtonBuysUntilTheCoinsRunOut()
    {
        using var rig = new PageRig();
        rig.SetCoins(1_000_000);
        var button = rig.Row(rig.Show<UINewIdleBuildPage>(), 0).Require<Button>(LevelButton);

        rig.Hold(button, 3);

        Assert.True(rig.Coins < PlayerDataModule.GetUpgradeLittleZooLevelCoin(rig.Tigers));
        Assert.False(button.Enabled);
        Assert.Equal(rig.Tigers.level, rig.TimesHeard(GameMessageDefine.SetPenguinLittleZooLevel));
    }

    [Fact]
    public void AnAnimalNeedsMoreCoinsThanItsPriceAndRoomInItsEnclosure()
    {
        using var rig = new PageRig();
        var button = rig.Row(rig.Show<UINewIdleAnimalBuyPage>(), 0).Require<Button>(BuyButton);
        var price = PlayerDataModule.GetBuyNormalAnimalCoin();

        rig.SetCoins(price);
        Assert.False(button.Enabled);
        rig.SetCoins(price + 1);
        Assert.True(button.Enabled);

        rig.Tigers.numNormalAnimal = buildupConfig.Row(1001).maxanimal;
        rig.SetCoins(BigInteger.Pow(10, 60));
        Assert.False(button.Enabled);
        Assert.Equal("MAX", button.SceneObject.Require<Label>("Text").Text);
    }

    [Fact]
    public void ResearchCanBeBoughtThroughEveryStageAndEndsAtTheLast()
    {
        using var rig = new PageRig(zoo => zoo.playerGenius.geniusPoint = 100_000);
        var page = rig.Show<UINewIdleStudyPage>();

        for (var stage = 1; stage <= 21; stage++)
        {
            Assert.Equal(stage, rig.Zoo.playerGenius.geniusStage);
            Assert.False(StageButton().Enabled);
            for (var index = 0; index < StageRow; index++)
            {
                var button = rig.Row(page, index).Require<Button>("StudySkillGroup/StudyButton");
                for (var taps = 0; taps < 100 && button.Enabled; taps++)
                    rig.Tap(button);
                Assert.Equal("MAX", button.SceneObject.Require<Label>("Text").Text);
            }

            rig.Tap(StageButton());
        }

        var last = StageButton();
        Assert.False(last.Enabled);
        Assert.False(last.SceneObject.Child("Study").IsActive);
        Assert.Equal("Final phase reached", last.SceneObject.Require<Label>("Text_1").Text);

        Button StageButton() => rig.Row(page, StageRow).Require<Button>("StudyStageGroup/Parameter");
    }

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
        skill.rateNormalData = rate;
        skill.rateBigData.coinBigInt = (BigInteger)rate;

        Assert.Equal((step, total), (ResearchEffect.Step(study), ResearchEffect.Total(skill)));
    }
}
