/*
 * Lets Monkey play random actions with fixed seeds on ordinary and odd saves, and checks that the
 * same seed gives the same game. One more test fixes a single case by hand: a second absence that
 * begins while the first reward is being claimed.
 */
namespace Quorvane.Tests;

/// <summary>The short form of the tools' <c>monkey</c> command.</summary>
public sealed class RandomPlayTests
{
    private const int Actions = 400;
    private const int OddActions = 200;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_does_no_harm_to_a_new_a_middle_and_a_late_game(int start) =>
        Monkey.Run(Monkey.Starts()[start], seed: start, Actions, new Dictionary<string, int>());

    /// <summary>
    /// The seed is the length of the name, so "all of these" always plays with seed 12.
    /// </summary>
    [Theory]
    [InlineData("all of these")]
    [InlineData("level int.MaxValue")]
    [InlineData("coins of 50 million digits")]
    public void Random_play_does_no_harm_to_a_mended_save(string kind) => Monkey.Run(
        Monkey.Starts().Single(start => start.IsOdd && start.Name == kind), seed: kind.Length, OddActions,
        new Dictionary<string, int>());

    [Fact]
    public void The_way_back_also_leaves_an_offline_reward_that_comes_back_once_the_coins_have_landed()
    {
        using var play = new Play(Saves.Early);
        // An absence soon after the start does not count, so the game has to run for a while
        // first.
        play.Wait(10);
        play.StayAway(TimeSpan.FromHours(2));
        play.Click(play.Await("ButtonGroup/DrawButton"));

        // Away again before the claimed page has gone: this absence is offered on its own after the coins' flight.
        play.StayAway(TimeSpan.FromHours(2));
        Soundness.CheckWayBack(play, byEscape: false);

        Assert.False(UIOfflineRewardPage.HasReward);
    }

    [Fact]
    public void A_seed_always_plays_the_same()
    {
        var save = Saves.MiddleWithPoints;

        Assert.Equal(Outcome(), Outcome());

        string Outcome()
        {
            Monkey.Run(new("the middle game", () => save), seed: 7, Actions, new Dictionary<string, int>());
            // Saved by hand, so that the comparison covers the final state as well as the number
            // of frames.
            PlayerData.Save(GlobalDataManager.GetInstance().playerData);
            return $"{GameTime.Frame} {App.Store.Read(PlayerData.StoreKey)}";
        }
    }
}
