/*
 * Runs one visit at a seat. Enter turns the visitor to the enclosure and asks for its data; the
 * reply starts the timer and picks an idle or an action, perhaps with an effect. Tick reports when
 * the time is up, and only the answer to that report lets the visitor choose again. The effect
 * object and its pool ID are set and cleared together, because the object can go back only to the
 * pool it came from.
 */
namespace Game;

/// <summary>Watches the animals for the enclosure's visit time, idling or striking a pose.</summary>
public sealed class StateVisitorStayVisitSeat : StateVisitor
{
    private readonly IntCD visitCD = new(0);
    private bool isToVisitorStateChoseLittleZoo;
    /// <summary>
    /// Stays false until the enclosure's data is in; without it Tick would take the stopped timer
    /// for this visit's.
    /// </summary>
    private bool isRevCDVal;
    private bool shouldImmediateFinishVisitCD;
    private SceneObject? effGo;
    private int effID = Const.Invalid_Int;

    public StateVisitorStayVisitSeat(FSMMachineVisitor machine)
        : base(VisitorState.StayVisitSeat, machine)
    {
        OnReply<LittleZooDataReply>(GameMessageDefine.LittleZooDataReply, reply => reply.entityID, OnEnclosureData);
        OnReply<VisitorVisitCDFinshedReply>(
            GameMessageDefine.VisitorVisitCDFinshedReply, reply => reply.entityID, _ => OnSeatFreed());
        On(GameMessageDefine.ImmediateFinishVisitCD, () => shouldImmediateFinishVisitCD = true);
        GoTo(VisitorState.ChoseLittleZoo, when: () => isToVisitorStateChoseLittleZoo);
    }

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isToVisitorStateChoseLittleZoo = false;
        isRevCDVal = false;
        shouldImmediateFinishVisitCD = false;
        visitCD.Stop();
        Visitor.LookAt(LittleZooPosManager.GetInstance().GetPos(Visitor.stayBuildingID));
        LittleZooData.Send(Visitor.entityID, Visitor.stayBuildingID);
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!isRevCDVal)
            return;

        visitCD.Tick(deltaTimeMS);
        // Applied only once the timer runs, so a request that comes before the data is kept.
        // Unlike the check-in at the gate, the visit ends whatever the boost.
        if (shouldImmediateFinishVisitCD)
            visitCD.cd = 0;
        if (EndWaitIfOver(visitCD))
        {
            // Seat index and building together name the seat, so neither may change on the visitor
            // during the visit.
            VisitorVisitCDFinshed.Send(Visitor.entityID, Visitor.indexInVisitQueue, Visitor.stayBuildingID);
            // The effect ends with the visit time, although the visitor keeps its seat until the
            // answer comes.
            HideEffect();
        }
    }

    /// <summary>Shows the income of this visit over the seat, as a floating text and a burst of coins.</summary>
    public void GetFlutterTextObject()
    {
        // The point the last walk led to, which is the seat.
        var seatPosition = Visitor.followPath.nextPos;
        LittleZooModule.GetFlutterTextObject(Visitor.stayBuildingID, seatPosition, Visitor.indexInVisitQueue);
        PlayLittleZooSimpleParticle(Visitor.stayBuildingID, Visitor.indexInVisitQueue);
    }

    private static void PlayLittleZooSimpleParticle(int littleZooID, int seat)
    {
        var effects = Data.zooGameSceneData.visitSeatSpDict;
        // Filled on demand: the first burst in an enclosure adds its table, and the first at a
        // seat adds that seat's particle. Later visits to the same seat play the same one again.
        if (!effects.TryGetValue(littleZooID, out var seatEffects))
            effects[littleZooID] = seatEffects = [];
        if (!seatEffects.TryGetValue(seat, out var effect))
            seatEffects[seat] = effect = new SimpleParticle();
        CoinEffect.Play(effect, SeatPosition(littleZooID, seat) with { Y = Constants.LittleZooCoinEffectOffsetY });
    }

    private void OnEnclosureData(LittleZooDataReply reply)
    {
        StartWait(visitCD, reply.littleZoo.visitCDValue, Zoo.buffVisitCDVal);
        isRevCDVal = true;
        // Checked after StartWait has set the timer. A visit shorter than the minimum only idles.
        // Otherwise PlayActionAnim runs as part of the condition, so an action whose effectresid
        // is 0 still plays, just without an effect.
        if (visitCD.org < Math_F.FloatToInt1000(Constants.VisitorMinAnimLen))
            PlayIdle();
        else if (Visitor.PlayActionAnim() is { effectresid: > 0 } action)
            ShowEffect(action);
    }

    private void OnSeatFreed()
    {
        PlayWalk();
        // Usually the second call in a visit, after Tick has already cleared the effect, so
        // HideEffect has to cope with a null object.
        HideEffect();
        isToVisitorStateChoseLittleZoo = true;
    }

    private void ShowEffect(npcactionCell action)
    {
        // Remembered for HideEffect, which needs the same ID to park the object in its pool.
        effID = action.effectresid;
        effGo = PoolManager.GetInstance().GetSceneObjectPool(effID).New();
        effGo.SetParent(Data.zooGameSceneData.littleZooParentNode);
        effGo.Position = Visitor.position with { Y = action.effectY };
        effGo.Rotation = Visitor.rotation;
    }

    private void HideEffect()
    {
        // An object that is no longer alive is not parked, but both fields are cleared either way,
        // so the next visit starts without an effect.
        if (effGo.IsAlive())
            PoolManager.GetInstance().Park(effGo, effID);
        effGo = null;
        effID = Const.Invalid_Int;
    }
}
