/*
 * Runs iterators step by step across frames, resuming each when its last wait is over. Start
 * registers the routine and takes the first step at once; later steps come from the normal pass or
 * the end-of-frame pass, whichever the wait asked for. Finished routines stay in the list until
 * the end-of-frame pass has stepped the rest.
 */
namespace Quorvane.Engine;

/// <summary>
/// Work spread over frames. It ends with its last step, an exception, or the first frame that finds its
/// owner's object inactive.
/// </summary>
public sealed class Routine
{
    private static readonly RunLocal<List<Routine>> Running = new(() => []);

    private readonly IEnumerator<Wait> steps;
    private readonly Component owner;
    private long waitingSinceFrame;
    private double resumeAt;
    private bool awaitsEndOfFrame;

    private Routine(IEnumerator<Wait> steps, Component owner)
    {
        this.steps = steps;
        this.owner = owner;
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(IEnumerable<Wait> steps, Component owner)
    {
        var routine = new Routine(steps.GetEnumerator(), owner);
        Running.Value.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StepAll() => StepAll(atEndOfFrame: false);

    internal static void StepAllAtEndOfFrame()
    {
        StepAll(atEndOfFrame: true);
        Running.Value.RemoveAll(static routine => routine.IsDone);
    }

    private static void StepAll(bool atEndOfFrame)
    {
        var running = Running.Value;
        // The count is taken up front, so a routine started by another's step, which has already
        // taken its own first step, waits for a later pass.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            if (routine.owner.IsDestroyed || !routine.owner.SceneObject.IsActiveInWorld)
                routine.Stop();
            if (!routine.IsDone && routine.awaitsEndOfFrame == atEndOfFrame && (atEndOfFrame || routine.IsDue()))
                routine.Resume();
        }
    }

    /// <summary>
    /// Both tests must hold: after Seconds(0.5) in frame 10 at time 2.0, it resumes in frame 11 or
    /// later, once the time reaches 2.5.
    /// </summary>
    private bool IsDue() => GameTime.Frame > waitingSinceFrame && GameTime.Precise >= resumeAt;

    private void Resume()
    {
        if (!Guard.Run(this, static routine => routine.TakeStep()))
            Stop();
    }

    private void TakeStep()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        waitingSinceFrame = GameTime.Frame;
        resumeAt = GameTime.Precise + steps.Current.Duration;
        awaitsEndOfFrame = steps.Current.IsEndOfFrame;
    }
}
