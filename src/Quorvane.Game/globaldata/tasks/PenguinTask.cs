namespace Game;

/// <summary>What a penguin task asks for.</summary>
public enum PenguinTaskType
{
    UpgradeLittleZooLevel = 1,
    OwnerNormalAnimal = 2,
    GiftBoxTimes = 3,
    BalloonRewardTimes = 4,
    AnimalHeartTimes = 5,
    ClickShopTimes = 6,
    LifeBodyTimes = 7,
    TimeTicketTimes = 8,
    OpenLittleZoo = 9,
    UpgradeLittleZooStage = 10,
}

/// <summary>The progress of one kind of penguin task.</summary>
public sealed class PenguinTask : ISavedRecord
{
    /// <summary>A <see cref="PenguinTaskType"/>.</summary>
    public int taskType;

    /// <summary>The enclosure that the task is about, or -1.</summary>
    public int taskParam1;

    /// <summary>Progress toward the current task.</summary>
    public int taskProcess1;

    /// <summary>For the gift box and the shop, the collections of the whole game.</summary>
    public int taskProcess2;

    public void Map(SaveMapper map)
    {
        map.Value(ref taskType);
        map.Value(ref taskParam1);
        map.Value(ref taskProcess1);
        map.Value(ref taskProcess2);
    }
}
