/*
 * Plays at random from a middle save, then presses Escape until one page is left and checks that
 * the zoo still responds. All rounds share one game, so any damage from an early round is carried
 * into the later ones.
 */
namespace Quorvane.Tests;

public sealed class FidgetTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Whatever_the_player_has_done_Escape_leads_back_to_a_working_zoo(int seed)
    {
        using var play = new Play(Saves.Middle, seed: seed);
        // The seed fixes the moves, so a failing case can be repeated.
        var random = new Random(seed);
        play.Wait(12);
        play.PanTo(Targets.Balloon!);

        for (var round = 0; round < 25; round++)
        {
            for (var i = 0; i < 20; i++)
            {
                play.Fidget(random);
                // Waits 0 to 22 frames. A zero in either draw gives no wait, so many moves follow
                // each other within one frame.
                play.Host.StepFrames(random.Next(3) * random.Next(12));
            }

            EscapeToZoo(play);
            Assert.True(Camera.Main is { IsLive: true });
            Assert.Single(Camera.Live, camera => !camera.Sees(Layer.UI));
            Assert.NotNull(Scenes.Find("Income/Panel"));
            Assert.True(Play.CanReach(play.Await("TaskButton", timeLimit: 0)));
        }
    }

    private static void EscapeToZoo(Play play)
    {
        play.Wait(0.5f);
        // Three presses must be enough; the message lists the pages that stayed open.
        for (var presses = 0; PageMgr.GetActivePages().Count > 1; presses++)
        {
            Assert.True(presses < 3, string.Join(", ", PageMgr.GetActivePages()));
            play.Host.PressKey(Key.Escape);
            play.Wait(0.5f);
        }
    }
}
