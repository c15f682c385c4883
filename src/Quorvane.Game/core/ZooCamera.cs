namespace Game;

/// <summary>
/// The zoo's camera. It stays over the part of the zoo that exists, which grows along -x group by group.
/// </summary>
public sealed class ZooCamera : FingerCamera
{
    /// <summary>
    /// How far toward a refused target the nearest border is looked for, and how near a corner counts.
    /// </summary>
    private const float BorderReach = 0.5f;

    /// <summary>The movable area: left-down, left-up, right-up, right-down. Empty until the zoo has loaded.</summary>
    public readonly List<Vector2> cameraArea = [];

    // The upper corners, drawn in by the room of the groups that are not loaded yet.
    public Vector3 gameCamLeftUpPos;
    public Vector3 gameCamRightUpPos;

    private static bool IsEditorMode => LoadingMgr.Inst.runTimeLoaderType == RunTimeLoaderType.Editor;

    public Camera GetCamera() => cacheCam;

    public Vector3 GetCameraPos() => cacheTrans.Position;

    /// <summary>The number of groups that were loaded with the scene.</summary>
    public int GetLoadGroup() => GlobalDataManager.GetInstance().zooGameSceneData.loadGroup.Count;

    /// <summary>Moves the far edge of the area out by the length of a group that has just been added.</summary>
    public void WhenExtendScene(int groupID)
    {
        if (!IsEditorMode)
        {
            var length = groupConfig.Row(groupID).groundsize;
            gameCamLeftUpPos.X -= length;
            gameCamRightUpPos.X -= length;
        }

        RebuildArea();
    }

    public override void OnPinch(PinchEvent gesture)
    {
        if (IsEditorMode || LoadingMgr.Inst.debugCamera)
            Zoom(gesture, float.MinValue, float.MaxValue);
        else
            base.OnPinch(gesture);
    }

    public override void SetRange()
    {
        base.SetRange();
        var markers = Scenes.Require($"{RangeNodeName}/game_pos_range");
        SetRangPos(markers, editorCamLeftDownPos, gameCamLeftUpPos, gameCamRightUpPos, editorCamRightDownPos);
    }

    protected override void Init()
    {
        if (IsEditorMode)
            base.SetRange();

        var bus = MessageManager.GetInstance();
        bus.Regist(GameMessageDefine.LoadZooSceneFinished, OnLoadZooSceneFinished);
        bus.Regist(GameMessageDefine.BroadcastOpenNewLittleZoo, OnBroadcastOpenNewLittleZoo);
    }

    protected override void OnDestroyed()
    {
        var bus = MessageManager.GetInstance();
        bus.UnRegist(GameMessageDefine.LoadZooSceneFinished, OnLoadZooSceneFinished);
        bus.UnRegist(GameMessageDefine.BroadcastOpenNewLittleZoo, OnBroadcastOpenNewLittleZoo);
        base.OnDestroyed();
    }

    protected override bool CouldMoveTo(Vector2 target) => IsEditorMode || Math_F.IsPointInPolygon(target, cameraArea);

    /// <summary>Puts the camera on the nearest border or, with a glide, turns the glide along it.</summary>
    protected override void WhenCannotMoveTo(Vector2 target)
    {
        if (cameraArea.Count == 0)
            return;

        var position = cacheTrans.Position;
        var heading = (target - position.XZ).Normalized;
        var probe = position.XZ + heading * BorderReach;
        var foot = Math_F.GetClosestCrossPoint(probe, cameraArea, out var start, out var end);
        switch (dragType)
        {
            case DragType.Normal:
                // The foot lies on the edge's line, which runs on past the corners.
                var onEdge = Vector2.Clamp(foot, Vector2.Min(start, end), Vector2.Max(start, end));
                cacheTrans.Position = onEdge.OnGround(position.Y);
                break;
            case DragType.NormalPlus:
                dragSmoothDir = GlideDirection(foot, (end - start).Normalized, heading) * crossSensitivity;
                break;
            default:
                throw UnsupportedDragType();
        }
    }

    /// <summary>
    /// From a corner, along the edge that leaves it; elsewhere along the border, the way of the drag.
    /// </summary>
    private Vector2 GlideDirection(Vector2 foot, Vector2 border, Vector2 heading)
    {
        for (var i = 0; i < cameraArea.Count; i++)
        {
            if (Math_F.Approximate2D(foot, cameraArea[i], BorderReach))
                return (cameraArea[(i + 1) % cameraArea.Count] - cameraArea[i]).Normalized;
        }

        return Vector2.Dot(heading, border) < 0f ? -border : border;
    }

    private void OnLoadZooSceneFinished(Message msg)
    {
        cacheTrans.Position = dragMoveTo = editorInitPos;
        cacheCam.Size = minOrthographicSize;
        if (!IsEditorMode)
        {
            var config = globalConfig.getInstace();
            var missingGround = Vector3.UnitX * ((config.InitMaxGroupNum - GetLoadGroup()) * config.ZooPartResLen);
            gameCamLeftUpPos = editorCamLeftUpPos + missingGround;
            gameCamRightUpPos = editorCamRightUpPos + missingGround;
        }

        RebuildArea();
        Scenes.Require(RangeNodeName).SetActive(false);
    }

    private void OnBroadcastOpenNewLittleZoo(Message msg)
    {
        var opened = (BroadcastOpenNewLittleZoo)msg;
        if (opened.isTriggerExtend)
            WhenExtendScene(opened.triggerLoadGroupID);
    }

    private void RebuildArea()
    {
        cameraArea.Clear();
        cameraArea.AddRange(
            editorCamLeftDownPos.XZ, gameCamLeftUpPos.XZ, gameCamRightUpPos.XZ, editorCamRightDownPos.XZ);
    }
}
