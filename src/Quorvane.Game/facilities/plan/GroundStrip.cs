namespace Game;

/// <summary>A walkway or road: all within half its width of a centre line, so ends and bends are round.</summary>
public sealed class GroundStrip(float width, IReadOnlyList<Vector2> centerLine)
{
    internal GroundStrip(float width, params (float X, float Z)[] centerLine)
        : this(width, Ground.Points(centerLine))
    {
    }

    public float Width { get; } = width;

    public IReadOnlyList<Vector2> CenterLine { get; } = centerLine;

    public IEnumerable<(Vector2 From, Vector2 To)> Segments => CenterLine.Zip(CenterLine.Skip(1));

    /// <summary>How far a point lies beyond the kerb; negative on the strip.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < CenterLine.Count; i++)
            nearest = Math.Min(nearest, Ground.DistanceToSegment(point, CenterLine[i - 1], CenterLine[i]));
        return nearest - Width / 2;
    }
}
