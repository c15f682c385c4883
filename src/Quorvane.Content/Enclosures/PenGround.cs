/*
 * Draws the flat layers on which the rest of a pen stands. Lay stacks verge, worn spots, optional
 * shore, clearing and patches, and Trail and Spoor add tracks over the floor. Overlapping layers
 * are raised to named Sheet levels, which keeps them from sharing a height, so a new layer needs a
 * level that fits its place in the stack. Patch and Clearing pass their outlines through
 * site.Confined before filling them.
 */
namespace Quorvane.Content.Enclosures;

/// <summary>The flat ground of a pen.</summary>
internal static class PenGround
{
    /// <summary>The verge, with a clearing in it and patches on both.</summary>
    public static Shape Lay(Site site, Scheme scheme, bool hasShore = false) =>
    [
        Flat(site.Pen.Corners, scheme.Verge),
        .. from place in site.Verge(3.5f * site.Scale, 5).Where(site.IsBackdrop).Take(4)
           let worn = Color.Lerp(scheme.Verge, scheme.Clearing, 0.3f)
           select Patch(site, place, 3 * site.Scale, worn).Raised(Sheet.Mottle),
        hasShore ? Clearing(site, 0.6f, scheme.Shore).Raised(Sheet.Beach) : [],
        Clearing(site, hasShore ? -0.4f : 0, scheme.Clearing).Raised(Sheet.Clearing),
        .. from place in site.Scatter(site.Seed).Take(7).Index()
           let radius = (4.4f - 0.4f * place.Index) * site.Scale
           let center = Vector2.Lerp(place.Item, site.Floor.Center, 0.2f)
           select Patch(site, center, radius, scheme.Patch).Raised(Sheet.Patch),
    ];

    /// <summary>A rounded, uneven spot of colour.</summary>
    public static Shape Patch(Site site, Vector2 center, float radius, Color color) =>
        Flat(site.Confined(Curves.Puddle(center, radius, radius * 1.25f, radius > 3 ? 14 : 10)), color);

    /// <summary>The way that the animals have worn from the shelter across the floor.</summary>
    public static Shape Trail(Site site, Color color, bool isPaved)
    {
        // Multiplies the second coordinate of the bends on the floor, so a change of sign mirrors
        // the trail to the other side.
        var side = site.ShelterSide;
        // The order sets the direction: the ribbon is 3.2 wide at the shelter and narrows to 1.8
        // at the last bend.
        Vector2[] bends =
        [
            site.Shelter.Center, site.OnFloor(-0.62f, 0.2f * side), site.OnFloor(-0.2f, 0.85f * side),
            site.OnFloor(0.35f, 0.6f * side), site.OnFloor(0.3f, 0.05f * side), site.OnFloor(0.85f, 0.05f * side),
        ];
        var line = Curves.Smoothed(bends);
        // The disc's radius of 0.9 is half the ribbon's final width, so it rounds off the end.
        // Ribbon, disc and patch share one colour and sheet and read as a single surface.
        return
        [
            isPaved ? Flagstones(line, site.Scale, color.Lighter(0.45f)) : [],
            Curves.Ribbon(line, 3.2f * site.Scale, 1.8f * site.Scale, color).Raised(Sheet.Trail),
            Disc(0.9f * site.Scale, color, sides: 8).At(bends[^1]).Raised(Sheet.Trail),
            Patch(site, site.Shelter.Point(0, 1.5f), site.Shelter.Radius, color).Raised(Sheet.Trail),
        ];
    }

    /// <summary>A line of paw prints through points given as for <see cref="Site.OnFloor"/>.</summary>
    public static Shape Spoor(Site site, Color color, params Vector2[] points) =>
    [
        .. from leg in points.Zip(points.Skip(1))
           let start = site.OnFloor(leg.First.X, leg.First.Y)
           let end = site.OnFloor(leg.Second.X, leg.Second.Y)
           from place in Outlines.Along(start, end, 2.8f * site.PlantScale).Index()
           select Nature.PawPrint(color).Scaled(0.8f).At(place.Index % 2 * 1.4f - 0.7f, 0, 0).Scaled(site.PlantScale)
               .Facing((end - start).OnGround()).At(place.Item),
    ];

    /// <summary>
    /// Pairs each point with the next, so a line of n points has n - 1 legs, and spacing starts
    /// afresh on each leg.
    /// </summary>
    private static Shape Flagstones(Vector2[] line, float scale, Color color) =>
    [
        .. from step in line.Zip(line.Skip(1))
           from place in Outlines.Along(step.First, step.Second, 2.4f * scale)
           select Flat(Curves.Puddle(place, 0.8f * scale, 0.85f * scale, 6), color).Raised(Sheet.Flagstones),
    ];

    /// <summary>
    /// Lay calls this twice for a lake, with margins 0.6 and -0.4. The noise depends on the edge
    /// point alone, so both outlines wobble alike and the shore shows as a band one scaled unit
    /// wide, measured outward from the centre.
    /// </summary>
    private static Shape Clearing(Site site, float margin, Color color)
    {
        var edge = site.Floor.Around(5.5f * site.Scale).Select((point, i) =>
        {
            var outward = (point - site.Floor.Center).Normalized;
            // Even points bulge and odd ones dip: with margin 0 and noise 0.3 the reach is 2.5,
            // then 0.1. Scale is applied afterwards, to margin and noise as well.
            var reach = margin + (i % 2 == 0 ? 2.2f : -0.2f) + Noise.Signed(point.OnGround());
            return point + outward * reach * site.Scale;
        });
        // Confined comes after smoothing so that it acts on the final curve and not just on its
        // control points.
        return Flat(site.Confined(Curves.Smoothed([.. edge], isClosed: true)), color);
    }
}
