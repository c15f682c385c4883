namespace Game;

/// <summary>The zoo's modules. The list runs from first use and is empty until a zoo scene has loaded.</summary>
public sealed class GameModuleManager : Singleton<GameModuleManager>, ISingleton
{
    public readonly List<GameModule> gameModules = [];
    public readonly GameModuleTick tickObj;

    public GameModuleManager() => tickObj = new GameModuleTick(this);

    public void Init() => tickObj.Run();

    /// <summary>Files the module by its order id and initialises it at once.</summary>
    public void AddMoudle(GameModule module) => tickObj.Add(module);

    public void Run() => tickObj.Run();

    public void Stop() => tickObj.Stop();

    public void Pause() => tickObj.Pause();

    public void Tick(int deltaTimeMS) => tickObj.Tick(deltaTimeMS);

    /// <summary>Stops, releases and forgets every module.</summary>
    public void Release() => tickObj.ReleaseAll();
}
