namespace Quorvane.Engine;

/// <summary>The vibration motor of a host that has one.</summary>
public interface IVibrator
{
    void DoVibrate(long waitMilliseconds, long milliseconds, bool repeats);

    void CancelVibrate();
}
