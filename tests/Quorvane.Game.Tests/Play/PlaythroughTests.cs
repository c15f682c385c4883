/*
 * Runs the Playthrough driver over the opening and the closing tasks, and opens all enclosures in
 * reverse order, each in its own game. The saves set the starting point, and the checks read the
 * resulting zoo and research state.
 */
namespace Quorvane.Tests;

/// <summary>The two ends of the game; the tools' <c>playthrough</c> command plays all that lies between.</summary>
public sealed class PlaythroughTests
{
    [Fact]
    public void A_new_player_earns_their_way_through_every_kind_of_task()
    {
        using var play = new Play();

        new Playthrough(play).PlayTo(task: 30);

        var zoo = Play.Zoo;
        Assert.Equal((4, 3), (Play.OpenEnclosures, zoo.playerGenius.geniusStage));
        Assert.True(zoo.GetTotalNormalAnimalNum() >= 15);
    }

    [Fact]
    public void The_last_task_pays_for_the_last_research()
    {
        using var play = new Play(Saves.NearTheEnd);

        Play.Zoo.penguinLittleZooModuleDatas.ForEach(play.BuyAnimal);
        new Playthrough(play).PlayTo(task: 537);
        // The restart comes before the checks, so they see what was saved and loaded again, not
        // what was still in memory.
        play.Restart();

        Assert.True(Playthrough.IsGameFinished);
        var genius = Play.Zoo.playerGenius;
        Assert.Equal((228, 21, 0), (Play.Zoo.GetTotalNormalAnimalNum(), genius.geniusStage, genius.geniusPoint));
    }

    [Fact]
    public void Enclosures_opened_out_of_turn_still_make_a_whole_zoo()
    {
        using var play = new Play(Saves.EarlyAndRich);

        // The search starts afresh on each pass because a restart replaces the zoo's data; it ends
        // when no closed enclosure is found.
        while (Play.Zoo.penguinLittleZooModuleDatas.FindLast(enclosure => !enclosure.IsOpen) is { } last)
        {
            play.Open(last);
            if (Play.OpenEnclosures % 4 == 0)
                play.Restart();
        }

        Assert.Equal(Saves.AllEnclosures, Play.Zoo.penguinLittleZooModuleDatas.Count);
        Assert.All(Play.Zoo.penguinLittleZooModuleDatas, pen => Assert.NotNull(Targets.Enclosure(pen.littleZooID)));
    }
}
