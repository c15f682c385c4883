namespace Quorvane.Engine.UI;

/// <summary>Where a label's text sits across its rectangle.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
