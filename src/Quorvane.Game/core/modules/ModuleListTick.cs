namespace Game;

/// <summary>Keeps a list of modules sorted by order id and passes every operation on to them in that order.</summary>
public abstract class ModuleListTick(List<GameModule> modules) : TickBase
{
    public override void Tick(int deltaTimeMS)
    {
        if (!CouldRun())
            return;
        for (var i = 0; i < modules.Count; i++)
            modules[i].Tick(deltaTimeMS);
    }

    public override void Run()
    {
        base.Run();
        modules.ForEach(module => module.Run());
    }

    public override void Stop()
    {
        base.Stop();
        modules.ForEach(module => module.Stop());
    }

    public override void Pause()
    {
        base.Pause();
        modules.ForEach(module => module.Pause());
    }

    internal void Add(GameModule module)
    {
        modules.Add(module);
        modules.Sort((a, b) => a.orderID.CompareTo(b.orderID));
        module.Init();
    }

    internal void ReleaseAll()
    {
        Stop();
        modules.ForEach(module => module.Release());
        modules.Clear();
    }
}

/// <summary>Ticks the zoo's modules.</summary>
public sealed class GameModuleTick(GameModuleManager manager) : ModuleListTick(manager.gameModules);

/// <summary>Ticks the modules of a <see cref="GameModules"/> list.</summary>
public sealed class GameModulesTick(GameModules manager) : ModuleListTick(manager.gameModules);
