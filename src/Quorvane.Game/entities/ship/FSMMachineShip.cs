namespace Game;

public enum ShipState
{
    Goto,
    Goback,
}

/// <summary>One trip of the advert vehicle. Every trip begins in the default state.</summary>
public sealed class FSMMachineShip : FSMMachineOwned<EntityShip>
{
    public FSMMachineShip(EntityShip owner)
        : base(owner)
    {
        AddState(new StateShipGoto(this));
        AddState(new StateShipGoback(this));
        SetDefaultState((int)ShipState.Goto);
    }
}
