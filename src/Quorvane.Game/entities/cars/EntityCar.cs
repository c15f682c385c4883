namespace Game;

/// <summary>A car on a road of right angles, whose wheels turn while its follower runs.</summary>
public abstract class EntityCar<TFollower> : EntityMovable
    where TFollower : FollowPathRightAngles, new()
{
    public readonly TFollower followPath = new();
    public readonly SimpleAnimation anim = new();

    public override void Active()
    {
        base.Active();
        followPath.Run();
    }

    public override void Deactive()
    {
        position = Const.Invisible_Postion;
        followPath.Stop();
        base.Deactive();
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldActive())
            return;
        followPath.Tick(deltaTimeMS);
        TickAnim();
    }

    public void TickAnim()
    {
        var isDriving = followPath.IsRunning();
        if (isDriving != anim.GetAutoPlay())
            anim.SetAutoPlay(isDriving);
    }

    public override void OnDeathToPool() => Deactive();

    public override void OnRecovery()
    {
        Deactive();
        base.OnRecovery();
        followPath.Release();
        anim.Release();
    }
}

/// <summary>A car on its way into the underground lot or out of it.</summary>
public sealed class EntityVisitorCar : EntityCar<FollowPathRightAngles>
{
    public static ObjectPool<EntityVisitorCar> pool => EntityPools.Of<EntityVisitorCar>();
}

/// <summary>A car that parks on a ground space and waits there until a visitor comes for it.</summary>
public sealed class EntityGroundParkingCar : EntityCar<FollowPathSuperMarketSimply>
{
    public int groundParkingGroupID;
    public int groundParkingIdx;

    public static ObjectPool<EntityGroundParkingCar> pool => EntityPools.Of<EntityGroundParkingCar>();
}
