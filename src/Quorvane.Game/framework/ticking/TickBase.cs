namespace Tessel;

/// <summary>Anything that advances with the game's tick, in whole milliseconds. It starts stopped.</summary>
public abstract class TickBase
{
    public bool isRunning;
    public bool isPause;

    public abstract void Tick(int deltaTimeMS);

    public virtual void Run() => isRunning = true;

    public virtual void Stop() => isRunning = false;

    /// <summary>Toggles the pause: a second call resumes.</summary>
    public virtual void Pause() => isPause = !isPause;

    public virtual bool CouldRun() => isRunning && !isPause;

    public virtual bool IsRunning() => isRunning && !isPause;
}
