/*
 * Checks the text of the events the game sends, as noted line by line by a RecordingSink that
 * serves both analytics and attribution. A table or video event gives two lines, first the
 * analytics event with its properties, then the attribution event.
 */
namespace Quorvane.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Fields are initialised from top to bottom, so the sink is installed once the host exists;
    /// keep this order, as Install applies to the current run.
    /// </summary>
    private readonly RecordingSink sink = RecordingSink.Install();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TableEventsFillTheirSlotsAfreshEachTime()
    {
        var points = GamePoint_New.GetInstance();
        // The attribution name is the event name followed by its values, joined by underscores.
        points.GamePoint_newbuild_levelup(1001, 2, 30);
        points.GamePoint_task_reward(7);
        points.GamePoint_task_reward(8);

        Assert.Equal(
            [
                "newbuild_levelup {build_id=1001, build_stage_level=2, build_level=30}",
                "attribution newbuild_levelup_1001_2_30",
                "task_reward {task_id=7}",
                "attribution task_reward_7",
                "task_reward {task_id=8}",
                "attribution task_reward_8",
            ],
            sink.Lines);
    }

    [Fact]
    public void VideoEventsCarryTheirKindAndTheSavedCount()
    {
        // Different counts show which one an event reads: the offline reward takes 4, the timed
        // one 9.
        var videos = PlayerZoo.Current.playerNumberOfVideosWatched;
        (videos.playerLockOfflineAdsVideoCount, videos.playerFreeItemAdsVideoCount) = (4, 9);
        GamePoint_New.GetInstance().GamePoint_AD_StartOfflineReward();
        GamePoint.AD_FinishViptiming();

        Assert.Equal(
            [
                "video_start {video_type=video_type_offlinereward_star, video_name=离线翻倍广告, video_num=4}",
                "attribution video_start_viptiming",
                "video_finish {video_type=video_type_viptiming_finish, video_name=贵宾定时广告, video_num=9}",
                "attribution video_finish_viptiming",
            ],
            sink.Lines);
    }

    [Fact]
    public void AnAttributionEventDoesNotInheritTheParametersOfTheLast()
    {
        // Leaves no line, because this object was made directly and not through GetInstance.
        new AttributionEvent().SendEvent("before_init");
        AttributionEvent.GetInstance().SendEvent("first", "key", "value");
        AttributionEvent.GetInstance().SendEvent("second");
        Assert.Equal(["attribution first {key=value}", "attribution second"], sink.Lines);
    }
}
