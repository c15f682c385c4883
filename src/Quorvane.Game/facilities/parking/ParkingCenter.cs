/*
 * Tick sends cars on a timer, and message handlers registered in Init do the rest. Two tallies run
 * side by side and change at different moments. The car counts rise when a car is sent and fall
 * when a leaving visitor claims one, and they limit new arrivals. The number on the sign changes
 * when a car actually parks or departs. A ground space goes from free to locked to parked, is
 * locked again when claimed, and is freed when its car leaves.
 */
namespace Game;

/// <summary>
/// Brings the visitors' cars in while the car park has room, tells a leaving visitor which car is its own, and shows
/// the number of free places.
/// </summary>
public sealed partial class ParkingCenter(int orderID) : ListeningModule(orderID)
{
    public readonly GroundParking groundParking = new();
    public int enterCarAccumulativeTime;

    /// <summary>Milliseconds between cars.</summary>
    public int enterCarSpawnInterval;

    /// <summary>The capacity, above and below ground together.</summary>
    public int numMaxParking;

    /// <summary>Cars sent to ground spaces that no leaving visitor has claimed yet.</summary>
    public int numGroundParkingCar;

    /// <summary>The same for the underground lot. It goes negative when visitors leave from there on credit.</summary>
    public int numUnderParkingCar;

    /// <summary>Whether the first car has been sent.</summary>
    public bool isSpawnEnterCar;

    /// <summary>The sign's ones digit.</summary>
    public SceneObject? parkingCarNum0;

    /// <summary>The sign's tens digit.</summary>
    public SceneObject? parkingCarNum1;

    /// <summary>
    /// Free places as the sign counts them. It is not clamped itself, so later changes still add up
    /// correctly when it passes the sign's limits.
    /// </summary>
    public int numShowParking;
    /// <summary>
    /// The digit now lit on each half of the sign, used as a child index to switch it off.
    /// </summary>
    public int lastParkingCarNum0;
    public int lastParkingCarNum1;
    public int sceneID;

    /// <summary>
    /// The order matters: the interval and the capacity are computed from sceneID, and
    /// OnLoadZooSceneFinished copies the capacity to the sign.
    /// </summary>
    public override void Init()
    {
        sceneID = PlayerZoo.Current.currSceneID;
        On<MessageGroundParkingSpace>(GameMessageDefine.LetGroundParingCarLeave, OnLetGroundParingCarLeave);
        On<VisitorWhereLeaveFromApply>(GameMessageDefine.VisitorWhereLeaveFromApply, OnVisitorWhereLeaveFromApply);
        On<MessageGroundParkingSpace>(GameMessageDefine.ParkingCarInGroundParking, OnParkingCarInGroundParking);
        On<MessageArrivedEx>(TesselBuildinMessage.ArrivedRightAngle, OnArrivedRightAngle);
        On(GameMessageDefine.SpawnVisitorCarLeaveZoo, OnSpawnVisitorCarLeaveZoo);
        On(GameMessageDefine.DirectMinusOneUnderParkingNum, OnDirectMinusOneUnderParkingNum);
        On<BroadcastValueOfPlayerData>(
            GameMessageDefine.BroadcastParkingSpaceLevelOfPlayerData, OnBroadcastParkingSpaceLevelOfPlayerData);
        On(GameMessageDefine.BroadcastParkingEnterCarSpawnLevelOfPlayerData,
            OnBroadcastParkingCoolingLevelOfPlayerData);
        On(GameMessageDefine.BroadcastOpenNewLittleZoo, OnBroadcastOpenNewLittleZoo);

        groundParking.Init(Saved.parkingSpaceLevel);
        CalcEnterCarSpawnInterval();
        CalcMaxParkingNum();
        OnLoadZooSceneFinished();
    }

    public override void Release()
    {
        base.Release();
        groundParking.Release();
        parkingCarNum0 = null;
        parkingCarNum1 = null;
    }

    public override void Tick(int deltaTimeMS)
    {
        // Cars still on the road count too, so arrivals cannot overshoot the capacity. No time is
        // added while the park is full, so the wait resumes where it stopped.
        if (!CouldRun() || numGroundParkingCar + numUnderParkingCar >= numMaxParking)
            return;
        enterCarAccumulativeTime += deltaTimeMS;
        if (isSpawnEnterCar && enterCarAccumulativeTime < enterCarSpawnInterval)
            return;
        // Subtracts instead of resetting, so a late tick loses no time: 1016 ms against an
        // interval of 1000 leaves 16 for the next car. The interval is spent even if neither
        // branch below sends a car.
        enterCarAccumulativeTime -= enterCarSpawnInterval;

        // Ground spaces fill first. The underground lot is used only when no ground space is free
        // and the capacity exceeds the ground part.
        if (groundParking.GetFreeParkingSpace() is { } space)
        {
            SpawnInGroundParkingCar(EntityFuncType.GroundParkingCar, space);
            isSpawnEnterCar = true;
            numGroundParkingCar++;
        }
        else if (numMaxParking > GetGroundParkingNumber())
        {
            SpawnVisitorCar(EntityFuncType.VisitorCar_EnterZoo);
            isSpawnEnterCar = true;
            numUnderParkingCar++;
        }
    }

    public void CalcEnterCarSpawnInterval() =>
        enterCarSpawnInterval = PenguinParkingCenter.GetEnterCarSpawnInterval(sceneID);

    public void CalcMaxParkingNum() => numMaxParking = PenguinParkingCenter.GetParkingSpace(sceneID);

    /// <summary>Finds the sign and shows every place as free.</summary>
    public void OnLoadZooSceneFinished()
    {
        parkingCarNum0 = Scenes.Require(Constants.ParkingNumber0);
        parkingCarNum1 = Scenes.Require(Constants.ParkingNumber1);
        numShowParking = numMaxParking;
        ShowLeftParkingNum(numShowParking);
    }

    /// <summary>
    /// For 37 the tens digit is 3 and the ones digit 7. Without the clamp a negative number would
    /// give a negative child index.
    /// </summary>
    public void ShowLeftParkingNum(int num)
    {
        var (tens, ones) = Math.DivRem(Math.Clamp(num, 0, Constants.MaxParkingNumber), 10);
        ShowLeftParkingNum(ones, lastParkingCarNum0, parkingCarNum0!);
        ShowLeftParkingNum(tens, lastParkingCarNum1, parkingCarNum1!);
        // Stored only after both swaps, which still need the old digits.
        lastParkingCarNum0 = ones;
        lastParkingCarNum1 = tens;
    }

    /// <summary>Replaces the car park's model by the one at an index of the parking row, with an effect.</summary>
    public static void LoadParkingScene(int idx)
    {
        var mount = Data.zooGameSceneData.ParckingSencePos
            ?? throw new InvalidOperationException("报错：停车场挂点资源对象为  null");
        // Clears the old model, and any effect left under the mount, before the new ones are
        // attached.
        mount.DestroyChildren();

        var resources = ResourceManager.GetInstance();
        var model = resources.InstantiateTemplate(resourceConfig.Row(Row.openggroup[idx]).templatepath);
        model.Position = Vector3.Zero;
        model.SetParent(mount);
        resources.InstantiateTemplate(Constants.ParkingUpEffect).SetParent(mount);
        var effect = new SimpleParticle();
        effect.Init(mount);
        effect.Play();
    }

    private static void ShowLeftParkingNum(int num, int lastNum, SceneObject numGoRoot)
    {
        // Hiding comes before showing, so that an unchanged digit ends up visible.
        numGoRoot.Children[lastNum].SetActive(false);
        numGoRoot.Children[num].SetActive(true);
    }

    private void ChangeFreePlaces(int change)
    {
        numShowParking += change;
        ShowLeftParkingNum(numShowParking);
    }

    /// <summary>
    /// Applies the difference rather than the new total, so occupied places stay counted: when the
    /// capacity goes from 20 to 26 with 8 free, the sign shows 14.
    /// </summary>
    private void RefreshCapacity()
    {
        var before = numMaxParking;
        CalcMaxParkingNum();
        ChangeFreePlaces(numMaxParking - before);
    }

    /// <summary>
    /// Only the sign and the space change here; numGroundParkingCar already fell when the visitor
    /// claimed the car.
    /// </summary>
    private void OnLetGroundParingCarLeave(MessageGroundParkingSpace space)
    {
        ChangeFreePlaces(1);
        groundParking.GetSpace(space.groupID, space.idx)!.SetFree();
    }

    // Visitors do not keep their cars: each draws a lot in proportion to the cars that stand there.
    private void OnVisitorWhereLeaveFromApply(VisitorWhereLeaveFromApply apply)
    {
        // With 6 cars on the ground and 2 below, the share is 0.75, and a draw above it goes
        // underground. A negative underground count is taken as 0. With no cars at all the share
        // is NaN, the comparison is false, and the ground is tried first.
        var groundShare = (float)numGroundParkingCar / (numGroundParkingCar + Math.Max(0, numUnderParkingCar));
        var drewUnderground = Rng.Value > groundShare;
        // A ground draw can still find no car, since numGroundParkingCar includes cars that are
        // driving in. The visitor then leaves from underground.
        if (drewUnderground || groundParking.GetParkingSpace() is not { } space)
        {
            numUnderParkingCar--;
            VisitorWhereLeaveFromReply.Send(apply.entityID, false, 0, 0);
            return;
        }
        numGroundParkingCar--;
        // Keeps the car from being promised to a second visitor, and the space from being given to
        // a new car before this one has gone. The overload without a car leaves parkingCar as it
        // is.
        space.SetBeLocked();
        VisitorWhereLeaveFromReply.Send(apply.entityID, true, space.groupID, space.idx);
    }

    private void OnParkingCarInGroundParking(MessageGroundParkingSpace space)
    {
        groundParking.GetSpace(space.groupID, space.idx)!.SetParking();
        // The sign drops only now, on arrival; Tick counted the car when it was sent.
        ChangeFreePlaces(-1);
    }

    private void OnArrivedRightAngle(MessageArrivedEx arrival)
    {
        // Ignores arrivals at points along the way and followers whose owner is not a visitor car.
        if (arrival.followPath is not FollowPathRightAngles { isArrivedEnd: true, ownerEntity: EntityVisitorCar car })
            return;
        // Done for both directions. A leaving car needs nothing more, while an entering one takes
        // a place and lets its visitor out.
        EntityManager.GetInstance().RemoveFromEntityMovables(car);
        if (car.entityFuncType != (int)EntityFuncType.VisitorCar_EnterZoo)
            return;
        ChangeFreePlaces(-1);
        SpawnVisitorFromCar.Send(VisitorStage.GotoZoo, EntityFuncType.Visitor_From_Car);
    }

    private void OnSpawnVisitorCarLeaveZoo()
    {
        // Only the sign changes, as the claim in OnVisitorWhereLeaveFromApply already lowered
        // numUnderParkingCar.
        ChangeFreePlaces(1);
        SpawnVisitorCar(EntityFuncType.VisitorCar_LeaveZoo);
    }

    private void OnDirectMinusOneUnderParkingNum() => numUnderParkingCar--;

    private void OnBroadcastParkingSpaceLevelOfPlayerData(BroadcastValueOfPlayerData level)
    {
        // The new and the previous level are both mapped to a model index, and the model is
        // replaced only if they differ. With bounds 5, 10 and 20, going from level 5 to 6 moves
        // from index 0 to 1, while 6 to 7 stays at 1.
        var model = FindLevelRangIndex(Row.openlv, level.currVal);
        if (model != FindLevelRangIndex(Row.openlv, level.currVal - level.deltaVal))
            LoadParkingScene(model);
        RefreshCapacity();
        // Only adds missing groups, so the cars and locks in existing ones are kept. The number
        // comes from the saved level, not from the message.
        groundParking.GrowTo(GetGroundParkingNumber());
    }

    private void OnBroadcastParkingCoolingLevelOfPlayerData() => CalcEnterCarSpawnInterval();

    private void OnBroadcastOpenNewLittleZoo()
    {
        CalcEnterCarSpawnInterval();
        RefreshCapacity();
    }
}
