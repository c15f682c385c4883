namespace Game;

/// <summary>An ordered list of modules that run, stop, pause and tick together. It starts stopped.</summary>
public class GameModules
{
    public readonly List<GameModule> gameModules = [];
    public readonly GameModulesTick tickObj;

    public GameModules() => tickObj = new GameModulesTick(this);

    /// <summary>Files the module by its order id and initialises it at once.</summary>
    public void AddMoudle(GameModule module)
    {
        gameModules.Add(module);
        gameModules.Sort((a, b) => a.orderID.CompareTo(b.orderID));
        module.Init();
    }

    public void Run() => tickObj.Run();

    public void Stop() => tickObj.Stop();

    public void Pause() => tickObj.Pause();

    public void Tick(int deltaTimeMS) => tickObj.Tick(deltaTimeMS);

    /// <summary>Stops, releases and forgets every module.</summary>
    public void Release()
    {
        tickObj.Stop();
        foreach (var module in gameModules)
            module.Release();
        gameModules.Clear();
    }
}
