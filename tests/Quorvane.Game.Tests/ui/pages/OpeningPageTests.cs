/*
 * Tests the page that sells a new enclosure and the celebration that follows an opening. Both
 * tests overhear the messages sent and count them, so that a double click or a second way out
 * cannot do the work twice unnoticed.
 */
namespace Quorvane.Tests;

public sealed class OpeningPageTests : PageTest
{
    private const int Wolves = 1002;
    private const string OpenButton = "UpButtonGroup/AdvertPalyButton";

    [Fact]
    public void AnEnclosureOpensForItsExactPriceAndNoLessAlsoWhenTheLastCoinComesLate()
    {
        Start();
        var requests = Overhear.Messages(GameMessageDefine.OpenNewLittleZoo);
        var price = LittleZooModule.AddNewPenguinLittleZooCoin(Wolves);
        // One coin short, the click must neither send a request nor close the page.
        SetCoins(price - 1);
        var page = Show<UIBuildOpenPage>(Wolves);

        Player.Click(OpenButton);
        Assert.Equal((0, true), (requests.Count, page.isActive()));

        // The missing coin arrives while the page is open, so the page has to judge the price at
        // the click. The double click may still send one request, and zero coins left shows that
        // the price was paid once.
        SetCoins(price);
        DoubleClick(Player.Await(OpenButton));
        Assert.Equal((1, false, 0), (requests.Count, page.isActive(), Coins));
    }

    [Fact]
    public void HoweverTheCelebrationEndsTheZooComesBackOnce()
    {
        Start(TenTo(30));
        var cameras = Data.zooGameSceneData.camera!;
        var (orbit, main) = (cameras.Child("RotationCamera"), cameras.Child("main_camera"));
        var endings = Overhear.Messages(GameMessageDefine.RotateCameraState_No);
        var hudReturns = Overhear.Messages(GameMessageDefine.UIMessage_ActiveButShowPart);
        Action[] waysOut = [() => Host.PressKey(Key.Escape), () => DoubleClick(Player.Await("UIShowGroup/OkButton"))];

        foreach (var (index, leave) in waysOut.Index())
        {
            Player.OpenMenu("BuildUpButton");
            // Rows 1 and 2, so that each round opens an enclosure that is still shut.
            Click(InRow<UINewIdleBuildPage>(index + 1, Targets.Open));
            Player.WaitFor<UIBuildShowPage>();
            var start = orbit.Position;
            Host.RunFor(0.5f);
            Assert.Equal((true, false, false), (orbit.IsActive, main.IsActive, Hud.SetMainShow.IsActive));
            Assert.NotEqual(start, orbit.Position);

            // Drops what the opening itself sent, so that the count covers just the way out.
            hudReturns.Clear();
            leave();
            Host.RunFor(0.5f);
            Assert.Equal((false, true, true), (orbit.IsActive, main.IsActive, Hud.SetMainShow.IsActive));
            // Endings add up over the rounds, to 1 and then 2. The HUD message is counted anew:
            // none after the back key, one after the OK button.
            Assert.Equal((index + 1, index), (endings.Count, hudReturns.Count));
        }
    }
}
