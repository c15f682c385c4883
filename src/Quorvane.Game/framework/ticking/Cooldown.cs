namespace Tessel;

/// <summary>
/// Counts a period down while it runs. It calls nobody: its owner ticks it and asks whether it is over.
/// </summary>
public abstract class Cooldown<T>(T org) : TickBase
    where T : struct, INumber<T>
{
    /// <summary>The period.</summary>
    public T org = org;

    /// <summary>What is left of the period; once finished, zero or the negative overshoot of the last tick.</summary>
    public T cd = org;

    public override void Tick(int deltaTimeMS)
    {
        if (CouldRun() && !IsFinish())
            cd -= FromMilliseconds(deltaTimeMS);
    }

    public bool IsFinish() => cd <= T.Zero;

    /// <summary>Adds a period to what is left, so that a repeating counter does not drift by its overshoots.</summary>
    public void Reset() => cd += org;

    /// <summary>Resets only a counter that has finished.</summary>
    public void SafeReset()
    {
        if (IsFinish())
            Reset();
    }

    /// <summary>Starts over with a new period.</summary>
    public void ResetOrg(T org) => cd = this.org = org;

    public T GetLeft() => cd;

    protected abstract T FromMilliseconds(int milliseconds);
}

/// <summary>A cooldown in milliseconds.</summary>
public sealed class IntCD(int org) : Cooldown<int>(org)
{
    protected override int FromMilliseconds(int milliseconds) => milliseconds;
}

/// <summary>A cooldown in milliseconds, for periods of weeks and more.</summary>
public sealed class LongCD(long org) : Cooldown<long>(org)
{
    protected override long FromMilliseconds(int milliseconds) => milliseconds;
}

/// <summary>A cooldown in seconds.</summary>
public sealed class DoubleCD(double org) : Cooldown<double>(org)
{
    protected override double FromMilliseconds(int milliseconds) => milliseconds / 1000.0;
}
