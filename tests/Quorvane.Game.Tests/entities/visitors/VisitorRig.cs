/*
 * Plays the modules that a visitor talks to by answering its requests with ready replies, so that
 * it can go from the gate to a seat and out again without them. The answers are registered once,
 * in the constructor, but read Tour, Crowded, WaitMS, HasRoom and IsCarOnGround when a request
 * comes in. A test can therefore still change these until the request that they affect.
 */
using Id = Game.MessageCenter.GameMessageDefine;

namespace Quorvane.Tests;

/// <summary>A zoo with one gate and no queue, whose visitors see the enclosures of <see cref="Tour"/>.</summary>
public abstract class VisitorRig : EntityRig
{
    protected const int Seat = 3;

    protected VisitorRig()
    {
        var gatePath = ticketConfig.Row(Gate).touristwalkinto;
        Answer<AddVisitorToEntryQueuePlaceHolderApply>(Id.AddVisitorToEntryQueuePlaceHolderApply,
            ask => AddVisitorToEntryQueuePlaceHolderReply.Send(HasRoom, ask.entityID, gatePath, Gate));
        // Place 0 puts the visitor at the head of the queue, with nobody to wait for.
        Answer<AddVisitorToEntryQueueApply>(Id.AddVisitorToEntryQueueApply,
            ask => AddVisitorToEntryQueueReply.Send(ask.entityID, 0));
        Answer<GetEntryGateDataApply>(Id.GetEntryGateDataApply,
            ask => GetEntryGateDataReply.Send(ask.entityID, new EntryGate(Gate, 1, WaitMS, gatePath, 8, 0)));
        Answer<EntryGateCheckInCDFinshedApply>(Id.EntryGateCheckInCDFinshedApply,
            ask => EntryGateCheckInCDFinshedReply.Send(ask.entityID));
        // Arguments are evaluated from left to right, so id is set before it is passed on. An
        // empty tour gives false and id 0.
        Answer<VisitorGetRandomLittleZooApply>(Id.VisitorGetRandomLittleZooApply,
            ask => VisitorGetRandomLittleZooReply.Send(ask.entityID, Tour.TryDequeue(out var id), 1, id, false, []));
        Answer<VisitorGetVisitSeatApply>(Id.VisitorGetVisitSeatApply,
            ask => VisitorGetVisitSeatReply.Send(ask.entityID, ask.littleZooID != Crowded, ask.littleZooID, Seat));
        Answer<LittleZooData>(Id.LittleZooData, ask => LittleZooDataReply.Send(ask.entityID, Enclosure()));
        Answer<VisitorVisitCDFinshed>(Id.VisitorVisitCDFinshed,
            ask => VisitorVisitCDFinshedReply.Send(ask.entityID, ask.indexInVisitQueue, ask.littleZooID));
        Answer<VisitorWhereLeaveFromApply>(Id.VisitorWhereLeaveFromApply,
            ask => VisitorWhereLeaveFromReply.Send(ask.entityID, IsCarOnGround, CarSpace.Group, CarSpace.Index));
    }

    /// <summary>Not the space that visitors arrive at.</summary>
    protected static (int Group, int Index) CarSpace => (3, 4);

    protected Queue<int> Tour { get; } = [];

    /// <summary>The enclosure that has no free seat.</summary>
    protected int Crowded { get; set; }

    /// <summary>The time of a check-in and of a visit.</summary>
    protected int WaitMS { get; set; } = 5000;

    protected bool HasRoom { get; set; } = true;

    protected bool IsCarOnGround { get; set; }

    /// <summary>
    /// Stops as soon as the state is seen, so a test can act before the wait in that state runs
    /// out.
    /// </summary>
    protected EntityVisitor SpawnAndRunTo(VisitorState state)
    {
        var visitor = Spawn(EntityFuncType.Visitor_From_Car);
        RunUntil(() => StateOf(visitor) == state);
        return visitor;
    }

    /// <summary>
    /// Built anew for each request, so it has the current WaitMS. It describes the first enclosure
    /// whichever one was asked about.
    /// </summary>
    private LittleZoo Enclosure() => new(FirstEnclosure, null, WaitMS, 10, 0);
}
