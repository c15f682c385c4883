/*
 * Sends the analytics and attribution events that mark the start of a run, with extra ones on the
 * player's first.
 */
namespace Game;

public sealed partial class GameManager
{
    /// <summary>Reports the stars that the player starts this run with.</summary>
    public void AnalyticsEvent(PlayerData playerData)
    {
        var star = playerData.playerZoo.star;
        var properties = PlayerMonitorEnumUtility.GetInstance().GetAddDictionary_Start_Star(star);
        ThirdPartAnalytics.Track(AnalyticsEventsMonitorEnum.start_star, properties);
        AttributionEvent.GetInstance().SendFormatted(AttributionEnum.start_star_num, star);
    }

    /// <summary>
    /// Only reads isFirst and leaves it set, so calling this again before the flag changes would
    /// report the registration twice.
    /// </summary>
    private void ReportGameStart(PlayerData playerData)
    {
        var attribution = AttributionEvent.GetInstance();
        if (playerData.isFirst)
        {
            ThirdPartAnalytics.Identify();
            ThirdPartAnalytics.StartTrack();
            ThirdPartAnalytics.Track(AnalyticsEventsMonitorEnum.register);
            attribution.SendEvent(AttributionEnum.first_start_loading);
        }
        else
        {
            ThirdPartAnalytics.StartTrack();
        }

        // Both branches have called StartTrack by now, so the events from here on follow it on
        // first and later runs alike.
        ThirdPartAnalytics.Track(AnalyticsEventsMonitorEnum.gamestart);
        attribution.SendEvent(AttributionEnum.start_loading);
        AnalyticsEvent(playerData);
        ThirdPartAnalytics.TrackAppInstall();
        ThirdPartAnalytics.UserSet(new Dictionary<string, object> { ["last_login_time"] = Clock.Now });
    }
}
