using static Config.TableValues;

namespace Config;

/// <summary>One of the penguin's tasks. The game reads only the columns that have a comment.</summary>
public sealed class taskCell(
    int nextid, string description, string icon, int tasktype, int taskparam1, string nameremarks, int need,
    int reward, int isrerecordtime, int skip, int scene, int taskparam2, string nametranslate)
{
    /// <summary>The task that follows, or -1 after the last.</summary>
    public readonly int nextid = nextid;

    /// <summary>The text key of the task's line.</summary>
    public readonly string description = description;

    /// <summary>The reward's sprite.</summary>
    public readonly string icon = icon;

    /// <summary>What is measured.</summary>
    public readonly int tasktype = tasktype;

    /// <summary>The enclosure that the task is about, or -1.</summary>
    public readonly int taskparam1 = taskparam1;

    public readonly string nameremarks = nameremarks;

    /// <summary>The progress that completes it.</summary>
    public readonly int need = need;

    /// <summary>The item it pays.</summary>
    public readonly int reward = reward;

    /// <summary>1 if only what happens after the task begins counts.</summary>
    public readonly int isrerecordtime = isrerecordtime;

    public readonly int skip = skip;
    public readonly int scene = scene;
    public readonly int taskparam2 = taskparam2;
    public readonly string nametranslate = nametranslate;
}

/// <summary>The task chain, keyed from 1. Every task pays one talent point.</summary>
public sealed partial class taskConfig : ConfigTable<taskConfig, taskCell>
{
    private const int FirstEnclosure = 1001;
    private const int TalentPoint = 6;

    // The first tasks still carry the columns of the guide missions they grew out of.
    private const int MissionLikeTasks = 10;

    protected override void InitData()
    {
        for (var key = 1; key <= Chain.Length; key++)
        {
            var goal = Chain[key - 1];
            var mission = key <= MissionLikeTasks ? missionConfig.Row(key) : null;
            Add(key, new(
                nextid: key < Chain.Length ? key + 1 : None, description: goal.Text,
                icon: "UIAtlas/NewIdleUIMain/PhysicalIcon", tasktype: goal.Type, taskparam1: goal.Enclosure,
                nameremarks: "", need: goal.Need, reward: TalentPoint, isrerecordtime: goal.IsCounted ? 1 : 0,
                skip: mission?.skip ?? None, scene: mission?.scene ?? None,
                taskparam2: mission?.taskparam2 ?? None, nametranslate: mission?.nametranslate ?? ""));
        }
    }

    private static Goal Level(int level) => new(1, "Ui_Text_178", level, FirstEnclosure);

    private static Goal Animals(int count) => new(2, "Ui_Text_179", count);

    private static Goal Gifts(int times) => new(3, "Ui_Text_180", times, IsCounted: true);

    private static Goal Balloons(int times) => new(4, "Ui_Text_181", times, IsCounted: true);

    private static Goal Hearts(int times) => new(5, "Ui_Text_182", times, IsCounted: true);

    private static Goal Shop(int times) => new(6, "Ui_Text_183", times, IsCounted: true);

    private static Goal Open(int enclosure) => new(9, "Ui_Text_184", Need: 1, enclosure);

    private static Goal Evolve(int enclosure) => new(10, "Ui_Text_185", Need: 1, enclosure);

    private sealed record Goal(int Type, string Text, int Need, int Enclosure = None, bool IsCounted = false);
}
