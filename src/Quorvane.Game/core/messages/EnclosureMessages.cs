/*
 * Carries the request to open an enclosure, the news that one was opened, and the map of a scene's
 * enclosures. Each Send fills a pooled instance through Init and then posts it. Payloads differ in
 * ownership: the list of ids is copied into the message, while the map is shared with the sender.
 */
namespace Game.MessageCenter;

/// <summary>Asks to pay for an enclosure and open it.</summary>
public sealed class OpenNewLittleZoo() : PooledMessage<OpenNewLittleZoo>(GameMessageDefine.OpenNewLittleZoo)
{
    public int littleZooID;

    public static OpenNewLittleZoo Send(int littleZooID) => pool.New().Init(littleZooID).Post();

    public OpenNewLittleZoo Init(int littleZooID)
    {
        this.littleZooID = littleZooID;
        return this;
    }
}

/// <summary>An enclosure was opened, which may extend the zoo by a group of enclosures.</summary>
public sealed class BroadcastOpenNewLittleZoo()
    : PooledMessage<BroadcastOpenNewLittleZoo>(GameMessageDefine.BroadcastOpenNewLittleZoo)
{
    public int littleZooID;
    public bool isTriggerExtend;
    public int triggerLoadGroupID;
    public readonly List<int> triggerLoadLittleZooIDs = [];

    public static BroadcastOpenNewLittleZoo Send(
        int littleZooID, bool isTriggerExtend, int triggerLoadGroupID, List<int>? triggerLoadLittleZooIDs) =>
        pool.New().Init(littleZooID, isTriggerExtend, triggerLoadGroupID, triggerLoadLittleZooIDs).Post();

    public BroadcastOpenNewLittleZoo Init(
        int littleZooID, bool isTriggerExtend, int triggerLoadGroupID, List<int>? triggerLoadLittleZooIDs)
    {
        this.littleZooID = littleZooID;
        this.isTriggerExtend = isTriggerExtend;
        this.triggerLoadGroupID = triggerLoadGroupID;
        // Drops the ids of an earlier opening, so a null argument gives an empty list.
        this.triggerLoadLittleZooIDs.Clear();
        // The copy does not depend on isTriggerExtend: false with [7] still stores 7. Handlers
        // should therefore test the flag, not the list's length.
        if (triggerLoadLittleZooIDs is not null)
            this.triggerLoadLittleZooIDs.AddRange(triggerLoadLittleZooIDs);
        return this;
    }
}

/// <summary>Announces the scene's enclosures by id.</summary>
public sealed class BroadcastAllLittleZooData()
    : PooledMessage<BroadcastAllLittleZooData>(GameMessageDefine.BroadcastAllLittleZooData)
{
    /// <summary>
    /// The sender's own dictionary, not a copy: later changes to it show here, and a handler that
    /// edits it edits the sender's data. Null until Init runs.
    /// </summary>
    public Dictionary<int, LittleZoo> littleZooMap = null!;

    public static BroadcastAllLittleZooData Send(Dictionary<int, LittleZoo> littleZooMap) =>
        pool.New().Init(littleZooMap).Post();

    public BroadcastAllLittleZooData Init(Dictionary<int, LittleZoo> littleZooMap)
    {
        this.littleZooMap = littleZooMap;
        return this;
    }
}
