using Joint = (float X, float Y, float Z, float Radius);
using Vertebra = (float Y, float Z, float Radius);

namespace Quorvane.Content.Animals;

/// <summary>The pieces that animals are made of. Meant for <c>using static</c>.</summary>
internal static class Anatomy
{
    /// <summary>How far a <see cref="Leg"/> reaches above its hip.</summary>
    public const float Haunch = 0.6f;

    /// <summary>A tail, neck, horn or beak that keeps to the middle, x = 0.</summary>
    public static Shape Rod(Color color, Vertebra[] spine, int sides = 5) => Rod([color], spine, sides);

    /// <param name="bands">The colours of its segments, repeated as needed.</param>
    public static Shape Rod(Color[] bands, Vertebra[] spine, int sides = 5) =>
        Rod(bands, [.. spine.Select(joint => (0f, joint.Y, joint.Z, joint.Radius))], sides);

    /// <summary>A limb, tusk or antler along its joints.</summary>
    public static Shape Rod(Color color, Joint[] joints, int sides = 5) => Rod([color], joints, sides);

    /// <param name="bands">The colours of its segments, repeated as needed.</param>
    public static Shape Rod(Color[] bands, Joint[] joints, int sides = 5) => Tube(
        [.. joints.Select(joint => (new Vector3(joint.X, joint.Y, joint.Z), joint.Radius))],
        (segment, _) => bands[segment % bands.Length], sides);

    /// <summary>A small plain ball, given by its three radii.</summary>
    public static Shape Lump(float x, float y, float z, Color color) => Ellipsoid(x, y, z, color, 6, 4);

    public static Shape Nose(float radius, Color color) =>
        Lathe([(0, -0.75f), (1, 0.15f), (0.7f, 0.65f)], color, 5).Scaled(radius, radius, radius * 0.75f);

    /// <summary>A blunt, smiling muzzle with its nose, given by its three radii.</summary>
    public static Shape Muzzle(float x, float y, float z, Color color, Color nose, float noseSize = 0.24f) =>
        Pelt.Round(color, 8, 4).Smile(-10, 22).Sized(x, y, z) + Nose(noseSize, nose).At(0, y * 0.5f, z * 0.8f);

    /// <summary>A broad muzzle with two nostrils, as grazers have.</summary>
    public static Shape Nostrils(float x, float y, float z, Color color) => Pelt.Round(color, 8, 4)
        .Paired(color.Darker(0.6f), Patch.Oval(22, 24, 8, 10, corners: 5)).Smile(-14, 24).Sized(x, y, z);

    /// <summary>A pointed snout from the origin forward, pale below, with its nose.</summary>
    public static Shape Snout(float radius, float length, Color top, Color below) =>
        Rod(top, [(0, 0, radius), (-0.04f, length * 0.8f, radius * 0.6f), (-0.02f, length, radius * 0.35f)], 6)
            .PaintedWhere(face => face.Normal.Y < 0.7f, below).Scaled(1.1f, 0.9f, 1)
        + Nose(radius * 0.38f, Tints.Ink).At(0, radius * 0.2f, length);

    /// <summary>A round ear, centred on the origin and open toward +z.</summary>
    public static Shape RoundEar(float radius, Color outer, Color inner, int sides = 7) =>
        Ear(Outlines.Circle(radius, sides), radius * 0.7f, outer, inner);

    /// <summary>A leaf-shaped ear that stands on the origin and is open toward +z.</summary>
    /// <param name="widest">At what share of its height it is widest.</param>
    public static Shape PointedEar(float width, float height, Color outer, Color inner, float widest = 0.3f)
    {
        Vector2[] outline = [new(0.3f, 0), new(0.5f, widest), new(0, 1), new(-0.5f, widest), new(-0.3f, 0)];
        var centered = outline.Select(point => new Vector2(point.X * width, (point.Y - 0.5f) * height));
        return Ear([.. centered], width * 0.5f, outer, inner).Raised(height / 2);
    }

    /// <summary>An ear with an anticlockwise outline around the origin, a rim in front and a bulge behind.</summary>
    public static Shape Ear(Vector2[] outline, float depth, Color outer, Color inner)
    {
        return Loft(
            [Ring(0, -1), Ring(1, 0), Ring(0.62f, 0.3f), Ring(0, 0.15f)], (band, _) => band == 2 ? inner : outer);

        Vector3[] Ring(float scale, float z) =>
            [.. outline.Reverse().Select(point => new Vector3(point * scale, z * depth))];
    }

    /// <summary>A stout leg that stands on the origin, with its paw pointing forward.</summary>
    public static Shape Paw(float height, float radius, Color color, Color paw) => Leg(
            [(radius * 1.08f, 0), (radius, radius * 0.7f), (radius * 0.92f, radius * 1.2f), (radius * 1.3f, height)],
            [paw, paw, color])
        .Warped(corner => corner.Y < radius && corner.Z > 0 ? corner with { Z = corner.Z * 1.4f } : corner);

    /// <summary>A slender leg that stands on the origin.</summary>
    public static Shape Hoofed(float height, float radius, Color thigh, Color shin, Color? hoof = null) => Leg(
        [(radius * 1.25f, 0), (radius * 1.05f, 0.32f), (radius, height * 0.45f), (radius * 1.7f, height)],
        [hoof ?? Tints.Hoof, shin, thigh]);

    /// <summary>A leg for the side at +x, from its sole to its hip, above which it leans into the torso.</summary>
    /// <param name="bands">A colour for each stretch of the profile.</param>
    public static Shape Leg((float Radius, float Y)[] profile, Color[] bands, int sides = 6)
    {
        var (radius, hip) = profile[^1];
        return Lathe([.. profile, (0, hip + Haunch)], (band, _) => bands[Math.Min(band, bands.Length - 1)], sides)
            .Warped(corner => corner.Y < hip ? corner : corner with { X = corner.X - radius * 0.15f });
    }

    /// <summary>A shaggy collar around the z axis: a mane, a ruff, a hood.</summary>
    public static Shape Ruff(float radius, float depth, Color color, int tufts = 9, float shag = 0.2f)
    {
        Vector3[] Ring(float scale, float y, int stagger) =>
        [
            .. Outlines.Circle(radius * scale, tufts * 2)
                .Select((point, i) => (point * ((i + stagger) % 2 == 0 ? 1 : 1 - shag)).OnGround(y * depth)),
        ];

        return Loft([Ring(0, -1.2f, 0), Ring(0.85f, -0.7f, 1), Ring(1, 0.1f, 0), Ring(0, 0.9f, 0)], color)
            .Turned(yaw: 90f / tufts).Turned(pitch: 90).Mottled(0.05f);
    }

    /// <summary>A row of pointed tufts from one point to another: a bristling mane.</summary>
    public static Shape Crest(Vector3 from, Vector3 to, int count, float size, Color color, float lean = -30) =>
        Cone(size * 0.55f, size, color, 4).Where(face => face.Normal.Y > -0.9f).Scaled(0.75f, 1, 1.3f)
            .Turned(pitch: lean).At(from).Row(count, (to - from) / (count - 1));

    /// <summary>A thin tail that hangs from the origin and ends in a tassel.</summary>
    public static Shape TasselTail(float length, Color color, Color tassel) => Rod(
        [color, color, tassel, tassel],
        [(0, 0.1f, 0.13f), (-0.15f, -0.3f, 0.1f), (-0.6f, -0.45f, 0.08f), (-0.85f, -0.48f, 0.2f), (-1.2f, -0.5f, 0)],
        4).Scaled(length / 1.2f);
}
