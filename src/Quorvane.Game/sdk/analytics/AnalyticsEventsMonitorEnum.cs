/*
 * Holds the event names that are passed to the analytics facade as plain text; GamePoint uses the
 * two video names and open_scene. The text is what gets sent, so changing a value starts a
 * different event, while renaming a constant changes nothing outside the code.
 */
namespace Game;

/// <summary>The names of analytics events.</summary>
public static class AnalyticsEventsMonitorEnum
{
    public const string register = "register";
    public const string gamestart = "gamestart";
    public const string guide_start = "guide_start";
    public const string guide_process = "guide_process";
    public const string guide_finish = "guide_finish";
    public const string parking_upgrade = "parking_upgrade";
    public const string ticket_upgrade = "ticket_upgrade";
    public const string build_upgrade = "build_upgrade";
    public const string animal_upgrade = "animal_upgrade";
    public const string mission_finish = "mission_finish";
    public const string video_start = "video_start";
    public const string video_finish = "video_finish";
    public const string open_scene = "open_scene";
    public const string start_star = "start_star";
    public const string level_star = "level_star";
}
