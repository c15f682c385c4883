/*
 * Holds the open ticket gates by id and moves visitors through them by messages. A visitor passes
 * three steps in order: it asks for a place and a slot is reserved, it arrives and takes a
 * reservation, and after its check-in it is removed and the others are told to step forward. Init
 * builds the gates from the save before it subscribes, so the handlers find them. Later messages
 * raise a gate's level or add gates.
 */
namespace Game;

/// <summary>Runs the ticket gates: hands out queue places, checks visitors in and shows the free places.</summary>
public sealed partial class EntryGateModule(int orderID) : ListeningModule(orderID)
{
    private const string Barrier = "jinzhitongxing";
    private const string Booth = "damen_shoufei";
    private const string BoothDigit = Booth + "/gewei";
    /// <summary>
    /// Shown while nobody stands in the line, whatever the gate's own maximum is.
    /// </summary>
    private const int EmptyQueueDigit = 8;

    public readonly Dictionary<int, EntryGate> entryGates = [];
    /// <summary>
    /// A working list handed to GateChoice for each choice; entryGates remains the owner of the
    /// gates.
    /// </summary>
    public readonly List<EntryGate> idleGates = [];
    public bool isRandomEntry = true;
    public bool isOnlyOneEntry;
    public PlayerData? playerData;
    public int entryNum;

    /// <summary>The current scene's gate ids, ascending, which is also the order of its gate nodes.</summary>
    public static List<int> sortEntryGateIDs =>
        Data.logicTableEntryGate.GetSortGateIDs(PlayerZoo.Current.currSceneID) ?? [];

    /// <summary>
    /// Belongs to the scene that is current at the time of the call, since no scene id is passed.
    /// </summary>
    private static List<GateData> SavedGates => Data.playerData.GetEntryDateDataIDIndexOfDataIdx().entryGateList;

    private static EntryGateSenceData SceneGates => Data.zooGameSceneData.entryGateSenceData;

    public override void Init()
    {
        playerData = Data.playerData;
        entryNum = SavedGates.Count;
        foreach (var saved in SavedGates)
            AddGate(saved.entryID, saved.level, Math_F.FloatToInt1000(Constants.TouristSpeed));

        On<AddVisitorToEntryQueuePlaceHolderApply>(
            GameMessageDefine.AddVisitorToEntryQueuePlaceHolderApply, OnAddVisitorToEntryQueuePlaceHolderApply);
        On<AddVisitorToEntryQueueApply>(GameMessageDefine.AddVisitorToEntryQueueApply, OnAddVisitorToEntryQueueApply);
        On<GetEntryGateDataApply>(GameMessageDefine.GetEntryGateDataApply, OnGetEntryGateDataApply);
        On<EntryGateCheckInCDFinshedApply>(
            GameMessageDefine.EntryGateCheckInCDFinshedApply, OnEntryGateCheckInCDFinshedApply);
        On<SetDetailValueOfPlayerData>(
            GameMessageDefine.BroadcastEntryGatePureLevelOfPlayerData, OnBroadcastEntryGatePureLevelOfPlayerData);
        On<SetValueOfPlayerData>(
            GameMessageDefine.BroadcastEntryGateNumOfPlayerData, OnBroadcastEntryGateNumOfPlayerData);
    }

    public override void Release()
    {
        // Besides emptying the gates, this puts both choice flags back to their defaults, so a
        // changed setting does not carry over into the next Init.
        base.Release();
        isOnlyOneEntry = false;
        isRandomEntry = true;
        foreach (var gate in entryGates.Values)
            gate.Release();
        entryGates.Clear();
        idleGates.Clear();
        playerData = null;
    }

    /// <summary>Shows over a gate how many places of its line are free.</summary>
    public void AlterValue(int entryID)
    {
        var gate = entryGates[entryID];
        // A gate that is not among the current scene's gives index -1, which is raised to 0 and so
        // uses the first node.
        var node = SceneGates.EntrySubscriptGB[Math.Max(0, sortEntryGateIDs.IndexOf(entryID))];
        // Counts only visitors who stand in the line: with 8 places, 3 standing and 2 on their
        // way, it shows 5.
        var digit = gate.numOfQueue > 0 ? gate.maxNumOfQueue - gate.numOfQueue : EmptyQueueDigit;
        DigitSign.Show(node.Child(BoothDigit), digit);
    }

    /// <summary>Swaps the barrier of the scene's gate node at an index for its booth.</summary>
    public static void HideEntryGateForbidObject(int index)
    {
        var node = SceneGates.EntrySubscriptGB[index];
        // A node without a barrier is left untouched, booth included.
        if (node.Find(Barrier) is not { } barrier)
            return;
        barrier.SetActive(false);
        node.Child(Booth).SetActive(true);
    }

    /// <summary>The index of a gate among the current scene's.</summary>
    public static int GetPresentSceneTicketCell(int id)
    {
        // An unknown id throws instead of returning -1, because callers use the result as an index
        // into the gate nodes.
        var index = sortEntryGateIDs.IndexOf(id);
        return index >= 0
            ? index
            : throw new ArgumentException($"场景为{PlayerZoo.Current.currSceneID}的售票口数据没有ID为{id}的");
    }

    /// <summary>
    /// The id must be new: Add throws on one that is already present.
    /// </summary>
    private void AddGate(int entryID, int level, int checkInMS)
    {
        var row = ticketConfig.Row(entryID);
        entryGates.Add(entryID, new EntryGate(
            entryID, level, checkInMS, row.touristwalkinto, row.maxnumofperqueue, PlayerZoo.Current.currSceneID));
    }

    private void OnAddVisitorToEntryQueuePlaceHolderApply(AddVisitorToEntryQueuePlaceHolderApply apply)
    {
        var gate = GateChoice.Choose(entryGates, idleGates, isOnlyOneEntry, isRandomEntry, out var lastID);
        gate?.AddVisitorPlaceHolder(apply.entityID);
        // Without a free gate the reply reports failure with an empty path, yet still carries the
        // id that the choice returned. Only an invalid id skips the sign.
        var entryID = gate?.entryID ?? lastID;
        AddVisitorToEntryQueuePlaceHolderReply.Send(gate is not null, apply.entityID, gate?.pathName ?? "", entryID);
        if (entryID != Const.Invalid_Int)
            AlterValue(entryID);
    }

    /// <summary>
    /// Replies with the place in the line, or -1 if the gate holds no reservation. An unknown gate
    /// id throws.
    /// </summary>
    private void OnAddVisitorToEntryQueueApply(AddVisitorToEntryQueueApply apply) =>
        AddVisitorToEntryQueueReply.Send(apply.entityID, entryGates[apply.entryID].AddVisitorToQueue(apply.entityID));

    /// <summary>
    /// An unknown gate id is answered with a null gate, so the receiver has to check for it.
    /// </summary>
    private void OnGetEntryGateDataApply(GetEntryGateDataApply apply) =>
        GetEntryGateDataReply.Send(apply.entityID, entryGates.GetValueOrDefault(apply.entryID)!);

    private void OnEntryGateCheckInCDFinshedApply(EntryGateCheckInCDFinshedApply apply)
    {
        // The slot is freed first, so that the receivers of both messages and the sign below see
        // the shortened line.
        entryGates[apply.entryID].RemoveVisitorFromQueue(apply.entityID);
        EntryGateCheckInCDFinshedReply.Send(apply.entityID);
        BroadcastForwardOneStepInQueue.Send(
            GameMessageDefine.BroadcastForwardOneStepInEntryGateQueue, apply.entityID, apply.entryID);
        AlterValue(apply.entryID);
    }

    /// <summary>
    /// The message carries the gained levels, not the new level: a gate at 4 with a delta of 2
    /// becomes 6. The check-in time must be computed after that addition.
    /// </summary>
    private void OnBroadcastEntryGatePureLevelOfPlayerData(SetDetailValueOfPlayerData raised)
    {
        if (!entryGates.TryGetValue(raised.detailVal, out var gate))
            throw new InvalidOperationException($"入口升级异常{raised.detailVal}");
        gate.level += raised.deltaVal;
        gate.checkInCDVal = GetCheckinCDValMs(gate.entryID, gate.level);
    }

    private void OnBroadcastEntryGateNumOfPlayerData(SetValueOfPlayerData added)
    {
        entryNum = PlayerZoo.Current.numEntryGate;
        // Skips gates that already run, which keeps their queues and avoids a duplicate key. The
        // filter reads entryGates while AddGate fills it, which works because the loop walks the
        // saved list.
        foreach (var saved in SavedGates.Where(saved => !entryGates.ContainsKey(saved.entryID)))
            AddGate(saved.entryID, 1, GetCheckinCDValMs(saved.entryID, 1));
        // Here deltaVal holds the id of the added gate, not a number of gates.
        HideEntryGateForbidObject(GetPresentSceneTicketCell(added.deltaVal));
    }
}
