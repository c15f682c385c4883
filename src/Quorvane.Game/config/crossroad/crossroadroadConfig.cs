using static Config.TableValues;

namespace Config;

/// <summary>A road of the road-crossing game.</summary>
public sealed class crossroadroadCell(int resid)
{
    /// <summary>The road's asset id.</summary>
    public readonly int resid = resid;
}

/// <summary>The roads, keyed by their number of lanes.</summary>
public sealed class crossroadroadConfig : ConfigTable<crossroadroadConfig, crossroadroadCell>
{
    protected override void InitData()
    {
        foreach (var lanes in Run(1, 6))
            Add(lanes, new(resid: 12000 + lanes));
    }
}
