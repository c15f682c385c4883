namespace Game;

/// <summary>How long a module lives.</summary>
public enum ModuleType
{
    Scene = 1,
    Global = 2,
}

/// <summary>One part of the simulation, ticked with the others in the order of their ids.</summary>
public abstract class GameModule(int orderID, ModuleType moduleType = ModuleType.Scene) : TickBase
{
    public readonly int orderID = orderID;
    public readonly ModuleType moduleType = moduleType;

    /// <summary>Registers message handlers and builds runtime objects. Every earlier module is ready by then.</summary>
    public abstract void Init();

    /// <summary>Undoes <see cref="Init"/>.</summary>
    public abstract void Release();
}
