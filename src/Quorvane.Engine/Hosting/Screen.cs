namespace Quorvane.Engine;

/// <summary>The drawing surface in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    /// <summary>The customary desktop density of 96 pixels to the inch.</summary>
    public const float PixelsPerCentimeter = 96 / 2.54f;

    private static readonly RunLocal<(int Width, int Height)> Current = new();

    public static int Width => Current.Value.Width;
    public static int Height => Current.Value.Height;
    public static Vector2 Size => new(Width, Height);

    internal static void Resize(int width, int height) => Current.Value = (Math.Max(width, 1), Math.Max(height, 1));
}
