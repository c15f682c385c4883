/*
 * Turns each progress event into two reports: a named event with a property dictionary for
 * analytics, and a pattern with slot values for attribution. The public methods pick the names,
 * build the properties and list the slot values, and Report then sends both, analytics first.
 * Nothing is remembered between calls, so calling twice reports twice.
 */
using System.Globalization;
using EventName = Config.AnalyticsEventNameEnumConfig;

namespace Game;

/// <summary>The player's progress as the UI reports it, each event to both analytics and attribution.</summary>
internal static class PageAnalytics
{
    private static PlayerMonitorEnumUtility Properties => PlayerMonitorEnumUtility.GetInstance();

    /// <summary>
    /// The properties get the step as a number, while the attribution slot gets the enum value
    /// itself.
    /// </summary>
    public static void GuideStep(NewBieGuild step) => Report(
        EventName.newguide_end, Properties.GetAddDictionary_GameEvent_Guide((int)step),
        AttributionEnum.newguide_end_step, step);

    /// <summary>
    /// The count goes into the properties as culture-independent text, but into its attribution
    /// slot as a number.
    /// </summary>
    public static void AnimalBought(int animalID, int animalCount) => Report(
        EventName.newanimal_buy,
        Properties.GetAddDictionary_NewAnimal_buy(animalID, animalCount.ToString(CultureInfo.InvariantCulture)),
        AttributionEnum.newanimal_buy_id_number, animalID, animalCount);

    public static void EnclosureRaised(int littleZooID, int stage, int level) => Report(
        EventName.newbuild_levelup, Properties.GetAddDictionary_NewBuild_LevelUp(littleZooID, stage, level),
        AttributionEnum.newbuild_levelup_id_type_lv, littleZooID, stage, level);

    public static void CoinsDrawn(int drawID, int drawCount) => Report(
        EventName.gold_draw, Properties.GetAddDictionary_Gold_Draw(drawID, drawCount),
        AttributionEnum.gold_draw_id_number, drawID, drawCount);

    public static void ResearchStageReached(int stage) => Report(
        EventName.study_levelup, Properties.GetAddDictionary_Study_LevelUp(stage),
        AttributionEnum.study_levelup_lv, stage);

    public static void SkillRaised(int skillType, int level) => Report(
        EventName.skill_levelup, Properties.GetAddDictionary_Skill_Levelup(skillType, level),
        AttributionEnum.skill_levelup_id_lv, skillType, level);

    public static void TaskClaimed(int taskID) => Report(
        EventName.task_reward, Properties.GetAddDictionary_Task_Reward(taskID), AttributionEnum.task_reward_id, taskID);

    /// <summary>
    /// Slot values are handed on in the order given: EnclosureRaised(3, 1, 20) passes 3, 1, 20.
    /// Reordering them at a caller would change which slot each one fills.
    /// </summary>
    private static void Report(
        EventName name, Dictionary<string, object> properties, string pattern, params ReadOnlySpan<object?> slotValues)
    {
        ThirdPartAnalytics.Track(name.ToString(), properties);
        AttributionEvent.GetInstance().SendFormatted(pattern, slotValues);
    }
}
