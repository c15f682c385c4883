/*
 * Drives the shuttle's round trip as four states, each following one stretch of road and handing
 * over at its end. Arrival handlers raise a flag, which a transition reads to start the next leg;
 * at the parking, Tick holds the flag back until the passengers are off. When the scene is
 * extended during a leg that touches the moving end of the zoo, that leg shifts its route by the
 * same offset. The last leg has no successor and removes the shuttle.
 */
namespace Game;

/// <summary>A leg of the shuttle's trip.</summary>
public abstract class StateShuttle(ShuttleState state, FSMMachineShuttle machine)
    : EntityState((int)state, machine, machine.Owner)
{
    protected EntityShuttle Shuttle { get; } = machine.Owner;

    /// <summary>
    /// The extension is read when the message arrives, not when the handler is declared, so each
    /// broadcast passes on the offset of that moment.
    /// </summary>
    protected void OnSceneExtended(Action<Vector3> shift) => On(
        GameMessageDefine.BroadcastAfterExtendSceneAndModifiedPath, () => shift(EntityPathWalker.SceneExtension));
}

/// <summary>Pulls away from the exit gates.</summary>
public sealed class StateShuttleGotoDynamicPath : StateShuttle
{
    private bool isToStateShuttleGotoCalcPath;

    public StateShuttleGotoDynamicPath(FSMMachineShuttle machine)
        : base(ShuttleState.GotoDynamicPath, machine)
    {
        OnArrival(() => isToStateShuttleGotoCalcPath = true);
        OnSceneExtended(Shuttle.ShiftWithPath);
        GoTo((int)ShuttleState.GotoCalcPath, when: () => isToStateShuttleGotoCalcPath);
    }

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        // The state objects live as long as the shuttle's machine and serve trip after trip. A
        // flag left raised from the last trip would end this leg before it was driven.
        isToStateShuttleGotoCalcPath = false;
        var path = EntityPathWalker.NamedPath(Constants.Path_ShuttleGotoDynamic);
        Shuttle.position = path[0];
        Shuttle.Follow(path);
    }
}

/// <summary>Drives straight to the parking and lets the passengers off one by one.</summary>
public sealed class StateShuttleGotoCalcPath : StateShuttle
{
    private bool isToStateShuttleGobackCalcPath;
    private bool isGetOff;
    private int getOffAccumulativeTime;
    private int lastVisitorIdx;

    public StateShuttleGotoCalcPath(FSMMachineShuttle machine)
        : base(ShuttleState.GotoCalcPath, machine)
    {
        OnArrival(() => isGetOff = true);
        GoTo((int)ShuttleState.GobackCalcPath, when: () => isToStateShuttleGobackCalcPath);
    }

    /// <summary>
    /// The count is capped: with 3 aboard and a maximum of 5 this holds at index 3, with 7 aboard
    /// at index 5.
    /// </summary>
    private bool IsEmpty =>
        lastVisitorIdx >= Math.Min(Shuttle.shuttleVisitorList.Count, ExitGateModule.GetMaxShuttleVisitor());

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isToStateShuttleGobackCalcPath = false;
        isGetOff = false;
        getOffAccumulativeTime = 0;
        lastVisitorIdx = 0;
        // The goal is the point at which the next leg's route begins.
        Shuttle.GoThrough(EntityPathWalker.NamedPath(Constants.Path_ShuttleGobackStatic)[0]);
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!isGetOff)
            return;

        var interval = Math_F.FloatToInt1000(Constants.ShuttleVisitorGetOffInterval);
        getOffAccumulativeTime += deltaTimeMS;
        if (!IsEmpty && getOffAccumulativeTime >= interval)
        {
            var passenger = Shuttle.shuttleVisitorList[lastVisitorIdx++];
            SpawnVisitorFromCar.Send(VisitorStage.GotoParking, passenger.entityFuncType);
            // Subtracting keeps surplus time. With an interval of 500, a tick of 1200 lets one
            // passenger off and leaves 700, enough for another at the next tick.
            getOffAccumulativeTime -= interval;
        }
        // Evaluated after the step above, so the last passenger and the flag fall in the same
        // tick, and an empty bus leaves on its first tick after arriving.
        isToStateShuttleGobackCalcPath = IsEmpty;
    }
}

/// <summary>Turns round at the parking and drives back down the zoo.</summary>
public sealed class StateShuttleGobackCalcPath : StateShuttle
{
    private bool isStateShuttleGobackDynamicPath;

    public StateShuttleGobackCalcPath(FSMMachineShuttle machine)
        : base(ShuttleState.GobackCalcPath, machine)
    {
        OnArrival(() => isStateShuttleGobackDynamicPath = true);
        OnSceneExtended(offset => Shuttle.followPath.ModifyPath(OnModifyPath, offset));
        GoTo((int)ShuttleState.GobackDynamicPath, when: () => isStateShuttleGobackDynamicPath);
    }

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isStateShuttleGobackDynamicPath = false;
        // The points are copied into the shuttle's own list because NamedPath may hand out the
        // shared path, which OnModifyPath would otherwise alter for everyone.
        var points = Shuttle.pathList;
        points.Clear();
        points.AddRange(EntityPathWalker.NamedPath(Constants.Path_ShuttleGobackStatic));
        points.Add(EntityPathWalker.NamedPath(Constants.Path_ShuttleGobackDynamic)[0]);
        Shuttle.Follow(points);
    }

    /// <summary>Only the last point of this leg lies at the end of the zoo that has moved.</summary>
    private void OnModifyPath(FollowPath follower, Vector3 offset)
    {
        Shuttle.pathList[^1] += offset;
        // Vector3 is a value type, so the follower's target does not change with the list. It is
        // moved only when it is the last point: with 5 points, when nextPosIdx is 4.
        if (follower.nextPosIdx == Shuttle.pathList.Count - 1)
            follower.nextPos += offset;
    }
}

/// <summary>Drives off behind the exit gates.</summary>
public sealed class StateShuttleGobackDynamicPath : StateShuttle
{
    public StateShuttleGobackDynamicPath(FSMMachineShuttle machine)
        : base(ShuttleState.GobackDynamicPath, machine)
    {
        OnArrival(RemoveOwner);
        OnSceneExtended(Shuttle.ShiftWithPath);
    }

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        Shuttle.Follow(EntityPathWalker.NamedPath(Constants.Path_ShuttleGobackDynamic));
    }
}
