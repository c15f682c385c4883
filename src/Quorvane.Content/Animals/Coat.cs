namespace Quorvane.Content.Animals;

/// <summary>The three colours of an animal, each given as 0xRRGGBB.</summary>
internal sealed class Coat(int main, int pale, int dark)
{
    public Color Main { get; } = Color.Hex(main);

    /// <summary>Of the belly and the muzzle, as a rule.</summary>
    public Color Pale { get; } = Color.Hex(pale);

    /// <summary>Of the markings, as a rule.</summary>
    public Color Dark { get; } = Color.Hex(dark);
}

/// <summary>The colours that many animals share.</summary>
internal static class Tints
{
    public static readonly Color Ink = Color.Hex(0x241E26);
    public static readonly Color Soot = Color.Hex(0x3B3742);
    public static readonly Color Pink = Color.Hex(0xF7A1A8);
    public static readonly Color Mouth = Color.Hex(0x6E2833);
    public static readonly Color Ivory = Color.Hex(0xFFF4D8);
    public static readonly Color Hoof = Color.Hex(0x4F3D36);
    public static readonly Color Amber = Color.Hex(0xFFB81F);
    public static readonly Color Scarlet = Color.Hex(0xE8473C);

    /// <summary>Brighter than white, so that it is white in the shade too.</summary>
    public static readonly Color Gleam = new(1.6f, 1.6f, 1.6f);
}
