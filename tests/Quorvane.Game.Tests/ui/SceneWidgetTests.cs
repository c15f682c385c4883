/*
 * Tests the coin slider, the heart, the gift box, the shop and the love box that float in the
 * scene, using the game's real assets and settings. The constructor starts recording coin and
 * heart amounts before any widget exists, so the two lists hold each payment of a test. Tests wait
 * out a countdown in simulated time, click by screen position and compare payments and guide
 * steps. Wait times come from the config rows where possible, with a small margin added so that
 * the cycle is surely over.
 */
using Quorvane.Content;
using Quorvane.Content.SceneWidgets;

namespace Quorvane.Tests;

public sealed class SceneWidgetTests : UIBench
{
    private const int Tigers = GameConst.First_LittleZooID;
    private const int AnimalID = 7;

    private readonly List<BigInteger> coins;
    private readonly List<BigInteger> hearts;

    public SceneWidgetTests()
        : base(GameContent.Assets)
    {
        // Payments and the expected amounts both come from this module, so it is set up before any
        // widget is made.
        new InComeModule(0).Init();
        coins = Overhear.Amounts(GameMessageDefine.AddCoinOfPlayerDataMSSC);
        hearts = Overhear.Amounts(GameMessageDefine.AddHeartOfPlayerData);
    }

    private static PenguinLittleZooModuleData Enclosure => Zoo.GetPenguinLittleZooModuleData(Tigers);

    private static float CoinCycle => buildupConfig.Row(Tigers).goldgettime + 0.2f;

    private static float HeartCycle => buildupConfig.Row(Tigers).lovegettime + 0.1f;

    private static globalConfig Settings => globalConfig.getInstace();

    [Fact]
    public void AtStageZeroACycleWaitsForItsTapAndADoubleClickPaysItOnce()
    {
        var slider = AddSlider();
        Host.RunFor(3 * CoinCycle);
        // Three cycles' worth of time pays nothing, because at stage 0 a finished cycle waits for
        // its tap.
        Assert.Empty(coins);

        Click(slider, times: 2);
        Host.RunFor(0.2f);
        // The next cycle has only just begun, so this click must not pay either.
        Click(slider);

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
            Click(slider);

        Enclosure.stage = 1;
        // The stage is stored before the message goes out, so whoever hears it reads the new
        // value.
        BroadcastDetailValueOfPlayerData.Send(GameMessageDefine.BroadcastPenguinLittleZooStage, Tigers, 1, 1);
        Send(GameMessageDefine.RotateCameraState_Yes);
        Host.RunFor(0.2f);
        // One payment either way: the tap has already collected the cycle, or the stage-up
        // collects it.
        Assert.Single(coins);

        Host.RunFor(2 * CoinCycle);
        // Two more cycles pay without a tap, 1 + 2 = 3, though the preview keeps the panel hidden.
        Assert.Equal(3, coins.Count);
        Assert.False(slider.Child("Panel").IsActive);
    }

    [Fact]
    public void TheGuideCountsCollectionsOnlyWhileItAsksForThem()
    {
        var guide = StartGuide(NewBieGuild.Step_2);
        var slider = AddSlider();
        Collect(slider, times: 4);
        Assert.Empty(coins);

        guide.newBieGuild_step = NewBieGuild.Step_3;
        Collect(slider, times: 2);
        Assert.Equal(NewBieGuild.Step_3, guide.newBieGuild_step);
        Collect(slider, times: 2);
        // The third collection at Step_3 moves the guide on; the fourth tap then pays nothing, so
        // three payments remain.
        Assert.Equal((NewBieGuild.Step_4, 3), (guide.newBieGuild_step, coins.Count));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void AHeartPaysOnceWhetherItIsTappedOrLeft(double doubleChance, int factor)
    {
        // A chance of 0 or 1 takes the luck out of doubling, so the amount is known exactly.
        Zoo.playerGenius.GetSkill(PlayerGeniusType.GeniusSkillIncreaseDoubleHeartP).rateNormalData = doubleChance;
        var amount = InComeModule.CalcPerTimeLittleZooIncomeHeart(Enclosure) * factor;
        AddSlider();
        var heart = AddHeart();

        Host.RunFor(HeartCycle);
        Click(heart, times: 2);
        // A new heart comes up in this time but is not yet paid, so the list still has one entry.
        Host.RunFor(HeartCycle);
        Assert.Equal([amount], hearts);

        // This heart is left alone and pays by itself once its collection time is over.
        Host.RunUntil(() => hearts.Count == 2, Settings.lovecollectiontime + 0.5f);
        MessageInt.Send(GameMessageDefine.EntityGetRandomHeartClickBut, Tigers);
        Click(heart);
        Host.Step();
        // With that heart paid, neither the message nor the click may pay it again.
        Assert.Equal([amount, amount], hearts);
    }

    [Fact]
    public void InTheGuideAHeartOutlastsAPreviewAndWaitsForItsStep()
    {
        var guide = StartGuide(NewBieGuild.Step_18);
        AddSlider();
        var heart = AddHeart();
        var hand = heart.Child("effectNode");
        Host.RunFor(HeartCycle);
        Send(GameMessageDefine.RotateCameraState_Yes);
        Host.RunFor(30);
        Send(GameMessageDefine.RotateCameraState_No);
        Host.Step();
        Click(heart);
        // At Step_18 neither thirty seconds of preview nor a click afterwards pays the heart.
        Assert.Empty(hearts);

        guide.newBieGuild_step = NewBieGuild.Step_20;
        // The step is set first and then announced; the frame that follows lets the heart show its
        // hand.
        MessageInt.Send(GameMessageDefine.GuidaPageEvent_Step, 20);
        Host.Step();
        Assert.True(hand.IsActive);
        Click(heart);

        Assert.Equal((NewBieGuild.Step_21, 1), (guide.newBieGuild_step, hearts.Count));
        Assert.Empty(hand.Children);
    }

    [Fact]
    public void ADestroyedWidgetHearsNothing()
    {
        var slider = AddSlider();
        Host.RunFor(HeartCycle);

        // The heart cycle has run out by now, so the message arrives when a live slider would have
        // a heart due.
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
        var spot = SceneObject.Create("spot");
        var widget = kind == PenguinTaskType.GiftBoxTimes ? SceneButtons.AddGiftBox(spot) : SceneButtons.AddShop(spot);
        foreach (var countdown in new[] { first, next })
        {
            var before = coins.Count;
            // Half a second early the click must fail; one second later the countdown is over, and
            // a double click pays once. The second round measures the countdown that starts after
            // a payment.
            Host.RunFor(countdown - 0.5f);
            Click(widget);
            Assert.Equal(before, coins.Count);
            Host.RunFor(1);
            Click(widget, times: 2);
        }

        // Entries of zero or less are left out, so just the two payouts count.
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
        var widget = SceneButtons.AddGiftBox(SceneObject.Create("spot"));
        // The box becomes ready while the guide is still at Step_1; only then is the step under
        // test set, and one frame lets the widget notice.
        Host.RunFor(Settings.GoldBoxTime + 1);

        (guide.newBieGuild_step, Zoo.isNewGuide) = (step, isNewGuide);
        Host.Step();
        Click(widget);

        Assert.Equal((stepAfter, payments), (guide.newBieGuild_step, coins.Count));
    }

    [Fact]
    public void TheLoveBoxCountsDownAgainOnlyOnceItsOfferIsClosed()
    {
        var offer = Pretend<UINewIdleAdvertPage>();
        var widget = SceneButtons.AddLoveBox(SceneObject.Create("spot"));
        var button = widget.Child("CoinButton/Button");
        Host.RunFor(Settings.LoveBoxTime + 1);
        Click(widget);
        // Longer than the whole cooldown, but the offer is still open. Coarse frames keep the long
        // wait short to run.
        Host.RunFor(Settings.loveboxCD + 5, frameTime: 0.25f);
        Assert.Equal(AdTagFM.Add_Heart_Advert, offer.m_data);

        Send(GameMessageDefine.SetPenguinHeartADs);
        // Had the cooldown run from the tap, the button would be back by now; it returns only
        // after a full cooldown counted from the message.
        Host.RunFor(Settings.loveboxCD - 1, frameTime: 0.25f);
        Assert.False(button.IsActive);
        Host.RunFor(2);
        Assert.True(button.IsActive);
    }

    private static SceneObject AddSlider()
    {
        var root = ResourceManager.GetInstance().InstantiateTemplate(Settings.SceneUI_Slider);
        var slider = root.GetBelow<SenceUISlider_Animal>()!;
        slider.InitCreationAnimalStart(Tigers);
        return slider.SceneObject;
    }

    private static SceneObject AddHeart()
    {
        var animal = new EntityAnimalWander { entityID = AnimalID };
        GlobalDataManager.GetInstance().zooGameAnimalData.AddNormalAnimal(Tigers, animal);
        var root = ResourceManager.GetInstance().InstantiateTemplate(Settings.SceneUI_AnimalLove);
        // Moved away from the slider, since both are clicked by screen position.
        root.Position = new Vector3(0, 300, 0);
        var heart = root.GetBelow<SceneUIButton_Heart>()!;
        heart.InitCreationAnimalStart(Tigers, AnimalID);
        return heart.SceneObject;
    }

    /// <summary>Clicks where the widget's button is, or would be if it were shown.</summary>
    private void Click(SceneObject widget, int times = 1)
    {
        // Hidden buttons are included because many tests click where nothing should respond;
        // Single fails if a widget has more than one button.
        var button = widget.GetAllBelow<Button>(includeInactive: true).Single();
        // Taken once, so a second click lands on the same spot even if the first one moved the
        // widget.
        var pixel = Play.PixelOf(button.SceneObject);
        for (var i = 0; i < times; i++)
            Host.Click(pixel);
    }

    private void Collect(SceneObject slider, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Host.RunFor(CoinCycle);
            Click(slider);
        }
    }
}
