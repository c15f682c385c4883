/*
 * Holds the palette as constants that the page helpers read directly or turn into sprites. Skins
 * derives the darker lips, edges and highlights from the one fill it is given, so changing a
 * colour here shifts its shades as well.
 */
namespace Quorvane.Content.Pages;

/// <summary>The interface's colours: cream cards with a thick brown outline, and candy-coloured buttons.</summary>
public static class Theme
{
    public static readonly Color Outline = Color.Hex(0x5B3A1E);
    public static readonly Color Card = Color.Hex(0xFFF7E6);
    public static readonly Color Well = Color.Hex(0xF1DFBC);
    /// <summary>
    /// Initialisers run in textual order, so this must stay below Outline; above it, it would copy
    /// a default colour.
    /// </summary>
    public static readonly Color Text = Outline;
    public static readonly Color SoftText = Color.Hex(0x8A6540);
    public static readonly Color GainText = Color.Hex(0x35922A);
    /// <summary>
    /// The second argument is the opacity, which lets the page beneath show through.
    /// </summary>
    public static readonly Color Backdrop = Color.Hex(0x06348A, 0.64f);
    public static readonly Color Shadow = Color.Hex(0x2B1A0C, 0.25f);

    public static readonly Color Buy = Color.Hex(0x62C742);
    /// <summary>
    /// Fills the grey "ButtonBg_2" face that AddSwitchFaces lays, hidden at first, over the live
    /// one.
    /// </summary>
    public static readonly Color Unaffordable = Color.Hex(0xB4B0A8);
    public static readonly Color Video = Color.Hex(0xFF9F2E);
    public static readonly Color Danger = Color.Hex(0xEF5350);
    public static readonly Color Info = Color.Hex(0x4FA8F0);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Heart = Color.Hex(0xFF6B8B);
    public static readonly Color Research = Color.Hex(0xA67BDB);
    public static readonly Color Animals = Color.Hex(0x3CC2A5);
    public static readonly Color Tasks = Color.Hex(0xFF8A5C);

    // Pale grounds for rows and portraits.
    public static readonly Color Row = Color.Hex(0xFFFFFF);
    public static readonly Color Locked = Color.Hex(0xFAF0DC);
    public static readonly Color Sky = Color.Hex(0xBFE6FA);
    public static readonly Color Meadow = Color.Hex(0xB4E48E);
    public static readonly Color Blush = Color.Hex(0xFFD0DA);
    public static readonly Color Lilac = Color.Hex(0xE4D4F8);
}
