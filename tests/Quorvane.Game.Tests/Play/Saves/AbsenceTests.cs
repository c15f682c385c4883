using System.Text.Json.Nodes;

namespace Quorvane.Tests;

/// <summary>Time away is paid exactly once, however the player leaves and comes back.</summary>
public sealed class AbsenceTests
{
    /// <summary>With the half minute, the moments spent loading do not change the whole minutes paid.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromMinutes(20.5);

    private static readonly int UnpaidMinutes = globalConfig.getInstace().MinOfflineSecond / 60;

    public static TheoryData<string, int> Stories => new()
    {
        { "quit away launch", 20 },
        { "blur away focus", 20 },
        { "blur away quit launch", 20 },
        { "blur away quit away launch", 41 },
        { "blur away focus quit launch", 20 },
        { "blur away focus blur quit launch", 20 },
        { "blur away focus play quit launch", 20 },
        { "blur away focus play blur focus play", 20 },
        { "quit away launch play quit launch play quit launch", 20 },
        { "blur away focus play blur away focus", 41 - UnpaidMinutes },
        { "quit away launch play quit away launch", 41 },
    };

    /// <param name="story">What the player does, word by word, without claiming anything.</param>
    /// <param name="minutesAway">In all. An unclaimed absence and a later one count as one after a restart.</param>
    [Theory]
    [MemberData(nameof(Stories))]
    public void An_absence_is_offered_until_it_is_claimed_and_never_after(string story, int minutesAway)
    {
        using var play = new Play(Saves.Early);
        play.Wait(10);

        Act(play, story);

        Claim(play, minutesAway);
    }

    [Theory]
    [InlineData("quit launch", 20)]
    [InlineData("blur focus", 20)]
    [InlineData("blur quit launch", 20)]
    [InlineData("blur away focus", 41)]
    public void Leaving_in_any_frame_of_the_loading_loses_nothing(string interruption, int minutesAway)
    {
        var save = Saves.Early;
        for (var (frames, isLoaded) = (0, false); !isLoaded; frames++)
        {
            using var play = new Play(save);
            play.Relaunch(Away);
            play.Host.StepFrames(frames);
            isLoaded = GameModuleManager.GetInstance().gameModules.Count > 0;

            Act(play, interruption);

            // Once the zoo runs, a further absence is one of its own, with its own unpaid start.
            var isSecondAbsence = isLoaded && interruption.Contains("away");
            Claim(play, minutesAway - (isSecondAbsence ? UnpaidMinutes : 0));
        }
    }

    [Fact]
    public void A_logout_before_the_first_day_is_paid_as_the_longest_absence_and_later_saves_still_work()
    {
        long now;
        using (var host = new HeadlessHost())
            now = host.Now.Ticks;

        // Just near enough to now for the ticks between the two to be counted at all.
        var node = JsonNode.Parse(Saves.Early)!;
        node["playerZoo"]!["lastLogoutTime"] = now - long.MaxValue + 100 * TimeSpan.TicksPerSecond;
        using var play = new Play(node.ToJsonString());
        play.Wait(3);
        Act(play, "blur away focus play");

        var saved = play.StoredSave;
        Act(play, "blur");
        Assert.NotEqual(saved, play.StoredSave);
        Act(play, "focus");
        Claim(play, UnpaidMinutes + globalConfig.getInstace().WaitingADTimeMax / 60);
    }

    private static void Act(Play play, string story)
    {
        foreach (var word in story.Split(' '))
        {
            Action act = word switch
            {
                "blur" => () => play.Host.Runtime.SetFocus(false),
                "focus" => () => play.Host.Runtime.SetFocus(true),
                "away" => () => play.Host.Now += Away,
                "play" => () => play.Wait(7),
                "quit" => play.Host.Runtime.Quit,
                "launch" => () => play.Restart(),
                _ => throw new ArgumentException(word),
            };
            act();
        }
    }

    private static void Claim(Play play, int minutesAway)
    {
        var button = play.Await("ButtonGroup/DrawButton");
        play.Wait(0.5f);
        var page = PageMgr.GetPage<UIOfflineRewardPage>()!;
        var coins = Play.Zoo.Coins.coinBigInt;
        Assert.Equal(minutesAway - UnpaidMinutes, page.offlineSeconds);

        play.Click(button);
        play.Wait(0.5f);
        Assert.InRange(Play.Zoo.Coins.coinBigInt - coins, page.offlineRewardCoin, page.offlineRewardCoin * 3 / 2);

        Act(play, "blur focus quit launch");
        play.Wait(1);
        Assert.False(Play.IsShown<UIOfflineRewardPage>() || UIOfflineRewardPage.HasReward);
    }
}
