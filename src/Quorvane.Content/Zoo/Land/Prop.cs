namespace Quorvane.Content.Zoo;

/// <summary>A model that can be set down many times, and the ground that it needs.</summary>
internal sealed record Prop(Shape Shape, float Radius)
{
    public float Height { get; } = Shape.Bounds.Max.Y;

    /// <summary>For a long prop, how far its ground is drawn out to either side along x.</summary>
    public float Stretch { get; init; }

    /// <summary>One prop for each colour, each from another seed.</summary>
    public static Prop[] Each(float radius, Func<Color, int, Shape> make, params Color[] colors) =>
        [.. colors.Select((color, seed) => new Prop(make(color, seed), radius))];
}
