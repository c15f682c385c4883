namespace Tessel;

/// <summary>Ticks a set of counters in the order they were added and calls back for one expiry a pass.</summary>
public sealed class MultiIntCD : TickBase
{
    private readonly OrderedDictionary<IntCD, Action<int, IntCD>?> cdCallbackDict = [];

    /// <summary>
    /// Starts a counter. Its callback gets the milliseconds counted (period plus overshoot) and itself.
    /// </summary>
    public IntCD AddCD(int cdVal, Action<int, IntCD>? cdCallback)
    {
        var counter = new IntCD(cdVal);
        counter.Run();
        cdCallbackDict.Add(counter, cdCallback);
        return counter;
    }

    /// <summary>The pass ends at the first expiry, so the counters after it miss this tick.</summary>
    public override void Tick(int deltaTimeMS)
    {
        if (!CouldRun())
            return;

        foreach (var (counter, callback) in cdCallbackDict)
        {
            counter.Tick(deltaTimeMS);
            if (counter.IsRunning() && counter.IsFinish())
            {
                counter.Stop();
                callback?.Invoke(counter.org - counter.cd, counter);
                return;
            }
        }
    }

    public void Release()
    {
        foreach (var counter in cdCallbackDict.Keys)
            counter.Stop();
        cdCallbackDict.Clear();
    }
}
