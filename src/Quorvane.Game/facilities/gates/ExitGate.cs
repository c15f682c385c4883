/*
 * Holds the settings of one exit gate and a first-in, first-out queue of entity ids. Adding does
 * not check the limit, so a caller must choose a gate that is not full.
 */
namespace Game;

/// <summary>A gate on the way to the shuttle, and its queue.</summary>
public sealed class ExitGate(
    int entryID, int checkInCDVal, string leftEntryPathName, string rightEntryPathName, int maxNumOfQueues) : IQueueGate
{
    public int entryID = entryID;
    public readonly Queue<int> visitorQueue = [];

    /// <summary>Milliseconds per check-out.</summary>
    public int checkInCDVal = checkInCDVal;

    public string leftEntryPathName = leftEntryPathName;
    public string rightEntryPathName = rightEntryPathName;
    public int maxNumOfQueues = maxNumOfQueues;

    public bool IsQueueFull() => visitorQueue.Count >= maxNumOfQueues;

    public int GetQueueCount() => visitorQueue.Count;

    public void AddVisitorToQueue(int entityID) => visitorQueue.Enqueue(entityID);

    /// <summary>
    /// Returns the visitor at the head; an empty queue throws.
    /// </summary>
    public int RemoveVisitorFromQueue() => visitorQueue.Dequeue();

    /// <summary>
    /// Read right after adding, this is the newcomer's place, 0 for the first. An empty queue gives
    /// -1.
    /// </summary>
    public int GetLastIndexInQueue() => visitorQueue.Count - 1;

    public void Realse() => visitorQueue.Clear();
}
