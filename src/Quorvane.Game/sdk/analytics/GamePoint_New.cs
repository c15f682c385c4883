/*
 * Turns game actions into analytics events, and some of them into attribution events too. A public
 * method passes its numbers to Report, or its video's monitor row and counter to ReportVideoStart
 * or ReportVideoFinish. Both ways end in Track, which has PlayerMonitorEnumUtility fill the
 * properties from the event's table row and hands the map straight to ThirdPartAnalytics. That map
 * is refilled for the next event, so building and sending stay in one expression.
 */
using static Game.GamePoint;
using EventName = Config.AnalyticsEventNameEnumConfig;

namespace Game;

/// <summary>Event points whose properties, all texts, are described by the analytics event table.</summary>
public sealed class GamePoint_New : Singleton<GamePoint_New>, ISingleton
{
    /// <summary>A new object with the same values in its public properties.</summary>
    public static T DeepCopy<T>(T source)
        where T : notnull
    {
        // The runtime type is created, so a derived object passed as its base type stays derived;
        // a class needs a public parameterless constructor. The variable is typed object, so a
        // struct stays in one box and the writes below reach the value that is returned.
        var copy = Activator.CreateInstance(source.GetType())!;
        foreach (var property in source.GetType().GetProperties())
        {
            // Indexers are skipped because reading one without an index throws. A property that
            // holds a reference gets the same reference, so a list inside the source is shared
            // with the copy.
            if (property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0)
                property.SetValue(copy, property.GetValue(source));
        }
        return (T)copy;
    }

    public void Init()
    {
    }

    public void SendAttributionEvent(string eventName) => AttributionEvent.GetInstance().SendEvent(eventName);

    /// <summary>
    /// Binds to the overload without properties, so the sink gets null instead of a map.
    /// </summary>
    public void GamePoint_Register() => ThirdPartAnalytics.Track(AnalyticsEventsMonitorEnum.register);

    public void GamePoint_Gamestart() => ThirdPartAnalytics.Track(AnalyticsEventsMonitorEnum.gamestart);

    /// <summary>Reports nothing: the guide page sends its own events.</summary>
    public void GamePoint_GuidaStep(int step)
    {
    }

    public void GamePoint_newanimal_buy(int animalID, int level) =>
        Report(EventName.newanimal_buy, AttributionEnum.newanimal_buy_id_number, animalID, level);

    /// <summary>
    /// The order of the arguments is a contract with the table row and the attribution pattern: for
    /// (7, 2, 30), 7 goes to the row's first attribute, 2 to the second and 30 to the third.
    /// </summary>
    public void GamePoint_newbuild_levelup(int buildID, int stage, int level) =>
        Report(EventName.newbuild_levelup, AttributionEnum.newbuild_levelup_id_type_lv, buildID, stage, level);

    public void GamePoint_gold_draw(int drawID, int drawCount) =>
        Report(EventName.gold_draw, AttributionEnum.gold_draw_id_number, drawID, drawCount);

    public void GamePoint_study_levelup(int level) =>
        Report(EventName.study_levelup, AttributionEnum.study_levelup_lv, level);

    public void GamePoint_skill_levelup(int skillID, int level) =>
        Report(EventName.skill_levelup, AttributionEnum.skill_levelup_id_lv, skillID, level);

    public void GamePoint_task_reward(int taskID) =>
        Report(EventName.task_reward, AttributionEnum.task_reward_id, taskID);

    public void GamePoint_AD_StartViptiming() =>
        ReportVideoStart(MonitorRow.FreeItemVideoStart, Videos.playerFreeItemAdsVideoCount);

    public void GamePoint_AD_FinishViptiming() =>
        ReportVideoFinish(MonitorRow.FreeItemVideoFinish, Videos.playerFreeItemAdsVideoCount);

    public void GamePoint_AD_StartDoubleBuff() =>
        ReportVideoStart(MonitorRow.FreeItemVideoStart, Videos.playerLockGainDoubleAdsVideoCount);

    public void GamePoint_AD_FinishDoubleBuff() =>
        ReportVideoFinish(MonitorRow.FreeItemVideoFinish, Videos.playerLockGainDoubleAdsVideoCount);

    public void GamePoint_AD_StartAddTourist() =>
        ReportVideoStart(MonitorRow.TouristVideoStart, Videos.playerLockVisitorNumberAdsVideoCount);

    public void GamePoint_AD_FinishAddTourist() =>
        ReportVideoFinish(MonitorRow.TouristVideoFinish, Videos.playerLockVisitorNumberAdsVideoCount);

    public void GamePoint_AD_StartFastTicket() =>
        ReportVideoStart(MonitorRow.TicketVideoStart, Videos.playerLockEntryExpediteAdsVideoCount);

    public void GamePoint_AD_FinishFastTicket() =>
        ReportVideoFinish(MonitorRow.TicketVideoFinish, Videos.playerLockEntryExpediteAdsVideoCount);

    public void GamePoint_AD_StartBuildVisit() =>
        ReportVideoStart(MonitorRow.VisitVideoStart, Videos.playerLockVisitorNumberAdsVideoCount);

    public void GamePoint_AD_FinishBuildVisit() =>
        ReportVideoFinish(MonitorRow.VisitVideoFinish, Videos.playerLockVisitorNumberAdsVideoCount);

    public void GamePoint_AD_StartOfflineReward() =>
        ReportVideoStart(MonitorRow.OfflineVideoStart, Videos.playerLockOfflineAdsVideoCount);

    public void GamePoint_AD_FinishOfflineReward() =>
        ReportVideoFinish(MonitorRow.OfflineVideoFinish, Videos.playerLockOfflineAdsVideoCount);

    /// <summary>
    /// The properties are laid out by the video_finish row, as for the finish event, so a change to
    /// that row alters both.
    /// </summary>
    public void AnalyticsEvent_VideoAds_Start(string videoType, string videoName, int count) =>
        Track(AnalyticsEventsMonitorEnum.video_start, EventName.video_finish, videoType, videoName, count);

    public void AnalyticsEvent_VideoAds_Finish(string videoType, string videoName, int count) =>
        Track(nameof(EventName.video_finish), EventName.video_finish, videoType, videoName, count);

    /// <summary>
    /// The enum member serves twice: its name is the event's name and its number picks the table
    /// row. Renaming a member therefore renames the event that is sent.
    /// </summary>
    private static void Report(EventName name, string attributionPattern, params ReadOnlySpan<object> values)
    {
        Track(name.ToString(), name, values);
        AttributionEvent.GetInstance().SendFormatted(attributionPattern, values!);
    }

    private static void Track(string eventName, EventName row, params ReadOnlySpan<object> values) =>
        ThirdPartAnalytics.Track(
            eventName,
            PlayerMonitorEnumUtility.GetInstance().GetAddDictionary(AnalyticsEventConfig.Row((int)row), values));

    /// <summary>
    /// The monitor row supplies the video's type and name, while the attribution event is the same
    /// for all kinds of video.
    /// </summary>
    private void ReportVideoStart(MonitorRow video, int count)
    {
        var row = monitorConfig.Row((int)video);
        AnalyticsEvent_VideoAds_Start(row.keytype, row.valuetype, count);
        SendAttributionEvent(AttributionEnum.video_start_viptiming);
    }

    private void ReportVideoFinish(MonitorRow video, int count)
    {
        var row = monitorConfig.Row((int)video);
        AnalyticsEvent_VideoAds_Finish(row.keytype, row.valuetype, count);
        SendAttributionEvent(AttributionEnum.video_finish_viptiming);
    }
}
