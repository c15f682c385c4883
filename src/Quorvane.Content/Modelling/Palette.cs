/*
 * Gives models one shared set of named colours, each built once from a red-green-blue hex number
 * when the type is initialised; the fields are readonly but not constants, so they cannot serve as
 * default parameter values.
 */
namespace Quorvane.Content.Modelling;

/// <summary>The colours of the world.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x8CCB5E);
    /// <summary>
    /// A literal of its own, lower than Grass by 19, 17 and 12 in red, green and blue, so a change
    /// to Grass does not carry over here.
    /// </summary>
    public static readonly Color GrassDark = Color.Hex(0x79BA52);
    public static readonly Color GrassLight = Color.Hex(0xA5DA6E);
    public static readonly Color Leaf = Color.Hex(0x62B85C);
    public static readonly Color LeafDark = Color.Hex(0x3F9E57);
    /// <summary>
    /// More than a lighter Leaf: red rises by 57 and green by 28 while blue drops by 2, which pulls
    /// it toward yellow.
    /// </summary>
    public static readonly Color LeafLight = Color.Hex(0x9BD45A);
    public static readonly Color Pine = Color.Hex(0x2F8560);
    public static readonly Color Blossom = Color.Hex(0xFFB3CB);

    public static readonly Color Path = Color.Hex(0xF0DFB4);
    public static readonly Color Sand = Color.Hex(0xF3D99B);
    public static readonly Color Soil = Color.Hex(0xB98A5A);
    public static readonly Color Snow = Color.Hex(0xF3F8FC);
    public static readonly Color Asphalt = Color.Hex(0x6B7280);
    public static readonly Color Sea = Color.Hex(0x4FC1DE);
    public static readonly Color Shallows = Color.Hex(0x8FE0EA);

    public static readonly Color Wood = Color.Hex(0xB5794A);
    public static readonly Color WoodDark = Color.Hex(0x855432);
    public static readonly Color WoodLight = Color.Hex(0xDDAA6E);
    public static readonly Color Straw = Color.Hex(0xE9C565);
    public static readonly Color Stone = Color.Hex(0xB9BDC4);
    public static readonly Color StoneDark = Color.Hex(0x8D939E);
    public static readonly Color Iron = Color.Hex(0x3E4A59);
    public static readonly Color Glass = Color.Hex(0xB5E4F5);

    public static readonly Color Coral = Color.Hex(0xFF7A59);
    public static readonly Color Yellow = Color.Hex(0xFFC93C);
    public static readonly Color Blue = Color.Hex(0x5B8DEF);
    public static readonly Color Red = Color.Hex(0xE8504A);
    public static readonly Color Teal = Color.Hex(0x35B8A6);
    public static readonly Color Purple = Color.Hex(0xA67BDB);
    public static readonly Color Cream = Color.Hex(0xFFF7E6);
    /// <summary>
    /// Not quite black: blue is highest and green lowest, which leaves a faint purple tint that
    /// Color.Black lacks.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2B2630);
}
