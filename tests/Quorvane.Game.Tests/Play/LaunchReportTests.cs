/*
 * Records the reports of a launch and compares the whole list, so a missing, extra or misplaced
 * report fails. A new player's launch runs on a bare host up to the guide; a returning player's is
 * a relaunch from a save, up to the HUD.
 */
using Quorvane.Content;

namespace Quorvane.Tests;

/// <summary>What analytics and attribution hear between the launch and the HUD.</summary>
public sealed class LaunchReportTests
{
    /// <summary>
    /// Common to both launches, in this order; each test adds what comes before and after.
    /// </summary>
    private static readonly string[] EveryLaunch =
    [
        "gamestart", "attribution start_loading", "start_star {start_star_num=0}", "attribution start_star_0",
        "TrackAppInstall", "UserSet",
    ];

    [Fact]
    public void A_new_player_is_registered_and_enters_the_guide()
    {
        using var host = new HeadlessHost(new HostServices { Assets = GameContent.Assets });
        // Must be in place before the launch, or the first reports would be missed.
        var sink = RecordingSink.Install();

        GameContent.Launch();
        host.RunUntil(Play.IsShown<UINewIdieGuidaPage>, 15);

        Assert.Equal(
            [
                "Identify", "StartTrack", "register", "attribution first_start_loading", .. EveryLaunch,
                "newguide_end {guide_id=1}", "attribution newguide_end_Step_1",
                "newguide_end {guide_id=2}", "attribution newguide_end_Step_2",
                "attribution first_enter_game", "attribution enter_game",
            ],
            WithoutLoginTime(sink));
    }

    [Fact]
    public void A_returning_player_is_not_registered_again()
    {
        using var play = new Play(Saves.Early);
        play.Relaunch();
        // Installed after the first start, so that only the relaunch is recorded.
        var sink = RecordingSink.Install();

        play.WaitFor<UINewIdleUIMainPage>();

        Assert.Equal(["StartTrack", .. EveryLaunch, "attribution enter_game"], WithoutLoginTime(sink));
    }

    /// <summary>
    /// The login time differs from run to run. Cutting there leaves "UserSet", and lines without it
    /// stay whole.
    /// </summary>
    private static string[] WithoutLoginTime(RecordingSink sink) =>
        [.. sink.Lines.Select(line => line.Split(" {last_login_time=")[0])];
}
