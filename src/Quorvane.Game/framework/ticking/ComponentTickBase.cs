namespace Tessel;

/// <summary>The twin of <see cref="TickBase"/> for scene components.</summary>
public abstract class ComponentTickBase : Component
{
    public bool isRunning;
    public bool isPause;

    public abstract void Tick(int deltaTimeMS);

    public virtual void Run() => isRunning = true;

    public virtual void Stop() => isRunning = false;

    /// <summary>Pauses for good: unlike <see cref="TickBase.Pause"/> it does not toggle.</summary>
    public virtual void Pause() => isPause = true;

    public virtual bool CouldRun() => isRunning && !isPause;
}
