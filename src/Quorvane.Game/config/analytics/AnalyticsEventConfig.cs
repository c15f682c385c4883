/*
 * Builds the table of analytics events when the inherited getInstace first runs, then serves its
 * rows by number. InitData hands each label and its property keys to Event, which pads them out to
 * the five key and template pairs that a cell takes. The enum members carry the numbers of the
 * first ten rows, so a change to either side needs the same change in the other.
 */
using static Config.TableValues;

namespace Config;

/// <summary>The analytics events. A name is sent as it is spelled; a value is the event's key.</summary>
public enum AnalyticsEventNameEnumConfig
{
    register = 1,
    gamestart = 2,
    newguide_end = 3,
    newanimal_buy = 4,
    newbuild_levelup = 5,
    gold_draw = 6,
    study_levelup = 7,
    skill_levelup = 8,
    task_reward = 9,
    video_finish = 10,
}

/// <summary>An analytics event: its label, and up to five properties, each with a template for its value.</summary>
public sealed class AnalyticsEventCell(
    string isName, string attribute1_key, string attribute1_value, string attribute2_key, string attribute2_value,
    string attribute3_key, string attribute3_value, string attribute4_key, string attribute4_value,
    string attribute5_key, string attribute5_value)
{
    /// <summary>
    /// Holds the label given in InitData, such as 启动游戏, not the name of the enum member.
    /// </summary>
    public readonly string isName = isName;
    public readonly string attribute1_key = attribute1_key;
    public readonly string attribute1_value = attribute1_value;
    public readonly string attribute2_key = attribute2_key;
    public readonly string attribute2_value = attribute2_value;
    public readonly string attribute3_key = attribute3_key;
    public readonly string attribute3_value = attribute3_value;
    public readonly string attribute4_key = attribute4_key;
    public readonly string attribute4_value = attribute4_value;
    public readonly string attribute5_key = attribute5_key;
    public readonly string attribute5_value = attribute5_value;
}

/// <summary>The analytics events, keyed by <see cref="AnalyticsEventNameEnumConfig"/>.</summary>
public sealed class AnalyticsEventConfig : ConfigTable<AnalyticsEventConfig, AnalyticsEventCell>
{
    protected override void InitData()
    {
        Add(1, Event("注册日志"));
        Add(2, Event("启动游戏"));
        Add(3, Event("新手引导", "newguide_end"));
        Add(4, Event("动物购买", "animal_id", "animal_number"));
        Add(5, Event("动物栏升级", "build_id", "build_stage_level", "build_level"));
        Add(6, Event("现金领取", "draw_id", "skill_level", "draw_number"));
        Add(7, Event("研究等级", "study_level"));
        Add(8, Event("技能等级", "skill_id", "skill_level"));
        Add(9, Event("任务奖励", "task_id"));
        Add(10, Event("完成激励视频", "video_type", "video_name", "video_num"));
        // Run includes both ends, so keys 13 to 20 get rows with an empty label and no properties.
        // Keys 11 and 12 have no row: getCell returns null for them and Row throws.
        foreach (var spare in Run(13, 20))
            Add(spare, Event(""));
    }

    /// <summary>
    /// Unused pairs become empty strings, not null: the row for key 4 fills pairs 1 and 2 and
    /// leaves 3 to 5 empty. Only indexes 0 to 4 are read, so a sixth property would be dropped
    /// without an error.
    /// </summary>
    private static AnalyticsEventCell Event(string label, params string[] properties)
    {
        return new(label, Key(0), Value(0), Key(1), Value(1), Key(2), Value(2), Key(3), Value(3), Key(4), Value(4));

        string Key(int index) => index < properties.Length ? properties[index] : "";
        // Each template stands alone, so the placeholder is {0} in every pair and does not count
        // up.
        string Value(int index) => index < properties.Length ? "{0}" : "";
    }
}
