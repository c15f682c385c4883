/*
 * Compares the exact lines that reach a recording sink when the player enters the zoo, follows the
 * guide, uses the shop, claims and spends a research point, or watches a video. Lines starting
 * with "attribution" stand for one receiver and the rest for the other. A sink hears nothing from
 * before its installation, so each test first brings the game to the wanted state and then
 * installs it. Where whole lists are compared, an extra line or a changed order fails too.
 */
using Quorvane.Content;

namespace Quorvane.Tests;

/// <summary>What the pages and the widgets report to analytics and attribution.</summary>
public sealed class PageReportTests : PageTest
{
    [Theory]
    [InlineData(true, new[] { "attribution first_enter_game", "attribution enter_game" })]
    [InlineData(false, new[] { "attribution enter_game" })]
    public void EnteringTheZooIsReportedAndTheFirstTimeAlsoAsSuch(bool isNewPlayer, string[] expected)
    {
        // This test launches the real content on a host of its own, because what it checks happens
        // during the launch.
        var services = new HostServices { Assets = GameContent.Assets };
        // The save has to be in the store before the launch, as its presence is what makes the
        // player a known one.
        if (!isNewPlayer)
            services.Store.Write(PlayerData.StoreKey, Saves.Early);
        using var host = new HeadlessHost(services);
        var sink = RecordingSink.Install();

        GameContent.Launch();
        host.RunUntil(Play.IsShown<UINewIdleUIMainPage>);

        // The ending also matches first_enter_game, so a returning player who was reported as new
        // would fail here.
        Assert.Equal(expected, sink.Lines.Where(line => line.EndsWith("enter_game")));
        // Steps 1 and 2 of the guide are already reported during the launch, which is why the
        // guide's own test expects its lines from step 3 on.
        Assert.Equal(isNewPlayer ? GuideLines(1, 2) : [], sink.Lines.Where(line => line.Contains("newguide")));
    }

    [Fact]
    public void TheGuideReportsEachStepOnceAndWhatItBuys()
    {
        StartNewPlayer();
        var sink = RecordingSink.Install();

        Player.FollowGuide();

        var (tiger, wolf) = (Tigers.Cell.NormalAnimal, buildupConfig.Row(1002).NormalAnimal);
        Assert.Equal(GuideLines(3, 27), sink.Lines.Where(line => line.Contains("newguide")));
        Assert.Equal(
            [
                $"newanimal_buy {{animal_id={tiger}, animal_number=2}}", $"attribution newanimal_buy_{tiger}_2",
                "gold_draw {draw_id=3, draw_number=1}", "attribution gold_draw_3_1",
                $"newanimal_buy {{animal_id={wolf}, animal_number=3}}", $"attribution newanimal_buy_{wolf}_3",
            ],
            sink.Lines.Where(line => line.Contains("newanimal") || line.Contains("gold_draw")));
    }

    [Fact]
    public void TheShopReportsItsCountAsNumbers()
    {
        Start();
        // Four earlier clicks are on record, and the report counts the present one too:
        // draw_number=5.
        Zoo.penguinTaskModuleData.GetTaskByType(PenguinTaskType.ClickShopTimes)!.taskProcess2 = 4;
        var sink = RecordingSink.Install();

        ClickWidget<ScenceUIButton_coin1>();

        Assert.Equal(["gold_draw {draw_id=6, draw_number=5}", "attribution gold_draw_6_5"], sink.Lines);
        // Checks the values as they were passed, since the text of a line looks the same for the
        // number 6 and the string "6".
        Assert.Equal([6, 5], sink.LastValues);
    }

    [Fact]
    public void AClaimAndWhatItsPointBuysAreReportedButNotThePointItself()
    {
        Start(level: 10);
        // Opened and closed before the sink is installed; the reference is kept for its list of
        // skills.
        var study = Show<UINewIdleStudyPage>();
        Player.Close<UINewIdleStudyPage>();
        var sink = RecordingSink.Install();

        // The claim yields the point that the first skill is then bought with. No line for the
        // point itself may appear.
        Click(Show<UIPenguinTask>().btn_Reward);
        Show<UINewIdleStudyPage>();
        Click(InRow<UINewIdleStudyPage>(0, Targets.Research));

        // Raises the skills to their limits directly in the data, which reports nothing, so that
        // the next stage can be bought at once.
        foreach (var row in study.studyCellList)
            Zoo.playerGenius.GetSkill((PlayerGeniusType)row.studytype).level = row.upperlimit;
        SetDetailValueOfPlayerData.Send(GameMessageDefine.SetPlayerGenius, Const.Invalid_Int, 100, 0);
        // The stage cell follows the skills, so its row number equals their count.
        Click(InRow<UINewIdleStudyPage>(study.studyCellList.Count, Targets.NextResearchStage));

        Assert.Equal(
            [
                "task_reward {task_id=1}", "attribution task_reward_1",
                "skill_levelup {skill_id=1, skill_level=1}", "attribution skill_levelup_1_1",
                "study_levelup {study_level=2}", "attribution study_levelup_2",
            ],
            sink.Lines);
    }

    /// <summary>
    /// The flag gives the order of the two start lines, which differs between the adverts; the two
    /// finish lines keep one order.
    /// </summary>
    [Theory]
    [InlineData(AdTagFM.Add_Heart_Advert, "love", "Love", "爱心礼品箱广告", true)]
    [InlineData(AdTagFM.Add_Viptiming_Advert, "viptiming", "viptiming", "贵宾定时广告", false)]
    [InlineData(AdTagFM.Add_Offline_Advert, "offline", "offlinereward", "离线翻倍广告", true)]
    public void AVideoIsReportedWithItsCountBeforeAndAfter(
        AdTagFM tag, string attribution, string type, string name, bool isAttributedFirst)
    {
        Start();
        var sink = RecordingSink.Install();
        if (tag == AdTagFM.Add_Offline_Advert)
        {
            // This offer isn't opened by the test: it appears when the player returns after an
            // hour.
            Player.StayAway(TimeSpan.FromHours(1));
            Player.Click("ButtonGroup/ADButton");
        }
        else
        {
            Click(Show<UINewIdleAdvertPage>(tag).AdvertGroup_ReceiveButton);
        }

        Host.RunFor(VideoSeconds);

        var tracked = $"video_start {{video_type=video_type_{type}_star, video_name={name}, video_num=0}}";
        var attributed = $"attribution video_start_{attribution}";
        // The count is 0 at the start and 1 at the finish, so the video is counted in between.
        Assert.Equal(
            [
                isAttributedFirst ? attributed : tracked,
                isAttributedFirst ? tracked : attributed,
                $"video_finish {{video_type=video_type_{type}_finish, video_name={name}, video_num=1}}",
                $"attribution video_finish_{attribution}",
            ],
            sink.Lines);
    }

    /// <summary>
    /// Both ends are included: (1, 2) gives 2 - 1 + 1 = 2 steps with two lines each, the tracked
    /// one before the attributed one.
    /// </summary>
    private static IEnumerable<string> GuideLines(int first, int last) => Enumerable.Range(first, last - first + 1)
        .SelectMany(step => new[] { $"newguide_end {{guide_id={step}}}", $"attribution newguide_end_Step_{step}" });
}
