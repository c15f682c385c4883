/*
 * Keeps one dictionary of event properties and refills it for each event. GetAddDictionary works
 * from a table row whose attribute texts may hold a placeholder, and yields texts; the other
 * builders name their keys in code and go through Fill, which leaves numbers as numbers. Either
 * way the map is cleared first and the same object is returned, so a second call changes what the
 * first one returned.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// Builds the properties of analytics events. Every builder refills the same map, so a caller hands it on at once and
/// keeps no reference.
/// </summary>
public sealed class PlayerMonitorEnumUtility : Singleton<PlayerMonitorEnumUtility>, ISingleton
{
    public const string guide_id = "guide_id";
    public const string parking_id = "parking_id";
    public const string parking_name = "parking_name";
    public const string ticket_id = "ticket_id";
    public const string ticket_name = "ticket_name";
    public const string build_id = "build_id";
    public const string build_name = "build_name";
    public const string build_attribute_id = "build_attribute_id";
    public const string build_attribute_name = "build_attribute_name";
    public const string animal_id = "animal_id";
    public const string animal_name = "animal_name";
    public const string level = "level";
    public const string video_type = "video_type";
    public const string video_name = "video_name";
    public const string video_num = "video_num";
    public const string parking_sceneid = "parking_sceneid";
    public const string ticket_sceneid = "ticket_sceneid";
    public const string start_star_num = "start_star_num";
    public const string level_star_num = "level_star_num";

    /// <summary>
    /// Nothing locks this map, so two threads must not build events at the same time.
    /// </summary>
    public readonly Dictionary<string, object> gameEventDic = [];

    public void Init() => InitGameEventDic();

    public void InitGameEventDic() => gameEventDic.Clear();

    /// <summary>The row's attributes that have a value. The given values fill their slots in order.</summary>
    public Dictionary<string, object> GetAddDictionary(AnalyticsEventCell row, params ReadOnlySpan<object> slotValues)
    {
        ReadOnlySpan<(string Key, string Value)> attributes =
        [
            (row.attribute1_key, row.attribute1_value),
            (row.attribute2_key, row.attribute2_value),
            (row.attribute3_key, row.attribute3_value),
            (row.attribute4_key, row.attribute4_value),
            (row.attribute5_key, row.attribute5_value),
        ];
        InitGameEventDic();
        for (var i = 0; i < attributes.Length; i++)
        {
            var (key, value) = attributes[i];
            // Each text is formatted by itself with one value, so its placeholder is {0} in any
            // slot: the values 12 and 3 turn two texts "{0}" into "12" and "3". A text with {1}
            // throws, and one without a placeholder stays as it is and drops the value. Values
            // past the fifth are ignored.
            if (i < slotValues.Length)
                value = string.Format(CultureInfo.InvariantCulture, value, slotValues[i]);
            // A slot with an empty text is left out, even when a value was given for it. Two
            // filled slots with the same key make Add throw, which leaves the map half filled
            // until the next builder clears it.
            if (value.Length > 0)
                gameEventDic.Add(key, value);
        }
        return gameEventDic;
    }

    public Dictionary<string, object> GetAddDictionary_GameEvent_Guide(int guideID) => Fill((guide_id, guideID));

    public Dictionary<string, object> GetAddDictionary_NewAnimal_buy(int animalID, string animalNumber) =>
        Fill((animal_id, animalID), ("animal_number", animalNumber));

    public Dictionary<string, object> GetAddDictionary_NewBuild_LevelUp(int buildID, int stage, int buildLevel) =>
        Fill((build_id, buildID), ("build_stage_level", stage), ("build_level", buildLevel));

    public Dictionary<string, object> GetAddDictionary_Study_LevelUp(int studyLevel) =>
        Fill(("study_level", studyLevel));

    public Dictionary<string, object> GetAddDictionary_Skill_Levelup(int skillID, int skillLevel) =>
        Fill(("skill_id", skillID), ("skill_level", skillLevel));

    public Dictionary<string, object> GetAddDictionary_Task_Reward(int taskID) => Fill(("task_id", taskID));

    public Dictionary<string, object> GetAddDictionary_Video_Ads(string videoType, string videoName, int count) =>
        Fill((video_type, videoType), (video_name, videoName), (video_num, count));

    public Dictionary<string, object> GetAddDictionary_Start_Star(int stars) => Fill((start_star_num, stars));

    public Dictionary<string, object> GetAddDictionary_Gold_Draw(int drawID, int drawCount) =>
        Fill(("draw_id", drawID), ("draw_number", drawCount));

    /// <summary>
    /// Unlike the table-driven builder, this keeps empty texts and the values' own types. A
    /// repeated key throws.
    /// </summary>
    private Dictionary<string, object> Fill(params ReadOnlySpan<(string Key, object Value)> properties)
    {
        InitGameEventDic();
        foreach (var (key, value) in properties)
            gameEventDic.Add(key, value);
        return gameEventDic;
    }
}
