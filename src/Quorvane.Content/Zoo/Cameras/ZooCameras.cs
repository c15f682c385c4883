/*
 * Sets up the zoo's cameras under one node, and beside it a tree of named marker nodes. The main
 * camera starts active, while the preview and orbit cameras are switched off as they are built.
 * Components on a camera's node find each other there, so they must stay together.
 */
namespace Quorvane.Content.Zoo;

/// <summary>The three cameras of the zoo, and the markers of the area in which the main one moves.</summary>
internal static class ZooCameras
{
    /// <summary>
    /// At 45 degrees height and ground distance match one to one, which the rule given at Ahead
    /// relies on; another pitch would break it.
    /// </summary>
    private const float Pitch = 45;
    /// <summary>
    /// Also read by PreviewStage and Digits to turn scenery and boards towards the camera.
    /// </summary>
    public const float Yaw = -65;

    private const float NearestSize = 55;
    /// <summary>
    /// From 55 to 110 in steps of 5 makes eleven steps.
    /// </summary>
    private const float WidestSize = 110;
    private const float SizePerWheelNotch = 5;

    private static readonly Color Sky = Color.Hex(0xBDE9FA);

    /// <summary>
    /// The way the main camera looks, along the ground. What is h high hides the ground h further on.
    /// </summary>
    public static Vector2 Ahead { get; } = Rotations.Euler(0, Yaw, 0).Turn(Vector3.Forward).XZ;

    public static void AddTo(SceneObject scene)
    {
        var cameras = scene.AddChild("Camera");
        BuildMain(cameras.AddChild("main_camera"));
        PreviewStage.Build(cameras.AddChild("AnimalShowCamera"));
        BuildOrbit(cameras.AddChild("RotationCamera"));
        BuildRange(scene.AddChild("camer_range"));
    }

    private static void BuildMain(SceneObject node)
    {
        // Serves as both the node's position and the controller's editorInitPos, so the two agree
        // from the start.
        var start = ZooPlan.Enclosure(GameConst.First_LittleZooID).Position.OnGround();
        (node.LocalPosition, node.LocalEuler) = (start, new Vector3(Pitch, Yaw, 0));
        // The camera stands on the ground point it looks at, so Near is negative to include what
        // rises between it and the viewer.
        node.Add(new Camera
        {
            IsMain = true,
            Size = NearestSize,
            Near = -500,
            Far = 700,
            Background = Palette.Sea,
            LayerMask = Camera.MaskOf(Layer.World),
        });
        node.Add<TapGesture>();
        node.Add<DragRecognizer>();
        node.Add<PinchGesture>();
        // The drag sensitivity must be GroundGrip's constant, because GroundGrip divides by it
        // when it sets dragScale each frame. At this pitch its foreshortening is 0.5, so upward
        // drags count double.
        node.Add(new ZooCamera
        {
            editorInitPos = start,
            minOrthographicSize = NearestSize,
            maxOrthographicSize = WidestSize,
            pinchSensitivity = SizePerWheelNotch,
            dragType = DragType.NormalPlus,
            dragSensitivity = GroundGrip.Sensitivity,
            dragSmoothDurationMS = 250,
            crossSensitivity = 1,
            editorCamLeftDownPos = new Vector3(200, 0, -75),
            editorCamRightDownPos = new Vector3(200, 0, 80),
            editorCamLeftUpPos = new Vector3(-400, 0, -75),
            editorCamRightUpPos = new Vector3(-400, 0, 80),
        });
        node.Add<TraceCamera>();
        node.Add<GroundGrip>();
    }

    private static void BuildOrbit(SceneObject node)
    {
        // Off until needed; CloseUpLens restarts its zoom whenever it is enabled.
        node.SetActive(false);
        node.Add(new Camera
        {
            IsOrthographic = false,
            Near = 8,
            Far = 2 * Sea.Reach,
            Depth = 1,
            Background = Sky,
            LayerMask = Camera.MaskOf(Layer.World),
        });
        node.Add<RotationCamera>();
        node.Add<CloseUpLens>();
    }

    private static void BuildRange(SceneObject range)
    {
        range.AddChild("cross_point");
        range.AddChild("try_point");
        range.AddChild("moveto_point");
        // No node gets a position here, only its name; both areas receive the same four corners,
        // in order round the rectangle.
        foreach (var area in new[] { range.AddChild("editor_pos_range"), range.AddChild("game_pos_range") })
        {
            foreach (var corner in new[] { "leftdown", "leftup", "rightup", "rightdown" })
                area.AddChild(corner);
        }
    }
}
