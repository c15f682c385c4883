/*
 * Checks how a label's text is broken into lines, shrunk to fit and coloured by tags. Each test
 * makes a label through LabelOf, arranges it and reads back the letters, whose positions count
 * from the label's centre. The fonts come from the system, so widths are measured or checked as
 * ranges and not written down as exact numbers.
 */
using Quorvane.Desktop.Text;

namespace Quorvane.Desktop.Tests.Text;

public sealed class TextLayoutTests
{
    private const float Size = 20;

    private static readonly FontSet Fonts = FontSet.FromSystem();

    private readonly TextLayout layout = new(Fonts);

    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("one\ntwo", "one two", "one|two")]
    [InlineData("欢迎来到动物园", "欢迎来到", "欢迎来到|动物园")]
    [InlineData("欢迎光临，朋友", "欢迎光临", "欢迎光|临，朋友")]
    [InlineData("门票1234元", "门票12", "门票|1234|元")]
    public void LinesBreakWhereAReaderExpects(string text, string widest, string lines)
    {
        // Just wide enough for the widest row at full size. In the fourth case four characters
        // would fit, but the comma may not start a line, so the character before it moves down
        // too; in the fifth the number moves as a whole.
        var width = widest.Sum(character => Fonts[character].Advance) * Size + 0.5f;
        layout.Arrange(LabelOf(text, width, 200, wraps: true));

        var rows = layout.Letters.ToArray().GroupBy(letter => letter.Position.Y).Select(row => TextOf(row).Trim());
        Assert.Equal(lines, string.Join('|', rows));
        Assert.Equal(Size, layout.FontSize);
    }

    [Theory]
    [InlineData("1,234,567,890.12aa", false, TextAlign.Right)]
    [InlineData("Incomprehensibilities", true, TextAlign.Center)]
    [InlineData("More words than two short lines could ever hold", true, TextAlign.Left)]
    public void TextThatIsTooLargeShrinksJustEnough(string text, bool wraps, TextAlign align)
    {
        var label = LabelOf(text, 100, 44, wraps);
        label.Align = align;
        layout.Arrange(label);

        Assert.InRange(layout.FontSize, Size / 3, Size - 1);
        var shown = layout.Letters.ToArray().Where(letter => !letter.Glyph.IsBlank).ToArray();
        // The box is 100 by 44, so it ends 50 and 22 from its centre. The inner bounds on x catch
        // text that shrank further than it had to.
        Assert.InRange(shown.Min(letter => letter.Position.X), -50.01f, -40);
        Assert.InRange(shown.Max(letter => letter.Position.X + letter.Glyph.Advance * layout.FontSize), 25, 50.01f);
        Assert.All(shown, letter => Assert.InRange(letter.Position.Y, -22, 22 - layout.FontSize * 0.7f));
    }

    /// <summary>Typed text shrinks as a label's does, and goes on shrinking where a label's would run past.</summary>
    [Theory]
    [InlineData(40, false)]
    [InlineData(5_000, false)]
    [InlineData(5_000, true)]
    public void TypedTextStaysInsideHoweverLongItGrows(int length, bool wraps)
    {
        var text = new string('8', length);
        layout.Arrange(LabelOf(text, 100, 44, wraps));
        // Taken now, because the next Arrange replaces the layout's size and letters.
        var labelSize = layout.FontSize;
        var typed = LabelOf(text, 100, 44, wraps);
        typed.KeepsInside = true;
        layout.Arrange(typed);

        var shown = layout.Letters.ToArray();
        Assert.InRange(shown.Min(letter => letter.Position.X), -50.01f, -47);
        Assert.InRange(shown.Max(letter => letter.Position.X + letter.Glyph.Advance * layout.FontSize), 47, 50.01f);
        // At 40 digits both sizes agree; at 5000 the label has stopped shrinking and the typed
        // text goes on.
        Assert.True(length > 40 ? layout.FontSize < labelSize : layout.FontSize == labelSize);
    }

    [Fact]
    public void TagsColourTheirSpanAndOtherBracketsStay()
    {
        // The bracket after 1 and the one after the first closing tag belong to no tag, and the
        // last tag has no end, so these stay as text.
        layout.Arrange(LabelOf("1<<color=#FF0000>2</color>><color=black>3</color><color=", 400, 40));

        Assert.Equal("1<2>3<color=", TextOf(layout.Letters.ToArray()));
        Assert.Equal(
            [null, null, new Color(1, 0, 0), null, Color.Black, null],
            layout.Letters[..6].ToArray().Select(letter => letter.Color));
    }

    private static string TextOf(IEnumerable<Letter> letters) =>
        string.Concat(letters.Select(letter => (char)letter.Glyph.CodePoint));

    private static Label LabelOf(string text, float width, float height, bool wraps = false)
    {
        var label = SceneObject.Draft("Label").Add(new Label { Text = text, FontSize = Size, Wraps = wraps });
        label.Rect.SizeDelta = new Vector2(width, height);
        return label;
    }
}
