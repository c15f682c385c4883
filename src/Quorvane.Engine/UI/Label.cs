using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine.UI;

/// <summary>
/// Text, centred vertically in its rectangle and shrunk as far as it takes to fit. A span between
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

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth { get; set; }
}
