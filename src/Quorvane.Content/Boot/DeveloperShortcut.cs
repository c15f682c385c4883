namespace Quorvane.Content.Boot;

/// <summary>Carries out the launch options as soon as the HUD is up.</summary>
internal sealed class DeveloperShortcut : Component
{
    public LaunchOptions Options { get; set; } = new();

    protected override void OnFrame()
    {
        if (PageMgr.GetPage<UINewIdleUIMainPage>()?.isActive() != true)
            return;

        Destroy();
        Options.Loaded?.Invoke();
        if (Options.Page is { } page)
            PageShortcuts.Show(page);
        if (Options.MiniGameStage is { } stage)
            EnterMiniGame(stage);
    }

    private static void EnterMiniGame(int stage)
    {
        var director = CrossRoadStageManager.GetInstance();
        director.TeststageID = stage;
        StateLoadAnimalInLittleZooForGame.EnterCrossRoad();
        director.TeststageID = Const.Invalid_Int;
    }
}
