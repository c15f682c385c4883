/*
 * Plays the new player's guide and checks that a restart ends it, that it leaves live just the HUD
 * button it points at, and that the stage-up leads to its end and gives back the camera and the
 * menu. The constructor starts a new player, so a test begins with the guide running. FollowToTask
 * then plays on to a step and clicks its dialog away, after which the test acts as the player
 * would.
 */
using static Game.NewBieGuild;

namespace Quorvane.Tests;

public sealed class GuideTests : PageTest
{
    private static UINewIdieGuidaPage Guide => PageMgr.GetPage<UINewIdieGuidaPage>()!;

    /// <summary>
    /// Hidden or disabled buttons are left out, so the list names what the player could press now.
    /// </summary>
    private static string[] LiveHudButtons =>
        [.. Hud.sceneObject.GetAllBelow<Button>().Where(button => button.IsLive).Select(live => live.SceneObject.Name)];

    public GuideTests() => StartNewPlayer();

    [Fact]
    public void AGuideThatWasBrokenOffIsNotResumed()
    {
        Player.FollowGuide(until: Step_4);
        Host.Step();

        Player.Restart();

        Assert.False(Zoo.isNewGuide);
        Assert.Null(PageMgr.GetPage<UINewIdieGuidaPage>());
        Assert.True(Hud.LvUpButton.IsLive);
    }

    [Fact]
    public void TheGuideAllowsOnlyTheButtonItPointsAt()
    {
        // The back key must not dismiss the guide, whose second text still shows.
        Host.PressKey(Key.Escape);
        Assert.Equal(UIPage.GetL10NString("Guide_Text_2"), Guide.dialogText.Text);
        FollowToTask(Step_3);
        Assert.Empty(LiveHudButtons);

        FollowToTask(Step_5);
        Assert.Equal(["LvUpButton"], LiveHudButtons);
        // Two seconds of holding leave the level at 1 here, whereas in HudTests one second buys
        // three levels.
        Hold(Hud.LvUpButton, 2);
        Assert.Equal(1, Tigers.level);

        FollowToTask(Step_7);
        Assert.Equal(["AnimalBuyButton"], LiveHudButtons);
        // Single also fails if the effect was added twice.
        Assert.Single(Hud.AnimalBuyButton.SceneObject.Child("effectNode").Children);

        Click(Hud.AnimalBuyButton);
        // Closing the list without buying must leave the guide at step 8, with the effect node of
        // the first buy button active.
        Player.ClickOn<UINewIdleAnimalBuyPage>("CloseButton");
        Host.RunFor(0.5f);
        Assert.Equal(Step_8, GuideScript.Step);
        Assert.True(Targets.InRow<UINewIdleAnimalBuyPage>(0, Targets.BuyAnimal)!.Child("effectNode").IsActive);

        // Coins that arrive at step 16 must not have the hidden animal list take that step for the player.
        FollowToTask(Step_16);
        SetCoins(Coins + 1);
        Assert.Equal(Step_16, GuideScript.Step);
    }

    [Fact]
    public void TheStageUpEndsTheGuideAndFreesTheCameraAndTheMenu()
    {
        const string Hand = "LittleZoo/1001/effect_node/Fx_Ui_Hand";
        FollowToTask(Step_23);
        Assert.NotNull(Scenes.Find(Hand));

        Player.FollowGuide(until: Step_24);
        var list = PageMgr.GetPage<UINewIdleBuildPage>()!.verticalTableView;
        // Single requires that the stage-up is the one thing the list lets the player press.
        Click(Assert.Single(list.GetAllBelow<Button>(), button => button.IsLive));
        Assert.Equal(1, Tigers.stage);
        Assert.Equal([Hud], PageMgr.GetActivePages());

        // The click has closed the guide's page as well, so its next dialog needs time to appear.
        Host.RunFor(3.1f);
        Assert.Equal(UIPage.GetL10NString("Guide_Text_10"), Guide.dialogText.Text);
        Assert.Null(Scenes.Find(Hand));
        Assert.False(Guide.zooCamera.Enabled);

        Player.FollowGuide();
        Host.Step();
        Assert.True(Guide.zooCamera.Enabled);
        // Subset takes the larger set first: the four menu buttons must be among the live ones,
        // and others may be live too.
        Assert.Subset(LiveHudButtons.ToHashSet(), new HashSet<string>
            { "StudyButton", "TaskButton", "AnimalBuyButton", "BuildUpButton" });
    }

    /// <summary>Plays on until the dialog has made way for the player at this step.</summary>
    private void FollowToTask(NewBieGuild step)
    {
        Player.FollowGuide(until: step);
        // A step may take several clicks before its dialog gives way, so the page's state ends the
        // loop, not a count.
        while (Guide.isActive())
            Click(Guide.dialogBoxButton);
        Host.Step();
        Assert.Equal(step, GuideScript.Step);
    }
}
