namespace Config;

/// <summary>A guide mission. The game reads only the columns that have a comment.</summary>
public sealed class missionCell(
    int nextid, string nametranslate, string nameremarks, string description, int tasktype, string taskparam1,
    int need, string reward, int skip, int scene, int taskparam2, int isrerecordtime)
{
    /// <summary>The mission that follows.</summary>
    public readonly int nextid = nextid;

    public readonly string nametranslate = nametranslate;
    public readonly string nameremarks = nameremarks;
    public readonly string description = description;

    /// <summary>What is measured.</summary>
    public readonly int tasktype = tasktype;

    /// <summary>The building's id or the video's tag, by type.</summary>
    public readonly string taskparam1 = taskparam1;

    /// <summary>The progress that completes it.</summary>
    public readonly int need = need;

    /// <summary>The item it pays.</summary>
    public readonly string reward = reward;

    public readonly int skip = skip;

    /// <summary>The scene whose chain it belongs to.</summary>
    public readonly int scene = scene;

    /// <summary>Which of the building's three levels is measured.</summary>
    public readonly int taskparam2 = taskparam2;

    public readonly int isrerecordtime = isrerecordtime;
}

/// <summary>The guide missions: one of each type, all in the first scene.</summary>
public sealed class missionConfig : ConfigTable<missionConfig, missionCell>
{
    protected override void InitData()
    {
        AddMission(1, "Ui_Text_93", subject: "1001", property: 1, need: 100, restarts: false,
            "1 某个动物栏等级达到100级【已有】");
        AddMission(2, "Ui_Text_94", subject: "0", property: 2, need: 100, restarts: false,
            "2 创造普通动物达到100只");
        AddMission(3, "Ui_Text_95", subject: "0", property: 3, need: 20, restarts: true,
            "3 开礼物箱20次（领取任务后从0计算，金币箱与爱心箱都算）");
        AddMission(4, "Ui_Text_88", subject: "0", property: 1, need: 10, restarts: true,
            "4 观看热气球10次（领取任务后从0计算）");
        AddMission(5, "Ui_Text_89", subject: "0", property: 2, need: 100, restarts: true,
            "5 获得动物爱心100次（领取任务后从0计算）");
        AddMission(6, "Ui_Text_90", subject: "0", property: 3, need: 10, restarts: true,
            "6 领取零售店金币10次（领取任务后从0计算）");
        AddMission(7, "Ui_Text_91", subject: "0", property: 1, need: 10, restarts: true,
            "7 暂时不做");
        AddMission(8, "Ui_Text_92", subject: "0", property: 2, need: 10, restarts: true,
            "8 暂时不做");
        AddMission(9, "Ui_Text_92", subject: "1002", property: 1, need: 1, restarts: false,
            "9 开启某个动物栏（等级达到1级？）");
        AddMission(10, "Ui_Text_92", subject: "1002", property: 2, need: 1, restarts: false,
            "10 进化某个动物栏到1阶");
    }

    private void AddMission(int id, string text, string subject, int property, int need, bool restarts, string note) =>
        Add(id, new(
            nextid: id + 1, nametranslate: text, nameremarks: note, description: text, tasktype: id,
            taskparam1: subject, need, reward: "3004", skip: 1, scene: 0, taskparam2: property,
            isrerecordtime: restarts ? 1 : 0));
}
