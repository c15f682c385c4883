namespace Quorvane.Tests;

/// <summary>Runs the save and the modules that work on it, without a scene and without pages.</summary>
public abstract class EconomyTest : IDisposable
{
    protected const int Tigers = 1001;
    protected const int Wolves = 1002;

    private readonly List<GameModule> modules = [];

    protected EconomyTest() => Host = new HeadlessHost(new HostServices { Store = Store });

    protected MemoryStore Store { get; } = new();

    protected HeadlessHost Host { get; private set; }

    /// <summary>The time zone of the runs that begin from now on; universal time if none.</summary>
    protected TimeZoneInfo? Zone { get; set; }

    /// <summary>The messages that the last request or tick led to, in order.</summary>
    protected List<GameMessageDefine> Heard { get; } = [];

    protected static GlobalDataManager Data => GlobalDataManager.GetInstance();

    protected static PlayerZoo Zoo => PlayerZoo.Current;

    protected static BigInteger Coins
    {
        get => Zoo.Coins.coinBigInt;
        set => Zoo.Coins.Set(value);
    }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static PenguinLittleZooModuleData Enclosure(int id) => Zoo.GetPenguinLittleZooModuleData(id);

    protected static PlayerGeniusSkill Skill(int type) => Zoo.playerGenius.GetSkill((PlayerGeniusType)type);

    /// <summary>Loads the save and does to it what loading the zoo does, then starts the modules.</summary>
    protected void Start()
    {
        if (!Zoo.IsExistPenguinLittleZooModuleDatas(Zoo.currSceneID))
            Zoo.SetDefaultPenguinLittleZooData(Zoo.currSceneID);

        PlaceGround();
        foreach (var id in Enum.GetValues<GameMessageDefine>())
            MessageManager.GetInstance().Regist(id, _ => Heard.Add(id));

        modules.AddRange(
        [
            new PlayerDataModule(0), new InComeModule(1), new BuffModule(2), new ItemModule(3),
            new PenguinTaskModule(4), new WordlMapModule(5), new GuideMissionModule(6), new CrossRoadStrengthModule(7),
        ]);
        modules.ForEach(module => module.Init());
        modules.ForEach(module => module.Run());
        Deliver();
    }

    /// <summary>Starts with all nineteen enclosures open and full of animals.</summary>
    protected void StartFullZoo(int level, int stage = 0)
    {
        foreach (var id in groupConfig.getInstace().AllData.Values.SelectMany(group => group.startid))
        {
            Zoo.penguinLittleZooModuleDatas.Add(
                new() { littleZooID = id, level = level, stage = stage, numNormalAnimal = 12 });
        }

        Start();
    }

    /// <summary>Ends the run without saving, and begins another on the same store. Nothing is loaded yet.</summary>
    protected void NewRun(TimeSpan later = default)
    {
        Host.Dispose();
        modules.Clear();
        Host = new HeadlessHost(new HostServices { Store = Store, TimeZone = Zone }, now: Host.Now + later);
    }

    protected void QuitAndStartAgain(TimeSpan later = default)
    {
        Data.playerData.Logout();
        PlayerData.Save(Data.playerData);
        NewRun(later);
        Start();
    }

    protected T Module<T>() => modules.OfType<T>().Single();

    protected void Deliver()
    {
        Heard.Clear();
        MessageManager.GetInstance().Tick();
    }

    /// <summary>Lets time pass as one tick.</summary>
    protected void Tick(TimeSpan time)
    {
        Host.UtcNow += time;
        modules.ForEach(module => module.Tick((int)time.TotalMilliseconds));
        Deliver();
    }

    protected void Send(GameMessageDefine id) => Ask(() => MessageManager.GetInstance().Send(id));

    protected void Send(GameMessageDefine id, int value) => Ask(() => MessageInt.Send(id, value));

    protected void Send(GameMessageDefine id, int detail, int delta) =>
        Ask(() => SetDetailValueOfPlayerData.Send(id, detail, delta, 0));

    protected void SendValue(GameMessageDefine id, int delta = 0, BigInteger amount = default) =>
        Ask(() => SetValueOfPlayerData.Send(id, delta, amount, 0));

    /// <summary>Delivers a request, and keeps only what it led to.</summary>
    protected void Ask(Action send)
    {
        send();
        Deliver();
        Heard.RemoveAt(0);
    }

    protected void Open(int id)
    {
        Ask(() => OpenNewLittleZoo.Send(id));
        PlaceGround();
    }

    protected void LevelUp(int id) => Send(GameMessageDefine.SetPenguinLittleZooLevel, id, 1);

    protected void Research(int type) => Send(GameMessageDefine.SetPlayerGenius, type, -1);

    /// <summary>Claims the current task as the task page does.</summary>
    protected void ClaimTask()
    {
        Assert.True(Zoo.penguinTaskModuleData.IsCurrTaskComplete(), $"Task {Zoo.penguinTaskModuleData.currTaskID}");
        Send(GameMessageDefine.GetItem, taskConfig.Row(Zoo.penguinTaskModuleData.currTaskID).reward);
        Send(GameMessageDefine.CompletePenguinTask);
    }

    private static void PlaceGround()
    {
        foreach (var data in Zoo.penguinLittleZooModuleDatas)
        {
            var groupID = Data.logicTableGroup.FindGroupID(data.littleZooID);
            if (!Data.zooGameSceneData.IsExtendGroupContains(groupID))
                Data.zooGameSceneData.AddExtendLoadGroup(groupID, SceneObject.Create($"Group {groupID}"));
        }
    }
}
