namespace Game;

/// <summary>
/// What the visitor states share. Their handlers never change state: they raise a flag, which a transition reads at
/// the machine's next tick.
/// </summary>
public abstract class StateVisitor(VisitorState state, FSMMachineVisitor machine)
    : EntityState((int)state, machine, machine.Owner)
{
    protected EntityVisitor Visitor { get; } = machine.Owner;

    protected static GlobalDataManager Data => GlobalDataManager.GetInstance();

    protected static PlayerZoo Zoo => PlayerZoo.Current;

    protected static int EntranceBuildingID =>
        Data.logicTableGroup.GetSingleBuildingID(Zoo.currSceneID, BuildingType.EntryGate);

    /// <summary>Starts a wait of the given time, or of the boost's (in seconds, -1 for none) if that is less.</summary>
    protected static void StartWait(IntCD countdown, int timeMS, float boostSeconds)
    {
        var isBoosted = boostSeconds != Const.Invalid_Float;
        countdown.ResetOrg(isBoosted ? Math.Min(timeMS, Math_F.FloatToInt1000(boostSeconds)) : timeMS);
        countdown.Run();
    }

    /// <summary>True once for each wait: it stops a countdown that has run out.</summary>
    protected static bool EndWaitIfOver(IntCD countdown)
    {
        if (!countdown.IsRunning() || !countdown.IsFinish())
            return false;
        countdown.Stop();
        return true;
    }

    protected static Vector3 SeatPosition(int littleZooID, int seat) =>
        LittleZooBuildinPosManager.GetInstance().GetLittleZooBuildinPos(littleZooID)!.visitPosList[seat];

    protected void GoTo(VisitorState target, Func<bool> when) => GoTo((int)target, when);

    /// <summary>Declares a handler for the answers that name this visitor.</summary>
    protected void OnReply<TReply>(GameMessageDefine id, Func<TReply, int> addressee, Action<TReply> handler)
        where TReply : Message => On<TReply>(id, reply =>
        {
            if (addressee(reply) == Visitor.entityID)
                handler(reply);
        });

    protected void PlayWalk() => Visitor.PlayActionAnim(Constants.VisitorWalk);

    protected void PlayIdle() => Visitor.PlayActionAnim(Constants.VisitorIdle);

    protected void FaceSceneForward() => Visitor.LookAt(Visitor.position + Data.SceneForward);

    /// <summary>Ends the visitor's day, and sends its car off if it has one.</summary>
    protected void Depart()
    {
        if (Visitor.Kind == EntityFuncType.Visitor_From_GroundParking)
        {
            MessageGroundParkingSpace.Send(
                GameMessageDefine.BroadcastLetGroundParingCarLeave,
                Visitor.groundParkingGroupID,
                Visitor.groundParkingIdx);
        }
        else if (Visitor.Kind == EntityFuncType.Visitor_From_Car)
        {
            MessageManager.GetInstance().Send(GameMessageDefine.SpawnVisitorCarLeaveZoo);
        }
        RemoveOwner();
    }

    protected InvalidOperationException UnknownKind() => new($"没有这种游客类型{Visitor.Kind}");
}
