namespace Tessel.OrthographicCamera;

/// <summary>Keeps the camera on a target, late in each frame, until it is told to stop.</summary>
public sealed class TraceCamera : SingletonComponent<TraceCamera>
{
    /// <summary>How near the parking place of pooled objects a target counts as parked.</summary>
    private const float ParkedTolerance = 0.01f;

    /// <summary>The controllers that <see cref="Init"/> switched off.</summary>
    public readonly List<Component> otherCtrs = [];

    // Taken when the component wakes.
    public SceneObject cachedTrans = null!;
    public Camera cacheCam = null!;

    public SceneObject? tracedTrans;

    /// <summary>From the camera to the target.</summary>
    public Vector3 beginTraceOffset;

    /// <summary>Set for good by the first parked target, the only one that ends a trace.</summary>
    public bool isModifiedOtherCtr;

    private bool isTrace;

    /// <summary>Switches off the controllers that would compete for the camera.</summary>
    public void Init(params Component[] otherCtrs)
    {
        this.otherCtrs.Clear();
        foreach (var controller in otherCtrs.Where(controller => controller.Enabled))
        {
            controller.Enabled = false;
            this.otherCtrs.Add(controller);
        }
    }

    /// <summary>Centres the target at once and follows it. A missing or destroyed target is ignored.</summary>
    public void BeginTrace(SceneObject? traceTrans)
    {
        if (!traceTrans.IsAlive())
            return;

        PointAtScreenCenter(traceTrans.Position);
        isTrace = true;
        tracedTrans = traceTrans;
        beginTraceOffset = traceTrans.Position - cachedTrans.Position;
    }

    public void FinishTrace() => isTrace = false;

    public void PointAtScreenCenter(Vector3 point) => cacheCam.Aim(CameraAiming.ScreenCenter, point);

    protected override void OnWake()
    {
        base.OnWake();
        cachedTrans = SceneObject;
        cacheCam = SceneObject.Require<Camera>();
    }

    protected override void OnLateFrame()
    {
        if (!isTrace || !tracedTrans.IsAlive())
            return;

        var target = tracedTrans.Position;
        if (!Math_F.Approximate3D(target, Const.Invisible_Postion, ParkedTolerance))
        {
            cachedTrans.Position = target - beginTraceOffset;
        }
        else if (!isModifiedOtherCtr)
        {
            isTrace = false;
            isModifiedOtherCtr = true;
        }
    }
}
