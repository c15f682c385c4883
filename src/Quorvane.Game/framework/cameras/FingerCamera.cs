namespace Tessel.OrthographicCamera;

/// <summary>
/// Pans an orthographic camera by dragging and zooms it by pinching. A subclass limits where it may go. Its 2D
/// points are (x, z) on the ground.
/// </summary>
public partial class FingerCamera : SingletonComponent<FingerCamera>
{
    protected const string RangeNodeName = "camer_range";

    private static readonly Vector3 DefaultFocus = new(-4.63f, 0f, -8.44f);

    /// <summary>Where the camera starts, and where the guide puts it back.</summary>
    public Vector3 editorInitPos = DefaultFocus;

    // The corners of the movable area.
    public Vector3 editorCamLeftUpPos;
    public Vector3 editorCamRightUpPos;
    public Vector3 editorCamLeftDownPos;
    public Vector3 editorCamRightDownPos;

    /// <summary>Orthographic size per centimetre of pinch.</summary>
    public float pinchSensitivity = 0.6f;

    public float maxOrthographicSize = 65f;
    public float minOrthographicSize = 10f;

    // Taken when the component wakes.
    public SceneObject cacheTrans = null!;
    public Camera cacheCam = null!;
    public SceneObject crossPoint = null!;
    public SceneObject tryPoint = null!;
    public SceneObject moveToPoint = null!;

    protected bool pinching;

    /// <summary>Brings a point to the centre of the screen.</summary>
    public void PointAtScreenCenter(Vector3 point) => PointAt(CameraAiming.ScreenCenter, point);

    /// <summary>Brings a point to the height at which buildings are shown, clear of the pages below.</summary>
    public void PointAtScreenUpCenter(Vector3 point)
    {
        var height = Screen.Height * globalConfig.getInstace().BuildingViewRatioY;
        PointAt(CameraAiming.ScreenCenter with { Y = height }, point);
    }

    /// <summary>A step that would pass a size limit is dropped whole.</summary>
    public virtual void OnPinch(PinchEvent gesture) => Zoom(gesture, minOrthographicSize, maxOrthographicSize);

    /// <summary>Puts the editor's markers on the corners of the movable area.</summary>
    public virtual void SetRange() => SetRangPos(
        Scenes.Require($"{RangeNodeName}/editor_pos_range"),
        editorCamLeftDownPos,
        editorCamLeftUpPos,
        editorCamRightUpPos,
        editorCamRightDownPos);

    protected static void SetRangPos(
        SceneObject node, Vector3 leftDown, Vector3 leftUp, Vector3 rightUp, Vector3 rightDown)
    {
        node.Child("leftdown").Position = leftDown;
        node.Child("leftup").Position = leftUp;
        node.Child("rightup").Position = rightUp;
        node.Child("rightdown").Position = rightDown;
    }

    protected override void OnWake()
    {
        base.OnWake();
        cacheTrans = SceneObject;
        dragMoveTo = cacheTrans.Position;
        cacheCam = SceneObject.Require<Camera>();
        crossPoint = Scenes.Require($"{RangeNodeName}/cross_point");
        tryPoint = Scenes.Require($"{RangeNodeName}/try_point");
        moveToPoint = Scenes.Require($"{RangeNodeName}/moveto_point");
        SceneObject.Get<DragGesture>()?.Dragged += OnDrag;
        SceneObject.Get<PinchGesture>()?.Pinched += OnPinch;
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnFrame() => OnUpdate_NormalPlus();

    protected virtual void Init() => PointAtScreenCenter(DefaultFocus);

    protected void Zoom(PinchEvent gesture, float minSize, float maxSize)
    {
        if (gesture.Phase != GesturePhase.Updated)
        {
            pinching = gesture.Phase == GesturePhase.Started;
            return;
        }

        var size = cacheCam.Size - gesture.Delta / Screen.PixelsPerCentimeter * pinchSensitivity;
        if (pinching && size >= minSize && size <= maxSize)
            cacheCam.Size = size;
    }

    private void PointAt(Vector2 screenPoint, Vector3 point)
    {
        cacheCam.Aim(screenPoint, point);
        dragMoveTo = cacheTrans.Position;
    }
}
