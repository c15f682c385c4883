/*
 * Holds the visitor at the gate while the check-in runs, then walks it in. Enter asks for the
 * gate's data, the reply starts the timer, Tick reports its end, and the answer to that report
 * starts the walk. The arrival records the entrance as the visitor's building and opens the way to
 * ChoseLittleZoo. Two flags keep this order: Tick does nothing before the data is in, and an
 * arrival before the report does not count.
 */
namespace Game;

/// <summary>Waits out the check-in at the head of the queue and walks into the zoo.</summary>
public sealed class StateVisitorStayFirstPosInEntryQueue : StateVisitor
{
    private readonly IntCD checkInCD = new(0);
    private bool isToVisitorStateChoseLittleZoo;
    private bool isRecvCDVal;
    private bool isSendCDFinshed;
    /// <summary>
    /// The broadcast is only noted here and applied by Tick, so one that comes before the gate's
    /// data still takes effect once the timer runs.
    /// </summary>
    private bool shouldImmediateFinishEntryGateCheckInCD;

    public StateVisitorStayFirstPosInEntryQueue(FSMMachineVisitor machine)
        : base(VisitorState.StayFirstPosInEntryQueue, machine)
    {
        OnReply<GetEntryGateDataReply>(GameMessageDefine.GetEntryGateDataReply, reply => reply.entityID, OnGateData);
        OnReply<EntryGateCheckInCDFinshedReply>(
            GameMessageDefine.EntryGateCheckInCDFinshedReply, reply => reply.entityID, _ => WalkIn());
        OnArrival(OnArrived);
        On(GameMessageDefine.ImmediateFinishEntryGateCheckInCD, () => shouldImmediateFinishEntryGateCheckInCD = true);
        GoTo(VisitorState.ChoseLittleZoo, when: () => isToVisitorStateChoseLittleZoo);
    }

    /// <summary>Plays the coin effect over the scene's gate of that index.</summary>
    public static void PlayEntrySimpleParticle(int index)
    {
        var gates = Data.zooGameSceneData.entryGateSenceData;
        // Works on a copy of the gate's position with its height replaced, so the scene's own list
        // keeps its value.
        var position = gates.entryGatesVector[index] with { Y = Constants.TicketEffectOffsetY };
        CoinEffect.Play(gates.entryCoinSpList[index], position);
    }

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        PlayIdle();
        isToVisitorStateChoseLittleZoo = false;
        isRecvCDVal = false;
        isSendCDFinshed = false;
        shouldImmediateFinishEntryGateCheckInCD = false;
        checkInCD.Stop();
        GetEntryGateDataApply.Send(Visitor.entityID, Visitor.zooEntryID);
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!isRecvCDVal)
            return;

        checkInCD.Tick(deltaTimeMS);
        // With a boost, the wait is set to the boost's value and not ended outright. The request
        // is dropped after one use, or it would reset the timer on every tick.
        if (shouldImmediateFinishEntryGateCheckInCD && !checkInCD.IsFinish())
        {
            // Without a boost the value is negative, which ends the wait at once.
            checkInCD.cd = Math_F.FloatToInt1000(Zoo.buffEntryGateCDVal);
            shouldImmediateFinishEntryGateCheckInCD = false;
        }

        // Checked after the early finish, so a wait cut short above can be reported in the same
        // tick.
        if (EndWaitIfOver(checkInCD))
        {
            EntryGateCheckInCDFinshedApply.Send(Visitor.entityID, Visitor.zooEntryID);
            isSendCDFinshed = true;
        }
    }

    public override void Leave()
    {
        PlayWalk();
        base.Leave();
    }

    private void OnGateData(GetEntryGateDataReply reply)
    {
        // The reply must carry a gate: a null one fails here, before isRecvCDVal lets Tick run.
        StartWait(checkInCD, reply.entryGate!.checkInCDVal, Zoo.buffEntryGateCDVal);
        isRecvCDVal = true;
    }

    private void WalkIn()
    {
        PlayWalk();
        var pastTheGate = Visitor.position + Data.SceneForward * Constants.ZooFirstPosOffset;
        // Two points: straight on through the gate, then to where the zoo's first path begins.
        // ChoseLittleZoo relies on this, since it treats a visitor from this state as already at
        // the start of its path.
        Visitor.GoThrough(pastTheGate, EntityPathWalker.NamedPath(Constants.FirstPathOfZoo)[0]);
    }

    private void OnArrived()
    {
        if (!isSendCDFinshed)
            return;
        isToVisitorStateChoseLittleZoo = true;
        // Takes the first group in sorted order, so the current scene needs at least one group, or
        // the index throws.
        Visitor.stayGroupID = Data.logicTableGroup.GetSortedGroupIDs(Zoo.currSceneID)[0];
        // Gives ChoseLittleZoo the origin for its path, and lets LeaveFromZooEntry recognise a
        // visitor who never got further than the entrance.
        Visitor.stayBuildingID = EntranceBuildingID;
    }
}
