/*
 * Exercises the tools meant for developers: launch shortcuts to pages, the cheat window, the
 * camera editor, the frame meter, the typewriter and the ad test scene. Page tests run in a whole
 * game made by Open, whose zoo earns nothing by itself, and work the page through Tap and Type.
 * The last two tests need no game and put their nodes or scene into a bare HeadlessHost. Results
 * are read from the player data, the camera rig, labels or the calls recorded by a scripted ad
 * service.
 */
using Quorvane.Content;
using Quorvane.Content.Pages;

namespace Quorvane.Tests;

/// <summary>The developers' pages, components, scene and shortcuts.</summary>
public sealed class DeveloperToolsPlayTests
{
    /// <summary>
    /// One test case for each name that the launch options accept, so a new page name is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<string> PageNames => [.. LaunchOptions.PageNames];

    private static PlayerData Player => GlobalDataManager.GetInstance().playerData;

    [Theory]
    [MemberData(nameof(PageNames))]
    public void A_shortcut_opens_its_page_with_every_text_filled_in(string name)
    {
        using var play = new Play(Saves.Early, options: new LaunchOptions { Page = name });
        play.Wait(1);
        var page = PageMgr.allPages[name];
        Assert.True(page.isActive());
        // The pattern needs a first character other than "#", so it turns down empty labels as
        // well as texts that begin with that sign.
        Assert.All(page.sceneObject.GetAllBelow<Label>(), label => Assert.Matches("^[^#]", label.Text));
    }

    [Fact]
    public void The_cheats_change_the_wallet_the_boost_and_the_stamina()
    {
        using var play = Open<UITestToolWindowPage>(wealth: 100);
        // Puts a boost in the list, so that TestClearBuffTime further down has something to
        // remove.
        BroadcastNum.Send(GameMessageDefine.AddBuff, UINewCurrencyAdvertPage.IncomeBoostID, 0, 0);
        Player.playerLittleGame.strength = 0;
        Tap(play, "TestAddCoin", "TestAddCoin", "TestAddDiamond", "CrossRoadStrengthSet");
        // Two taps on TestAddCoin take the wallet from 100 to 400.
        Assert.Equal((400, 1000), ((int)Play.Zoo.Coins.coinBigInt, Play.Zoo.diamond));
        Assert.Equal(5, Player.playerLittleGame.strength);
        Assert.Single(Play.Zoo.buffList);

        Tap(play, "TestClearCoin", "TestClearBuffTime", "TestAddStar", "TestAddStar", "TestAddStar", "TestAddStar");
        // Four taps on TestAddStar make 40 stars, just over the 38 with which the world map tests
        // unlock scene 1.
        Assert.Equal((0, 40), ((int)Play.Zoo.Coins.coinBigInt, Play.Zoo.star));
        Assert.Empty(Play.Zoo.buffList);
        Assert.Equal(1, WorldMapModel.GetInstance().GetSceneState(1)?.unlocked);
    }

    [Fact]
    public void The_level_buttons_buy_up_to_the_next_milestone_and_need_a_tapped_enclosure()
    {
        const int Enclosure = GameConst.First_LittleZooID;
        using var play = Open<UITestToolWindowPage>(BigInteger.Pow(10, 40));
        Tap(play, "LittleZooUpLv", "ParkingUpLv", "TicketUpLv", "UITestToolWindow/CloseButton");
        // No enclosure has been tapped yet, so its level stays at 1, while parking and tickets
        // need no choice and rise to the second entry of their milestone lists.
        Assert.Equal(1, Player.GetLittleZooModuleData(Enclosure).littleZooTicketsLevel);
        Assert.Equal(parkingConfig.getInstace().AllData.Values.First().lvshage[1],
            Player.GetParkingCenterDataIDIndexOfDataIdx().parkingProfitLevel);
        Assert.Equal(ticketConfig.Row(0).lvshage[1], Player.GetEntryDateDataIDIndexOfDataIdx().entryTicketsLevel);

        // The tap on the enclosure is what chooses it. Escape then leaves that view, and the
        // choice has to outlast it until the tool window is shown again.
        play.Click(play.Await(() => Targets.Enclosure(Enclosure)));
        play.Host.PressKey(Key.Escape);
        PageMgr.ShowPage<UITestToolWindowPage>();
        play.Wait(0.3f);
        Tap(play, "LittleZooUpLv");
        Assert.Equal(
            buildupConfig.Row(Enclosure).lvshage[1], Player.GetLittleZooModuleData(Enclosure).littleZooTicketsLevel);
        // Past the last milestone, here level 30 against 25, there is nothing left to buy and the
        // answer is 0.
        Assert.Equal(0, UITestToolWindowPage.GetNeedUpLv([0, 10, 25], level: 30));
    }

    /// <summary>
    /// The saved number is one below the typed stage, so 7 is kept as 6. Both 0 and a text that is
    /// no number leave the old 3 in place and the window open.
    /// </summary>
    [Theory]
    [InlineData("7", 6, false)]
    [InlineData("0", 3, true)]
    [InlineData("x", 3, true)]
    public void Only_a_stage_from_1_is_saved(string typed, int savedStage, bool staysOpen)
    {
        using var play = Open<UITestToolWindowPage>();
        Player.playerLittleGame.stageID = 3;
        Type(play, "CrossRoadStageID", typed);
        Tap(play, "CrossRoadStageSet");
        Assert.Equal((savedStage, staysOpen), (Player.playerLittleGame.stageID, Play.IsShown<UITestToolWindowPage>()));
    }

    [Fact]
    public void A_faked_absence_brings_up_its_reward()
    {
        using var play = Open<UITestToolWindowPage>();

        // No absence counts within six seconds of the start.
        play.Wait(6);
        Type(play, "OfflineTimeText", "1200");
        Tap(play, "TestOfflineTime");
        play.WaitFor<UIOfflineRewardPage>(timeLimit: 1);
        // A typed 1200 comes back as 18 to 20, about a sixtieth, so the typed number and this
        // field are not in the same unit.
        Assert.InRange(PageMgr.GetPage<UIOfflineRewardPage>()!.offlineSeconds, 18, 20);
    }

    [Fact]
    public void The_editor_tunes_a_camera_that_can_still_be_dragged()
    {
        using var play = Open<UIEditor>();
        var (editor, rig) = (PageMgr.GetPage<UIEditor>()!, FingerCamera.GetInstance());
        var zoo = Screen.Size * new Vector2(0.5f, 0.75f);
        Type(play, "ipt_DragSensitivity", "0.25");
        // Not a number on purpose: the rig is expected to end up with a duration of 0 rather than
        // an error.
        Type(play, "ipt_dragSmoothDurationMS", "soon");
        Tap(play, "btn_Max", "btn_Clean", "btn_OK");
        Assert.Equal((0.25f, 0), (rig.dragSensitivity, rig.dragSmoothDurationMS));
        // The Max button takes over the size that the camera has at the moment of the tap, and the
        // Min button below does likewise with 40.
        Assert.Equal(Camera.Main!.Size, rig.maxOrthographicSize);

        Camera.Main.Size = 40;
        MessageString.Send(TesselBuildinMessage.CameraDebug, "moved");
        Tap(play, "btn_Min");
        // A logged message is preceded by a line break, and only the one sent after btn_Clean is
        // there.
        Assert.Equal((40f, "40", "\nmoved"), (rig.minOrthographicSize, editor.ipt_minPinch.Text, editor.txt_Log.Text));

        var before = Camera.Main.SceneObject.Position;
        play.Host.Drag(zoo, zoo + new Vector2(60, 0));
        play.Wait(0.5f);
        // The lower bound shows that dragging still moves the camera with the tuned values, and
        // the upper one that it does not fly off.
        Assert.InRange(Vector3.Distance(before, Camera.Main.SceneObject.Position), 1, 100);
    }

    [Fact]
    public void The_meter_reads_the_frame_rate_and_the_typewriter_types()
    {
        using var host = new HeadlessHost(new HostServices { Assets = GameContent.Assets });
        var node = SceneObject.Create("Tools");
        var (label, typer) = (node.Add(new Label { Text = "Zoo" }), node.Add<TyperTest>());
        node.Add<FPS>();
        // Frames of 1/40 second last 25 milliseconds, which is the figure the meter has to show.
        host.RunFor(2, frameTime: 1 / 40f);
        Assert.Contains("<color=yellow>M S:25.00", Scenes.Require("promptRoot/FPS").Require<Label>().Text);

        typer.TyperEffect();
        // Assert.All visits the items in order, and the step after each makes this a
        // frame-by-frame script: blank at first, one more letter per frame, then the full word
        // stays.
        Assert.All(["", "Z", "Zo", "Zoo", "Zoo"], shown =>
        {
            Assert.Equal(shown, label.Text);
            host.Step();
        });
    }

    [Fact]
    public void The_ad_test_scenes_buttons_work_once_the_adapter_is_initialised()
    {
        using var host = new HeadlessHost(new HostServices { Assets = GameContent.Assets });
        var ads = new ScriptedAdService();
        // Set before the scene is loaded, so that the calls its buttons make are recorded here.
        SdkServices.Ads = ads;
        Scenes.Load(OutsidePages.AdTestScene);
        host.RunFor(1);
        Assert.Empty(ClickAll());

        Scenes.Require("Main").Require<MiniSdk>().InitMiniSdk();
        ads.Raise(AdEventKind.Initialized);
        Assert.Equal(["CreateBanner BottomCenter", "RequestInterstitial", "RequestRewardedVideo"], ClickAll());

        ads.Raise(AdEventKind.BannerLoaded, AdEventKind.InterstitialLoaded, AdEventKind.RewardedVideoLoaded);
        // With the ads loaded, the second and third buttons show what they requested before, while
        // the banner's button makes no further call.
        Assert.Equal(["ShowInterstitial", "ShowRewardedVideo"], ClickAll());

        List<string> ClickAll()
        {
            // The list returned is the service's own and is emptied by the next round, so each
            // result has to be checked before ClickAll runs again.
            ads.Calls.Clear();
            foreach (var number in Enumerable.Range(1, 3))
                host.Click(Play.PixelOf(Scenes.Require($"Canvas/Container/Button_{number}")));
            return ads.Calls;
        }
    }

    /// <summary>In a zoo that earns nothing by itself.</summary>
    private static Play Open<T>(BigInteger wealth = default)
        where T : UIPage, new()
    {
        var play = new Play(Saves.Make(enclosures: 1, level: 5, stage: 0, animals: 1, wealth));
        PageMgr.ShowPage<T>();
        play.Wait(0.3f);
        return play;
    }

    /// <summary>
    /// Gives the game a quarter of a second after each tap, so that one button's effect is in place
    /// before the next is pressed.
    /// </summary>
    private static void Tap(Play play, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            play.Click(button);
            play.Wait(0.25f);
        }
    }

    private static void Type(Play play, string field, string text)
    {
        play.Click(field);
        // Empties the field from its end, key by key, because typed characters are added to what
        // is already there.
        while (Scenes.Require(field).Require<InputField>().Text != "")
            play.Host.PressKey(Key.Backspace);
        foreach (var character in text)
            play.Host.Runtime.Input.Type(character);
        play.Host.Step();
    }
}
