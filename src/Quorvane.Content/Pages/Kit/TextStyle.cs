/*
 * Bundles the font size, colour, outline, alignment and wrapping that Widgets.AddLabel copies into
 * a new Label, so a style has no tie to the label afterwards.
 */
namespace Quorvane.Content.Pages;

/// <summary>How a label looks. Vary one of the stock styles with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color, bool IsOutlined = false)
{
    /// <summary>
    /// AddLabel derives the outline's width from the size: 1.2 + 42 * 0.075 = 4.35 here.
    /// </summary>
    public static readonly TextStyle Title = new(42, Color.White, IsOutlined: true);
    public static readonly TextStyle Number = new(32, Color.White, IsOutlined: true);
    public static readonly TextStyle Caption = new(24, Color.White, IsOutlined: true);
    public static readonly TextStyle Heading = new(32, Theme.Text);
    public static readonly TextStyle Body = new(28, Theme.Text) { Wraps = true };
    public static readonly TextStyle Note = new(24, Theme.SoftText);

    public TextAlign Align { get; init; } = TextAlign.Center;
    public bool Wraps { get; init; }

    /// <summary>
    /// Yields a changed copy, so the shared stock style keeps its own alignment.
    /// </summary>
    public TextStyle Left => this with { Align = TextAlign.Left };
    public TextStyle Right => this with { Align = TextAlign.Right };

    public TextStyle Sized(float size) => this with { Size = size };
}
