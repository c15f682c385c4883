namespace Quorvane.Content.Modelling;

/// <summary>Upright sheets, centred on the origin and seen from +z: eyes, lamps, windows and badges.</summary>
public static class Decals
{
    /// <summary>How far a decal stands off the surface that carries it.</summary>
    public const float Lift = 0.03f;

    public static Shape Patch(float width, float height, Color color) => Tile(width, height, color).Turned(pitch: 90);

    public static Shape Dot(float radius, Color color, int sides = 6) => Disc(radius, color, sides).Turned(pitch: 90);

    /// <summary>On both flanks of something that is so wide, at a height and a place along it.</summary>
    public static Shape OnFlanks(this Shape decal, float width, float y, float z) =>
        decal.Turned(yaw: 90).At(width / 2 + Lift, y, z).Paired();

    /// <summary>On a surface that faces +z.</summary>
    public static Shape OnFront(this Shape decal, float y, float z) => decal.At(0, y, z + Lift);

    /// <summary>On a surface that faces -z.</summary>
    public static Shape OnBack(this Shape decal, float y, float z) => decal.Turned(yaw: 180).At(0, y, z - Lift);

    /// <summary>Without the faces that look at the ground.</summary>
    public static Shape Bottomless(this Shape shape) => shape.Where(face => face.Normal.Y > -0.9f);
}
