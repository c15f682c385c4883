/*
 * Reports game moments to ThirdPartAnalytics with properties and to AttributionEvent by name.
 * Property keys and video names come from rows of monitorConfig, so they change with the
 * configuration and not here. The video methods share TrackVideo, which builds the properties and
 * sends only to analytics; the Viptiming methods add the attribution event themselves.
 */
namespace Game;

/// <summary>Event points that report to both facades, with typed property values.</summary>
public static class GamePoint
{
    /// <summary>
    /// Looked up on each use, so the counts belong to whoever is the current player at that moment.
    /// </summary>
    internal static PlayerNumberOfVideosWatched Videos => PlayerZoo.Current.playerNumberOfVideosWatched;

    public static void AD_StartViptiming()
    {
        var row = monitorConfig.Row((int)MonitorRow.FreeItemVideoStart);
        // The count is sent as it stands at the call; nothing here raises it.
        AnalyticsEvent_VideoAds_Start(row.keytype, row.valuetype, Videos.playerFreeItemAdsVideoCount);
        AttributionEvent.GetInstance().SendEvent(AttributionEnum.video_start_viptiming);
    }

    public static void AD_FinishViptiming()
    {
        var row = monitorConfig.Row((int)MonitorRow.FreeItemVideoFinish);
        AnalyticsEvent_VideoAds_Finish(row.keytype, row.valuetype, Videos.playerFreeItemAdsVideoCount);
        AttributionEvent.GetInstance().SendEvent(AttributionEnum.video_finish_viptiming);
    }

    public static void AnalyticsEvent_VideoAds_Start(string videoType, string videoName, int count) =>
        TrackVideo(AnalyticsEventsMonitorEnum.video_start, videoType, videoName, count);

    public static void AnalyticsEvent_VideoAds_Finish(string videoType, string videoName, int count) =>
        TrackVideo(AnalyticsEventsMonitorEnum.video_finish, videoType, videoName, count);

    public static void OpenNewScene(int sceneID)
    {
        var sceneName = sceneConfig.Row(sceneID).analyticsscenename;
        // The property's key is configured too: only the value comes from the scene's row.
        var key = monitorConfig.Row((int)MonitorRow.SceneName).keytype;
        var properties = new Dictionary<string, object> { [key] = sceneName };
        ThirdPartAnalytics.Track(AnalyticsEventsMonitorEnum.open_scene, properties);
        AttributionEvent.GetInstance().SendFormatted(AttributionEnum.scene_name, sceneName);
    }

    private static void TrackVideo(string eventName, string videoType, string videoName, int count) =>
        ThirdPartAnalytics.Track(
            eventName, PlayerMonitorEnumUtility.GetInstance().GetAddDictionary_Video_Ads(videoType, videoName, count));
}
