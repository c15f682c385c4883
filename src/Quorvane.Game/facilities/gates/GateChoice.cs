namespace Game;

/// <summary>A gate with a queue of limited length.</summary>
internal interface IQueueGate
{
    bool IsQueueFull();
}

/// <summary>How the entry and the exit gates choose a queue for a visitor.</summary>
internal static class GateChoice
{
    private const int OnlyGateID = 1;

    /// <summary>A gate with room, or else null and the id of the last gate that was looked at.</summary>
    public static TGate? Choose<TGate>(
        Dictionary<int, TGate> gates, List<TGate> idle, bool isOnlyOne, bool isRandom, out int lastID)
        where TGate : class, IQueueGate
    {
        idle.Clear();
        lastID = Const.Invalid_Int;
        foreach (var (id, gate) in gates)
        {
            if (isOnlyOne && id != OnlyGateID)
                continue;
            lastID = id;
            if (!gate.IsQueueFull())
                idle.Add(gate);
        }
        return idle.Count == 0 ? null : idle[isRandom ? Rng.Range(0, idle.Count) : 0];
    }
}
