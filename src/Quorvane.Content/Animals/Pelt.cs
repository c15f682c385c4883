namespace Quorvane.Content.Animals;

/// <summary>
/// A plump ball of radius 1 that is marked first and sized afterwards, so that a face or a pattern fits any
/// proportions. Each marking follows the facets, a hair above the one before.
/// </summary>
internal sealed class Pelt
{
    private const float LayerStep = 0.005f;

    private readonly List<Vector3>[] facets;
    private Shape shape;
    private int layers;

    private Pelt(Shape ball) => (shape, facets) = (ball, [.. Facets.Of(ball)]);

    /// <summary>With its poles up and down, and a flat brow: a head.</summary>
    public static Pelt Round(Color color, int sides = 10, int rings = 6) => new(PlumpBall(color, sides, rings));

    /// <summary>With its poles fore and aft: a torso or a snout.</summary>
    public static Pelt Long(Color color, int sides = 8, int rings = 6) =>
        new(PlumpBall(color, sides, rings).Turned(pitch: 90));

    /// <summary>Recolours whole facets, which costs no triangles. Comes before any marking.</summary>
    public Pelt Dyed(Color color, Func<Vector3, bool> where)
    {
        shape = [.. facets.Zip(Facets.Colors(shape), (facet, old) =>
            Face(where(Facets.Center(facet)) ? color : old, [.. facet]))];
        return this;
    }

    public Pelt Belly(Color color, float below = -0.45f) => Dyed(color, place => place.Y < below);

    public Pelt Marked(Color color, params IEnumerable<Patch> patches)
    {
        var lift = 1 + LayerStep * ++layers;
        shape += new Shape(
            from patch in patches
            from facet in facets
            let piece = patch.Clip(facet)
            where piece.Count >= 3
            from triangle in Face(color, [.. piece.Select(corner => corner * lift)]).Triangles
            select triangle);
        return this;
    }

    /// <summary>Marked alike on both sides.</summary>
    public Pelt Paired(Color color, params IEnumerable<Patch> patches) =>
        Marked(color, patches.SelectMany(patch => new[] { patch, patch.Mirrored() }));

    /// <summary>Two eyes that look ahead. Their place and radius are in degrees.</summary>
    public Pelt Eyes(float yaw = 29, float rise = 10, float size = 14, Color? iris = null)
    {
        var inward = yaw - size * 0.14f;
        Paired(Tints.Gleam, Patch.Oval(yaw, rise, size, size * 1.15f, corners: 10));
        if (iris is { } color)
            Paired(color, Patch.Oval(inward, rise, size * 0.8f, size * 0.95f));
        var pupil = size * (iris is null ? 0.74f : 0.56f);
        Paired(Tints.Ink, Patch.Oval(inward, rise, pupil, pupil * 1.2f, corners: 10));
        var glint = size * 0.25f;
        return Paired(Tints.Gleam, Patch.Oval(inward + glint * 0.7f, rise + size * 0.36f, glint, glint, corners: 5));
    }

    /// <summary>A small open mouth.</summary>
    public Pelt Smile(float rise = -22, float width = 22)
    {
        var oval = Patch.Oval(0, rise, width, width * 0.8f);
        var lip = new Plane(Rotations.Euler(-rise, 0, 0).Turn(-Vector3.UnitY), 0);
        return Marked(Tints.Mouth, new Patch([.. oval.Planes, lip]));
    }

    /// <summary>The finished shape, given by its three radii.</summary>
    /// <param name="taper">By what share it is slimmer at the front and stouter at the back.</param>
    public Shape Sized(float x, float y, float z, float taper = 0) => shape.Warped(corner =>
        corner * new Vector3(x * (1 - taper * corner.Z), y * (1 - taper * corner.Z), z));

    private static Shape PlumpBall(Color color, int sides, int rings) => Lathe(
        [
            .. from ring in Enumerable.Range(0, rings + 1)
               let angle = float.SinCosPi(ring / (float)rings)
               select (MathF.Pow(MathF.Abs(angle.SinPi), 0.8f), -angle.CosPi),
        ],
        color, sides);
}
