namespace Game;

/// <summary>A list of modules apart from the zoo's, for a scene that ticks them itself. It starts stopped.</summary>
public sealed class GameModules
{
    public readonly List<GameModule> gameModules = [];
    public readonly GameModulesTick tickObj;

    public GameModules() => tickObj = new GameModulesTick(this);

    /// <inheritdoc cref="GameModuleManager.AddMoudle"/>
    public void AddMoudle(GameModule module) => tickObj.Add(module);

    public void Run() => tickObj.Run();

    public void Stop() => tickObj.Stop();

    public void Pause() => tickObj.Pause();

    public void Tick(int deltaTimeMS) => tickObj.Tick(deltaTimeMS);

    /// <inheritdoc cref="GameModuleManager.Release"/>
    public void Release() => tickObj.ReleaseAll();
}
