/*
 * Holds attribution event names, some complete and some with numbered slots. Complete names go to
 * AttributionEvent.SendEvent as they are, while patterns go to SendFormatted, which fills the
 * slots in order. A pattern given fewer values than it has slots makes string.Format throw, and
 * surplus values are silently ignored, so a change to the slots must be matched at the callers.
 */
namespace Game;

/// <summary>The names of attribution events; the sender fills the numbered slots.</summary>
public static class AttributionEnum
{
    public const string start_loading = "start_loading";
    public const string first_start_loading = "first_start_loading";
    public const string enter_game = "enter_game";
    public const string first_enter_game = "first_enter_game";
    /// <summary>
    /// With the value 3 this becomes "finish_guide_3". Sent through plain SendEvent, it would keep
    /// its braces.
    /// </summary>
    public const string finish_guide = "finish_guide_{0}";
    public const string video_start_doublebonus = "video_start_doublebonus";
    public const string video_finish_doublebonus = "video_finish_doublebonus";
    public const string video_start_getvisitor = "video_start_getvisitor";
    public const string video_finish_getvisitor = "video_finish_getvisitor";
    public const string video_start_decticket = "video_start_decticket";
    public const string video_finish_decticket = "video_finish_decticket";
    public const string video_start_animal = "video_start_animal";
    public const string video_finish_animal = "video_finish_animal";
    public const string video_start_offline = "video_start_offline";
    public const string video_finish_offline = "video_finish_offline";
    public const string video_start_freecoin = "video_start_freecoin";
    public const string video_finish_freecoin = "video_finish_freecoin";
    public const string video_start_love = "video_start_love";
    public const string video_finish_love = "video_finish_love";
    /// <summary>
    /// Two slots: the values 2 and 5 give "parking_2_5".
    /// </summary>
    public const string parking_attribute_lv = "parking_{0}_{1}";
    public const string ticket_attribute_lv = "ticket_{0}_{1}";
    public const string animal_id_lv = "animal_{0}_{1}";
    /// <summary>
    /// Three slots, so the order of the values matters: 4, 1, 7 gives "build_4_1_7" and not
    /// "build_1_4_7".
    /// </summary>
    public const string build_ID_attribute_1 = "build_{0}_{1}_{2}";
    public const string mission_finish = "mission_finish_{0}";
    public const string video_start_viptiming = "video_start_viptiming";
    public const string video_finish_viptiming = "video_finish_viptiming";
    /// <summary>
    /// GamePoint.OpenNewScene fills this with the scene's analytics name, not with its number.
    /// </summary>
    public const string scene_name = "scene_{0}";
    public const string start_star_num = "start_star_{0}";
    public const string level_star_num = "level_star_{0}";
    /// <summary>
    /// Shares its prefix with parking_attribute_lv but has one slot, so 2 gives "parking_2".
    /// </summary>
    public const string parking_sceneid = "parking_{0}";
    public const string ticket_sceneid = "ticket_{0}";
    public const string newguide_end_step = "newguide_end_{0}";
    public const string newanimal_buy_id_number = "newanimal_buy_{0}_{1}";
    public const string newbuild_levelup_id_type_lv = "newbuild_levelup_{0}_{1}_{2}";
    public const string gold_draw_id_number = "gold_draw_{0}_{1}";
    public const string study_levelup_lv = "study_levelup_{0}";
    public const string skill_levelup_id_lv = "skill_levelup_{0}_{1}";
    public const string task_reward_id = "task_reward_{0}";
}
