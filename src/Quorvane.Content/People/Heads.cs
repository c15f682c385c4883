using static Quorvane.Content.Modelling.Decals;

namespace Quorvane.Content.People;

/// <summary>Heads and what sits on them. The chin is at y = 0 and the face looks along +z.</summary>
public static class Heads
{
    private const float Width = 1.9f;
    private const float Depth = 1.7f;
    private const float Front = Depth / 2;
    private const float EyeLevel = 0.8f;
    private const float Brow = 1.32f;
    private const float Temple = 1.46f;
    private const float Crown = 1.85f;
    private const float Short = 0.45f;

    private static readonly Color Blush = Color.Hex(0xFF6F6F);
    private static readonly Color Lips = Color.Hex(0x8C2F39);

    public static Shape Head(Color skin) =>
    [
        Loft([Ring(0.66f, 0), Ring(1, 0.28f), Ring(1, Brow + 0.05f)], skin).Where(f => MathF.Abs(f.Normal.Y) < 0.9f),
        Dot(0.15f, Palette.Ink).Scaled(1, 1.45f, 1).At(0.34f, 0, 0).Paired().OnFront(EyeLevel, Front),
        Patch(0.24f, 0.16f, Color.Lerp(skin, Blush, 0.55f)).At(0.46f, 0, 0).Paired().OnFront(0.47f, Front),
        Face(Lips, new(0.22f, 0, 0), new(-0.22f, 0, 0), new(-0.11f, -0.17f, 0), new(0.11f, -0.17f, 0))
            .OnFront(0.52f, Front),
    ];

    /// <param name="nape">How far down it reaches at the back; below 0 it falls to the shoulders.</param>
    public static Shape Hair(Color color, float nape = Short)
    {
        var hairline = Array.ConvertAll(Ring(1.1f, 0), p => p with
        {
            Y = p.Z > Front ? Brow - 0.03f + p.X * 0.12f : p.Z > 0 ? MathF.Min(Brow, 0.6f + 1.5f * nape) : nape,
        });
        return Loft([hairline, Ring(1.1f, Temple), Ring(0.68f, Crown)], color).Where(f => f.Normal.Y > -0.2f);
    }

    /// <summary>A ring of hair under a bald crown.</summary>
    public static Shape BaldCrown(Color hair, Color skin) =>
        Hair(hair).PaintedWhere(face => face.Center.Y > Temple || face.Center.Z > Front * 0.8f, skin);

    public static Shape Curls(Color color) =>
        Hair(color) + Ellipsoid(1.4f, 1, 1.15f, color, 8, 5).Roughened(0.08f).Mottled().At(0, 1.5f, -0.35f);

    public static Shape Bun(Color color) => Ball(0.6f, color, 6, 4).At(0, Crown + 0.2f, -0.35f);

    public static Shape Pigtails(Color color) =>
        Tube([(new(0.9f, 1.4f, -0.2f), 0), (new(1.4f, 1.15f, -0.2f), 0.42f), (new(1.6f, 0.3f, -0.2f), 0)], color, 5)
            .Paired();

    public static Shape Cap(Color color, Color hair) =>
    [
        Hair(hair).PaintedWhere(face => face.Center.Y > Temple || face.Center.Z > Front * 0.8f, color),
        Cylinder(0.9f, 0.14f, color.Darker(0.25f), 6).Bottomless().Turned(pitch: -8).At(0, Brow, Front + 0.1f),
    ];

    /// <summary>A hat with a brim and a band, pushed back on the head.</summary>
    public static Shape Hat(float brim, Color color, Color band, Color hair, float nape = Short) =>
    [
        Fringe(hair, nape),
        Lathe([(brim, 0), (1, 0.16f), (0.95f, 0.4f), (0.7f, 0.8f)], (ring, _) => ring == 1 ? band : color)
            .Turned(pitch: -6).At(0, Temple, -0.05f),
    ];

    public static Shape BobbleHat(Color color, Color bobble, Color hair) =>
    [
        Fringe(hair),
        Loft([Ring(1.17f, Brow - 0.05f), Ring(1.12f, Brow + 0.3f), Ring(0.4f, 2.15f)],
            (band, _) => band == 0 ? bobble : color).Bottomless(),
        Ball(0.45f, bobble, 5, 3).Raised(2.4f),
    ];

    /// <summary>A hairband with the tall ears of a rabbit.</summary>
    public static Shape RabbitEars() =>
        Lathe([(0.2f, 0), (0.5f, 0.9f), (0.42f, 1.5f), (0, 1.85f)], Color.White, 4).Bottomless().Scaled(1, 1, 0.5f)
            .PaintedWhere(face => face.Normal.Z > 0.9f, Palette.Blossom)
            .Turned(roll: -14).At(0.42f, Crown - 0.25f, 0).Paired();

    public static Shape Sunglasses() =>
        (Dot(0.3f, Palette.Ink).At(0.33f, 0, 0).Paired() + Patch(1.3f, 0.1f, Palette.Ink).Raised(0.16f))
        .OnFront(EyeLevel, Front + Lift);

    /// <summary>Round lenses, behind the eyes so that these show through.</summary>
    public static Shape Spectacles() =>
        Dot(0.31f, Palette.Snow, 8).At(0.34f, 0, 0).Paired().OnFront(EyeLevel, Front - Lift / 2);

    /// <summary>A full beard that leaves the mouth free, and bushy brows.</summary>
    public static Shape Beard(Color color) =>
    [
        Lathe([(0, -0.75f), (0.62f, -0.15f), (0.72f, 0.2f), (0.5f, 0.32f)], color, 6).Scaled(1, 1, 0.6f)
            .At(0, 0, Front - 0.12f),
        Patch(0.42f, 0.13f, color).Turned(roll: -10).At(0.36f, 0, 0).Paired().OnFront(EyeLevel + 0.33f, Front),
    ];

    /// <summary>The hair that shows below a hat.</summary>
    private static Shape Fringe(Color color, float nape = Short) =>
        Hair(color, nape).Where(face => face.Center.Y < Temple);

    private static Vector3[] Ring(float scale, float y) =>
        Level(Outlines.Rectangle(Width * scale, Depth * scale, 0.36f * scale), y);
}
