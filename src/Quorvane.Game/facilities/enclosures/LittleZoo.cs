/*
 * Keeps who sits where in one opened enclosure, in two lists, one of visit seats and one of wait
 * seats, where the index is the seat number. LittleZooModule looks up a free visit seat, fills it,
 * and empties it when the visit is over. A seat is emptied in place, so the other visitors keep
 * their numbers.
 */
namespace Game;

/// <summary>The seats of an opened enclosure. A seat holds its visitor's entity id, or -1.</summary>
public sealed class LittleZoo(
    int littleZooID, LittleZooBuildinPos? buildinPos, int visitCDValue, int maxNumOfVisitor, int maxNumOfWaitVisitor)
{
    private const int Free = Const.Invalid_Int;

    public int littleZooID = littleZooID;
    public LittleZooBuildinPos? buildinPos = buildinPos;

    /// <summary>Milliseconds per visit.</summary>
    public int visitCDValue = visitCDValue;

    public int maxLenthOfVisitQueue = maxNumOfVisitor;
    public readonly List<int> visitQueue = [.. Enumerable.Repeat(Free, maxNumOfVisitor)];
    public int maxLenthOfWaitQueue = maxNumOfWaitVisitor;
    public readonly List<int> waitQueue = [.. Enumerable.Repeat(Free, maxNumOfWaitVisitor)];

    /// <summary>Adds free seats of both kinds up to a number. Seats are never taken away.</summary>
    public void GrowTo(int seats)
    {
        if (seats <= maxLenthOfVisitQueue)
            return;
        // The count is worked out here, before the maximum changes, and applies to both lists,
        // which must therefore be equally long. Growing from 3 to 5 appends two free seats to each
        // and leaves seats 0 to 2 alone.
        var added = Enumerable.Repeat(Free, seats - maxLenthOfVisitQueue);
        visitQueue.AddRange(added);
        waitQueue.AddRange(added);
        maxLenthOfVisitQueue = seats;
        maxLenthOfWaitQueue = seats;
    }

    public bool IsFreeVisitQueue(out int idx)
    {
        idx = visitQueue.IndexOf(Free);
        return idx >= 0;
    }

    public bool IsAtFreeVisitQueue(int idx) => idx < visitQueue.Count && visitQueue[idx] == Free;

    /// <summary>
    /// The seat must be free, so callers pick it with IsFreeVisitQueue first; a taken one throws
    /// rather than lose its visitor.
    /// </summary>
    public int AddVisitorToVisitQueue(int entityID, int idx)
    {
        if (visitQueue[idx] != Free)
            throw new InvalidOperationException("观光位还有人");
        visitQueue[idx] = entityID;
        return idx;
    }

    /// <summary>Returns the seat that became free, or -1 when the visitor held none.</summary>
    public int RemoveVisitorFromVisitQueue(int entityID) => visitQueue.ReplaceFirst(entityID, Free);

    public bool IsFreeWaitQueue() => waitQueue.Contains(Free);

    public bool AddVisitorToWaitQueue(int entityID, out int indexInQueue)
    {
        indexInQueue = waitQueue.ReplaceFirst(Free, entityID);
        return indexInQueue >= 0;
    }

    public int RemoveVisitorFromWaitQueue(int entityID)
    {
        // The marker of a free seat would otherwise match the first empty one and report it as
        // vacated.
        if (entityID == Free)
            throw new ArgumentException("entityID 异常");
        var seat = waitQueue.ReplaceFirst(entityID, Free);
        return seat >= 0 ? seat : throw new ArgumentException($"等待位上没有这个游客 {entityID}");
    }

    public void Realse()
    {
        visitQueue.Clear();
        waitQueue.Clear();
        buildinPos = null;
    }
}
