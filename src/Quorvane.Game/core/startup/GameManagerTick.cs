namespace Game;

/// <summary>
/// One frame of the game: messages, modules, then pages. An exception ends the frame where it occurs.
/// </summary>
public sealed class GameManagerTick : TickBase
{
    /// <summary>The pages that are ticked every frame, shown or hidden, by name.</summary>
    public readonly OrderedDictionary<string, UIPage> tickedPages = [];

    private readonly ZooSceneClick zooSceneClicked = new();

    public override void Tick(int deltaTimeMS)
    {
        // Messages flow even while the game is stopped or paused.
        MessageManager.GetInstance().Tick();
        if (!CouldRun())
            return;

        GameModuleManager.GetInstance().Tick(deltaTimeMS);
        zooSceneClicked.Tick(deltaTimeMS);
        foreach (var (_, page) in tickedPages)
            page.Tick(deltaTimeMS);
    }
}
