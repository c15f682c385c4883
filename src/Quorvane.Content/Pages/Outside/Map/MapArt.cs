/*
 * Draws the map's sprites as SVG text. The public methods compose a body from outlines, bands and
 * icons, and Draw wraps it in a view whose origin is moved to the middle. SVG counts y downwards,
 * so PathOf, Course and Tufts negate the y of the points they are given, while offsets such as a
 * band's drop are already in SVG's direction. Later markup covers earlier markup, so the order in
 * a body is the order of its layers.
 */
using static System.FormattableString;

namespace Quorvane.Content.Pages;

/// <summary>The sprites of the world map. Their shapes are given around the sprite's centre, with y up.</summary>
internal static class MapArt
{
    public static readonly Color Sea = Color.Hex(0x45B8E0);

    private const float LandmarkSize = 68;
    /// <summary>
    /// How far the icon's centre stands above the piece's site. At 68 high it reaches from 8 below
    /// the site to 60 above it.
    /// </summary>
    private const float LandmarkLift = 26;
    private const float CliffHeight = 12;

    /// <summary>A patch of small waves.</summary>
    public static Sprite Waves { get; } = Draw(new Vector2(320), string.Concat(
        from spot in new Vector2[] { new(-140, -120), new(20, -70), new(-80, 30), new(90, 110) }
        select Invariant($"""
            <path d="M{spot.X} {spot.Y}q12 12 24 0 12 12 24 0" fill="none" stroke="#FFF" stroke-width="4"
              stroke-linecap="round" stroke-linejoin="round" opacity=".35"/>
            """)));

    /// <summary>The paler water around a coast.</summary>
    public static Sprite Shallows(Vector2[] coast) =>
        Draw(SizeAround(coast, margin: 56), Band(coast, Color.White.WithAlpha(0.18f), 84, drop: CliffHeight)
            + Band(coast, Color.White.WithAlpha(0.24f), 54, drop: CliffHeight));

    /// <summary>Surf, cliff and beach around a coast.</summary>
    public static Sprite Shore(Vector2[] coast) => Draw(SizeAround(coast, margin: 32),
        Band(coast, Color.White, 32, drop: CliffHeight)
        + Band(coast, Theme.Outline, 23, drop: CliffHeight) + Band(coast, Theme.Outline, 23)
        + Band(coast, Palette.WoodLight, 16, drop: CliffHeight) + Band(coast, Palette.Sand.Lighter(0.3f), 16));

    /// <summary>A piece of land with its landmark, which takes the pointer only within its outline.</summary>
    public static Sprite Piece(Vector2[] outline, Color ground, string landmark)
    {
        // The margin holds the border, of which half the width of 3 lies outside the outline.
        var size = SizeAround(outline, margin: 8);
        var (rim, border) = (ground.Lighter(0.35f).ToHex(), ground.Darker(0.42f).ToHex());
        // The rim is clipped to the land, so only the inner 6.5 of its 13 shows. The border is
        // drawn after the clipped group so that it keeps its full width.
        var body = $"""
            <clipPath id="land"><path d="{PathOf(outline)}"/></clipPath>
            <g clip-path="url(#land)">
              <path d="{PathOf(outline)}" fill="{ground.ToHex()}" stroke="{rim}" stroke-width="13"/>
              {Tufts(outline, ground.Darker(0.16f))}
            </g>
            <path d="{PathOf(outline)}" fill="none" stroke="{border}" stroke-width="3" stroke-linejoin="round"/>
            {Landmark(Icons.Get(landmark), ground.Darker(0.16f))}
            """;
        // The silhouette is in fractions of the sprite, from 0 to 1 with y still up. In a sprite
        // of 200 by 160, the point (50, -40) becomes (0.75, 0.25).
        return Draw(size, body, silhouette: [.. outline.Select(point => point / size + new Vector2(0.5f))]);
    }

    /// <summary>A dotted course that swings out to one side on its way.</summary>
    public static Sprite Course(Vector2 from, Vector2 through, Vector2 to) => Draw(
        SizeAround([from, through, to], margin: 8), Invariant($"""
        <path d="M{from.X} {-from.Y}Q{through.X} {-through.Y} {to.X} {-to.Y}" fill="none" stroke="#FFF" stroke-width="6"
          stroke-linecap="round" stroke-dasharray="8 15"/>
        """));

    private static string Landmark(SvgSprite icon, Color shadow)
    {
        // The icon is scaled by its height, and its width follows. The shadow goes in first,
        // beneath it, centred 5 above the icon's base.
        var scale = LandmarkSize / icon.Size.Y;
        var (left, top) = (-icon.Size.X * scale / 2, -LandmarkLift - LandmarkSize / 2);
        return Invariant($"""<ellipse cy="{top + LandmarkSize - 5}" rx="34" ry="9" fill="{shadow.ToHex()}"/>""")
            + new IconLayer(icon, left, top, scale * IconLayer.FullSize);
    }

    /// <summary>
    /// Takes seven outline points at even steps through the array and draws them in towards the
    /// origin by a factor that varies with noise. With 100 points, i = 3 takes number 42. The
    /// outline must not be empty.
    /// </summary>
    private static string Tufts(Vector2[] outline, Color color) => string.Concat(
        from i in Enumerable.Range(0, 7)
        let spot = outline[i * outline.Length / 7] * (0.62f + 0.22f * Noise.At(Vector3.One * outline.Length, i))
        select Invariant($"""
            <path d="M{spot.X:0} {-spot.Y:0}l-3-5m7 5v-7m4 7 3-5" fill="none" stroke="{color.ToHex()}"
              stroke-width="2.5" stroke-linecap="round"/>
            """));

    /// <summary>The outline filled and widened, so far below its place.</summary>
    private static string Band(Vector2[] outline, Color color, float width, float drop = 0) => Invariant($"""
        <path d="{PathOf(outline)}" fill="{color.ToHex()}" stroke="{color.ToHex()}" stroke-width="{width}"
          stroke-linejoin="round" opacity="{color.A}" transform="translate(0 {drop})"/>
        """);

    /// <summary>
    /// Invariant formatting keeps the decimal point in every culture, where a comma would read as a
    /// separator in the path. The point (12.34, -5) becomes "12.3 5", and Z closes the outline.
    /// </summary>
    private static string PathOf(Vector2[] outline) =>
        $"M{string.Join(' ', outline.Select(point => Invariant($"{point.X:0.#} {-point.Y:0.#}")))}Z";

    /// <summary>
    /// Doubles the farthest reach on each axis, so the origin stays in the middle of a lopsided
    /// shape: x from -40 to 90 with a margin of 8 gives 196. The margin has to cover half the
    /// widest stroke plus any drop, as 84 / 2 + 12 = 54 does within 56 for the shallows. An empty
    /// array throws.
    /// </summary>
    private static Vector2 SizeAround(Vector2[] points, float margin) =>
        2 * Vector2.Round(points.Select(Vector2.Abs).Aggregate(Vector2.Max) + new Vector2(margin));

    /// <summary>
    /// Takes a body drawn around the origin. SizeAround gives even sizes, so the shift by half of
    /// one is a whole number.
    /// </summary>
    private static SvgSprite Draw(Vector2 size, string body, Vector2[]? silhouette = null)
    {
        var svg = Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size.X} {size.Y}">
              <g transform="translate({size.X / 2} {size.Y / 2})">{body}</g>
            </svg>
            """);
        return new SvgSprite("map", size, svg) { Silhouette = silhouette };
    }
}
