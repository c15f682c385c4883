/*
 * Gives entity tests a world with a model for each resource row, the spawn and movement modules,
 * and a Driver that runs them in each frame. Spawn sends a message and steps the host; the Driver
 * then delivers messages and moves entities. Hear records each message before passing it to the
 * answer that a test has set with Answer, so Count also covers messages without one. The RunUntil
 * family steps frames until a condition holds and reports places or game time.
 */
namespace Quorvane.Tests;

/// <summary>The spawn and movement modules in an empty world, with the facilities' answers scripted.</summary>
public abstract class EntityRig : IDisposable
{
    protected const int Gate = 0;
    protected const int FirstEnclosure = 1001;
    protected const int SecondEnclosure = 1002;
    protected const float PoseSeconds = 1.25f;

    private readonly Dictionary<GameMessageDefine, Action<Message>> answers = [];
    private readonly List<GameMessageDefine> heard = [];

    protected EntityRig()
    {
        var assets = new AssetLibrary();
        Host = new HeadlessHost(new HostServices { Assets = assets });
        // The filter runs lazily, row by row, so it sees the templates added so far and skips a
        // later row with the same path.
        foreach (var row in resourceConfig.getInstace().AllData.Values.Where(row => !assets.Contains(row.templatepath)))
            assets.AddTemplate(row.templatepath, BuildModel);

        GlobalDataManager.GetInstance();
        var movement = new MoveMovableEntityMoudle(0);
        movement.Run();
        new SpawnModule(1).Init();
        SceneObject.Create("Driver").Add(new Driver(movement));
        foreach (var id in Enum.GetValues<GameMessageDefine>())
            Bus.Regist(id, message => Hear(id, message));
    }

    protected HeadlessHost Host { get; }

    protected static MessageManager Bus => MessageManager.GetInstance();

    protected static EntityManager Entities => EntityManager.GetInstance();

    protected static globalConfig Constants => globalConfig.getInstace();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Null when the visitor has no state machine or the machine has no current state.
    /// </summary>
    protected static VisitorState? StateOf(EntityVisitor visitor) =>
        (VisitorState?)visitor.fsmMachine?.GetCurrentState()?.stateName;

    protected static List<Vector3> Path(string name) => EntityPathWalker.NamedPath(name);

    /// <summary>
    /// Expects exactly one live entity of the type; none or several make Single throw.
    /// </summary>
    protected static T Live<T>() => Entities.entityMovables.Values.OfType<T>().Single();

    /// <summary>Followers overshoot by up to one step, which at 60 frames a second is below half a unit.</summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.6f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is at {actual}.");

    /// <summary>Answers a message from now on, in place of any earlier answer.</summary>
    protected void Answer<T>(GameMessageDefine id, Action<T> answer)
        where T : Message => answers[id] = message => answer((T)message);

    protected int Count(GameMessageDefine id) => heard.Count(other => other == id);

    /// <summary>
    /// Returns the visitor with the highest id, which is the newest as long as ids have not started
    /// over. The step is needed for the message to be delivered and the visitor to join the list.
    /// </summary>
    protected EntityVisitor Spawn(EntityFuncType kind, VisitorStage stage = VisitorStage.GotoZoo)
    {
        if (kind == EntityFuncType.Visitor_From_GroundParking)
            SpawnVisitorFromGroundParking.Send(stage, kind, 1, 2);
        else
            SpawnVisitorFromCar.Send(stage, kind);
        Host.Step();
        return Entities.entityMovables.Values.OfType<EntityVisitor>().MaxBy(visitor => visitor.entityID)!;
    }

    protected void RunUntil(Func<bool> condition) => Host.RunUntil(condition, timeLimit: 300);

    /// <summary>Runs until the entity is back in its pool, and gives the place where it was last seen.</summary>
    protected Vector3 RunUntilGone(EntityMovable entity, Action? eachFrame = null)
    {
        // The position is noted only while the entity is active, since a pooled one has been moved
        // to Invisible_Postion.
        var lastSeen = entity.position;
        RunUntil(() =>
        {
            if (!entity.isActive)
                return true;
            lastSeen = entity.position;
            eachFrame?.Invoke();
            return false;
        });
        Host.Step();
        return lastSeen;
    }

    /// <summary>
    /// Measures game time, so the result is exact only to a frame and does not depend on how fast
    /// the test runs.
    /// </summary>
    protected float SecondsUntil(Func<bool> condition)
    {
        var start = GameTime.Elapsed;
        RunUntil(condition);
        return GameTime.Elapsed - start;
    }

    /// <summary>
    /// Only walk loops; the other clips come to an end, which lets a test time a pause by the
    /// length of a clip.
    /// </summary>
    private static void BuildModel(SceneObject root) => root.Add<Animator>().Clips =
    [
        new("walk", 1, loops: true), new("idle", PoseSeconds), new("pose", PoseSeconds), new("pose01", 1),
    ];

    private void Hear(GameMessageDefine id, Message message)
    {
        heard.Add(id);
        answers.GetValueOrDefault(id)?.Invoke(message);
    }

    private sealed class Driver(GameModule movement) : Component
    {
        protected override void OnFrame()
        {
            // Messages go first, so an entity spawned by one is there for the movement tick of the
            // same frame. That tick takes whole milliseconds, not seconds.
            Bus.Tick();
            movement.Tick(Math_F.FloatToInt1000(GameTime.Delta));
        }
    }
}
