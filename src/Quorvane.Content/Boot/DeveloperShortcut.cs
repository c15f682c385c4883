namespace Quorvane.Content.Boot;

/// <summary>Carries out the launch options as soon as the HUD is up, and tells the host a frame later.</summary>
internal sealed class DeveloperShortcut : Component
{
    private bool isHudUp;

    public LaunchOptions Options { get; set; } = new();

    protected override void OnFrame()
    {
        if (isHudUp)
        {
            Destroy();
            Options.Loaded?.Invoke();
            return;
        }

        if (PageMgr.GetPage<UINewIdleUIMainPage>()?.isActive() != true)
            return;

        isHudUp = true;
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
