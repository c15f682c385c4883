namespace Quorvane.Content.Pages;

/// <summary>The outlines of an island and of the five pieces that tile it, around the origin with y up.</summary>
/// <param name="seed">Gives each island a coast and borders of its own.</param>
internal sealed class Island(int seed)
{
    private const int CoastPoints = 72;
    private const float BorderStep = 6;

    private static readonly Vector2 Radii = new(168, 144);

    /// <summary>Each piece is the land nearest to its site: three along the bottom and two above them.</summary>
    private static readonly Vector2[] Sites = [new(-106, -46), new(0, -78), new(106, -46), new(62, 70), new(-62, 70)];

    public Vector2[] Coast => Roughened(SmoothCoast());

    /// <summary>Where the piece has the most room for its landmark and its tags.</summary>
    public static Vector2 SiteOf(int piece) => Sites[piece];

    public Vector2[] OutlineOf(int piece)
    {
        var site = Sites[piece];
        return Roughened(Sites.Where(other => other != site)
            .Aggregate(SmoothCoast(), (outline, other) => Polygons.Cut(outline, (site + other) / 2, other - site)));
    }

    /// <summary>Between an ellipse and a rectangle.</summary>
    private static Vector2[] SmoothCoast() =>
    [
        .. from i in Enumerable.Range(0, CoastPoints)
           let turn = float.SinCosPi(2f * i / CoastPoints)
           select Radii * new Vector2(Swell(turn.CosPi), Swell(turn.SinPi)),
    ];

    private static float Swell(float share) => MathF.CopySign(MathF.Pow(MathF.Abs(share), 0.86f), share);

    /// <summary>The shift depends only on the place, so neighbours keep the border that they share.</summary>
    private Vector2[] Roughened(Vector2[] outline) =>
    [
        .. from edge in Polygons.Edges(outline)
           let steps = 1 + (int)(Vector2.Distance(edge.From, edge.To) / BorderStep)
           from step in Enumerable.Range(0, steps)
           let point = Vector2.Lerp(edge.From, edge.To, (float)step / steps)
           select point + new Vector2(Wobble(point.Y + 0.3f * point.X, 0), Wobble(point.X - 0.3f * point.Y, 2)),
    ];

    private float Wobble(float along, float lead) =>
        7.5f * MathF.Sin(along / 31 + 2.3f * seed + lead) + 3.2f * MathF.Sin(along / 11.5f + 4.1f * seed - lead);
}
