namespace Game;

/// <summary>The bus that takes visitors from the exit gates to the parking.</summary>
public sealed class EntityShuttle : EntityPathWalker
{
    public readonly SimpleAnimation anim = new();

    /// <summary>The passengers of this trip, in boarding order.</summary>
    public readonly List<ShuttleVisitor> shuttleVisitorList = [];

    public EntityShuttle() => fsmMachine = new FSMMachineShuttle(this);

    public static ObjectPool<EntityShuttle> pool => EntityPools.Of<EntityShuttle>();

    public void SetVisistorList(List<ShuttleVisitor> lst)
    {
        shuttleVisitorList.Clear();
        shuttleVisitorList.AddRange(lst);
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldActive())
            return;
        fsmMachine?.Tick(deltaTimeMS);
        followPath.Tick(deltaTimeMS);
        TickAnim();
    }

    /// <summary>Plays the shuttle's clip exactly while it moves.</summary>
    public void TickAnim()
    {
        if (followPath.IsRunning() != anim.GetAutoPlay())
            anim.SetAutoPlay(followPath.IsRunning());
    }

    public override void Reset() => pathList.Clear();

    public override void OnRecovery()
    {
        base.OnRecovery();
        shuttleVisitorList.Clear();
    }
}
