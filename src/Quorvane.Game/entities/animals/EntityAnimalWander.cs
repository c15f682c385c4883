/*
 * Alternates between walking and pausing. pathWander does the walking until a WanderArrived
 * message comes; the handler then halts it, plays a random clip and sets a pause of that clip's
 * length, which Tick counts off before WalkOn sets the path going again. isPlayWalk and
 * isStopWander tell the two phases apart. The message handlers are registered in Active and
 * removed in Deactive, which both OnDeathToPool and OnRecovery call.
 */
namespace Game;

/// <summary>An animal that paces its track and, at each end, idles or poses for the length of one clip.</summary>
public sealed class EntityAnimalWander : EntityMovable
{
    public readonly PathWander pathWander = new();
    public readonly SimpleAnimation anim = new();
    public readonly SimpleParticle sp = new();

    public bool isPlayWalk = true;
    public bool isStopWander;

    /// <summary>The length of the current pause, in milliseconds.</summary>
    public int stopWanderMS;

    /// <summary>The milliseconds of the current pause that have passed.</summary>
    public int stopWanderAm;

    public int animalID = Const.Invalid_Int;
    public int littleZooID = Const.Invalid_Int;
    public AnimalType animalType;

    public static ObjectPool<EntityAnimalWander> pool => EntityPools.Of<EntityAnimalWander>();

    private static AnimalAnimation Clips => GlobalDataManager.GetInstance().animalAnimation;

    public override void Active()
    {
        base.Active();
        var bus = MessageManager.GetInstance();
        bus.Regist(TesselBuildinMessage.WanderArrived, OnWanderArrived);
        bus.Regist(GameMessageDefine.AnimalPlayLevelUpEffect, OnAnimalPlayLevelUpEffect);
        pathWander.Run();
        anim.Play(Clips.walkName);
    }

    public override void Deactive()
    {
        var bus = MessageManager.GetInstance();
        bus.UnRegist(TesselBuildinMessage.WanderArrived, OnWanderArrived);
        bus.UnRegist(GameMessageDefine.AnimalPlayLevelUpEffect, OnAnimalPlayLevelUpEffect);
        position = Const.Invisible_Postion;
        pathWander.Stop();
        anim.Stop();
        base.Deactive();
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldActive())
            return;

        pathWander.Tick(deltaTimeMS);
        // Starts the walk clip again when it has run out or WalkOn has stopped it. During a pause
        // isPlayWalk is false, so a clip that ends a little early is not followed by walking on
        // the spot.
        if (isPlayWalk && !anim.IsRunning())
            anim.Play(Clips.walkName);
        if (!isStopWander)
            return;

        // With a pause of 2000 and ticks of 33, the 60th tick makes 1980 and the 61st, at 2013,
        // ends the pause.
        stopWanderAm += deltaTimeMS;
        if (stopWanderAm >= stopWanderMS)
            WalkOn();
    }

    public void Reset()
    {
        isPlayWalk = true;
        isStopWander = false;
        stopWanderMS = 0;
        stopWanderAm = 0;
    }

    public override void OnDeathToPool() => Deactive();

    public override void OnRecovery()
    {
        // Deactive still stops pathWander and anim, so it has to run before they are released.
        Deactive();
        base.OnRecovery();
        pathWander.Release();
        anim.Release();
    }

    private void WalkOn()
    {
        Reset();
        // With the pause clip stopped, the next Tick finds nothing running and starts the walk
        // clip.
        anim.Stop();
        pathWander.Run();
    }

    private void OnWanderArrived(Message message)
    {
        // Arrivals of other animals are heard here too, so each animal picks out its own by
        // entityID.
        if (((WanderArrived)message).entityID != entityID)
            return;

        pathWander.Stop();
        anim.Stop();
        var clip = Clips.GetRandomName();
        anim.Play(clip);
        isPlayWalk = false;
        isStopWander = true;
        stopWanderAm = 0;
        // The clip length is turned into whole milliseconds to match deltaTimeMS: 2.5 seconds
        // become 2500.
        stopWanderMS = Math_F.FloatToInt1000(anim.GetClipLength(clip));
    }

    private void OnAnimalPlayLevelUpEffect(Message message)
    {
        if (((MessageInt)message).val != entityID)
            return;

        var resourceID = animalupConfig.Row(animalID).levelupeffect;
        var effects = PoolManager.GetInstance().GetSceneObjectPool(resourceID);
        var effect = effects.New();
        effect.Position = Vector3.Zero;
        effect.LocalScale = Vector3.One;
        effect.SetParent(mainSceneObject);
        // One particle wrapper serves each level-up in turn, so it lets go of the previous effect
        // before taking the new one.
        sp.UnInit();
        sp.Init(effect);
        sp.Play();

        // A pool does not hide what it is given: the effect plays on where it is until it is needed again.
        effect.SetParent(null, keepWorldPlacement: true);
        effects.Delete(effect);
    }
}
