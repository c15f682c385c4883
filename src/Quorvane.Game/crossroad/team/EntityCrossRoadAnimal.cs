namespace Game;

/// <summary>One animal of the column. Its speeds are per millisecond.</summary>
public sealed class EntityCrossRoadAnimal : EntityMovable
{
    /// <summary>How far the head waits behind a road's edge, in box depths.</summary>
    private const float HeadGap = 0.8f;

    private const float PassTolerance = 0.001f;
    private const float SecondsPerMS = 0.001f;
    private const string IdleClip = "idle";
    private const string WalkClip = "walk";
    private const string PoseClip = "pose";

    public readonly FSMMachine fsm;

    /// <summary>The walking speed, to which it returns after each road.</summary>
    public float moveSpeedBak = Const.Invalid_Float;

    /// <summary>The speed gained in every tick on the road, however long the tick.</summary>
    public float animalAccelerationMS = 0.5f;

    public float rotateSpeedMS = 10;
    public readonly SimpleAnimation simpleAnimation = new();
    public float animalAnimationSpeed;

    /// <summary>Its place in the column; the head's is 0.</summary>
    public int idxInTeam;

    public bool isMoving;
    public Vector3 targetPos;

    /// <summary>Has reached the head spot of the current road, and can no longer be stopped.</summary>
    public bool isPassedRoad;

    public bool isArrivedNextRoadPos;

    /// <summary>Has crossed the last road.</summary>
    public bool arrivedLastPos;

    /// <summary>Is turning round to watch the others.</summary>
    public bool isRotateback;

    /// <summary>Is waiting to turn, or turning, forward again.</summary>
    public bool isRotateForward;

    /// <summary>Degrees away from forward, 0 to 180.</summary>
    public float rotateAngle;

    public int waitFrameCount;
    public readonly SimpleParticle runEffSp = new();

    public EntityCrossRoadAnimal() => fsm = new FSMCrossRoadAnimal(this);

    public static ObjectPool<EntityCrossRoadAnimal> pool => EntityPools.Of<EntityCrossRoadAnimal>();

    public CrossRoadAnimalTeamModel animalTeamModel => Model.animalTeamModel;

    public RoadModel roadModel => Model.roadModel;

    public Vector3 standardAnimalBoxSize => Model.standardAnimalBoxSize;

    public crossroadstageCell cellStage => Model.cellStage;

    public int maxIdxInTeam => animalTeamModel.entityCrossRoadAnimalList.Count - 1;

    /// <summary>Where the head of the column waits before the current road.</summary>
    public Vector3 firstPos => HeadSpot(animalTeamModel.currentRoad);

    public Vector3 nextFirstPos => HeadSpot(animalTeamModel.currentRoad + 1);

    public Vector3 preFirstPos => HeadSpot(animalTeamModel.currentRoad - 1);

    /// <summary>Its own spot in the column before the next road.</summary>
    public Vector3 nextRoadPos => SpotBehind(nextFirstPos, idxInTeam);

    /// <summary>One box depth beyond the last road.</summary>
    public Vector3 lastRoadPos => roadModel.animalRoadSegment[^1]
        + Vector3.Forward * (roadModel.crossRoadRectArea[^1].Height + standardAnimalBoxSize.Z);

    /// <summary>The roads beyond the current one; -1 once the team has left the last.</summary>
    public int RoadsAhead => cellStage.roadnum - 1 - animalTeamModel.currentRoad;

    public bool IsHead => idxInTeam == 0;

    public bool IsTail => idxInTeam == maxIdxInTeam;

    private static CrossRoadModelManager Model => CrossRoadModelManager.GetInstance();

    /// <summary>The speeds are per second.</summary>
    public void Init(
        float animalAnimationSpeed, float animalMoveSpeed, int idxInTeam, float animalAcceleration, float rotateSpeed)
    {
        this.animalAnimationSpeed = animalAnimationSpeed;
        this.idxInTeam = idxInTeam;
        isMoving = isPassedRoad = isArrivedNextRoadPos = arrivedLastPos = isRotateback = isRotateForward = false;
        rotateAngle = 0;
        waitFrameCount = 0;
        moveSpeed = moveSpeedBak = animalMoveSpeed * SecondsPerMS;
        animalAccelerationMS = animalAcceleration * SecondsPerMS;
        rotateSpeedMS = rotateSpeed * SecondsPerMS;
        GotoState(FSMCrossRoadAnimalState.Idle);
        fsm.Run();
    }

    public override void Active()
    {
        base.Active();
        simpleAnimation.SetAnimSpeed(WalkClip, animalAnimationSpeed);
        foreach (var clip in (ReadOnlySpan<string>)[WalkClip, PoseClip, IdleClip])
            simpleAnimation.SetAnimLoop(clip);
        PlayIdle();

        var bus = MessageManager.GetInstance();
        bus.Regist(GameMessageDefine.CrossRoadAnimalTeamMove, OnCrossRoadAnimalTeamMove);
        bus.Regist(GameMessageDefine.CrossRoadAnimalTeamStopMove, OnCrossRoadAnimalTeamStopMove);
        bus.Regist(GameMessageDefine.CrossRoadGameFailure, OnCrossRoadGameFailure);
    }

    public override void Deactive()
    {
        position = Const.Invisible_Postion;
        var bus = MessageManager.GetInstance();
        bus.UnRegist(GameMessageDefine.CrossRoadAnimalTeamMove, OnCrossRoadAnimalTeamMove);
        bus.UnRegist(GameMessageDefine.CrossRoadAnimalTeamStopMove, OnCrossRoadAnimalTeamStopMove);
        bus.UnRegist(GameMessageDefine.CrossRoadGameFailure, OnCrossRoadGameFailure);
        fsm.Stop();
        base.Deactive();
    }

    public override void OnDeathToPool() => Deactive();

    public override void OnRecovery() => Deactive();

    public override void Tick(int deltaTimeMS)
    {
        if (CouldActive())
            fsm.Tick(deltaTimeMS);
    }

    public void GotoState(FSMCrossRoadAnimalState state) => fsm.GotoState((int)state);

    public int GetCurrentStateName() => fsm.GetCurrentStateName();

    public int GetPreStateName() => fsm.GetPreStateName();

    /// <summary>Does nothing: an animal's scene object keeps its template's name.</summary>
    public void MarkSceneObject()
    {
    }

    public void PlayIdle()
    {
        if (StartClip(IdleClip))
            runEffSp.Stop();
    }

    public void PlayWalk()
    {
        if (StartClip(WalkClip))
            runEffSp.Play();
    }

    public void PlayPose() => simpleAnimation.Play(PoseClip);

    /// <summary>Whether it stands level with the point or beyond it.</summary>
    public bool IsPassed(Vector3 pos) => position.Z >= pos.Z - PassTolerance;

    /// <summary>The point that many box depths behind a spot.</summary>
    public Vector3 SpotBehind(Vector3 spot, float places) =>
        spot - Vector3.Forward * (standardAnimalBoxSize.Z * places);

    private Vector3 HeadSpot(int road) => SpotBehind(roadModel.animalRoadSegment[road], HeadGap);

    /// <summary>False when the clip is running already.</summary>
    private bool StartClip(string clip)
    {
        if (simpleAnimation.lastAnimName == clip && simpleAnimation.IsRunning())
            return false;

        simpleAnimation.Play(clip);
        return true;
    }

    private void OnCrossRoadAnimalTeamMove(Message msg)
    {
        if (RoadsAhead < 0 || arrivedLastPos || isMoving)
            return;

        isMoving = true;
        targetPos = RoadsAhead == 0 ? lastRoadPos : nextRoadPos;
        GotoState(FSMCrossRoadAnimalState.CrossRoad);
    }

    /// <summary>Those that are not on the road yet close up behind its edge.</summary>
    private void OnCrossRoadAnimalTeamStopMove(Message msg)
    {
        if (!IsHead && !isPassedRoad && RoadsAhead >= 0)
            targetPos = SpotBehind(firstPos, idxInTeam - animalTeamModel.passedCurrRoadSet.Count);
    }

    /// <summary>Nobody is ticked after a hit, so the walkers would tread on the spot.</summary>
    private void OnCrossRoadGameFailure(Message msg)
    {
        if (!arrivedLastPos)
            PlayIdle();
    }
}
