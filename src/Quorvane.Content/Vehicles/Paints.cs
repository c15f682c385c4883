/*
 * Holds named colours as shared constants, so that changing one recolours each model that uses it,
 * as Candy does for both van body and ice cream.
 */
namespace Quorvane.Content.Vehicles;

/// <summary>Car colours beyond those of the <see cref="Palette"/>.</summary>
public static class Paints
{
    public static readonly Color Orange = Color.Hex(0xFF9F2E);
    public static readonly Color Candy = Color.Hex(0xFF8FB8);
    public static readonly Color Mint = Color.Hex(0x8EDDC0);
    public static readonly Color Olive = Color.Hex(0x6F9B48);
    public static readonly Color Navy = Color.Hex(0x34508F);
    public static readonly Color Plum = Color.Hex(0xB5476B);
}
