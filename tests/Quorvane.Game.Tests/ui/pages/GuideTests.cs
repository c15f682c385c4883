using static Game.NewBieGuild;

namespace Quorvane.Tests;

public sealed class GuideTests
{
    private static UINewIdieGuidaPage Guide => PageMgr.GetPage<UINewIdieGuidaPage>()!;

    [Fact]
    public void AGuideThatWasBrokenOffIsNotResumed()
    {
        using var rig = new PageRig(zoo => zoo.playerCoin.AddCoinByScene(zoo.currSceneID, 1), isGuided: true);

        Assert.False(rig.Zoo.isNewGuide);
        Assert.Null(PageMgr.GetPage<UINewIdieGuidaPage>());
        Assert.True(rig.Hud.LvUpButton.IsLive);
    }

    [Fact]
    public void TheGuideAllowsOnlyTheButtonItPointsAt()
    {
        using var rig = new PageRig(isGuided: true);
        rig.Host.PressKey(Key.Escape);
        Assert.Equal(UIPage.GetL10NString("Guide_Text_2"), Guide.dialogText.Text);
        TapThroughDialog(rig, Step_3);
        Assert.Empty(LiveHudButtons(rig));

        ResumeAt(rig, Step_4);
        TapThroughDialog(rig, Step_5);
        Assert.Equal(["LvUpButton"], LiveHudButtons(rig));
        rig.Hold(rig.Hud.LvUpButton, 2);
        for (var taps = 0; taps < 6; taps++)
        {
            rig.Tap(rig.Hud.LvUpButton);
            rig.Host.RunFor(0.25f);
        }

        Assert.Equal(5, rig.Tigers.level);
        TapThroughDialog(rig, Step_7);
        Assert.Equal(["AnimalBuyButton"], LiveHudButtons(rig));
        Assert.Single(rig.Hud.AnimalBuyButton.SceneObject.Child("effectNode").Children);

        rig.Tap(rig.Hud.AnimalBuyButton);
        var animals = PageMgr.GetPage<UINewIdleAnimalBuyPage>()!;
        rig.Tap(animals.RegistCompent<Button>("CloseButton"));
        rig.Host.RunFor(0.5f);
        Assert.Equal(Step_8, Guide.newBieGuild_step);
        Assert.True(rig.Row(animals, 0).Child("OpenGroup/BuyButton/effectNode").IsActiveInWorld);

        rig.Tap(rig.Show<UIReceivePage>(PageRig.TigerModelID).closeButton);
        rig.Host.RunFor(0.2f);
        TapThroughDialog(rig, Step_11);

        // Coins that arrive at step 16 must not have the hidden animal list take that step for the player.
        rig.Zoo.GetPenguinLittleZooModuleData(1002).level = 1;
        Guide.GamePoint_GuidaStep(Step_16);
        rig.SetCoins(10_000);
        Assert.Equal(Step_16, Guide.newBieGuild_step);
    }

    [Fact]
    public void TheStageUpEndsTheGuideAndFreesTheCameraAndTheMenu()
    {
        using var rig = new PageRig(isGuided: true);
        rig.Tigers.level = 5;
        TapThroughDialog(rig, Step_3);
        ResumeAt(rig, Step_21);
        TapThroughDialog(rig, Step_23);
        Assert.NotNull(Scenes.Find("LittleZoo/1001/effect_node/Fx_Ui_Hand"));

        var row = rig.Row(rig.Show<UINewIdleBuildPage>(), 0);
        rig.Tap(Assert.Single(row.GetAllBelow<Button>(), button => button.IsLive));
        Assert.Equal(1, rig.Tigers.stage);
        Assert.Equal([rig.Hud], PageMgr.GetActivePages());

        rig.Host.RunFor(3.1f);
        Assert.Equal(UIPage.GetL10NString("Guide_Text_10"), Guide.dialogText.Text);
        Assert.Null(Scenes.Find("LittleZoo/1001/effect_node/Fx_Ui_Hand"));
        Assert.False(Guide.zooCamera.Enabled);
        TapThroughDialog(rig, Step_27);

        Assert.False(rig.Zoo.isNewGuide);
        Assert.True(Guide.zooCamera.Enabled);
        Assert.Equal(5, LiveHudButtons(rig).Length);
    }

    private static void TapThroughDialog(PageRig rig, NewBieGuild expectedStep)
    {
        for (var frames = 0; frames < 120 && Guide.isActive(); frames++)
            rig.Tap(Guide.uibg);
        rig.Host.Step();
        Assert.Equal((false, expectedStep), (Guide.isActive(), Guide.newBieGuild_step));
    }

    /// <summary>Does what a widget in the scene does once the player has used it.</summary>
    private static void ResumeAt(PageRig rig, NewBieGuild step)
    {
        Guide.GamePoint_GuidaStep(step);
        rig.Show<UINewIdieGuidaPage>();
    }

    private static string[] LiveHudButtons(PageRig rig) =>
        [.. rig.Hud.sceneObject.GetAllBelow<Button>().Where(b => b.IsLive).Select(b => b.SceneObject.Name)];
}
