/*
 * Lists the key strings for analytics reports, each with a label, under consecutive row numbers.
 * The inherited getInstace creates the table on first use and has InitData fill it. Rows are found
 * by number, not by key string: getCell("1") finds parking1_levelup, while
 * getCell("parking1_levelup") returns null.
 */
namespace Config;

/// <summary>A key that analytics reports use, with its label.</summary>
public sealed class monitorCell(string keytype, string valuetype)
{
    public readonly string keytype = keytype;
    public readonly string valuetype = valuetype;
}

/// <summary>The analytics keys. Those of videos come in pairs: start, then finish.</summary>
public sealed class monitorConfig : ConfigTable<monitorConfig, monitorCell>
{
    /// <summary>
    /// Add throws on a number already taken, so a new row needs a fresh one. The order here is also
    /// the order of AllData.
    /// </summary>
    protected override void InitData()
    {
        Add(1, new("parking1_levelup", "利润翻倍"));
        Add(2, new("parking2_levelup", "停车位扩建"));
        Add(3, new("parking3_levelup", "每分钟招揽游客"));
        // The suffix 0 is the ticket price, while 1 to 8 are the numbered booths. A booth's row is
        // its suffix plus 4, so booth 3 is row 7.
        Add(4, new("ticket_num_levelup0", "售票口门票价格"));
        Add(5, new("ticket_num_levelup1", "售票口1号"));
        Add(6, new("ticket_num_levelup2", "售票口2号"));
        Add(7, new("ticket_num_levelup3", "售票口3号"));
        Add(8, new("ticket_num_levelup4", "售票口4号"));
        Add(9, new("ticket_num_levelup5", "售票口5号"));
        Add(10, new("ticket_num_levelup6", "售票口6号"));
        Add(11, new("ticket_num_levelup7", "售票口7号"));
        Add(12, new("ticket_num_levelup8", "售票口8号"));
        Add(13, new("build1_levelup", "观光费用"));
        Add(14, new("build2_levelup", "观光位增加"));
        Add(15, new("build3_levelup", "每分钟观光游客"));
        Add(16, new("animal_levelup", "动物培养"));
        // Both rows of a pair share one label, so a label alone does not identify a row. In these
        // keys the ending _star marks the start.
        Add(17, new("video_type_addtourist_star", "游轮增加游客广告"));
        Add(18, new("video_type_addtourist_finish", "游轮增加游客广告"));
        Add(19, new("video_type_tickettime_star", "售票口秒CD广告"));
        Add(20, new("video_type_tickettime_finish", "售票口秒CD广告"));
        Add(21, new("video_type_buildtime_star", "动物栏秒CD广告"));
        Add(22, new("video_type_buildtime_finish", "动物栏秒CD广告"));
        Add(23, new("video_type_double_star", "利润翻倍广告"));
        Add(24, new("video_type_double_finish", "利润翻倍广告"));
        Add(25, new("video_type_offlinereward_star", "离线翻倍广告"));
        Add(26, new("video_type_offlinereward_finish", "离线翻倍广告"));
        Add(27, new("video_type_viptiming_star", "贵宾定时广告"));
        Add(28, new("video_type_viptiming_finish", "贵宾定时广告"));
        Add(29, new("mission_id", "任务步骤id"));
        Add(30, new("scene_name", "世界地图场景名称"));
        // Here and in the next row, star means the stars a player holds, not a start.
        Add(31, new("start_star_num", "登陆游戏时星星数量"));
        Add(32, new("level_star_num", "发生改变时星星数量"));
        Add(33, new("parking_sceneid", "停车场所属场景id"));
        Add(34, new("ticket_sceneid", "售票口所属场景id"));
        Add(35, new("video_type_Love_star", "爱心礼品箱广告"));
        Add(36, new("video_type_Love_finish", "爱心礼品箱广告"));
        Add(37, new("build_levelup", "动物栏等级提升"));
        Add(38, new("build_stage", "动物栏阶级提升"));
    }
}
