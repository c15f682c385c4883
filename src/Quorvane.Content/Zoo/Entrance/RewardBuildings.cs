/*
 * Sets the three reward buildings on their places in ZooPlan.Entrance and hands each to its
 * button. AddBuilding hangs the shape on a named node and returns a child node one unit above the
 * shape's highest point, and that child, not the building, is what SceneButtons receives. The
 * private methods below only compose shapes around their own origin, standing on y = 0, so
 * position and facing are decided in AddTo.
 */
using Quorvane.Content.SceneWidgets;

namespace Quorvane.Content.Zoo;

/// <summary>The gift box, the shop and the love box, whose buttons pay the player for looking in.</summary>
internal static class RewardBuildings
{
    private static readonly Color Rose = Color.Hex(0xF573A0);

    public static void AddTo(SceneObject scene)
    {
        var plan = ZooPlan.Entrance;
        // The anchor's height comes from the shape's bounds, so a taller model lifts its bubble
        // with it and no number here needs changing.
        SceneButtons.AddGiftBox(AddBuilding(scene, "liwu01", plan.GiftBox, GiftBox()));
        SceneButtons.AddShop(AddBuilding(scene, "liwu02", plan.Shop, Shop().Turned(yaw: 90)));
        SceneButtons.AddLoveBox(AddBuilding(scene, "liwu03", plan.LoveBox, LoveBox().Turned(yaw: 90)));
    }

    /// <returns>The place above it at which its button's bubble points.</returns>
    private static SceneObject AddBuilding(SceneObject scene, string name, Vector2 place, Shape shape) =>
        scene.AddChild(name, place.OnGround()).AddScenery(shape).AddChild("Top", Vector3.Up * (shape.Bounds.Max.Y + 1));

    /// <summary>
    /// Present is one unit across, so each scale is also the box's width. The small ones stand
    /// about 4 units from the middle (3.6 and 1.8 give 4.02), beyond the big box's half width of
    /// 2.2 and within the rosette's radius of 5.2.
    /// </summary>
    private static Shape GiftBox() =>
    [
        Paving.Rosette(5.2f, Palette.Yellow),
        Present(Palette.Red, Palette.Yellow).Scaled(4.4f).Turned(yaw: -12),
        Present(Palette.Teal, Palette.Cream).Scaled(1.6f).Turned(yaw: 25).At(3.6f, 0.1f, 1.8f),
        Present(Palette.Purple, Palette.Yellow).Scaled(1.3f).Turned(yaw: 50).At(2.3f, 0.1f, -3.2f),
    ];

    /// <summary>One unit across.</summary>
    private static Shape Present(Color paper, Color ribbon) =>
    [
        Box(1, 0.7f, 1, paper),
        Box(1.12f, 0.22f, 1.12f, paper.Lighter(0.12f)).Raised(0.68f),
        (Box(0.22f, 0.7f, 1.03f, ribbon) + Box(0.22f, 0.26f, 1.15f, ribbon).Raised(0.66f)).Around(4).WithoutShadow(),
        Ellipsoid(0.27f, 0.15f, 0.16f, ribbon, sides: 6, rings: 3)
            .At(0.27f, 0, 0).Turned(roll: 28).Paired().Turned(yaw: -55).Raised(0.96f),
        Ball(0.12f, ribbon.Darker(0.1f), sides: 5, rings: 3).Raised(0.99f),
    ];

    /// <summary>
    /// Modelled with its front towards +z; AddTo turns it. The walls are 8 by 6, so their faces lie
    /// at x = 4 and z = 3, and door, glass and flower box are centred on or near those planes to
    /// stand out from the wall. The three domes at x = 0, 1.2 and 2.4 are centred on the counter at
    /// x = 1.2 and rest on its top at y = 1.
    /// </summary>
    private static Shape Shop() =>
    [
        Box(8.2f, 0.7f, 6.2f, Palette.Stone),
        Box(8, 5, 6, Palette.Cream),
        TaperedBox(9.2f, 7, 2.8f, 6, 0.3f, Palette.Blue).Raised(5),
        Box(6.2f, 0.35f, 0.7f, Palette.Blue.Lighter(0.3f)).Raised(7.7f).WithoutShadow(),
        Box(1.9f, 3.3f, 0.3f, Palette.Wood).At(-2.4f, 0, 3.1f),
        Box(3.8f, 2.2f, 0.2f, Palette.Glass).At(1.2f, 1.2f, 3),
        Box(0.2f, 2, 3.4f, Palette.Glass).At(4, 1.7f, 0),
        Box(0.8f, 0.6f, 3.8f, Palette.Wood).At(4.3f, 1.1f, 0),
        Flowers.Bloom(Palette.Coral).At(4.4f, 1.9f, -1.3f).Row(4, Vector3.Forward * 0.87f),
        Furniture.Awning(8.4f, 1.7f, Palette.Coral, count: 9).At(0, 4.9f, 3),
        PawBadge().Turned(pitch: 55).At(0, 6.6f, 2.2f),
        Box(3.6f, 1, 1.2f, Palette.WoodLight).At(1.2f, 0, 4.2f),
        .. from i in Enumerable.Range(0, 3)
           select Dome(0.55f, 0.7f, Furniture.Festive[i], sides: 5, rings: 2).At(i * 1.2f, 1, 4.2f).WithoutShadow(),
    ];

    /// <summary>
    /// The paw lies at 0.55, just above the disc's thickness of 0.5, so that the two surfaces don't
    /// coincide. Shop tilts the finished badge.
    /// </summary>
    private static Shape PawBadge() =>
    [
        Cylinder(1.5f, 0.5f, Palette.Yellow, sides: 10),
        Ornaments.Paw(Palette.WoodDark).Turned(yaw: 180).Raised(0.55f),
    ];

    /// <summary>
    /// The lid starts at 3.3 while the body reaches 3.4, an overlap that leaves no gap. The slot is
    /// centred on the front face at z = 1.7, so half of its 0.2 depth shows.
    /// </summary>
    private static Shape LoveBox() =>
    [
        Paving.Rosette(4.2f, Rose),
        Box(4, 0.6f, 4, Rose.Darker(0.1f), bevel: 0.25f),
        Box(3.4f, 3.4f, 3.4f, Palette.Blossom),
        Box(4, 0.6f, 4, Color.White, bevel: 0.25f).Raised(3.3f),
        Box(1.9f, 0.35f, 0.2f, Palette.WoodDark).At(0, 2.3f, 1.7f),
        Plate(Heart(), 1, Palette.Red).Scaled(1.1f).Turned(pitch: -15, yaw: 25).Raised(5.5f),
    ];

    private static Vector2[] Heart()
    {
        // The right half from the side upwards, without the two points on the axis, which would
        // come out double when mirrored.
        Vector2[] half = [new(1.7f, 0), new(1.9f, 0.8f), new(1.5f, 1.5f), new(0.7f, 1.6f)];
        // Called as a static method because half.Reverse() can bind, in newer language versions,
        // to the span method that reverses in place and returns nothing.
        var otherHalf = Enumerable.Reverse(half).Select(point => point with { X = -point.X });
        // Runs counter-clockwise from the bottom tip up the right side, through the notch at 0.9
        // and down the left, ten points in all. The mirrored half must be reversed, or the outline
        // would cross itself.
        return [new(0, -1.7f), .. half, new(0, 0.9f), .. otherHalf];
    }
}
