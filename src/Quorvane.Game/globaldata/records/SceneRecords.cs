namespace Game;

/// <summary>The states of the scenes on the world map.</summary>
public abstract class ScenesRecord<TState> : ISavedRecord where TState : SceneStateRecord, new()
{
    /// <summary>1 until the world map has unlocked the first scene.</summary>
    public int isFirst = 1;

    public List<TState> sceneStates = [];

    public void Map(SaveMapper map)
    {
        map.Value(ref isFirst);
        map.Records(ref sceneStates);
    }
}

/// <summary>The state of one scene. The flags are numbers, set when above 0.</summary>
public abstract class SceneStateRecord : ISavedRecord
{
    public int sceneId;
    public int unlocked;
    public int browsed;
    public int enterCount;

    public void Map(SaveMapper map)
    {
        map.Value(ref sceneId);
        map.Value(ref unlocked);
        map.Value(ref browsed);
        map.Value(ref enterCount);
    }
}

/// <summary>Scene states of the multi-scene layout.</summary>
public sealed class ScenePlayerData : ScenesRecord<SceneState>;

public sealed class SceneState : SceneStateRecord;

/// <summary>Scene states of the current layout.</summary>
public sealed class ScenePlayerDataMSS : ScenesRecord<SceneStateMSS>;

public sealed class SceneStateMSS : SceneStateRecord;
