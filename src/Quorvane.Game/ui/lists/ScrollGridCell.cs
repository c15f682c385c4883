namespace Game;

/// <summary>Tells a <see cref="ScrollGridVertical"/>'s listeners which entry a cell object shows at present.</summary>
public sealed class ScrollGridCell : Component
{
    /// <summary>The column; lists have only one.</summary>
    public int x => 0;

    /// <summary>The row.</summary>
    public int y => index;

    /// <summary>The entry.</summary>
    public int index { get; internal set; }

    /// <summary>Its place among the cell objects, which never changes.</summary>
    public int objIndex { get; internal set; }
}
