using Quorvane.Content.Zoo;

namespace Quorvane.Content.Crossing;

/// <summary>The empty valley, in which the game lays out each stage's roads and verges.</summary>
internal static class CrossingScene
{
    private const float ViewSize = 35;
    private const float ViewDepth = 400;

    /// <summary>The valley reaches well beyond both ends of the longest stage.</summary>
    private const float Start = -2 * Uplands.Length;
    private const int Stretches = 9;

    /// <summary>The first verge begins between these two, depending on the width of the first road.</summary>
    private const float MeadowEnd = -88;
    private const float FootpathEnd = -69;

    private static readonly Vector3 Focus = new(-1, 0, -3);

    public static void Build(SceneObject scene)
    {
        scene.AddChild(CrossRoadNodes.StartPoint);
        scene.AddChild(CrossRoadNodes.StandardAnimalBox, Vector3.Up * -10)
            .Add(new BoxCollider { Size = new(Valley.AnimalDepth) });
        AddCamera(scene);

        var touch = scene.AddChild("Touch");
        touch.Add<FingerGesture>();

        // A mouse that is held for a while seldom rests.
        touch.Add(new LongPressGesture { MoveTolerance = float.PositiveInfinity });
        touch.Add<CrossRoadGameAnimalControl>();

        AddFloor(scene.AddChild("Floor"));
        var uplands = scene.AddChild("Uplands", Vector3.Forward * Start);
        Uplands.Build(uplands);
        for (var stretch = 1; stretch < Stretches; stretch++)
            uplands.Clone(scene).LocalPosition += Vector3.Forward * (stretch * Uplands.Length);
    }

    private static void AddCamera(SceneObject scene)
    {
        var camera = scene.AddChild("Camera", Focus);
        camera.LocalEuler = new Vector3(Valley.ViewPitch, Valley.ViewYaw, 0);
        camera.Add(new Camera
        {
            IsMain = true,
            Size = ViewSize,
            Near = -ViewDepth / 2,
            Far = ViewDepth / 2,
            Background = Palette.Grass,
        });
        camera.Add<CrossRoadCameraController>();
    }

    private static void AddFloor(SceneObject node)
    {
        const float UnderHills = Valley.HalfWidth + 1.5f;
        var lawn = new Site(node, Valley.Area(-UnderHills, Start, UnderHills, Start + Stretches * Uplands.Length));
        lawn.LayLawn(Palette.Grass, Valley.MownGrass);
        lawn.Finish();

        var meadow = Valley.Floor(node, MeadowEnd - 40, MeadowEnd);
        GroundStrip[] footpath = [Valley.Footpath(Start, FootpathEnd)];
        meadow.KeepOff(footpath, []);
        meadow.Pave(footpath, [], Palette.Teal);
        Planting.Meadow().Dress(meadow, [], []);
        meadow.Finish();
    }
}
