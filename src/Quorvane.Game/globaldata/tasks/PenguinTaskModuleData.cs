namespace Game;

/// <summary>The player's place in the penguin task chain, and the counters of the tasks that count actions.</summary>
public sealed class PenguinTaskModuleData : ISavedRecord
{
    public int currTaskID = GameConst.First_TaskID;
    public List<PenguinTask> taskList = [];

    /// <summary>Set once the last task was claimed; it stays the current one.</summary>
    public bool isCompleteLastTask;

    public void Map(SaveMapper map)
    {
        map.Value(ref currTaskID);
        map.Records(ref taskList);
        map.Value(ref isCompleteLastTask);
    }

    /// <summary>Adds a counter for each counted kind of task that has none.</summary>
    public void SetDefault()
    {
        foreach (var type in Enum.GetValues<PenguinTaskType>())
        {
            if (IsCounted(type) && GetTaskByType(type) is null)
                taskList.Add(new PenguinTask { taskType = (int)type, taskParam1 = Const.Invalid_Int });
        }
    }

    /// <summary>The saved counter of a kind; null for the kinds that are read from the zoo.</summary>
    public PenguinTask? GetTaskByType(PenguinTaskType type) =>
        IsCounted(type) ? taskList.Find(task => task.taskType == (int)type) : null;

    /// <summary>A task's progress: its saved counter, or a snapshot of the zoo.</summary>
    public PenguinTask? GetTaskByID(int taskID)
    {
        var cell = taskConfig.Row(taskID);
        var type = (PenguinTaskType)cell.tasktype;
        if (IsCounted(type))
            return GetTaskByType(type);

        var progress = ReadProgress(type, cell.taskparam1);
        return new PenguinTask
        {
            taskType = cell.tasktype,
            taskParam1 = cell.taskparam1,
            taskProcess1 = progress,
            taskProcess2 = progress,
        };
    }

    public bool IsCurrTaskComplete() =>
        GetTaskByID(currTaskID)?.taskProcess1 >= GetNeed(taskConfig.Row(currTaskID));

    /// <summary>
    /// The progress that completes a task. The last tasks ask for more animals than the zoo can hold, so a full zoo
    /// completes them.
    /// </summary>
    public static int GetNeed(taskCell cell) => (PenguinTaskType)cell.tasktype == PenguinTaskType.OwnerNormalAnimal
        ? Math.Min(cell.need, GetAnimalCapacity(PlayerZoo.Current.currSceneID))
        : cell.need;

    /// <summary>Adds missing counters, and moves a task id without a row to the nearer end of the chain.</summary>
    internal void Repair()
    {
        SetDefault();
        currTaskID = Math.Clamp(currTaskID, GameConst.First_TaskID, taskConfig.getInstace().RowNum);
    }

    private static bool IsCounted(PenguinTaskType type) => type is not (PenguinTaskType.UpgradeLittleZooLevel
        or PenguinTaskType.OwnerNormalAnimal or PenguinTaskType.OpenLittleZoo or PenguinTaskType.UpgradeLittleZooStage);

    private static int ReadProgress(PenguinTaskType type, int littleZooID)
    {
        var zoo = PlayerZoo.Current;
        return type switch
        {
            PenguinTaskType.UpgradeLittleZooLevel => zoo.GetPenguinLittleZooModuleData(littleZooID).level,
            PenguinTaskType.UpgradeLittleZooStage => zoo.GetPenguinLittleZooModuleData(littleZooID).stage,
            PenguinTaskType.OpenLittleZoo => zoo.GetPenguinLittleZooModuleData(littleZooID).IsOpen ? 1 : 0,
            _ => zoo.GetTotalNormalAnimalNum(),
        };
    }

    private static int GetAnimalCapacity(int sceneID) => buildupConfig.getInstace().AllData.Values
        .Where(cell => cell.scene == sceneID && cell.buildtype == (int)BuildingType.LittleZoo)
        .Sum(cell => cell.maxanimal);
}
