/*
 * Tests the HUD and what lies over it: level-ups by click and by hold, the back key, a zoo that is
 * unloaded for a while, the flights of coins and hearts, and toasts. A test starts a player with a
 * chosen wealth, acts through buttons, keys or messages, and moves simulated time on by fixed
 * amounts, so the expected states belong to exact moments. Changing a duration in a page or widget
 * can therefore shift what these tests see.
 */
namespace Quorvane.Tests;

public sealed class HudTests : PageTest
{
    [Fact]
    public void ALevelUpIsShownInTheSameFrameWithItsNewIncome()
    {
        Start(wealth: 1_000_000_000, level: 20);
        var incomeBefore = Hud.MoneyNumber_SText.Text;

        Click(Hud.LvUpButton);

        Assert.Equal("21", Hud.LvUpGroup_LvText.Text);
        Assert.NotEqual(incomeBefore, Hud.MoneyNumber_SText.Text);
        // The HUD shows income per second: the sum per minute divided by 60, in whole coins.
        Assert.Contains(VantorBigInt.ToDisplay(CoinsPerMinute / 60), Hud.MoneyNumber_SText.Text);
        Assert.Equal(Zoo.Coins.coinShow, Hud.MoneyNumber_GoldText.Text);
    }

    [Fact]
    public void AHeldLevelUpSpeedsUpAndStartsSlowlyAgainAfterARelease()
    {
        Start(TenTo(60));

        // The repeat starts slowly: 0.4 seconds buy nothing and the next hold of one second buys
        // three levels, from 1 to 4. Four seconds then buy at least 51 more, which shows the
        // speeding up.
        Hold(Hud.LvUpButton, 0.4f);
        Assert.Equal(1, Tigers.level);
        Hold(Hud.LvUpButton, 1);
        Assert.Equal(4, Tigers.level);
        Hold(Hud.LvUpButton, 4);
        Assert.InRange(Tigers.level, 55, 70);

        var level = Tigers.level;
        // A short press buys nothing. The hold after it again buys exactly three levels, so the
        // release has reset the speed; at the pace of the long hold, over 12 levels a second on
        // average, it would buy far more.
        Click(Hud.LvUpButton);
        Assert.Equal(level, Tigers.level);
        Hold(Hud.LvUpButton, 1);
        Assert.Equal(level + 3, Tigers.level);
    }

    [Fact]
    public void TheBackKeyUndoesWhatShownPagesDidAndThenOffersToQuit()
    {
        Start(TenTo(9));
        // Listening starts before the first page opens, so the counts at the end cover the whole
        // test.
        var previewEndings = Overhear.Messages(GameMessageDefine.RotateCameraState_No);
        var offerEndings = Overhear.Messages(GameMessageDefine.SetPenguinHeartADs);

        var preview = BuyAnimal().animalShowCamera.SceneObject;
        Assert.True(preview.IsActive);
        Host.PressKey(Key.Escape);
        Assert.False(preview.IsActive);

        ClickWidget<SceneUIButton_Ads>();
        Player.WaitFor<UINewIdleAdvertPage>();
        Host.Step();
        Assert.False(Hud.SetMainShow.IsActive);
        Host.PressKey(Key.Escape);
        Assert.True(Hud.SetMainShow.IsActive);

        // With just the HUD left, the back key brings up the quit page, and a second press closes
        // that again.
        Host.PressKey(Key.Escape);
        Assert.True(Play.IsShown<UIQuitGamePage>());
        Host.PressKey(Key.Escape);
        Host.Step();
        Assert.Equal([Hud], PageMgr.GetActivePages());
        // One message for each page that was undone; the two presses around the quit page must add
        // none.
        Assert.Equal((1, 1), (previewEndings.Count, offerEndings.Count));
    }

    [Fact]
    public void WhileTheZooIsUnloadedPagesKeepStillAndTheHudCatchesUpAfterwards()
    {
        Start(TenTo(9));
        Show<UINewIdleAnimalBuyPage>();
        // Fetched while the page is open, so that its state can still be read after the back key
        // has closed the page.
        var buyButton = InRow<UINewIdleAnimalBuyPage>(0, Targets.BuyAnimal);
        ZooGameLoader.GetInstance().UnLoad();

        // The value is set directly and then announced by hand, so the pages hear of a change
        // while no zoo is loaded. Neither the buy button nor the HUD may react to it yet.
        Zoo.Coins.Set(7);
        BroadcastValueOfPlayerData.Send(GameMessageDefine.BroadcastCoinOfPlayerDataMSSC, 0, 0, 7, 0);
        Host.PressKey(Key.Escape);
        Assert.Equal([Hud], PageMgr.GetActivePages());
        Assert.True(buyButton.Enabled);
        Assert.NotEqual("7", Hud.MoneyNumber_GoldText.Text);

        ZooGameLoader.GetInstance().BackFromCrossRoad();
        Host.RunUntil(() => !Play.IsShown<UILoading>());
        Assert.Equal("7", Hud.MoneyNumber_GoldText.Text);
    }

    [Fact]
    public void CoinsAndHeartsFlySideBySideToTheirCountersAndEveryFlightIsLikeTheFirst()
    {
        Start();
        var (coinCounter, heartCounter) = (PlaceOf(Hud.MoneyNumber_GoldText), PlaceOf(Hud.LoveNumber_Text));
        for (var flight = 0; flight < 2; flight++)
        {
            // The second round uses the pages again and would show anything that the first flight
            // left out of place.
            Hud.OnHeardEffect();
            Hud.OnMoneyEffect();
            var (coins, hearts) = (Play.Page<UIMoneyEffect>(), Play.Page<UIMoneyEffect_Heart>());
            Host.RunFor(1.1f);
            Assert.Empty(Bursts(coins));

            // At 1.5 seconds the coins have arrived and burst, while the hearts are at their
            // counter but have not burst.
            Host.RunFor(0.4f);
            Assert.Empty(Bursts(hearts));
            AssertAllAt(coinCounter, [Assert.Single(Bursts(coins)), .. coins.Child("UIHuoBi").Children]);
            AssertAllAt(heartCounter, hearts.Child("UIHuoBi").Children);

            // By 1.95 seconds both pages must have closed themselves.
            Host.RunFor(0.45f);
            Assert.Equal([Hud], PageMgr.GetActivePages());
        }

        static Vector2 PlaceOf(Label counter) => counter.SceneObject.Position.XY;

        // UIHuoBi holds the flying icons, so any other active child counts as a burst.
        static IEnumerable<SceneObject> Bursts(SceneObject page) =>
            page.Children.Where(child => child.IsActive && child.Name != "UIHuoBi");

        static void AssertAllAt(Vector2 place, IEnumerable<SceneObject> nodes) =>
            Assert.All(nodes, node => Assert.True(Vector2.Distance(place, node.Position.XY) < 0.01f));
    }

    [Fact]
    public void AToastKeepsOthersOutUntilItHasGone()
    {
        Start();
        var toasts = UIRoot.Instance.promptRoot;

        PromptText.CreatePromptText("AD_Fail");
        // After two seconds the toast is still fully opaque, so the text sent now is dropped, not
        // queued.
        Host.RunFor(2);
        PromptText.CreatePromptText_TestUI("dropped");
        var toast = Assert.Single(toasts.Children);
        var label = toast.GetBelow<Label>()!;
        Assert.Equal(("Unable to play AD", 1, 150), (label.Text, label.Alpha, toast.Rect!.AnchoredPosition.Y));

        // At 2.75 seconds the first toast is gone. Single proves both that and that the new one
        // was let in.
        Host.RunFor(0.75f);
        PromptText.CreatePromptText_TestUI("next");
        Assert.Equal("next", Assert.Single(toasts.Children).GetBelow<Label>()!.Text);
    }
}
