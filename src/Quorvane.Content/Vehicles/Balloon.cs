/*
 * Builds the coin balloon and its three animations. Build puts a fixed collider on the root and
 * hangs a Flight node below it, which holds the shadow, the craft and the Animator. The clips
 * address those nodes by path from Flight, so the names given in Build and the paths in Idle and
 * Flight must agree. Come and Leave share the method Flight and differ in duration, far point and
 * easing curve.
 */
using Quorvane.Content.Effects;
using static Quorvane.Content.Props.Motion;

namespace Quorvane.Content.Vehicles;

/// <summary>The balloon that brings coins. Its root stays where the game puts it; only the craft flies.</summary>
public static class Balloon
{
    private const string Craft = "Craft";
    private const string Shadow = "Shadow";
    private const float Hover = 1;
    private const float Scale = 1.2f;

    /// <summary>It drifts past behind the first enclosure, to be noticed: its mooring is out of that view.</summary>
    private static readonly Vector3 ComesFrom = new(43, 30, -114);

    /// <summary>
    /// An offset from the mooring, not a place in the world: Flight multiplies it by the share of
    /// the way covered.
    /// </summary>
    private static readonly Vector3 LeavesTo = new(0, 150, 120);

    public static void Build(SceneObject root)
    {
        var reach = new Vector3(12, 19, 12) * Scale;
        // The box is 22.8 high after scaling and its centre lies at 12.4, so it starts at the
        // hover height of 1. As it sits on the root, it stays put while the craft flies.
        root.Add(new BoxCollider { Center = new(0, Hover + reach.Y / 2, 0), Size = reach });
        var flight = root.AddChild("Flight");
        // Taking away the height of the balloon's end position brings the shadow down to ground
        // level once the root is placed there.
        flight.AddChild(Shadow, new(0, GroundLevel.Shadow - MiscModule.GetBalloonEndPos().Y, 0))
            .Show(Disc(4.5f, Color.Black, sides: 20), MeshKind.Shadow);

        var craft = flight.AddPart(Craft, new(0, Hover, 0), Basket());
        craft.LocalScale = new Vector3(Scale);
        craft.AddPart("Envelope", new(0, 6.2f, 0), Envelope());
        var badge = craft.AddChild("Badge", new(0, 12, 0));
        badge.Add(new SpriteRenderer { Sprite = Icons.Get("fx-offer"), Size = new(6) });
        craft.Emit("Coins", Sparks.Rising("coin", 2, new(1.5f, 0, 1.5f), size: 2.2f, seconds: 1.3f) with
        {
            Loops = true,
            Velocity = new(0, 8, 0),
            Scatter = new(4, 0, 4),
            Gravity = new(0, -24, 0),
        }, new(0, 2.5f, 0));
        craft.Emit("Glitter", Sparks.Twinkle(new(6, 7, 6), size: 2.4f), new(0, 9, 0));
        flight.Add(new Animator { Clips = [Idle(), Come(), Leave()] });
    }

    /// <summary>
    /// Nine profile points make bands 0 to 7, so the cream ones are the mouth and the crown. The
    /// gores repeat their four colours four times round the 16 sides.
    /// </summary>
    private static Shape Envelope() => Lathe(
        [
            (1.5f, 0), (2.1f, 1), (4.7f, 3.8f), (6.1f, 6.4f), (6.2f, 8.2f), (5.3f, 10.4f), (3.2f, 12), (1.2f, 12.6f),
            (0, 12.7f),
        ],
        (band, gore) => (band, gore % 4) switch
        {
            (0 or 7, _) => Palette.Cream,
            (_, 0) => Palette.Red,
            (_, 1) => Palette.Coral,
            (_, 2) => Palette.Yellow,
            _ => Paints.Orange,
        },
        sides: 16);

    /// <summary>
    /// The four ropes end at 6.4, just inside the envelope, whose mouth is at 6.2. Their distance
    /// from the axis there, about 1.48, stays below the mouth's radius of 1.5.
    /// </summary>
    private static Shape Basket() =>
    [
        Lathe([(1.7f, 0), (2.1f, 0.9f), (2.2f, 1.8f)],
            (band, side) => (band + side) % 2 == 0 ? Palette.Wood : Palette.WoodLight, sides: 12),
        Cylinder(2.45f, 0.4f, Palette.WoodDark, 12).Raised(1.8f),
        Dome(2.1f, 1.2f, Palette.Yellow).Roughened(0.15f).Mottled(0.2f).Raised(2.15f),
        Limb(new(1.6f, 2.1f, 1.6f), new(1.05f, 6.4f, 1.05f), 0.11f, 0.11f, Palette.WoodDark, 4).Around(4),
        Ellipsoid(0.5f, 0.65f, 0.5f, Palette.Sand, 6, 3).At(2.5f, 0.9f, 0).Around(4),
        Lathe([(0.2f, 0), (0.55f, 0.5f), (0, 1.7f)], Palette.Coral, 5).Raised(4.7f),
    ];

    /// <summary>
    /// The envelope turns only 90 degrees per loop. That is four of its 16 gores, one full run of
    /// colours, so the jump back to zero can't be seen.
    /// </summary>
    private static AnimationClip Idle() => new AnimationClip(MiscModule.animStateIdle, 4, loops: true)
        .Move(Craft, t => new(0, 0.9f * Wave(t), 0))
        .Turn(Craft, t => new(2.5f * Wave(t), 0, 2 * Wave(2 * t)))
        .Turn($"{Craft}/Envelope", t => new(0, 90 * t, 0))
        .Scale($"{Craft}/Badge", t => new(1 + 0.1f * Wave(4 * t)));

    /// <summary>
    /// Slows down on arrival: the share of the way left is 1 at the start, 0.25 at half time and 0
    /// at the end.
    /// </summary>
    private static AnimationClip Come() => Flight(MiscModule.animStateCome, 7, ComesFrom, t => (1 - t) * (1 - t));

    /// <summary>
    /// Starts gently and speeds up: at half time only an eighth of the way is covered.
    /// </summary>
    private static AnimationClip Leave() => Flight(MiscModule.animStateLeave, 2.5f, LeavesTo, t => t * t * t);

    /// <param name="away">How much of the way to the far point lies behind it at a phase.</param>
    private static AnimationClip Flight(string name, float seconds, Vector3 far, Curve away) =>
        new AnimationClip(name, seconds)
            .Move(Craft, t => far * away(t))
            .Turn(Craft, t => new(10 * float.SinPi(t), 0, 0))
            .Scale(Craft, t => new(MathF.Min(1, 5.01f - 5 * away(t))))
            .Move(Shadow, t => (far * away(t)) with { Y = 0 })
            .Scale(Shadow, t => new Vector3(1 - away(t)) with { Y = 1 });
}
