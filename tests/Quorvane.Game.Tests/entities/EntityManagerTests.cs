/*
 * Checks the life of an entity: its id, its entry into and exit from the movable list, its return
 * to the pool and the reuse of its model. Take only generates an entity, whereas the inherited
 * Spawn goes through the spawn message and a step, which also puts it on the list. Additions and
 * removals wait for the next tick, so tests call Host.Step before they look for the effect.
 */
using static Game.EntityFuncType;

namespace Quorvane.Tests;

public sealed class EntityManagerTests : EntityRig
{
    private const int Look = 101;
    private const int OtherLook = 102;

    [Fact]
    public void EntitiesJoinAndLeaveOnlyAtTheEdgesOfTheTick()
    {
        var visitor = Take(Look);
        // Saved now, because leaving the list resets entityID to Invalid_Int.
        var id = visitor.entityID;
        Entities.AddToEntityMovables(visitor);
        Assert.Null(Entities.GetEntityMovable(id));

        Host.Step();
        Entities.RemoveFromEntityMovables(visitor);
        Assert.Same(visitor, Entities.GetEntityMovable(id));

        Host.Step();
        Assert.Null(Entities.GetEntityMovable(id));
        Assert.Equal((Const.Invalid_Int, Const.Invisible_Postion), (visitor.entityID, visitor.position));
    }

    [Fact]
    public void APooledEntityKeepsItsLookOrHandsItToTheNextWhoWantsIt()
    {
        var visitor = Take(Look);
        var model = visitor.mainSceneObject;
        EntityVisitor.pool.Delete(visitor);
        // The same visitor returns for another kind with its model kept, but with a new id: 1
        // after 0.
        Assert.Same(visitor, Take(Look, Visitor_From_Ship));
        Assert.Equal((model, 1), (visitor.mainSceneObject, visitor.entityID));

        EntityVisitor.pool.Delete(visitor);
        // Wanting another look, the visitor gets another model. The old one is parked at
        // Invisible_Postion and goes to the next entity that asks for Look.
        Take(OtherLook).position = Vector3.One;
        Assert.Equal((Vector3.One, Const.Invisible_Postion), (visitor.mainSceneObject.Position, model.Position));
        Assert.Same(model, Take(Look).mainSceneObject);
    }

    [Fact]
    public void TeardownDestroysEverythingAndIdsRunOn()
    {
        var walking = Spawn(Visitor_From_Car);
        var waiting = Take(Look);
        // One addition and one removal are still pending at the teardown. Neither may survive it,
        // or the list would not hold just the one new visitor at the end.
        Entities.AddToEntityMovables(waiting);
        Entities.RemoveFromEntityMovables(walking);

        Entities.Release();
        PoolManager.GetInstance().Release();

        Assert.Equal("Driver", Assert.Single(Scenes.Roots).Name);
        Assert.Equal(0, EntityVisitor.pool.GetCount());
        Assert.Equal(2, Spawn(Visitor_From_Car).entityID);
        Assert.Single(Entities.entityMovables);
    }

    [Fact]
    public void ASecondCoatIsOnEveryCloneAndNotOnTheTemplate()
    {
        var row = resourceConfig.getInstace().AllData.Values.First(row => row.texturepath.Length > 0);
        // The renderer is added to the template itself before the pool clones it. The coat must
        // then reach the clone's renderer and leave this one without a mesh.
        var template = App.Assets.Load<Template>(row.templatepath)!.Root.AddChild("Body").Add<MeshRenderer>();
        var coat = new Mesh([]);
        App.Assets.Add(row.texturepath, () => coat);

        var pool = PoolManager.GetInstance().TemplateAndTexture(row, Look);
        Assert.Same(coat, pool.New().GetBelow<MeshRenderer>()!.Mesh);
        Assert.Null(template.Mesh);
    }

    [Fact]
    public void IdsStartOverInsteadOfOverflowing()
    {
        EntityManager.s_entityID = int.MaxValue - 1;
        // The count wraps one early: int.MaxValue itself is not handed out.
        Assert.Equal([int.MaxValue - 1, 0, 1], Enumerable.Range(0, 3).Select(_ => EntityManager.GetNewEntityID()));
    }

    [Fact]
    public void UnknownKindsAndResourcesAreNamed()
    {
        // The texts are compared in full, so each must end in the kind, resource or type that was
        // asked for.
        Assert.Equal("没有这种 EntityFuncType Car_LittleGame", Failure(() => Take(Look, Car_LittleGame)));
        Assert.Equal("资源表没有这个资源 -7", Failure(() => Take(-7)));
        Assert.Equal("cellList 异常 99", Failure(() => Entities.GetRandomEntity((ResType)99, Visitor_From_Car)));

        static string Failure(Action action) => Assert.Throws<InvalidOperationException>(action).Message;
    }

    private static EntityVisitor Take(int resource, EntityFuncType kind = Visitor_From_Car) =>
        (EntityVisitor)Entities.GenEntitySceneObject(resource, kind);
}
