namespace Game;

/// <summary>Rows of queue places and seats, which are overwritten but never moved.</summary>
internal static class Slots
{
    /// <summary>Overwrites the first slot that holds an occupant and returns its index, or -1 when none does.</summary>
    public static int ReplaceFirst(this List<int> slots, int occupant, int by)
    {
        var index = slots.IndexOf(occupant);
        if (index >= 0)
            slots[index] = by;
        return index;
    }
}
