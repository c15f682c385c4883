/*
 * Lets animals wander on a straight track of 10 units and checks the pause at each end and the
 * place of the level-up effect. Place builds a ready animal and queues it for the movable list;
 * the rig's frames then move it.
 */
namespace Quorvane.Tests;

public sealed class WanderingAnimalTests : EntityRig
{
    private static readonly Vector3 TrackEnd = new(10, 0, 0);

    [Fact]
    public void AnAnimalPausesForOneClipAtEachEndOfItsTrack()
    {
        var animal = Place(speed: 5);
        // At speed 0.1 the track takes 100 seconds, so this one is still on its first leg when the
        // test ends. It shows that a pause concerns only the animal that has arrived.
        var slowNeighbour = Place(speed: 0.1f);
        foreach (var end in new[] { TrackEnd, Vector3.Zero, TrackEnd })
        {
            Host.StepFrames(2);
            Assert.Equal("walk", animal.anim.lastAnimName);
            RunUntil(() => animal.isStopWander);
            AssertNear(end, animal.position);
            Assert.NotEqual("walk", animal.anim.lastAnimName);
            Assert.False(slowNeighbour.isStopWander);
            Assert.InRange(SecondsUntil(animal.pathWander.IsRunning), PoseSeconds, PoseSeconds + 0.1f);
        }
    }

    [Fact]
    public void TheLevelUpEffectPlaysWhereTheAnimalStands()
    {
        var animal = Place(speed: 5);
        // Waiting for the stop makes the animal's place known: it stands at TrackEnd.
        RunUntil(() => animal.isStopWander);
        MessageInt.Send(GameMessageDefine.AnimalPlayLevelUpEffect, animal.entityID);
        Host.Step();

        var resourceID = animalupConfig.Row(animal.animalID).levelupeffect;
        // The effect is read back through its pool. It must lie at TrackEnd without a parent, so
        // it would not follow the animal.
        var effect = PoolManager.GetInstance().GetSceneObjectPool(resourceID).New();
        AssertNear(TrackEnd, effect.Position);
        Assert.Null(effect.Parent);
    }

    private static EntityAnimalWander Place(float speed)
    {
        var animalID = buildupConfig.Row(FirstEnclosure).NormalAnimal;
        var model = animalupConfig.Row(animalID).resourceload;
        var animal = (EntityAnimalWander)Entities.GenEntitySceneObject(model, EntityFuncType.Animal_Wander);
        animal.animalID = animalID;
        // The path and the animator are set up before Active and before the animal is queued, so
        // the first movement tick finds both ready.
        animal.pathWander.Init(animal, [Vector3.Zero, TrackEnd], speed, 0);
        animal.anim.Init(animal.mainSceneObject);
        animal.Active();
        Entities.AddToEntityMovables(animal);
        return animal;
    }
}
