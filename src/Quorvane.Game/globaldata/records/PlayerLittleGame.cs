namespace Game;

/// <summary>The saved state of the road-crossing mini game. Times are ticks of the local clock.</summary>
public sealed class PlayerLittleGame : ISavedRecord
{
    public bool isFirst = true;

    /// <summary>The number of stages won.</summary>
    public int stageID;

    /// <summary>Stamina points.</summary>
    public int strength = globalConfig.getInstace().MaxStrength;

    /// <summary>When the running regeneration period started.</summary>
    public long increaseStrengthTicks;

    public long countDownTicks;

    /// <summary>The running regeneration counter. Not saved.</summary>
    public IntCD? intCD;

    public void Map(SaveMapper map)
    {
        map.Value(ref isFirst);
        map.Value(ref stageID);
        map.Value(ref strength);
        map.Value(ref increaseStrengthTicks);
        map.Value(ref countDownTicks);
    }
}
