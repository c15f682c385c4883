/*
 * Turns purchase requests for parking, entry gates and enclosures into higher levels or new gates.
 * ListenToOlderLevels binds the requests to their handlers and has to run before one can be
 * served. A handler reads the current state, checks it against a limit, pays through PayCoins and
 * only then changes the player data, so a refused request changes no level and gets no answer. It
 * then broadcasts the result, and level purchases also send a BuildingLevelup message. Purchases
 * of a price level end by granting the milestone at the level just reached.
 */
namespace Game;

// The older progression, in which the parking lot, the gates and each enclosure had levels of their own to buy.
// Only the debug page still asks for any of them.
public sealed partial class PlayerDataModule
{
    /// <summary>
    /// The building ID that AnnounceParking puts into the level-up message, where an enclosure
    /// sends its own littleZooID.
    /// </summary>
    private const int ParkingBuildingID = 999;

    /// <summary>
    /// Looked up again on each access, so it follows currSceneID. The handlers take a ref to a
    /// field of the record it returns, so that raising the local raises the stored level.
    /// </summary>
    private ParkingCenterData_MS Parking => playerData.GetParkingCenterDataIDIndexOfDataIdx(currSceneID);

    /// <summary>The row of an enclosure of the current scene.</summary>
    public buildupCell GetBuildupCell(int littleZooID) =>
        buildupConfig.getInstace().getCell(littleZooID) is { } cell && cell.scene == currSceneID
            ? cell
            : throw new KeyNotFoundException($"没有{currSceneID}对应的动物栏数据表");

    /// <summary>
    /// The payload type must match what the handler reads: SetDetailValueOfPlayerData where
    /// detailVal carries a level count, a gate position or an enclosure ID, SetValueOfPlayerData
    /// where no such detail is needed.
    /// </summary>
    private void ListenToOlderLevels()
    {
        On<SetDetailValueOfPlayerData>(
            GameMessageDefine.SetParkingProfitLevelOfPlayerData, OnSetParkingProfitLevelOfPlayerData);
        On<SetValueOfPlayerData>(
            GameMessageDefine.SetParkingSpaceLevelOfPlayerData, OnSetParkingSpaceLevelOfPlayerData);
        On<SetValueOfPlayerData>(
            GameMessageDefine.SetParkingEnterCarSpawnLevelOfPlayerData, OnSetParkingEnterCarSpawnLevelOfPlayerData);
        On<SetDetailValueOfPlayerData>(
            GameMessageDefine.SetEntryGateLevelOfPlayerData, OnSetEntryGateLevelOfPlayerData);
        On<SetDetailValueOfPlayerData>(
            GameMessageDefine.SetEntryGatePureLevelOfPlayerData, OnSetEntryGatePureLevelOfPlayerData);
        On<SetValueOfPlayerData>(GameMessageDefine.SetEntryGateNumOfPlayerData, OnSetEntryGateNumOfPlayerData);
        On<SetDetailValueOfPlayerData>(
            GameMessageDefine.SetLittleZooTicketsLevelPlayerData, OnSetLittleZooTicketsLevelPlayerData);
        On<SetDetailValueOfPlayerData>(
            GameMessageDefine.SetLittleZooVisitorLocationLevelOfPlayerData,
            OnSetLittleZooVisitorLocationLevelOfPlayerData);
        On<SetDetailValueOfPlayerData>(
            GameMessageDefine.SetLittleZooEnterVisitorSpawnLevelOfPlayerData,
            OnSetLittleZooEnterVisitorSpawnLevelOfPlayerData);
    }

    /// <summary>
    /// Here detailVal is the number of levels to buy at once, not the ID of a building.
    /// </summary>
    private void OnSetParkingProfitLevelOfPlayerData(SetDetailValueOfPlayerData request)
    {
        var levels = request.detailVal;
        ref var level = ref Parking.parkingProfitLevel;
        // The limit is tested first, and the short circuit keeps PayCoins from running when it
        // fails. With lvmax 100 and level 95, a request for 5 passes and one for 6 is refused.
        if (level + levels > parkingCell.lvmax
            || !PayCoins(ParkingCenter.GetUpGradeParkingProfitConsumption(level, levels)))
            return;

        level += levels;
        AnnounceParking(
            GameMessageDefine.BroadcastParkingProfitLevelOfPlayerData, BuildingProperty.Price, level, levels);
        // Has to follow the increase, since the milestone is looked up by the new level: if
        // lvshage contains 25, arriving at 25 finds its reward.
        GrantMilestone(Milestone.At(level, parkingCell.lvshage, parkingCell.lvrewardtype, parkingCell.lvreward));
    }

    private void OnSetParkingSpaceLevelOfPlayerData(SetValueOfPlayerData request)
    {
        ref var level = ref Parking.parkingSpaceLevel;
        // The level may reach touristmaxlv but not pass it: at touristmaxlv - 1 one more can be
        // bought, at touristmaxlv nothing is charged.
        if (level >= parkingCell.touristmaxlv || !PayCoins(ParkingCenter.GetUpGradeNumberConsumption(level)))
            return;

        level++;
        AnnounceParking(GameMessageDefine.BroadcastParkingSpaceLevelOfPlayerData,
            BuildingProperty.Capacity, level, request.deltaVal);
    }

    private void OnSetParkingEnterCarSpawnLevelOfPlayerData(SetValueOfPlayerData request)
    {
        ref var level = ref Parking.parkingEnterCarSpawnLevel;
        // Shares the touristmaxlv limit with the parking spaces, though the two levels are counted
        // separately.
        if (level >= parkingCell.touristmaxlv || !PayCoins(ParkingCenter.GetUpGradeEnterCarSpawnConsumption(level)))
            return;

        level++;
        AnnounceParking(GameMessageDefine.BroadcastParkingEnterCarSpawnLevelOfPlayerData,
            BuildingProperty.Pace, level, request.deltaVal);
    }

    private void OnSetEntryGateLevelOfPlayerData(SetDetailValueOfPlayerData request)
    {
        var levels = request.detailVal;
        // The ticket level belongs to the entry as a whole and not to one gate, which is why the
        // level-up message below carries Const.Invalid_Int as its building.
        ref var level = ref playerData.GetEntryDateDataIDIndexOfDataIdx().entryTicketsLevel;
        if (level + levels > ticketCell.lvmax || !PayCoins(EntryGateModule.GetUpGradeConsumption(level, levels)))
            return;

        level += levels;
        BroadcastValueOfPlayerData.Send(
            GameMessageDefine.BroadcastEntryGateLevelOfPlayerData, level, request.deltaVal, 0, 0);
        AnnounceLevelUp(BuildingType.EntryGate, Const.Invalid_Int, BuildingProperty.Price, level);
        GrantMilestone(Milestone.At(level, ticketCell.lvshage, ticketCell.lvrewardtype, ticketCell.lvreward));
    }

    private void OnSetEntryGatePureLevelOfPlayerData(SetDetailValueOfPlayerData request)
    {
        // The request names a gate by its position in sortGateIDs. Both the config row and the
        // stored level need the ID found there, and a position outside the list throws before
        // anything is paid.
        var entryID = sortGateIDs[request.detailVal];
        ref var level = ref playerData.GetEntryGateIDIndexOfDataIdx(entryID).level;
        if (level >= ticketConfig.Row(entryID).speedmaxlv
            || !PayCoins(EntryGateModule.GetUpGradeCheckinSpeedConsumption(entryID, level)))
            return;

        level += request.deltaVal;
        SetDetailValueOfPlayerData.Send(
            GameMessageDefine.BroadcastEntryGatePureLevelOfPlayerData, entryID, request.deltaVal, 0);
        AnnounceLevelUp(BuildingType.EntryGate, entryID, BuildingProperty.Capacity, level);
    }

    /// <summary>
    /// Opens the gates that follow the last open one in the order of sortGateIDs. The list must
    /// already hold a gate, because its last entry marks where to go on.
    /// </summary>
    private void OnSetEntryGateNumOfPlayerData(SetValueOfPlayerData request)
    {
        var gates = Zoo.entryGateList_MS[playerData.GetSceneIDGoToEntryDataListSubscript()].entryGateList;
        var last = sortGateIDs.IndexOf(gates[^1].entryID);
        // With 8 IDs and the last open gate at index 2, 8 - 1 - 2 = 5 gates remain.
        var remaining = sortGateIDs.Count - 1 - last;
        if (remaining == 0)
            return;
        // Having no gate left is an ordinary end and returns quietly, but a count outside 1 to
        // remaining throws. Both are settled before the payment, and GetRange below relies on the
        // range.
        if (request.deltaVal < 1 || request.deltaVal > remaining)
            throw new InvalidOperationException($"Cannot add {request.deltaVal} entry gates when {remaining} remain.");
        if (!PayCoins(Amounts.Parse(ticketConfig.Row(last).number)))
            return;

        // With last at 2 and a request for 2, this opens the gates at indexes 3 and 4, each at
        // level 1.
        foreach (var entryID in sortGateIDs.GetRange(last + 1, request.deltaVal))
            gates.Add(new GateData { entryID = entryID, level = 1 });

        // This count is kept beside the gate list, so both have to grow by the same number.
        Zoo.numEntryGate += request.deltaVal;
        // The list has grown by now, so its last entry is the newest gate.
        SetValueOfPlayerData.Send(
            GameMessageDefine.BroadcastEntryGateNumOfPlayerData, gates[^1].entryID, 0, request.channelID);
    }

    private void OnSetLittleZooTicketsLevelPlayerData(SetDetailValueOfPlayerData request)
    {
        var littleZooID = request.detailVal;
        // Throws for an enclosure outside the current scene, before any coins are paid.
        var cell = GetBuildupCell(littleZooID);
        ref var level = ref playerData.GetLittleZooModuleData(littleZooID).littleZooTicketsLevel;
        var target = level + request.deltaVal;
        if (target > cell.lvmax || !PayCoins(LittleZooModule.GetUpGradeConsumption(littleZooID, target)))
            return;

        level = target;
        AnnounceLittleZoo(
            request, GameMessageDefine.BroadcastLittleZooTicketsLevelPlayerData, BuildingProperty.Price, level);

        var milestone = Milestone.At(level, cell.lvshage, cell.lvrewardtype, cell.lvreward);
        // Only the animal reward is handled here, as it needs the enclosure to live in.
        // GrantMilestone then adds the star, and for an item milestone the item too; a null
        // milestone passes through both without effect.
        if (milestone is { Kind: MilestoneKind.Animal, Reward: var animalID })
            UnlockAnimal(littleZooID, animalID);

        GrantMilestone(milestone);
    }

    /// <summary>
    /// The viewing places have a limit of their own, watchmaxlv, and unlike the ticket level they
    /// bring no milestone.
    /// </summary>
    private void OnSetLittleZooVisitorLocationLevelOfPlayerData(SetDetailValueOfPlayerData request)
    {
        var littleZooID = request.detailVal;
        var cell = GetBuildupCell(littleZooID);
        ref var level = ref playerData.GetLittleZooModuleData(littleZooID).littleZooVisitorSeatLevel;
        var target = level + request.deltaVal;
        if (level >= cell.watchmaxlv
            || !PayCoins(LittleZooModule.GetUpGradeVisitorLocationLevelConsumption(littleZooID, target)))
            return;

        level = target;
        AnnounceLittleZoo(request,
            GameMessageDefine.BroadcastLittleZooVisitorLocationLevelOfPlayerData, BuildingProperty.Capacity, level);
    }

    /// <summary>
    /// Works on the third level of an enclosure, limited by itemmaxlv and announced as its pace.
    /// </summary>
    private void OnSetLittleZooEnterVisitorSpawnLevelOfPlayerData(SetDetailValueOfPlayerData request)
    {
        var littleZooID = request.detailVal;
        var cell = GetBuildupCell(littleZooID);
        ref var level = ref playerData.GetLittleZooModuleData(littleZooID).littleZooEnterVisitorSpawnLevel;
        var target = level + request.deltaVal;
        if (level >= cell.itemmaxlv
            || !PayCoins(LittleZooModule.GetUpGradeEnterVisitorSpawnLevelConsumption(littleZooID, target)))
            return;

        level = target;
        AnnounceLittleZoo(request,
            GameMessageDefine.BroadcastLittleZooEnterVisitorSpawnLevelOfPlayerData, BuildingProperty.Pace, level);
    }

    /// <summary>
    /// Expects the level after the increase, as both messages report it: the answer to the request
    /// first, then the general level-up.
    /// </summary>
    private static void AnnounceParking(GameMessageDefine answer, BuildingProperty property, int level, int delta)
    {
        BroadcastValueOfPlayerData.Send(answer, level, delta, 0, 0);
        AnnounceLevelUp(BuildingType.Parking, ParkingBuildingID, property, level);
    }

    /// <summary>
    /// Takes the building from request.detailVal, so it suits only requests that carry an enclosure
    /// ID there.
    /// </summary>
    private static void AnnounceLittleZoo(
        SetDetailValueOfPlayerData request, GameMessageDefine answer, BuildingProperty property, int level)
    {
        Answer(request, answer, level);
        AnnounceLevelUp(BuildingType.LittleZoo, request.detailVal, property, level);
    }

    /// <summary>
    /// The message carries plain integers, hence the casts; the property tells which of a
    /// building's levels rose.
    /// </summary>
    private static void AnnounceLevelUp(BuildingType type, int buildingID, BuildingProperty property, int level) =>
        BuildingLevelup.Send((int)type, buildingID, (int)property, level, null);
}
