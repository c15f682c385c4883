/*
 * Builds swans that differ in coat, bill colour and size. Swan models the neck, head, beak and
 * feet and mounts them on a low body, while ArchedWing makes the raised wing. The neck and head
 * form one shape, so the head's offset must follow any change to the end of the neck.
 */
using static Quorvane.Content.Animals.Anatomy;
using static Quorvane.Content.Animals.Patch;
using static Quorvane.Content.Animals.Plumage;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>Arched wings and a neck like an S. The coat's pale is the wing tips and its dark the neck.</summary>
internal static class Swans
{
    /// <summary>
    /// Main and dark are equal here, so the neck matches the body.
    /// </summary>
    private static readonly Coat White = new(0xFDFDFB, 0xEEF2F8, 0xFDFDFB);

    public static Func<Figure>[] Variants =>
    [
        () => Swan(White, bill: Tints.Soot, root: Tints.Soot), // Trumpeter
        () => Swan(new(0x484456, 0x67637A, 0x484456), bill: Tints.Scarlet, root: Tints.Scarlet).Scaled(1.1f), // Black
        () => Swan(new(0xFDFDFB, 0xEEF2F8, 0x38343F), bill: Color.Hex(0x9FB0C8), root: Tints.Scarlet), // Black-necked
        () => Swan(White, bill: Tints.Soot, root: Tints.Amber).Scaled(0.92f), // Bewick's
        () => Swan(White, bill: Color.Hex(0xFF9E2C), root: Tints.Amber).Scaled(1.05f), // Whooper
    ];

    private static Figure Swan(Coat coat, Color bill, Color root)
    {
        // The S comes from the second number of each point, which swings forward to 0.55, back to
        // -0.45 and forward again to 0.45.
        var neck = Rod(
            coat.Dark,
            [
                (-0.3f, -0.1f, 0.6f), (0.3f, 0.55f, 0.44f), (1.05f, 0.5f, 0.32f), (1.8f, -0.15f, 0.28f),
                (2.6f, -0.45f, 0.28f), (3.2f, -0.15f, 0.3f), (3.25f, 0.45f, 0.36f),
            ],
            6);
        var beak = Rod(
            [root, bill, bill],
            [(0, 0.45f, 0.33f), (-0.05f, 0.9f, 0.25f), (-0.12f, 1.35f, 0.2f), (-0.15f, 1.5f, 0.08f)],
            6);
        // The root colour marks the face around the beak and also colours the beak's first
        // section, so the two run together. The beak starts at z = 0.45, inside the head's radius
        // of 0.7.
        var head = BirdHead(0.7f, Pelt.Round(coat.Dark).Marked(root, Oval(0, -6, 27, 24)))
            + beak.Scaled(1.1f, 0.7f, 1).Raised(-0.1f);
        var foot = Rod(Tints.Soot, [(0.1f, 0, 0.13f), (0.9f, 0, 0.16f)], 4)
            + Extrude([new(0, -0.2f), new(0.45f, 0.75f), new(0, 0.85f), new(-0.45f, 0.75f)], 0.2f, Tints.Soot);
        // Only the head is tilted, before it is moved to the top of the neck; tilting the sum
        // would swing the neck too.
        return new Figure(Breast(1.1f, 0.9f, 1.7f, coat.Main).Raised(1.2f), Gaits.Waddle, Acts.Flap)
            .Legs(0.48f, 0.1f, foot)
            .Wings(new Vector3(0.92f, 1.4f, 0.7f), ArchedWing(coat))
            .Head(1.45f, 1.15f, neck + head.Turned(pitch: 16).At(0, 3.1f, 0.65f))
            .Tail(1.3f, -1.1f, Spray(Plume(1.4f, 0.7f, coat.Main), 3, 44).Turned(pitch: 32))
            .Scaled(1.1f);
    }

    private static Shape ArchedWing(Coat coat)
    {
        // Spray fans the four quills out level, at yaws of -21, -7, 7 and 21. The roll then stands
        // the fan on edge, and the pitch comes after it as a separate turn. Spray divides by count
        // - 1, so it needs two plumes or more.
        var quills = Spray(Plume(2.3f, 0.85f, coat.Pale), 4, 42).Turned(roll: 90).Turned(pitch: 22);
        return (Pelt.Long(coat.Main, 6, 4).Sized(0.38f, 0.66f, 0.95f).Turned(pitch: 18).At(0, 0.15f, -0.65f)
            + quills.At(0.08f, -0.1f, -0.2f)).Turned(yaw: -6, roll: 8);
    }
}
