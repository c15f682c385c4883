using Config;
using Game;
using Game.MessageCenter;
using Tessel;

namespace Quorvane.Tests;

public sealed class SceneWidgetTests : UIBench
{
    private const int Tigers = GameConst.First_LittleZooID;
    private const int AnimalID = 7;
    private static readonly Vector2 HeartOffset = new(0, 300);

    private readonly List<BigInteger> coins;
    private readonly List<BigInteger> hearts;

    public SceneWidgetTests()
    {
        new InComeModule(0).Init();
        coins = RecordAmounts(GameMessageDefine.AddCoinOfPlayerDataMSSC);
        hearts = RecordAmounts(GameMessageDefine.AddHeartOfPlayerData);
    }

    private static PenguinLittleZooModuleData Enclosure => Zoo.GetPenguinLittleZooModuleData(Tigers);

    private static float CoinCycle => buildupConfig.Row(Tigers).goldgettime + 0.2f;

    private static float HeartCycle => buildupConfig.Row(Tigers).lovegettime + 0.1f;

    private static globalConfig Settings => globalConfig.getInstace();

    [Fact]
    public void AtStageZeroACycleWaitsForItsTapAndADoubleClickPaysItOnce()
    {
        AddSlider();
        Host.RunFor(3 * CoinCycle);
        Assert.Empty(coins);

        DoubleClick(Middle);
        Host.RunFor(0.2f);
        Host.Click(Middle);

        Assert.Equal([InComeModule.CalcPerTimeLittleZooIncomeCoin(Enclosure, 0)], coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStageUpPaysTheWaitingCycleOnceAndLaterOnesEvenBehindAPreview(bool isTappedFirst)
    {
        var slider = AddSlider();
        Host.RunFor(CoinCycle);
        if (isTappedFirst)
            Host.Click(Middle);

        Enclosure.stage = 1;
        BroadcastDetailValueOfPlayerData.Send(GameMessageDefine.BroadcastPenguinLittleZooStage, Tigers, 1, 1);
        Send(GameMessageDefine.RotateCameraState_Yes);
        Host.RunFor(0.2f);
        Assert.Single(coins);

        Host.RunFor(2 * CoinCycle);
        Assert.Equal(3, coins.Count);
        Assert.False(slider.Child("Panel").IsActive);
    }

    [Fact]
    public void TheGuideCountsCollectionsOnlyWhileItAsksForThem()
    {
        App.Assets.AddTemplate("uitemplate/TitleText", root => root.Add<Label>());
        var guide = StartGuide(NewBieGuild.Step_2);
        AddSlider();
        Collect(times: 4);
        Assert.Empty(coins);

        guide.newBieGuild_step = NewBieGuild.Step_3;
        Collect(times: 2);
        Assert.Equal(NewBieGuild.Step_3, guide.newBieGuild_step);
        Collect(times: 2);
        Assert.Equal((NewBieGuild.Step_4, 3), (guide.newBieGuild_step, coins.Count));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void AHeartPaysOnceWhetherItIsTappedOrLeft(double doubleChance, int factor)
    {
        Zoo.playerGenius.GetSkill(PlayerGeniusType.GeniusSkillIncreaseDoubleHeartP).rateNormalData = doubleChance;
        var amount = InComeModule.CalcPerTimeLittleZooIncomeHeart(Enclosure) * factor;
        AddSlider();
        AddHeart();

        Host.RunFor(HeartCycle);
        DoubleClick(Middle + HeartOffset);
        Host.RunFor(HeartCycle);
        Assert.Equal([amount], hearts);

        Host.RunUntil(() => hearts.Count == 2, Settings.lovecollectiontime + 0.5f);
        MessageInt.Send(GameMessageDefine.EntityGetRandomHeartClickBut, Tigers);
        Host.Click(Middle + HeartOffset);
        Host.Step();
        Assert.Equal([amount, amount], hearts);
    }

    [Fact]
    public void InTheGuideAHeartOutlastsAPreviewAndWaitsForItsStep()
    {
        var guide = StartGuide(NewBieGuild.Step_18);
        AddSlider();
        var hand = AddHeart().Child("effectNode");
        Host.RunFor(HeartCycle);
        Send(GameMessageDefine.RotateCameraState_Yes);
        Host.RunFor(30);
        Send(GameMessageDefine.RotateCameraState_No);
        Host.Step();
        Host.Click(Middle + HeartOffset);
        Assert.Empty(hearts);

        guide.newBieGuild_step = NewBieGuild.Step_20;
        MessageInt.Send(GameMessageDefine.GuidaPageEvent_Step, 20);
        Host.Step();
        Assert.True(hand.IsActive);
        Host.Click(Middle + HeartOffset);

        Assert.Equal((NewBieGuild.Step_21, 1), (guide.newBieGuild_step, hearts.Count));
        Assert.Empty(hand.Children);
    }

    [Fact]
    public void ADestroyedWidgetHearsNothing()
    {
        var slider = AddSlider();
        Host.RunFor(HeartCycle);

        slider.Destroy();
        MessageInt.Send(GameMessageDefine.EntityGetRandomHeartClickBut, Tigers);
        Host.StepFrames(2);

        Assert.Empty(hearts);
    }

    [Theory]
    [InlineData(PenguinTaskType.GiftBoxTimes, 10, 60)]
    [InlineData(PenguinTaskType.ClickShopTimes, 120, 120)]
    public void TheGiftBoxAndTheShopPayOnceForEachCountdown(PenguinTaskType kind, float first, float next)
    {
        AddButton(kind == PenguinTaskType.GiftBoxTimes ? new ScenceUIButton_coin() : new ScenceUIButton_coin1());
        foreach (var countdown in new[] { first, next })
        {
            var before = coins.Count;
            Host.RunFor(countdown - 0.5f);
            Host.Click(Middle);
            Assert.Equal(before, coins.Count);
            Host.RunFor(1);
            DoubleClick(Middle);
        }

        Assert.Equal(2, coins.Count(amount => amount > 0));
        Assert.Equal(2, Zoo.penguinTaskModuleData.GetTaskByType(kind)!.taskProcess2);
    }

    [Theory]
    [InlineData(NewBieGuild.Step_10, true, NewBieGuild.Step_10, 0)]
    [InlineData(NewBieGuild.Step_11, true, NewBieGuild.Step_12, 1)]
    [InlineData(NewBieGuild.Step_27, false, NewBieGuild.Step_27, 1)]
    public void AGiftBoxThatAppearsDuringTheGuideWorksFromItsStepOn(
        NewBieGuild step, bool isNewGuide, NewBieGuild stepAfter, int payments)
    {
        var guide = StartGuide(NewBieGuild.Step_1);
        AddButton(new ScenceUIButton_coin());
        Host.RunFor(Settings.GoldBoxTime + 1);

        (guide.newBieGuild_step, Zoo.isNewGuide) = (step, isNewGuide);
        Host.Step();
        Host.Click(Middle);

        Assert.Equal((stepAfter, payments), (guide.newBieGuild_step, coins.Count));
    }

    [Fact]
    public void TheLoveBoxCountsDownAgainOnlyOnceItsOfferIsClosed()
    {
        var offer = Pretend<UINewIdleAdvertPage>();
        var button = AddButton(new SceneUIButton_Ads()).Child("CoinButton/Button");
        Host.RunFor(Settings.LoveBoxTime + 1);
        Host.Click(Middle);
        Host.RunFor(Settings.loveboxCD + 5, frameTime: 0.25f);
        Assert.Equal(AdTagFM.Add_Heart_Advert, offer.m_data);

        Send(GameMessageDefine.SetPenguinHeartADs);
        Host.RunFor(Settings.loveboxCD - 1, frameTime: 0.25f);
        Assert.False(button.IsActive);
        Host.RunFor(2);
        Assert.True(button.IsActive);
    }

    private static SceneObject AddWidget(string button, params string[] flyingTexts)
    {
        var root = SceneObject.Create("widget");
        root.Add(new Canvas { Space = CanvasSpace.World });
        Solid(Node(root, button)).Add<Button>().SceneObject.SetActive(false);
        foreach (var path in flyingTexts)
            Node(root, path).Add<Label>().SceneObject.Add<Animator>();
        Node(root, "moneyeffect");
        Node(root, "effectNode/Fx_Ui_Hand");
        return root;
    }

    private static SceneObject AddSlider()
    {
        var root = AddWidget("Panel/EarningsButton", "GB/FlutterText", "GB/LvUpText");
        Node(root, "Panel/Slider").Add<Slider>();
        Node(root, "Panel/Slider/EarningsText").Add<Label>();
        root.Add<SenceUISlider_Animal>().InitCreationAnimalStart(Tigers);
        return root;
    }

    private static SceneObject AddHeart()
    {
        var animal = new EntityAnimalWander { entityID = AnimalID };
        GlobalDataManager.GetInstance().zooGameAnimalData.AddNormalAnimal(Tigers, animal);
        var root = AddWidget("HeartButton/Button", "FlutterText");
        root.Position = new Vector3(HeartOffset, 0);
        root.Add<SceneUIButton_Heart>().InitCreationAnimalStart(Tigers, AnimalID);
        return root;
    }

    private static SceneObject AddButton(CountdownButton button) =>
        AddWidget("CoinButton/Button", "FlutterText").Add(button).SceneObject;

    private void Collect(int times)
    {
        for (var i = 0; i < times; i++)
        {
            Host.RunFor(CoinCycle);
            Host.Click(Middle);
        }
    }
}
