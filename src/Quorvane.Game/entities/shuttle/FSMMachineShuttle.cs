namespace Game;

/// <summary>The legs of a trip. The dynamic paths lie at the far end of the zoo and move when it grows.</summary>
public enum ShuttleState
{
    GotoDynamicPath,
    GotoCalcPath,
    GobackCalcPath,
    GobackDynamicPath,
}

/// <summary>One round trip of the shuttle. Every trip begins in the default state.</summary>
public sealed class FSMMachineShuttle : FSMMachineOwned<EntityShuttle>
{
    public FSMMachineShuttle(EntityShuttle owner)
        : base(owner)
    {
        AddState(new StateShuttleGotoDynamicPath(this));
        AddState(new StateShuttleGotoCalcPath(this));
        AddState(new StateShuttleGobackCalcPath(this));
        AddState(new StateShuttleGobackDynamicPath(this));
        SetDefaultState((int)ShuttleState.GotoDynamicPath);
    }
}
