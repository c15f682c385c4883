namespace Quorvane.Engine;

/// <summary>Draws a line through points in the world.</summary>
public sealed class LineRenderer : Rostered<LineRenderer>
{
    public List<Vector3> Points { get; } = [];
    public Color Color { get; set; } = Color.White;
    public float Width { get; set; } = 0.3f;
}
