/*
 * Plays the guide from a new game with players of different temper: patient, fast, scrolling,
 * hammering and erratic. FollowGuide drives each run and hands the current target to a callback,
 * which decides what the pointer does. Afterwards AssertLessonsBought checks that the guide's
 * purchases and no others were made, and AssertZooHandedOver that the player is free to play. The
 * two wild runs stop at a late step and let a plain FollowGuide finish.
 */
using Quorvane.Content.Effects;

namespace Quorvane.Tests;

/// <summary>The new-player guide in the whole game, by pointer alone.</summary>
public sealed class GuidePlayTests
{
    private const int GuideClicks = 30;

    [Theory]
    [InlineData(720, 1280, 1.2f)]
    [InlineData(1280, 720, 1.2f)]
    [InlineData(480, 1280, 1.2f)]
    [InlineData(720, 1280, 25)]
    public void A_patient_player_is_shown_every_click(int width, int height, float secondsPerClick)
    {
        using var play = new Play(services: new HostServices { ScreenWidth = width, ScreenHeight = height });
        var clicks = 0;

        play.FollowGuide(target =>
        {
            play.Wait(secondsPerClick);
            // The target may be known before it can be clicked, for instance while something
            // covers it.
            play.Host.RunUntil(() => Play.CanReach(target));
            // While the guide's own page is shown, no hand may be on screen.
            AssertHandPointsOnlyAt(Play.IsShown<UINewIdieGuidaPage>() ? null : target);
            play.Click(target);
            play.Wait(0.5f);
            clicks++;
        });

        Assert.Equal(GuideClicks, clicks);
        AssertLessonsBought();
        AssertZooHandedOver(play);
    }

    [Fact]
    public void The_fastest_clicks_finish_it()
    {
        using var play = new Play();

        play.FollowGuide();

        AssertLessonsBought();
        AssertZooHandedOver(play);
    }

    [Fact]
    public void The_wheel_cannot_carry_its_target_out_of_sight()
    {
        using var play = new Play();

        play.FollowGuide(target =>
        {
            play.Host.Wheel(Play.PixelOf(target), -10);
            play.Wait(1);
            // The wheel may have moved or replaced the target, so it is looked up again instead of
            // using the one passed in.
            play.Click(play.Await(() => GuideScript.Target));
            play.Wait(0.5f);
        });

        AssertLessonsBought();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Hammering_on_whatever_comes_under_the_pointer_buys_nothing_else(int seed)
    {
        using var play = new Play(seed: seed);
        // Shared by both callbacks: between targets the clicks go on at the last place, where the
        // next thing to appear will receive them.
        var pointer = Screen.Size / 2;

        play.FollowGuide(
            click: target =>
            {
                pointer = Play.PixelOf(target);
                // 4, 8 or 12 clicks on one spot, broken off if the guide ends, so that none reach
                // the open zoo.
                for (var i = 0; i < 4 * seed && Play.Zoo.isNewGuide; i++)
                    play.Host.Click(pointer);
            },
            idle: () => play.Host.Click(pointer),
            until: NewBieGuild.Step_27);

        AssertLessonsBought();
        // Completes the steps from Step_27 on with ordinary clicks.
        play.FollowGuide();
        AssertZooHandedOver(play);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Stray_clicks_drags_and_keys_cannot_derail_it(int seed)
    {
        using var play = new Play(seed: seed);
        var random = new Random(seed);

        play.FollowGuide(
            click: target =>
            {
                // About one call in twelve clicks the target, which lets the guide advance; the
                // rest are random moves.
                if (random.Next(12) == 0)
                    play.Click(target);
                else
                    play.Fidget(random);
            },
            idle: () => play.Fidget(random),
            until: NewBieGuild.Step_26);

        AssertLessonsBought();
        play.FollowGuide();
        AssertZooHandedOver(play);
    }

    private static void AssertHandPointsOnlyAt(SceneObject? target)
    {
        var hands = Animator.Live.Select(animator => animator.SceneObject)
            .Where(node => node.Name == PointingHand.Name);

        // The hand over an enclosure stays on behind the page that a tap on it has opened.
        if (Play.IsShown<UIBuildOpenPage>() || Play.IsShown<UINewIdleBuildPage>())
            hands = hands.Where(hand => hand.GetAbove<Canvas>()?.Space == CanvasSpace.Screen);
        // For a target inside a scene widget, a hand anywhere in that widget will do. The query is
        // lazy and is not run for a null target.
        var pointedAt = hands.Select(hand => hand.IsWithin(target?.GetAbove<SceneWidget>()?.SceneObject ?? target!));
        // SequenceEqual with a single true asks for exactly one hand, and that on the target. The
        // message names the step, since this runs at each click.
        Assert.True(
            target is null ? !hands.Any() : pointedAt.SequenceEqual([true]),
            $"At {GuideScript.Step} the hands are [{string.Join(", ", hands)}], and the target is {target}.");
    }

    /// <summary>
    /// Each tuple is enclosure, level, stage and number of animals. Closed enclosures are filtered
    /// out, so a third one opened by mistake would lengthen the list.
    /// </summary>
    private static void AssertLessonsBought() => Assert.Equal(
        [(1001, UINewIdieGuidaPage.LevelGoal, 1, 2), (1002, 1, 0, 1)],
        Play.Zoo.penguinLittleZooModuleDatas.Where(record => record.IsOpen)
            .Select(record => (record.littleZooID, record.level, record.stage, record.numNormalAnimal)));

    /// <summary>Coins come by themselves, the camera follows a drag, and the menu works.</summary>
    private static void AssertZooHandedOver(Play play)
    {
        var coins = Play.Zoo.Coins.coinBigInt;
        play.Wait(5);
        Assert.True(Play.Zoo.Coins.coinBigInt > coins);
        AssertHandPointsOnlyAt(null);

        var view = Camera.Main!.SceneObject.Position;
        var grip = Screen.Size * new Vector2(0.3f, 0.6f);
        // Waits until no canvas element is under the grip, as it would take the drag in place of
        // the zoo.
        play.Host.RunUntil(() => Canvas.HitAny(grip) is null);
        play.Host.Drag(grip, Screen.Size * new Vector2(0.6f, 0.4f));
        play.Wait(1);
        // Compares the camera's position a second after the drag, when it must be more than 5
        // units away.
        Assert.True(Vector3.Distance(view, Camera.Main.SceneObject.Position) > 5);

        play.Click("TaskButton");
        Assert.True(Play.IsShown<UIPenguinTask>());
    }
}
