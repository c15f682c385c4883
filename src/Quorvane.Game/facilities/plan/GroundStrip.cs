namespace Game;

/// <summary>A walkway or road: all within half its width of a centre line, so ends and bends are round.</summary>
public sealed class GroundStrip(float width, IReadOnlyList<Vector2> centreLine)
{
    internal GroundStrip(float width, params (float X, float Z)[] centreLine)
        : this(width, Ground.Points(centreLine))
    {
    }

    public float Width { get; } = width;

    public IReadOnlyList<Vector2> CentreLine { get; } = centreLine;

    public IEnumerable<(Vector2 From, Vector2 To)> Segments => CentreLine.Zip(CentreLine.Skip(1));

    /// <summary>How far a point lies beyond the kerb; negative on the strip.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < CentreLine.Count; i++)
            nearest = Math.Min(nearest, Ground.DistanceToSegment(point, CentreLine[i - 1], CentreLine[i]));
        return nearest - Width / 2;
    }
}
