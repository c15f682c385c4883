namespace Quorvane.Autoplay;

/// <summary>What one visitor or vehicle did between leaving its pool and going back to it.</summary>
public sealed class Journey(EntityMovable entity)
{
    private readonly int entityID = entity.entityID;
    private readonly float start = GameTime.Elapsed;
    private float lastMoved = GameTime.Elapsed;

    /// <summary>The kind it arrived as.</summary>
    public EntityFuncType Kind { get; } = (EntityFuncType)entity.entityFuncType;

    /// <summary>The states that a visitor went through.</summary>
    public List<VisitorState> States { get; } = [];

    /// <summary>The enclosures at which a visitor got a seat.</summary>
    public List<int> Visits { get; } = [];

    public Vector3 LastPosition { get; private set; }

    public bool IsOver => EntityManager.GetInstance().GetEntityMovable(entityID) is null;

    internal float Seconds => GameTime.Elapsed - start;

    internal float SecondsStill => GameTime.Elapsed - lastMoved;

    /// <summary>A parked car, or a visitor who has checked out and waits for the shuttle to fill.</summary>
    internal bool IsWaitingToBeFetched => entity is EntityGroundParkingCar car
        ? car.followPath.fsm?.GetCurrentState() is StateFollowPathSuperMarketSimply_StayParking
        : LastPosition == Const.Invisible_Postion;

    public static VisitorState? StateOf(EntityVisitor visitor) =>
        (VisitorState?)visitor.fsmMachine?.GetCurrentState()?.stateName;

    public override string ToString() => $"{Kind} {entityID} at {LastPosition} ({string.Join(", ", States)})";

    internal void Update()
    {
        if (entity.position != LastPosition || IsWaitingToBeFetched)
            (LastPosition, lastMoved) = (entity.position, GameTime.Elapsed);
        if (entity is not EntityVisitor visitor || StateOf(visitor) is not { } state
            || States is [.., var last] && last == state)
            return;

        States.Add(state);
        if (state == VisitorState.StayVisitSeat)
            Visits.Add(visitor.stayBuildingID);
    }
}
