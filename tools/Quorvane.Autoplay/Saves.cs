namespace Quorvane.Autoplay;

/// <summary>Stored documents of players at various points of the game, all past the guide.</summary>
public static class Saves
{
    public const int AllEnclosures = 19;

    /// <summary>The first enclosure alone, with pocket money.</summary>
    public static string Early => Make(enclosures: 1, level: 5, stage: 1, animals: 1, wealth: 5_000);

    /// <summary>The first enclosure alone, with the money to open all others in any order.</summary>
    public static string EarlyAndRich => Make(enclosures: 1, level: 5, stage: 1, animals: 1, BigInteger.Pow(10, 200));

    public static string Middle => Make(enclosures: 6, level: 120, stage: 2, animals: 4, BigInteger.Pow(10, 27));

    /// <summary>Every enclosure in its last look, with every animal.</summary>
    public static string Full => Make(AllEnclosures, level: 300, stage: 3, animals: 12, BigInteger.Pow(10, 170));

    /// <summary>A full zoo near the highest level, with enough coins to go on buying levels for hours.</summary>
    public static string Late => Make(AllEnclosures, level: 4900, stage: 3, animals: 12, BigInteger.Pow(10, 700));

    /// <summary>The middle game with talent points to spend and with tasks that are ready to be claimed.</summary>
    public static string MiddleWithPoints => Make(
        enclosures: 6, level: 120, stage: 2, animals: 4, BigInteger.Pow(10, 33),
        zoo => (zoo.penguinTaskModuleData.currTaskID, zoo.playerGenius.geniusPoint) = (10, 40));

    /// <summary>A late game a few clicks short of every limit: levels, stages, animals and tasks.</summary>
    /// <remarks>No talent point has been spent.</remarks>
    public static string NearTheEnd =>
        Make(AllEnclosures, level: 4990, stage: 28, animals: 11, BigInteger.Pow(10, 700), AlmostFinishTasks);

    /// <summary>Writes a save. This takes a run of its own, so call it before the run that is to load it.</summary>
    /// <param name="enclosures">How many are open, in opening order; all are alike.</param>
    /// <param name="wealth">The coins, and also the hearts.</param>
    public static string Make(
        int enclosures, int level, int stage, int animals, BigInteger wealth, Action<PlayerZoo>? adjust = null)
    {
        using var host = new HeadlessHost();
        var data = GlobalDataManager.GetInstance();
        data.Init();
        var zoo = data.playerData.playerZoo;
        zoo.isNewGuide = false;
        zoo.Coins.Set(wealth);
        zoo.Hearts.Set(wealth);

        // A group is part of the zoo as soon as everything before it is open; the first two always are.
        var records = zoo.penguinLittleZooModuleDatas;
        var groups = data.logicTableGroup.GetSortedGroupIDs(zoo.currSceneID);
        var ids = groups.TakeWhile((_, index) => index < 2 || records.Count <= enclosures)
            .SelectMany(group => groupConfig.Row(group).startid);
        foreach (var id in ids)
            records.Add(new PenguinLittleZooModuleData { littleZooID = id });
        foreach (var record in records.Take(enclosures))
            (record.level, record.stage, record.numNormalAnimal) = (level, stage, animals);

        adjust?.Invoke(zoo);
        PlayerData.Save(data.playerData);
        return App.Store.Read(PlayerData.StoreKey)!;
    }

    private static void AlmostFinishTasks(PlayerZoo zoo)
    {
        var last = taskConfig.getInstace().RowNum;
        (zoo.penguinTaskModuleData.currTaskID, zoo.playerGenius.geniusPoint) = (last, last - 1);
        zoo.penguinTaskModuleData.GetTaskByID(last)!.taskProcess1 = taskConfig.Row(last).need - 1;
    }
}
