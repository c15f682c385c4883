namespace Tessel;

/// <summary>Marks a payload that a counter hands back to its callback.</summary>
public interface IVoidParam;

/// <summary>A counter with its payload and callback.</summary>
public sealed record VoidParamIntCD(IntCD CD, IVoidParam cbParam, Action<IntCD, IVoidParam>? cb);

/// <summary>Ticks a list of counters and calls back for every one that runs out, with its payload.</summary>
public sealed class VoidParamIntCDs : TickBase
{
    private readonly List<VoidParamIntCD> CDs = [];

    /// <summary>Starts a counter. It stays listed after it has run out, so its callback can restart it.</summary>
    public IntCD AddCD(int cdVal, IVoidParam voidParam, Action<IntCD, IVoidParam>? cdCallback)
    {
        var counter = new IntCD(cdVal);
        counter.Run();
        CDs.Add(new VoidParamIntCD(counter, voidParam, cdCallback));
        return counter;
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldRun())
            return;

        for (var i = 0; i < CDs.Count; i++)
        {
            var (counter, payload, callback) = CDs[i];
            counter.Tick(deltaTimeMS);
            if (counter.IsRunning() && counter.IsFinish())
            {
                counter.Stop();
                callback?.Invoke(counter, payload);
            }
        }
    }

    public void Release()
    {
        foreach (var entry in CDs)
            entry.CD.Stop();
        CDs.Clear();
    }
}
