using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine.UI;

/// <summary>
/// Text, centred vertically in its rectangle and shrunk to fit, to about a twelfth of its size at most. A span between
/// <c>&lt;color=#RRGGBB&gt;</c> (or a plain colour name) and <c>&lt;/color&gt;</c> takes that colour.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>Null is taken as empty.</summary>
    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 28;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Whether long lines are broken before the text is shrunk.</summary>
    public bool Wraps { get; set; }

    /// <summary>
    /// Whether the text is shrunk as far as it takes to fit, however long it grows, as for text that is typed; else
    /// what does not fit at the smallest size runs past the rectangle.
    /// </summary>
    public bool KeepsInside { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth { get; set; }
}
