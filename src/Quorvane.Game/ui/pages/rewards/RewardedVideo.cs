/*
 * Holds what differs between the kinds of rewarded video, so that one set of methods can count and
 * report them all. A caller takes one of the static instances, calls ReportStart when the video
 * starts and Complete when it has paid out, or takes Complete's three steps singly. Start and
 * finish both go through Track, which looks up the row's names, reads the current count and passes
 * them to the given analytics method. The instances keep no counts; those live in the player's
 * data.
 */
using Utils;

namespace Game;

/// <summary>A kind of rewarded video: how its start and its finish are counted and reported.</summary>
internal sealed record RewardedVideo(
    AdTagFM Tag,
    MonitorRow StartRow,
    MonitorRow FinishRow,
    string StartEvent,
    string FinishEvent,
    Func<PlayerNumberOfVideosWatched, int> Count,
    string LogPrefix = "广告打点测试")
{
    /// <summary>
    /// The last argument is a function and not a number, because these instances are created once
    /// while the count has to be read afresh for each report.
    /// </summary>
    public static readonly RewardedVideo Hearts = new(
        AdTagFM.Add_Heart_Advert, MonitorRow.HeartVideoStart, MonitorRow.HeartVideoFinish,
        AttributionEnum.video_start_love, AttributionEnum.video_finish_love,
        videos => videos.playerHeartAdsVideoCount);

    /// <summary>
    /// The same kind goes by two names in the data: viptiming in its tag and attribution events,
    /// FreeItem in its monitor rows and counter.
    /// </summary>
    public static readonly RewardedVideo Balloon = new(
        AdTagFM.Add_Viptiming_Advert, MonitorRow.FreeItemVideoStart, MonitorRow.FreeItemVideoFinish,
        AttributionEnum.video_start_viptiming, AttributionEnum.video_finish_viptiming,
        videos => videos.playerFreeItemAdsVideoCount);

    public static readonly RewardedVideo Offline = new(
        AdTagFM.Add_Offline_Advert, MonitorRow.OfflineVideoStart, MonitorRow.OfflineVideoFinish,
        AttributionEnum.video_start_offline, AttributionEnum.video_finish_offline,
        videos => videos.playerLockOfflineAdsVideoCount);

    public static readonly RewardedVideo DoubleIncome = new(
        AdTagFM.Add_Double_Advert, MonitorRow.DoubleVideoStart, MonitorRow.DoubleVideoFinish,
        AttributionEnum.video_start_doublebonus, AttributionEnum.video_finish_doublebonus,
        videos => videos.playerLockGainDoubleAdsVideoCount);

    public static readonly RewardedVideo Tourist = new(
        AdTagFM.Add_Tourist_Advert, MonitorRow.TouristVideoStart, MonitorRow.TouristVideoFinish,
        AttributionEnum.video_start_getvisitor, AttributionEnum.video_finish_getvisitor,
        videos => videos.playerLockVisitorNumberAdsVideoCount);

    /// <summary>
    /// Here too the names differ: the events say decticket, while the counter says EntryExpedite.
    /// </summary>
    public static readonly RewardedVideo Ticket = new(
        AdTagFM.Add_Ticket_Advert, MonitorRow.TicketVideoStart, MonitorRow.TicketVideoFinish,
        AttributionEnum.video_start_decticket, AttributionEnum.video_finish_decticket,
        videos => videos.playerLockEntryExpediteAdsVideoCount);

    public static readonly RewardedVideo Visit = new(
        AdTagFM.Add_Visit_Advert, MonitorRow.VisitVideoStart, MonitorRow.VisitVideoFinish,
        AttributionEnum.video_start_animal, AttributionEnum.video_finish_animal,
        videos => videos.playerLockVisitorExpediteAdsVideoCount);

    /// <summary>
    /// Looked up on each use, so it follows PlayerZoo.Current if that changes.
    /// </summary>
    private static PlayerNumberOfVideosWatched Videos => PlayerZoo.Current.playerNumberOfVideosWatched;

    /// <summary>
    /// The flag only decides whether the attribution event goes before or after the analytics one;
    /// either way it is sent once.
    /// </summary>
    public void ReportStart(bool isAttributedFirst = false)
    {
        if (isAttributedFirst)
            AttributionEvent.GetInstance().SendEvent(StartEvent);
        Track(StartRow, GamePoint.AnalyticsEvent_VideoAds_Start);
        if (!isAttributedFirst)
            AttributionEvent.GetInstance().SendEvent(StartEvent);
    }

    /// <summary>All that usually follows a video that paid out.</summary>
    public void Complete()
    {
        // Comes first, so that ReportFinish reads the count after this view has been recorded.
        CountView();
        Announce();
        ReportFinish();
    }

    /// <summary>This may earn the periodic bonus.</summary>
    public void CountView() => Videos.SetNumberOfVideoViews(Tag);

    /// <summary>
    /// Listeners learn the kind of video only from the text of its tag.
    /// </summary>
    public void Announce() => AdWatchComplete.Send(AdWatchComplete.AdType_RewardedVideo, Tag.ToString());

    /// <summary>
    /// Reads the count without changing it, so a caller that takes the steps singly has to call
    /// CountView beforehand for the view to be included.
    /// </summary>
    public void ReportFinish()
    {
        Track(FinishRow, GamePoint.AnalyticsEvent_VideoAds_Finish);
        AttributionEvent.GetInstance().SendEvent(FinishEvent);
    }

    private void Track(MonitorRow monitorRow, Action<string, string, int> track)
    {
        // The enum's number is the id of the row in the monitor table.
        var row = monitorConfig.Row((int)monitorRow);
        // Read once, so the log and the event carry the same number: with a count of 3, both say
        // 3.
        var count = Count(Videos);
        DebugLogger.GetInstance().Log($"{LogPrefix}: 广告类型={row.keytype}    广告名称={row.valuetype}    广告次数={count}");
        track(row.keytype, row.valuetype, count);
    }
}
