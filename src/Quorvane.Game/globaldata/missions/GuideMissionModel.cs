/*
 * Joins the mission table with the mission progress saved in the current zoo. Init copies the
 * current scene's rows into a dictionary that the cell, goal and completion lookups read, so it
 * has to run before them and again after a scene change. Progress, cleared flags and the current
 * mission are not cached: they are read from and written to the save on each call, in records that
 * are added on first write. For level missions, ResolveTaskProgress reads the facility's level
 * from the save instead.
 */
using System.Globalization;

namespace Game;

/// <summary>The guide missions of the current scene, and the player's saved progress in them.</summary>
public sealed class GuideMissionModel : Singleton<GuideMissionModel>, ISingleton
{
    public readonly Dictionary<string, missionCell> currSceneTaskCells = [];

    public int currSceneId => PlayerZoo.Current.currSceneID;

    public GuideMissionPlayerDataMSS missionPlayerData => PlayerZoo.Current.guideMissionPlayerDataMSS;

    public bool isFirstGuide
    {
        get => missionPlayerData.isFirst > 0;
        set => missionPlayerData.isFirst = value ? 1 : 0;
    }

    public bool selfGuideComplete
    {
        get => missionPlayerData.selfGuideComplete > 0;
        set => missionPlayerData.selfGuideComplete = value ? 1 : 0;
    }

    /// <summary>
    /// Comes from the scene table, not from the save, so it stays the same however far the player
    /// has got.
    /// </summary>
    public int firstTaskId => sceneConfig.Row(currSceneId).missionstart;

    /// <summary>The current scene's mission; -1 before it has one.</summary>
    public int currTaskId
    {
        get => GetMissionProgress(currSceneId)?.currTaskId ?? Const.Invalid_Int;
        set
        {
            if (GetMissionProgress(currSceneId) is { } progress)
                progress.currTaskId = value;
            else
                missionPlayerData.missionProgress.Add(new() { sceneId = currSceneId, currTaskId = value });
        }
    }

    public void Init()
    {
        currSceneTaskCells.Clear();
        foreach (var (key, cell) in missionConfig.getInstace().AllData)
        {
            if (cell.scene == currSceneId)
                currSceneTaskCells.Add(key, cell);
        }
    }

    /// <summary>
    /// Table keys are text, so mission 7 is looked up as "7"; a row of another scene gives null.
    /// </summary>
    public missionCell? GetTaskCell(int taskId) =>
        currSceneTaskCells.GetValueOrDefault(taskId.ToString(CultureInfo.InvariantCulture));

    public TaskStateMSS? GetTaskState(int taskId) => missionPlayerData.taskStates.Find(state => state.taskId == taskId);

    public MissionProgressMSS? GetMissionProgress(int sceneId) =>
        missionPlayerData.missionProgress.Find(progress => progress.sceneId == sceneId);

    /// <summary>Out of reach for a mission that the scene does not have.</summary>
    public int GetTaskGoal(int taskId) => GetTaskCell(taskId)?.need ?? int.MaxValue;

    /// <returns>Whether the goal is reached.</returns>
    public bool GetTaskProgress(int taskId, out int progress, out int goal)
    {
        // A mission without a saved record counts as 0. One that the scene lacks has int.MaxValue
        // as its goal, so ordinary progress never completes it.
        progress = GetTaskState(taskId)?.progress ?? 0;
        goal = GetTaskGoal(taskId);
        return progress >= goal;
    }

    /// <summary>Stores a mission's progress, up to its goal.</summary>
    public void SetTaskProgress(int taskId, int progress)
    {
        // With a goal of 5, a progress of 7 is stored as 5. Only the upper end is limited: a lower
        // value replaces a higher one.
        progress = Math.Min(progress, GetTaskGoal(taskId));
        if (GetTaskState(taskId) is { } state)
            state.progress = progress;
        else
            missionPlayerData.taskStates.Add(new() { taskId = taskId, progress = progress });
    }

    /// <summary>The level that a mission is about; 0 for a counting mission or a missing facility.</summary>
    public int ResolveTaskProgress(int taskId)
    {
        var cell = GetTaskCell(taskId);
        try
        {
            // A null cell needs no check here: it reads as type None, property 0 and building -1,
            // which ReadLevel turns into 0.
            return ReadLevel(
                GuideMissionUtil.ParseTaskType(cell),
                (BuildingProperty)GuideMissionUtil.ParseBuildingProperty(cell),
                GuideMissionUtil.GetBuildingId(cell));
        }
        catch (KeyNotFoundException)
        {
            return 0;
        }
    }

    public bool IsTaskCleared(int taskId) => GetTaskState(taskId)?.isCleared > 0;

    /// <summary>
    /// Does nothing for a mission without a saved record, so SetTaskProgress has to have run for it
    /// first.
    /// </summary>
    public void SetTaskCleared(int taskId) => GetTaskState(taskId)?.isCleared = 1;

    /// <summary>
    /// A scene without missions counts as all cleared, because All is true for an empty set.
    /// </summary>
    public bool IsAllTasksCleared() => currSceneTaskCells.Keys.All(key => IsTaskCleared(TableKey.ToID(key)));

    public itemCell? GetTaskRewardItem(int taskId) =>
        GetTaskCell(taskId) is { } cell ? itemConfig.getInstace().getCell(cell.reward) : null;

    /// <summary>A mission's reward, which is always coins; none when it has no item.</summary>
    public void GetTaskReward(int taskId, out ItemType itemType, out BigInteger itemQuantity)
    {
        itemType = ItemType.Coin;
        itemQuantity = GetTaskRewardItem(taskId) is { } item ? Amounts.Parse(item.itemval) : BigInteger.Zero;
    }

    private static int ReadLevel(GuideMissionType type, BuildingProperty property, int buildingId)
    {
        var save = GlobalDataManager.GetInstance().playerData;
        // Type 3 with property 2 and building 1001, for example, reads the seat level of enclosure
        // 1001. A pair without an arm, such as an entry gate's Pace, gives 0. Only the matching
        // arm calls its local function, so a parking mission never looks up a gate or an
        // enclosure.
        return (type, property) switch
        {
            (GuideMissionType.ParkingLevel, BuildingProperty.Price) => Parking().parkingProfitLevel,
            (GuideMissionType.ParkingLevel, BuildingProperty.Capacity) => Parking().parkingSpaceLevel,
            (GuideMissionType.ParkingLevel, BuildingProperty.Pace) => Parking().parkingEnterCarSpawnLevel,
            (GuideMissionType.EntryGateLevel, BuildingProperty.Price) => Gates().entryTicketsLevel,
            (GuideMissionType.EntryGateLevel, BuildingProperty.Capacity) => Gate().level,
            (GuideMissionType.LittleZooLevel, BuildingProperty.Price) => Enclosure().littleZooTicketsLevel,
            (GuideMissionType.LittleZooLevel, BuildingProperty.Capacity) => Enclosure().littleZooVisitorSeatLevel,
            (GuideMissionType.LittleZooLevel, BuildingProperty.Pace) => Enclosure().littleZooEnterVisitorSpawnLevel,
            _ => 0,
        };

        ParkingCenterData_MS Parking() => save.GetParkingCenterDataIDIndexOfDataIdx();
        // The ticket level belongs to the entry gates together, so the building id plays no part
        // in it, unlike in the check-in level of a single gate.
        EntryGateData_MS Gates() => save.GetEntryDateDataIDIndexOfDataIdx();
        GateData Gate() => save.GetEntryGateIDIndexOfDataIdx(buildingId);
        LittleZooModuleDataMSS Enclosure() => save.GetLittleZooModuleData(buildingId);
    }
}
