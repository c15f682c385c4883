using static Config.TableValues;

namespace Config;

/// <summary>Something a visitor does while watching the animals.</summary>
public sealed class npcactionCell(string actionname, int weight, int effectresid, float effectY)
{
    /// <summary>The clip to play.</summary>
    public readonly string actionname = actionname;

    /// <summary>Its share in the random choice.</summary>
    public readonly int weight = weight;

    /// <summary>The effect's asset id, or -1.</summary>
    public readonly int effectresid = effectresid;

    /// <summary>The height of the effect.</summary>
    public readonly float effectY = effectY;
}

/// <summary>The visitors' actions.</summary>
public sealed class npcactionConfig : ConfigTable<npcactionConfig, npcactionCell>
{
    protected override void InitData()
    {
        Add(0, new("idle", weight: 60, effectresid: None, effectY: None));
        Add(1, new("walk", weight: 0, effectresid: None, effectY: None));
        Add(2, new("pose01", weight: 20, effectresid: 9101, effectY: 5));
        Add(3, new("pose02", weight: 20, effectresid: 9100, effectY: 5));
    }
}
