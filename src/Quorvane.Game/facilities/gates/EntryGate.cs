namespace Game;

/// <summary>A ticket gate and its queue.</summary>
public sealed class EntryGate(
    int entryID, int level, int checkInCDVal, string pathName, int maxNumOfQueues, int senceID) : IQueueGate
{
    public int senceID = senceID;
    public int entryID = entryID;

    /// <summary>
    /// One slot per place: free, reserved for a visitor on its way, or a visitor's entity id. The order of the slots
    /// says nothing about the order of the line.
    /// </summary>
    public readonly List<int> visitorQueue = [.. Enumerable.Repeat(Const.Invalid_Int, maxNumOfQueues)];

    /// <summary>Milliseconds per check-in.</summary>
    public int checkInCDVal = checkInCDVal;

    public string pathName = pathName;
    public int maxNumOfQueue = maxNumOfQueues;

    /// <summary>The visitors who stand in the line, without the reservations.</summary>
    public int numOfQueue;

    public int level = level;

    public bool IsQueueFull() => !visitorQueue.Contains(Const.Invalid_Int);

    /// <summary>Reserves a slot, which any visitor may then take.</summary>
    public void AddVisitorPlaceHolder(int entityID) =>
        visitorQueue.ReplaceFirst(Const.Invalid_Int, GameConst.Place_Holder_ID);

    /// <summary>Takes a reservation and returns the visitor's place in the line, or -1 when there is none.</summary>
    public int AddVisitorToQueue(int entityID) =>
        visitorQueue.ReplaceFirst(GameConst.Place_Holder_ID, entityID) >= 0 ? numOfQueue++ : Const.Invalid_Int;

    public bool RemoveVisitorFromQueue(int entityID)
    {
        if (visitorQueue.ReplaceFirst(entityID, Const.Invalid_Int) < 0)
            return false;
        numOfQueue--;
        return true;
    }

    public void Release() => visitorQueue.Clear();
}
