using static Quorvane.Content.Animals.Anatomy;

namespace Quorvane.Content.Animals;

/// <summary>The pieces that birds are made of. Meant for <c>using static</c>.</summary>
internal static class Plumage
{
    /// <summary>A body with a full breast that narrows toward the tail, given by its three radii.</summary>
    public static Shape Breast(float x, float y, float z, Color color) => Pelt.Long(color).Sized(x, y, z, taper: -0.2f);

    /// <summary>A head with its eyes well to the sides, clear of the bill.</summary>
    public static Shape BirdHead(float radius, Pelt pelt) =>
        pelt.Eyes(42, 12, 19).Sized(radius, radius * 0.95f, radius);

    /// <summary>A folded wing that runs back from its shoulder and ends in three long feathers.</summary>
    public static Shape FoldedWing(float length, Color color, Color tips)
    {
        var quill = Rod(tips, [(0, 0, 0.08f), (0, -0.3f, 0.19f), (0, -0.62f, 0)], 4)
            .Scaled(0.8f, 1, 1).At(0, 0, -0.3f);
        Shape wing =
        [
            Pelt.Long(color, 6, 4).Sized(0.14f, 0.27f, 0.42f, taper: -0.15f).At(0, 0, -0.3f),
            quill.Turned(pitch: 10).At(0, 0, -0.12f),
            quill.Turned(pitch: -2).At(0.01f, 0, -0.05f),
            quill.Turned(pitch: -15).At(0, 0, 0.05f),
        ];
        return wing.Scaled(length);
    }

    /// <summary>A bare leg that stands on three toes at the origin, with its heel bent back.</summary>
    public static Shape Shank(float height, float radius, Color color, float toes = 0.7f) =>
    [
        Rod(color, [(0.05f, 0, radius), (height / 2, -height * 0.07f, radius * 1.15f), (height, 0, radius * 1.2f)], 4),
        .. from yaw in (float[])[-38, 0, 38]
           select Rod(color, [(0.16f, -0.1f, radius * 1.4f), (0.1f, toes, 0)], 3).Turned(yaw: yaw),
    ];

    /// <summary>A leaf-shaped feather, plump along its middle, that points back from the origin.</summary>
    public static Shape Plume(float length, float width, Color color) =>
        Rod(color, [(0, 0, 0), (0, -length * 0.65f, width * 0.7f), (0, -length, 0)], 4)
            .Turned(roll: 45).Scaled(0.8f, 0.35f, 1);

    /// <summary>Plumes spread over so many degrees.</summary>
    public static Shape Spray(Shape plume, int count, float spread) =>
        [.. Enumerable.Range(0, count).Select(i => plume.Turned(yaw: spread * (i / (count - 1f) - 0.5f)))];
}
