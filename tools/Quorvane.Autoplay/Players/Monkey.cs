namespace Quorvane.Autoplay;

/// <summary>Does things at random, and throws as soon as the game has come to harm.</summary>
public sealed class Monkey
{
    private const int SmallestWindow = 180;
    private const int LargestWindow = 2000;
    private const string MendedSave = "The saved game was mended: ";

    /// <summary>What play logs as errors on purpose.</summary>
    private static readonly string[] ExpectedErrors = ["Send CompletePenguinTask"];

    private readonly Play play;
    private readonly Random random;
    private readonly IDictionary<string, int> tally;
    private readonly Act[] acts;
    private readonly Queue<string> trail = [];

    private Monkey(Play play, Random random, IDictionary<string, int> tally)
    {
        (this.play, this.random, this.tally) = (play, random, tally);
        (int Weight, Act Act)[] odds =
        [
            (330, new("aimed click", () => Host.Click(Aim()))),
            (120, new("double click", DoubleClick)),
            (50, new("two buttons at once", () => Burst(Aim(), Aim()))),
            (130, new("stray click", () => Host.Click(Anywhere()))),
            (30, new("hold", Hold)),
            (100, new("drag", Drag)),
            (30, new("press", () => Host.Press(Aim()))),
            (70, new("wheel", () => Host.Wheel(Anywhere(), random.Next(-6, 7)))),
            (60, new("Escape", () => Host.PressKey(Key.Escape))),
            (15, new("resize", () => Host.Runtime.Resize(Side(), Side()))),
            (20, new("focus change", () => play.StayAway(Absence()))),
            (2, new("restart", Restart)),
            (43, new("wait", () => play.Idle(random.Next(1, 12)), IsInput: false)),
        ];
        acts = [.. odds.SelectMany(entry => Enumerable.Repeat(entry.Act, entry.Weight))];
    }

    private HeadlessHost Host => play.Host;

    /// <summary>
    /// A new game, saves from all along the way, and saves that hold impossible values. Making them takes runs of their
    /// own.
    /// </summary>
    public static Start[] Starts() =>
    [
        new("a new game", () => null), new("the middle game with points", () => Saves.MiddleWithPoints),
        new("near the end", () => Saves.NearTheEnd), new("a new game", () => null), new("early", () => Saves.Early),
        new("early and rich", () => Saves.EarlyAndRich), new("late", () => Saves.Late),
        .. OddSaves.All.Select(odd => new Start(odd.Name, odd.Json, IsOdd: true)),
    ];

    /// <summary>Plays one round from a start. A seed always plays the same.</summary>
    /// <param name="actions">How much it does; waits do not count.</param>
    /// <param name="tally">Takes the number of each action, each check, each page shown and each line logged.</param>
    public static void Run(Start start, int seed, int actions, IDictionary<string, int> tally)
    {
        var random = new Random(seed);
        var language = random.Next(3) == 0 ? SystemLanguage.Chinese : SystemLanguage.English;
        var save = start.Save();
        using var play = new Play(save, new HostServices { Language = language }, seed: seed);
        var monkey = new Monkey(play, random, tally);
        try
        {
            monkey.CheckLoad(start);
            monkey.Romp(actions);
        }
        catch (Exception harm)
        {
            throw new InvalidOperationException(
                $"From {start.Name}, seed {seed}, after: {string.Join("; ", monkey.trail)}", harm);
        }
    }

    /// <summary>Only a save with impossible values is mended, and only when it is first loaded.</summary>
    private void CheckLoad(Start start)
    {
        var repairs = Host.Problems.FindAll(entry => entry.Message.StartsWith(MendedSave, StringComparison.Ordinal));
        if (start.IsOdd && repairs.Count == 0)
            throw new InvalidOperationException("The save was played without being mended.");

        foreach (var repair in start.IsOdd ? repairs : [])
        {
            Count($"logged: {repair.Message}");
            Host.Problems.Remove(repair);
        }
    }

    private void Romp(int actions)
    {
        while (actions > 0)
        {
            var act = acts[random.Next(acts.Length)];
            Perform(act);
            if (!act.IsInput)
                continue;

            // Rarer in the guide, because the check ends it.
            if (--actions == 0 || random.Next(Play.Zoo.isNewGuide ? 250 : 60) == 0)
            {
                Count(Play.Zoo.isNewGuide ? "check: the guide can be finished" : "check: the HUD can be reached");
                Note("the way back");
                Soundness.CheckWayBack(play, byEscape: random.Next(3) == 0);
            }
        }
    }

    private void Perform(Act act)
    {
        var before = Moves.Popups.Select(page => page.name).ToArray();
        Note($"{act.Name} on {string.Join('+', before.DefaultIfEmpty("the HUD"))}");
        act.Do();
        Pause();

        Count(act.Name);
        foreach (var page in Moves.Popups.Select(page => page.name).Except(before))
            Count($"shown: {page}");
        foreach (var problem in Host.Problems)
        {
            Count($"logged: {problem.Message}");
            if (!ExpectedErrors.Contains(problem.Message))
                throw new InvalidOperationException($"Logged without cause: {problem.Level} {problem.Message}");
        }

        Host.Problems.Clear();

        if (App.IsQuitRequested)
            Restart();
        Soundness.CheckState(play);
    }

    private void Count(string name) => tally[name] = tally.TryGetValue(name, out var count) ? count + 1 : 1;

    // Mostly too short for what the last action began to have ended.
    private void Pause()
    {
        if (random.Next(4) == 0)
            Host.Step(random.NextSingle() * Runtime.LongestFrame);
        else
            Host.StepFrames(random.Next(3));
    }

    private void DoubleClick()
    {
        var pixel = Aim();
        Host.Click(pixel);
        Host.StepFrames(random.Next(10));
        Host.Click(pixel);
    }

    /// <summary>Input that has piled up during one slow frame.</summary>
    private void Burst(Vector2 first, Vector2 second)
    {
        var input = Host.Runtime.Input;
        foreach (var pixel in new[] { first, second })
        {
            input.Press(pixel);
            if (random.Next(4) == 0)
                input.PressKey(Key.Escape);
            input.Release();
        }

        Host.StepFrames(4);
    }

    private void Hold()
    {
        Host.Press(Aim());
        Host.RunFor(random.NextSingle() * 2, frameTime: 0.1f);
        Host.Release();
    }

    // It may end outside the window.
    private void Drag() =>
        Host.Drag(random.Next(4) == 0 ? Aim() : Anywhere(), Anywhere() * 1.2f - Screen.Size / 10, random.Next(1, 6));

    private void Restart()
    {
        var progress = Soundness.Progress();
        play.Restart(Absence(), whileLoading: Fidget);
        Soundness.CheckKept(progress);
    }

    private void Fidget()
    {
        switch (random.Next(8))
        {
            case 0:
                Host.PressKey(Key.Escape);
                break;
            case 1:
                Host.Drag(Anywhere(), Anywhere(), frames: 1);
                break;
            case 2:
                play.StayAway(Absence());
                break;
            default:
                Host.Click(Anywhere());
                break;
        }
    }

    /// <summary>Now and then the clock has been put back.</summary>
    private TimeSpan Absence() =>
        TimeSpan.FromSeconds(random.GetItems([0, 0, 1, 10, 200, 300, 9000, 1e7, -4000], 1)[0]);

    private int Side() => random.Next(SmallestWindow, LargestWindow);

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    /// <summary>The middle of a button, an enclosure or the balloon, whichever can be reached.</summary>
    private Vector2 Aim()
    {
        SceneObject?[] nodes = Play.Zoo.isNewGuide && random.Next(10) == 0 ? [GuideScript.Target] : [.. Targets.All()];
        random.Shuffle(nodes);

        // A monkey that took every offer to quit would spend its day loading.
        var node = Array.Find(nodes, node => node is not null && Play.CanReach(node)
            && (node.Name != "YesButton" || random.Next(20) == 0));
        Note($"at {node}");
        return node is null ? Anywhere() : Play.PixelOf(node);
    }

    private void Note(string step)
    {
        const int Remembered = 16;
        trail.Enqueue(step);
        if (trail.Count > Remembered)
            trail.Dequeue();
    }

    /// <summary>Where a round begins.</summary>
    /// <param name="Save">Makes the stored document, or gives null for a new player.</param>
    /// <param name="IsOdd">The document holds impossible values, which loading must mend.</param>
    public sealed record Start(string Name, Func<string?> Save, bool IsOdd = false);

    private sealed record Act(string Name, Action Do, bool IsInput = true);
}
