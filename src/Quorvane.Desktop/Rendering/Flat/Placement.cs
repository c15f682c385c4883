namespace Quorvane.Desktop.Rendering.Flat;

/// <summary>How a node's plane lies on the screen.</summary>
/// <param name="Density">
/// Pixels per unit to rasterise at. It moves in coarse steps, so that a tween or a zoom needs few rasterisations.
/// </param>
/// <param name="IsExact">Upright and at just that density, so that it is sharp once aligned with the pixels.</param>
internal readonly record struct Placement(Matrix3x2 ToPixels, float Density, bool IsExact)
{
    /// <summary>How far a picture may be enlarged before the next step is taken.</summary>
    private const float Slack = 1.12f;

    private const float SmallestScreenStep = 0.25f;

    /// <summary>A node of a screen canvas, which has that many pixels per unit.</summary>
    public static Placement OnScreen(in Matrix4x4 world, float canvasScale)
    {
        var inCanvas = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        var toPixels = inCanvas * canvasScale;
        toPixels.Translation += Screen.Size / 2;
        var isExact = (inCanvas.X - Vector2.UnitX).Length() + (inCanvas.Y - Vector2.UnitY).Length() < 1e-3f;
        var step = isExact ? 1 : MathF.Max(SmallestScreenStep, StepUp(LargestScale(inCanvas), stepsPerDoubling: 1));
        return new Placement(toPixels, canvasScale * step, isExact);
    }

    /// <summary>The plane through a point of the world along two axes; null behind the camera.</summary>
    public static Placement? InWorld(Vector3 origin, Vector3 right, Vector3 up, in Matrix4x4 viewProjection)
    {
        var center = Vector4.Transform(origin, viewProjection);
        if (center.W <= 0)
            return null;

        var toPixels = Matrix3x2.Create(
            Slope(center, Vector4.Transform(new Vector4(right, 0), viewProjection)),
            Slope(center, Vector4.Transform(new Vector4(up, 0), viewProjection)),
            (center.AsVector2() / center.W + Vector2.One) / 2 * Screen.Size);
        return new Placement(toPixels, StepUp(LargestScale(toPixels), stepsPerDoubling: 2), IsExact: false);
    }

    /// <summary>The smallest of a geometric row of sizes that serves for this one.</summary>
    public static float StepUp(float size, int stepsPerDoubling) =>
        float.Exp2(MathF.Ceiling(MathF.Log2(size / Slack) * stepsPerDoubling) / stepsPerDoubling);

    public static float LargestScale(in Matrix3x2 matrix) => MathF.Max(matrix.X.Length(), matrix.Y.Length());

    private static Vector2 Slope(Vector4 point, Vector4 axis) =>
        (axis.AsVector2() - point.AsVector2() * (axis.W / point.W)) / point.W * Screen.Size / 2;
}
