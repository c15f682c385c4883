namespace Quorvane.Content.Pages;

/// <summary>The interface's colours: cream cards with a thick brown outline, and candy-coloured buttons.</summary>
public static class Theme
{
    public static readonly Color Outline = Color.Hex(0x5B3A1E);
    public static readonly Color Card = Color.Hex(0xFFF7E6);
    public static readonly Color Well = Color.Hex(0xF1DFBC);
    public static readonly Color Text = Outline;
    public static readonly Color SoftText = Color.Hex(0x94704B);
    public static readonly Color Backdrop = Color.Hex(0x16283A, 0.6f);

    public static readonly Color Buy = Color.Hex(0x62C742);
    public static readonly Color Unaffordable = Color.Hex(0xB4B0A8);
    public static readonly Color Video = Color.Hex(0xFF9F2E);
    public static readonly Color Danger = Color.Hex(0xEF5350);
    public static readonly Color Info = Color.Hex(0x4FA8F0);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Heart = Color.Hex(0xFF6B8B);
    public static readonly Color Research = Color.Hex(0xA67BDB);
}
