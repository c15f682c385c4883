namespace Game;

/// <summary>Progress in the guide missions. The flags are numbers, set when above 0.</summary>
public abstract class GuideMissionRecord<TProgress, TState> : ISavedRecord
    where TProgress : MissionProgressRecord, new()
    where TState : TaskStateRecord, new()
{
    public int isFirst = 1;
    public int selfGuideComplete;
    public List<TProgress> missionProgress = [];
    public List<TState> taskStates = [];

    public void Map(SaveMapper map)
    {
        map.Value(ref isFirst);
        map.Value(ref selfGuideComplete);
        map.Records(ref missionProgress);
        map.Records(ref taskStates);
    }
}

/// <summary>The current guide mission of one scene.</summary>
public abstract class MissionProgressRecord : ISavedRecord
{
    public int sceneId = Const.Invalid_Int;
    public int currTaskId = Const.Invalid_Int;

    public void Map(SaveMapper map)
    {
        map.Value(ref sceneId);
        map.Value(ref currTaskId);
    }
}

/// <summary>How far one guide mission has come, and whether its reward was taken.</summary>
public abstract class TaskStateRecord : ISavedRecord
{
    public int taskId;
    public int progress;
    public int isCleared;

    public void Map(SaveMapper map)
    {
        map.Value(ref taskId);
        map.Value(ref progress);
        map.Value(ref isCleared);
    }
}

/// <summary>Guide missions of the multi-scene layout.</summary>
public sealed class GuideMissionPlayerData : GuideMissionRecord<MissionProgress, TaskState>;

public sealed class MissionProgress : MissionProgressRecord;

public sealed class TaskState : TaskStateRecord;

/// <summary>Guide missions of the current layout.</summary>
public sealed class GuideMissionPlayerDataMSS : GuideMissionRecord<MissionProgressMSS, TaskStateMSS>;

public sealed class MissionProgressMSS : MissionProgressRecord;

public sealed class TaskStateMSS : TaskStateRecord;
