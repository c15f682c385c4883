namespace Game;

/// <summary>The older kind of gate: a plain queue with a countdown of its own.</summary>
public sealed class ZooEntry : TickBase
{
    public int entryID;
    public readonly Queue<int> visitorQueue = [];
    public IntCD? entryCD;
    public string entryPathNameFromCar;
    public int maxNumOfQueues;

    public ZooEntry(int entryID, int cd, string entryPathNameFromCar, int maxNumOfQueues)
    {
        this.entryID = entryID;
        this.entryPathNameFromCar = entryPathNameFromCar;
        this.maxNumOfQueues = maxNumOfQueues;
        entryCD = new IntCD(cd);
        entryCD.Run();
    }

    public override void Tick(int deltaTimeMS) => entryCD?.Tick(deltaTimeMS);

    public bool IsQueueFull() => visitorQueue.Count >= maxNumOfQueues;

    public int GetQueueCount() => visitorQueue.Count;

    /// <summary>The place that the next visitor would get.</summary>
    public int GetIndexInQueue() => visitorQueue.Count;

    public void AddVisitorToQueue(int entityID) => visitorQueue.Enqueue(entityID);

    public int RemoveVisitorFromQueue() => visitorQueue.Dequeue();

    public void Realse()
    {
        visitorQueue.Clear();
        entryCD = null;
    }
}
