/*
 * Gives facility tests a running game without a scene: templates, a player's saved data, and a
 * loop that drives the bus and the modules. When a test steps Host, GameLoop first delivers
 * messages and then ticks the modules. A derived class builds the nodes its module looks for with
 * Node or Sign, and only then passes the module to Start. Managers are reached through their
 * singletons, so tests and modules share one state until Dispose ends the host.
 */
namespace Quorvane.Tests;

/// <summary>A new player's data, a bare template for every catalogue row, and the frame loop, but no scene.</summary>
public abstract class FacilityRig : IDisposable
{
    protected FacilityRig()
    {
        // Rows may share a template, also in different letter case, so each path is registered
        // once.
        var paths = resourceConfig.getInstace().AllData.Values.Select(row => row.templatepath);
        foreach (var path in paths.Distinct(StringComparer.OrdinalIgnoreCase))
            App.Assets.AddTemplate(path, BuildModel);
        SceneObject.Create("Boot").Add(new GameManager { Enabled = false });
        PlayerZoo.Current.SetDefaultPenguinLittleZooData(GameConst.First_SceneID);
        SceneObject.Create("Loop").Add<GameLoop>();
        Start(new MoveMovableEntityMoudle(int.MaxValue));
    }

    /// <summary>
    /// Initialisers run before the constructor body, so the host exists by the time assets and
    /// scene objects are added.
    /// </summary>
    protected HeadlessHost Host { get; } = new();

    protected static globalConfig Constants => globalConfig.getInstace();

    protected static ZooGameSceneData SceneData => GlobalDataManager.GetInstance().zooGameSceneData;

    protected static MessageManager Bus => MessageManager.GetInstance();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Start<T>(T module)
        where T : GameModule
    {
        GameModuleManager.GetInstance().AddMoudle(module);
        module.Run();
        return module;
    }

    /// <summary>Collects a reading of every later message with an id; the messages themselves are pooled.</summary>
    protected static List<TReading> Watch<TMessage, TReading>(GameMessageDefine id, Func<TMessage, TReading> read)
        where TMessage : Message
    {
        var readings = new List<TReading>();
        // The list grows as messages come in, so a caller can keep it and look again after further
        // steps.
        Bus.Regist(id, message => readings.Add(read((TMessage)message)));
        return readings;
    }

    /// <summary>Creates the nodes along a path that do not exist yet.</summary>
    protected static SceneObject Node(string path)
    {
        // For "mount/old" this finds or makes the root "mount", then its child "old", and returns
        // "old".
        var names = path.Split('/');
        var root = Scenes.Find(names[0]) ?? SceneObject.Create(names[0]);
        return names.Skip(1).Aggregate(root, (parent, name) => parent.Find(name) ?? parent.AddChild(name));
    }

    /// <summary>
    /// Ten children stand for the digits, and only 0 is active at first. They must be the node's
    /// first children, because Digit reads the number from the sibling index.
    /// </summary>
    protected static SceneObject Sign(string path)
    {
        var sign = Node(path);
        for (var digit = 0; digit < 10; digit++)
            sign.AddChild($"{digit}").SetActive(digit == 0);
        return sign;
    }

    /// <summary>
    /// Fails when no digit or more than one is lit, so each reading also checks the sign itself.
    /// </summary>
    protected static int Digit(SceneObject sign) => Assert.Single(sign.Children, digit => digit.IsActive).SiblingIndex;

    /// <summary>A registered visitor who does nothing by itself.</summary>
    protected static EntityVisitor IdleVisitor()
    {
        var entities = EntityManager.GetInstance();
        var visitor = (EntityVisitor)entities.GetRandomEntity(ResType.Visitor, EntityFuncType.Visitor_From_Car);
        entities.AddToEntityMovables(visitor);
        // Called by hand so that the visitor is registered without a frame being run.
        entities.BeforeTickMoveables();
        return visitor;
    }

    private static void BuildModel(SceneObject root)
    {
        root.AddChild("UiZoom", new Vector3(0, 5, 0));
        root.AddChild("effect_node");
        root.AddChild("animation").AddChild("close");
        string[] clips = ["idle", "walk", "pose", "build"];
        root.Add(new Animator { Clips = [.. clips.Select(name => new AnimationClip(name, 1))] });
    }

    private sealed class GameLoop : Component
    {
        protected override void OnFrame()
        {
            // Messages go first, so modules tick with the effects of what was sent before the
            // frame. Seconds become whole milliseconds: 0.02 gives 20, and a sixtieth gives 17.
            Bus.Tick();
            GameModuleManager.GetInstance().Tick((int)MathF.Round(GameTime.Delta * 1000));
        }
    }
}
