/*
 * Checks the page that sells an enclosure, the celebration page with its circling camera, and the
 * loading bar. Each test first registers a small hand-made template and any sprites or scene
 * objects the page needs, then shows the page through PageMgr and acts on it. Outcomes are read
 * from recorded messages, from which camera is active and from label text, so recording has to
 * start before the page is used.
 */
using Config;
using Game;
using Game.MessageCenter;
using Tessel.MiniGame;

namespace Quorvane.Tests;

public sealed class OpeningPageTests : UIBench
{
    private const int Wolves = 1002;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, 0)]
    public void AnEnclosureOpensForItsExactPriceAndNoLess(int spareCoins, int openings)
    {
        AddOpenPageAssets();
        var requests = Record(GameMessageDefine.OpenNewLittleZoo);
        // Adds the difference to the current balance, so the player ends with exactly the price
        // plus spareCoins: 0 just affords it, -1 is one coin short.
        var topUp = LittleZooModule.AddNewPenguinLittleZooCoin(Wolves) + spareCoins - Zoo.Coins.coinBigInt;
        Zoo.playerCoin.WarpAddCoin(GlobalDataManager.GetInstance().playerData, topUp, shouldCheck: true);

        PageMgr.ShowPage<UIBuildOpenPage>(Wolves);
        // Two clicks, so a page that still reacted after the first would record two requests.
        DoubleClick(Middle);

        Assert.Equal(openings, requests.Count);
        Assert.Equal(openings == 0, PageMgr.GetPage<UIBuildOpenPage>()!.isActive());
    }

    [Fact]
    public void HoweverTheCelebrationEndsTheZooComesBackOnce()
    {
        var orbit = AddShowPageAssets();
        var endings = Record(GameMessageDefine.RotateCameraState_No);
        var hudReturns = Record(GameMessageDefine.UIMessage_ActiveButShowPart);
        Action[] waysOut = [() => PageMgr.CloseElsePage(PageMgr.HudName), () => DoubleClick(Middle)];

        foreach (var leave in waysOut)
        {
            PageMgr.ShowPage<UIBuildShowPage>(Wolves);
            Assert.Equal((true, false), (orbit.IsActive, MainCamera.IsActive));
            leave();
            // Gives the page time to finish closing before the cameras are compared.
            Host.RunFor(0.5f);
            Assert.Equal((false, true), (orbit.IsActive, MainCamera.IsActive));
        }

        // Both exits end the camera ride once each, but only one of them sends the message that
        // brings back the HUD.
        Assert.Equal((2, 1), (endings.Count, hudReturns.Count));
    }

    [Fact]
    public void TheLoadingBarAddsUpWholePercentsAndStopsAtFull()
    {
        App.Assets.AddTemplate("uitemplate/UICrossRoadLoading", root =>
        {
            Node(root, "Slider").Add<Slider>();
            Node(root, "Slider/FillArea/ValueText").Add<Label>();
            Node(root, "title").Add<Image>();
        });
        PageMgr.ShowPage<UICrossRoadLoading>();
        var page = PageMgr.GetPage<UICrossRoadLoading>()!;

        // The total is cut down, not rounded: two thirds is 66.67 and shows 66%. The fourth call
        // would pass 100 and changes nothing.
        foreach (var expected in new[] { "33%", "66%", "100%", "100%" })
        {
            page.SliderValueLoading(1 / 3f);
            Assert.Equal(expected, page.sceneObject.GetBelow<Label>()!.Text);
        }
    }

    private static void AddOpenPageAssets()
    {
        SceneObject.Create("sound").Add<SoundManager>();
        AddSprite(buildupConfig.Row(Wolves).icon);
        AddSprite(SceneCurrency.IconPath);
        App.Assets.AddTemplate("uitemplate/UIBuildOpen", root =>
        {
            var group = Node(root, "UpButtonGroup");
            // Solid lets the button take the clicks at the middle of the screen; node names, odd
            // spellings included, are the paths by which the page finds its parts.
            var open = Solid(Node(group, "AdvertPalyButton"));
            Array.ForEach(["ButtonBg_1", "ButtonBg_2", "effectNode"], name => open.AddChild(name));
            Node(open, "NeedNumText").Add<Label>();
            Node(group, "CloseButton");
            Node(group, "TouristIcon").Add<Image>();
            Node(group, "SceneObject/RewardText").Add<Label>();
            Node(group, "SceneObject/RewardIcon").Add<Image>();
        });
    }

    /// <summary>Returns the circling camera.</summary>
    private SceneObject AddShowPageAssets()
    {
        App.Assets.AddTemplate(globalConfig.getInstace().BuildUpEffect, _ => { });
        App.Assets.AddTemplate("UITemplate/UIBuildShow", root =>
        {
            Solid(Node(root, "UIBg/UIShowGroup/OkButton")).AddChild("effectNode");
            Node(root, "UIBg/Effect");
        });
        GlobalDataManager.GetInstance().zooGameSceneData.camera = MainCamera.Parent!;
        // The circling camera is a sibling of the main one, under the object registered as the
        // scene's camera, so either can be switched off without the other.
        return MainCamera.Parent!.AddChild("RotationCamera");
    }
}
