/*
 * Drives a ZooCamera on a headless host and checks where drags, glides, pinches, the wheel and a
 * traced target leave it. The constructor builds the nodes, steps the host once and only then
 * announces a loaded zoo with ground groups 1 and 2, so a test starts at the origin with the
 * limits of two groups. Tests move the camera through host input or by calling its gesture
 * handlers, then compare its place on the ground in AssertAt.
 */
namespace Quorvane.Tests;

/// <summary>
/// The camera looks straight down, so one pixel of drag is one unit of ground: right is +x, up is +z.
/// </summary>
public sealed class ZooCameraTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LoadingMgr settings;
    private readonly ZooCamera camera;

    public ZooCameraTests()
    {
        settings = SceneObject.Create("boot").Add(new LoadingMgr { Enabled = false });
        var range = SceneObject.Create("camer_range");
        foreach (var name in new[] { "cross_point", "try_point", "moveto_point" })
            range.AddChild(name);

        var carrier = SceneObject.Create("main_camera");
        carrier.Euler = new Vector3(90, 0, 0);
        carrier.Add(new Camera { Near = -100 });
        carrier.Add<DragGesture>();
        carrier.Add<PinchGesture>();
        carrier.Add<TraceCamera>();
        // The four corners span x from -400 to 200 and z from -75 to 80: Down and Up in the names
        // are the two ends of x, Left and Right those of z. Towards negative x the loaded ground
        // sets a nearer limit.
        camera = carrier.Add(new ZooCamera
        {
            dragSensitivity = 1,
            pinchSensitivity = 5,
            editorInitPos = Vector3.Zero,
            editorCamLeftDownPos = new Vector3(200, 0, -75),
            editorCamRightDownPos = new Vector3(200, 0, 80),
            editorCamLeftUpPos = new Vector3(-400, 0, -75),
            editorCamRightUpPos = new Vector3(-400, 0, 80),
        });
        host.Step();
        // The groups are listed before Tick delivers the message, so that the camera's limits can
        // take them into account.
        GlobalDataManager.GetInstance().zooGameSceneData.loadGroup.AddRange(1, 2);
        MessageManager.GetInstance().Send(GameMessageDefine.LoadZooSceneFinished);
        MessageManager.GetInstance().Tick();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_ground_follows_the_mouse_unless_the_camera_is_switched_off()
    {
        // Screen y grows upwards, so the mouse goes 60 right and 40 down, and the camera goes the
        // other way, to x -60 and z 40.
        host.Drag(new(300, 600), new(360, 560));
        AssertAt(-60, 40);

        camera.Enabled = false;
        host.Drag(new(300, 600), new(360, 560));
        AssertAt(-60, 40);
    }

    [Fact]
    public void The_area_ends_with_the_loaded_ground_and_grows_with_it()
    {
        // A hundred steps would reach -100, but two groups end at -82. Opening the enclosures
        // below moves the limit 106 further out.
        Drag(new(1, 0), steps: 100);
        AssertAt(-82, 0);

        BroadcastOpenNewLittleZoo.Send(1004, false, 3, []);
        BroadcastOpenNewLittleZoo.Send(1005, true, 7, []);
        MessageManager.GetInstance().Tick();
        Drag(new(1, 0), steps: 200);
        AssertAt(-188, 0);
    }

    [Fact]
    public void A_drag_along_a_border_stops_at_the_corner()
    {
        // This drag reaches z 80 with steps to spare; the next must still slide along x while z
        // lies on the border.
        Drag(new(0, -1), steps: 90);
        Drag(new(-1, 0), steps: 600);

        AssertAt(200, 80);
    }

    [Fact]
    public void The_glide_fades_out_and_waits_for_a_pinch()
    {
        camera.dragType = DragType.NormalPlus;
        Drag(new(-10, 0));
        // The pinch starts before a frame has run, so the camera stays at the 10 units of the drag
        // itself. Once it ends, the glide adds 26.4, which is 2.64 for each pixel of the last drag
        // step.
        camera.OnPinch(new PinchEvent(GesturePhase.Started, 0));
        host.StepFrames(20);
        AssertAt(10, 0);

        camera.OnPinch(new PinchEvent(GesturePhase.Ended, 0));
        host.StepFrames(20);
        AssertAt(10 + 26.4f, 0);
    }

    [Fact]
    public void A_refused_drag_glides_along_the_border_the_way_it_leaned()
    {
        camera.dragType = DragType.NormalPlus;
        camera.PointAtScreenCenter(new Vector3(0, 0, 79));

        // The step would end at z 89, past the border at 80, so it is refused whole, x included.
        // Only the lean along the border glides on: one pixel gives -2.64, scaled by
        // crossSensitivity.
        Drag(new(1, -10));
        host.StepFrames(20);

        AssertAt(-2.64f * camera.crossSensitivity, 79);
    }

    [Theory]
    [InlineData(false, -2, 20)]
    [InlineData(false, -20, 65)]
    [InlineData(false, 1, 10)]
    [InlineData(true, 1, 5)]
    public void The_wheel_zooms_within_limits_that_the_debug_setting_lifts(bool isDebug, float notches, float size)
    {
        settings.debugCamera = isDebug;

        // The size starts at 10 and changes by 5 a notch: -20 would give 110 but stops at 65, and
        // 1 would give 5 but stops at 10 unless debugCamera is set.
        host.Wheel(new(300, 600), notches);

        Assert.Equal(size, camera.cacheCam.Size, 0.01);
    }

    [Fact]
    public void A_tilted_camera_brings_a_point_to_the_height_for_buildings_and_stays_on_the_ground()
    {
        camera.SceneObject.Euler = new Vector3(45, -65, 0);
        var point = new Vector3(50, 0, -20);

        camera.PointAtScreenUpCenter(point);

        var expected = new Vector2(360, 1280 * globalConfig.getInstace().BuildingViewRatioY);
        Assert.InRange(Vector2.Distance(expected, camera.cacheCam.ToScreen(point)), 0, 0.1f);
        Assert.Equal(0, camera.dragMoveTo.Y, 0.001);
    }

    [Fact]
    public void Only_the_first_parked_target_ends_a_trace()
    {
        var target = SceneObject.Create("visitor");
        // Both rounds treat the target alike. In the first, parking it ends the trace, so its
        // return to x 30 is ignored; in the second, the trace outlives the parking and the camera
        // follows.
        foreach (var expectedX in new[] { 0, 30 })
        {
            target.Position = Vector3.Zero;
            TraceCamera.GetInstance().BeginTrace(target);
            target.Position = Const.Invisible_Postion;
            host.Step();
            AssertAt(0, 0);

            target.Position = new Vector3(30, 0, 0);
            host.Step();
            AssertAt(expectedX, 0);
        }
    }

    /// <summary>
    /// No frame runs in here, so a glide has yet to move the camera when this returns.
    /// </summary>
    private void Drag(Vector2 pixels, int steps = 1)
    {
        camera.OnDrag(new DragEvent(GesturePhase.Started, default));
        // Small steps matter at a border: a step that would cross it is refused, not shortened, so
        // a large one could stop short of the limit.
        for (var i = 0; i < steps; i++)
            camera.OnDrag(new DragEvent(GesturePhase.Updated, pixels));
        camera.OnDrag(new DragEvent(GesturePhase.Ended, default));
    }

    private void AssertAt(float x, float z) =>
        Assert.Equal(new Vector2(x, z), camera.GetCameraPos().XZ, (a, b) => Vector2.Distance(a, b) < 0.01f);
}
