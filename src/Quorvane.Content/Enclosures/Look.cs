namespace Quorvane.Content.Enclosures;

/// <summary>An enclosure's looks, in the order of their assets. Each is richer than the one before.</summary>
public enum Look
{
    /// <summary>A roped-off building plot.</summary>
    Closed,

    /// <summary>A wooden fence, a trough and the first plants.</summary>
    Fenced,

    /// <summary>A kerb and a trail.</summary>
    Tended,

    /// <summary>A stone wall and a shelter.</summary>
    Walled,

    /// <summary>Water, flowers and lanterns.</summary>
    Planted,

    /// <summary>The landmark, flags and gilding.</summary>
    Grand,
}
