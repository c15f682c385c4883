namespace Tessel.BehaviourFloat;

/// <summary>
/// Walks an entity to a random point inside a circle. Once there it sends <see cref="WanderArrived"/> in every tick,
/// until <see cref="Run"/> picks the next point.
/// </summary>
public class Wander : BehaviourBase
{
    public float radius;

    public void Init(EntityMovable ownerEntity, Vector3 orgPos, float radius, float speed)
    {
        this.ownerEntity = ownerEntity;
        this.orgPos = orgPos;
        this.radius = radius;
        this.speed = speed;
        tarPos = Math_F.RandomInsideCircle(orgPos, radius);
    }

    public override void Run()
    {
        base.Run();
        tarPos = Math_F.RandomInsideCircle(orgPos, radius);
        ownerEntity.LookAt(tarPos);
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldRun())
            return;
        if (IsArrivedTarget(tarPos))
            WanderArrived.Send(ownerEntity.entityID);
        else
            StepToward(tarPos, speed * deltaTimeMS * SecondsPerMillisecond);
    }
}
