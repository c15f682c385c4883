using System.Runtime.InteropServices;
using System.Text;

namespace Quorvane.Desktop.Text;

/// <summary>A character with its pen position on the baseline, in the label's frame, and its tag's colour.</summary>
public record struct Letter(Glyph Glyph, Color? Color, Vector2 Position = default);

/// <summary>Lays out one label after another, as they are drawn. It needs no graphics device.</summary>
public sealed class TextLayout(FontSet fonts)
{
    // In ems.
    private const float LineHeight = 1.2f;
    private const float CapitalHeight = 0.71f;

    /// <summary>Shrinking goes in steps, so that a changing number is shown in few sizes.</summary>
    private const float ShrinkStep = 0.96f;

    private const int MostShrinkSteps = 60;
    private const string NeverStartsLine = "，。、！？：；）》」』】”’…,.!?:;)%";
    private const string NeverEndsLine = "（《「『【“‘(";

    private readonly List<Letter> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];

    /// <summary>The width of the widest line of the last measure, in ems.</summary>
    private float widest;

    /// <summary>The size at which the label arranged last is drawn, in its own units.</summary>
    public float FontSize { get; private set; }

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The label's font size after it has been shrunk to fit.</summary>
    public float DrawnSizeOf(Label label)
    {
        Arrange(label);
        return FontSize;
    }

    public void Arrange(Label label)
    {
        Read(label.Text);
        var area = label.Rect.Area;
        var margin = label.OutlineWidth / label.FontSize;

        // A rectangle without extent along an axis sets no limit there.
        var room = new Vector2(
            area.Width > 0 ? area.Width : float.PositiveInfinity,
            area.Height > 0 ? area.Height : float.PositiveInfinity);
        FontSize = label.FontSize;
        for (var step = 0; step < MostShrinkSteps; step++)
        {
            if (Fits(room / FontSize - new Vector2(2 * margin, 0), label.Wraps))
                break;
            FontSize *= ShrinkStep;
        }

        if (label.KeepsInside)
            ShrinkUntilFits(room, margin, label.Wraps);
        Place(area, label.Align, margin * FontSize);
    }

    /// <summary>Goes on in the same steps, however many it takes, until the text fits.</summary>
    private void ShrinkUntilFits(Vector2 room, float margin, bool wraps)
    {
        while (!Fits(room / FontSize - new Vector2(2 * margin, 0), wraps))
        {
            // Lines that are not broken keep their widths as the text shrinks, so the size at which they fit is known
            // from this measure, and a long text is not measured again at every step.
            var fitting = wraps
                ? FontSize
                : MathF.Min(room.X / (widest + 2 * margin), room.Y / ((lines.Count - 1) * LineHeight + 1));
            do
                FontSize *= ShrinkStep;
            while (FontSize > fitting);
        }
    }

    private static bool IsAmong(Glyph glyph, string characters) =>
        glyph.CodePoint <= char.MaxValue && characters.Contains((char)glyph.CodePoint);

    private static bool MayBreakBetween(Glyph before, Glyph after) =>
        after.CodePoint != ' '
        && (before.CodePoint == ' ' || before.IsIdeograph || after.IsIdeograph)
        && !IsAmong(after, NeverStartsLine)
        && !IsAmong(before, NeverEndsLine);

    private void Read(ReadOnlySpan<char> text)
    {
        letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            if (text[0] == '<' && ColorTags.Read(text, out var tagged) is > 0 and var tagLength)
            {
                color = tagged;
                text = text[tagLength..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            if (rune.Value is not '\r')
                letters.Add(new Letter(fonts[rune.Value is '\t' ? ' ' : rune.Value], color));
            text = text[length..];
        }
    }

    /// <summary>Breaks the text into lines and says whether they fit a room of that many ems.</summary>
    private bool Fits(Vector2 room, bool wraps)
    {
        lines.Clear();
        widest = 0f;
        for (var start = 0; start < letters.Count;)
        {
            var next = EndOfLine(start, wraps ? room.X : float.PositiveInfinity);
            var end = next;
            while (end > start && letters[end - 1].Glyph.CodePoint is ' ' or '\n')
                end--;

            var width = 0f;
            for (var i = start; i < end; i++)
                width += letters[i].Glyph.Advance;
            lines.Add((start, next, width));
            (widest, start) = (MathF.Max(widest, width), next);
        }

        return widest <= room.X && (lines.Count - 1) * LineHeight + 1 <= room.Y;
    }

    // A word that is too long for a line stays whole, and the text is shrunk instead.
    private int EndOfLine(int start, float room)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            var glyph = letters[i].Glyph;
            if (glyph.CodePoint == '\n')
                return i + 1;
            if (i > start && float.IsFinite(room) && MayBreakBetween(letters[i - 1].Glyph, glyph))
                lastBreak = i;

            width += glyph.Advance;
            if (width > room && glyph.CodePoint != ' ' && lastBreak > start)
                return lastBreak;
        }

        return letters.Count;
    }

    private void Place(Rect area, TextAlign align, float margin)
    {
        var placed = CollectionsMarshal.AsSpan(letters);
        var baseline = area.Center.Y + ((lines.Count - 1) * LineHeight - CapitalHeight) / 2 * FontSize;
        foreach (var (start, end, width) in lines)
        {
            var x = align switch
            {
                TextAlign.Left => area.X + margin,
                TextAlign.Right => area.Max.X - margin - width * FontSize,
                _ => area.Center.X - width * FontSize / 2,
            };
            foreach (ref var letter in placed[start..end])
            {
                letter.Position = new Vector2(x, baseline);
                x += letter.Glyph.Advance * FontSize;
            }

            baseline -= LineHeight * FontSize;
        }
    }
}
