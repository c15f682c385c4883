namespace Game;

/// <summary>One visitor, with its places in the queues and the enclosures it has seen.</summary>
public sealed partial class EntityVisitor : EntityPathWalker
{
    public readonly SimpleAnimation anim = new();

    /// <summary>The weight of each visitor action; 0 where this visitor's model lacks the clip.</summary>
    public readonly List<int> animWeight = [];

    /// <summary>The enclosures visited in each group, in visiting order.</summary>
    public readonly Dictionary<int, List<int>> visitedGroupMap = [];

    public readonly List<int> crossLittleZooIDs = [];
    public readonly IntCD visitCD = new(0);

    public int zooEntryID = Const.Invalid_Int;
    public int indexInZooEntryQueue = Const.Invalid_Int;
    public bool isApproveEnterZoo;

    /// <summary>Steps by which the entry queue has advanced and this visitor has not yet followed.</summary>
    public int numOfZooEntryQueueForwardOne;

    public int stayBuildingID = Const.Invalid_Int;
    public int stayGroupID = Const.Invalid_Int;
    public int indexInWaitQueue = Const.Invalid_Int;
    public bool isApproveVisitSeat;
    public int indexInVisitQueue = Const.Invalid_Int;

    public int ExitGateEntryID = Const.Invalid_Int;
    public int indexInExitGateEntryQueue = Const.Invalid_Int;
    public int numOfExitGateQueueForwardOne;

    public int groundParkingGroupID = Const.Invalid_Int;
    public int groundParkingIdx = Const.Invalid_Int;

    public static ObjectPool<EntityVisitor> pool => EntityPools.Of<EntityVisitor>();

    /// <summary>How the visitor came or, once it has asked the parking, how it will leave.</summary>
    public EntityFuncType Kind => (EntityFuncType)entityFuncType;

    public static void RecordVisitedLittleZoo(EntityVisitor entity, int groupID, int littleZooID)
    {
        if (!entity.visitedGroupMap.TryGetValue(groupID, out var visited))
            entity.visitedGroupMap[groupID] = visited = [];
        if (visited.Contains(littleZooID))
            throw new InvalidOperationException($"{entity.entityID} 重复记录观光 {littleZooID}");
        visited.Add(littleZooID);
    }

    public static List<int>? GetVisitedLittleZooIDs(EntityVisitor entity, int groupID) =>
        entity.visitedGroupMap.GetValueOrDefault(groupID);

    /// <summary>Takes the car that the parking has named, which need not be the one the visitor came in.</summary>
    public void AdoptCar(VisitorWhereLeaveFromReply reply)
    {
        var isOnGround = reply.isFromGround;
        var kind = isOnGround ? EntityFuncType.Visitor_From_GroundParking : EntityFuncType.Visitor_From_Car;
        entityFuncType = (int)kind;
        groundParkingGroupID = isOnGround ? reply.groupID : Const.Invalid_Int;
        groundParkingIdx = isOnGround ? reply.idx : Const.Invalid_Int;
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldActive())
            return;
        fsmMachine?.Tick(deltaTimeMS);
        followPath.Tick(deltaTimeMS);
    }

    /// <summary>Forgets the last stay. The parking space is kept: it is set before the visitor is activated.</summary>
    public override void Reset()
    {
        zooEntryID = Const.Invalid_Int;
        indexInZooEntryQueue = Const.Invalid_Int;
        isApproveEnterZoo = false;
        numOfZooEntryQueueForwardOne = 0;
        stayBuildingID = Const.Invalid_Int;
        stayGroupID = Const.Invalid_Int;
        indexInWaitQueue = Const.Invalid_Int;
        isApproveVisitSeat = false;
        indexInVisitQueue = Const.Invalid_Int;
        visitedGroupMap.Clear();
        crossLittleZooIDs.Clear();
        ExitGateEntryID = Const.Invalid_Int;
        indexInExitGateEntryQueue = Const.Invalid_Int;
        numOfExitGateQueueForwardOne = 0;
    }

    public override void OnRecovery()
    {
        base.OnRecovery();
        animWeight.Clear();
        anim.Release();
        groundParkingGroupID = Const.Invalid_Int;
        groundParkingIdx = Const.Invalid_Int;
    }
}
