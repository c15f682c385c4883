namespace Tessel.OrthographicCamera;

/// <summary>What a camera does with a drag.</summary>
public enum DragType
{
    /// <summary>It pans while the finger moves.</summary>
    Normal = 0,

    /// <summary>It also glides on for a moment after the finger lifts.</summary>
    NormalPlus = 1,
}

public partial class FingerCamera
{
    public DragType dragType;

    /// <summary>World units per pixel.</summary>
    public float dragSensitivity = 0.02f;

    /// <summary>Stretches drags across and up the screen, to make up for the zoom and the slant.</summary>
    public Vector2 dragScale = Vector2.One;

    public float dragSmoothSpeed = 1f;

    /// <summary>How long the glide lasts.</summary>
    public int dragSmoothDurationMS = 100;

    /// <summary>The glide's move per frame along a border, at full strength.</summary>
    public float crossSensitivity = 5f;

    /// <summary>
    /// Where the drag wants the camera. A refused target stays here, and the next step starts from it.
    /// </summary>
    public Vector3 dragMoveTo;

    protected Vector2 dragMoveTo2D;

    /// <summary>The glide's move per frame at full strength.</summary>
    protected Vector2 dragSmoothDir;

    private readonly IntCD DragSmoothCD = new(0);

    public void OnDrag(DragEvent gesture)
    {
        if (!Enabled)
            return;

        switch (dragType)
        {
            case DragType.Normal:
                OnDrag_Normal(gesture);
                break;
            case DragType.NormalPlus:
                OnDrag_NormalPlus(gesture);
                break;
            default:
                throw UnsupportedDragType();
        }
    }

    /// <summary>Whether the camera may stand on a ground point.</summary>
    protected virtual bool CouldMoveTo(Vector2 target) => true;

    /// <summary>Called when a drag, but not the glide, aims at a refused point.</summary>
    protected virtual void WhenCannotMoveTo(Vector2 target)
    {
    }

    protected virtual bool CouldDrag() => !pinching && !IsPointOnUI();

    protected virtual bool IsPointOnUI() => false;

    /// <summary>One frame of the glide, whose strength falls linearly to nothing.</summary>
    protected virtual void OnUpdate_NormalPlus()
    {
        if (dragType != DragType.NormalPlus || !CouldDrag())
            return;

        DragSmoothCD.Tick(Math_F.FloatToInt1000(GameTime.Delta));
        if (DragSmoothCD.IsFinish() || !DragSmoothCD.IsRunning())
            return;

        dragMoveTo2D = cacheTrans.Position.XZ + dragSmoothDir * DragSmoothCD.cd / DragSmoothCD.org;
        if (CouldMoveTo(dragMoveTo2D))
            cacheTrans.Position = dragMoveTo = dragMoveTo2D.OnGround(dragMoveTo.Y);
    }

    protected NotSupportedException UnsupportedDragType() => new($"不支持滑动类型{dragType}");

    private void OnDrag_Normal(DragEvent gesture)
    {
        if (gesture.Phase == GesturePhase.Updated && gesture.Delta != Vector2.Zero && CouldDrag())
            DragBy(GroundMove(gesture));
    }

    private void OnDrag_NormalPlus(DragEvent gesture)
    {
        if (!CouldDrag())
            return;

        switch (gesture.Phase)
        {
            case GesturePhase.Started:
                DragSmoothCD.Stop();
                break;
            case GesturePhase.Updated when gesture.Delta != Vector2.Zero:
                // Set first: a refused step may turn the glide along the border.
                dragSmoothDir = GroundMove(gesture);
                DragBy(dragSmoothDir);
                DragSmoothCD.Stop();
                break;
            case GesturePhase.Ended:
                DragSmoothCD.ResetOrg(dragSmoothDurationMS);
                DragSmoothCD.Run();
                break;
        }
    }

    /// <summary>The camera moves against the finger, so that the ground follows it.</summary>
    private Vector2 GroundMove(DragEvent gesture)
    {
        var move = gesture.Delta * dragScale * dragSensitivity;
        return -(cacheTrans.Right * move.X + cacheTrans.Up * move.Y).XZ;
    }

    private void DragBy(Vector2 move)
    {
        dragMoveTo += move.OnGround();
        dragMoveTo2D = dragMoveTo.XZ;
        if (CouldMoveTo(dragMoveTo2D))
            cacheTrans.Position = dragMoveTo;
        else
            WhenCannotMoveTo(dragMoveTo2D);
    }
}
