namespace Quorvane.Engine;

/// <summary>A kind of component whose live instances can be listed without walking the scene.</summary>
public abstract class Rostered<T> : Component
    where T : Rostered<T>
{
    private static readonly RunLocal<List<T>> Roster = new(() => []);

    /// <summary>In no fixed order. Index it if components may come or go meanwhile.</summary>
    public static IReadOnlyList<T> Live => Roster.Value;

    private protected sealed override void OnLivenessChanged()
    {
        var roster = Roster.Value;
        if (IsLive)
        {
            RosterIndex = roster.Count;
            roster.Add((T)this);
            return;
        }

        var last = roster[^1];
        last.RosterIndex = RosterIndex;
        roster[RosterIndex] = last;
        roster.RemoveAt(roster.Count - 1);
    }
}
