using System.Runtime.InteropServices;
using Quorvane.Desktop.Rendering;
using SkiaSharp;

namespace Quorvane.Desktop.Sprites;

/// <summary>Paints a <see cref="ModelSprite"/> with a small depth-buffered rasteriser of its own.</summary>
internal static class ModelPortrait
{
    // As shares of the picture's shorter side.
    private const float OutlineWidth = 0.022f;
    private const float Padding = 0.015f;

    private const int OutlineStamps = 16;
    private const int LargestFinelySampled = 256;

    /// <summary>Every portrait is lit as if seen this way, with the sun over the viewer's left shoulder.</summary>
    private static readonly Quaternion AsInZoo = Rotations.Euler(30, -65, 0);

    public static void Draw(SKCanvas canvas, ModelSprite sprite, int width, int height)
    {
        var side = Math.Min(width, height);
        var outline = sprite.Outline.A > 0 ? side * OutlineWidth : 0;
        var samples = side > LargestFinelySampled ? 2 : 4;
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sprite.View));
        var triangles = Gather(sprite.Model.Root, toView).ToArray();
        var frame = Frame(triangles, sprite, toView);

        var room = (new Vector2(width, height) - new Vector2(2 * (outline + side * Padding))) / frame.Size.XY;
        var scale = MathF.Min(room.X, room.Y) * samples;
        var toPixels = Matrix4x4.CreateTranslation(-frame.Center)
            * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(width * samples / 2f, height * samples / 2f, 0);
        using var picture = Rasterize(triangles, toPixels, width, height, samples);

        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var filter = SKColorFilter.CreateBlendMode(sprite.Outline.ToSkia(), SKBlendMode.SrcIn);
        using var silhouette = new SKPaint { ColorFilter = filter };
        for (var i = 0; outline > 0 && i < OutlineStamps; i++)
        {
            var (x, y) = MathF.SinCos(MathF.Tau * i / OutlineStamps);
            canvas.DrawImage(picture, x * outline, y * outline, smooth, silhouette);
        }

        canvas.DrawImage(picture, 0, 0, smooth);
    }

    /// <summary>The solid triangles of the active nodes, in the camera's frame.</summary>
    private static IEnumerable<Triangle> Gather(SceneObject node, Matrix4x4 toView)
    {
        var matrix = node.WorldMatrix * toView;
        var isMirrored = matrix.GetDeterminant() < 0;
        var own = node.Components.OfType<MeshRenderer>()
            .Where(renderer => renderer is { Enabled: true, Mesh.Kind: MeshKind.Solid })
            .SelectMany(renderer => renderer.Mesh!.Triangles.ToArray())
            .Select(triangle => isMirrored ? triangle with { B = triangle.C, C = triangle.B } : triangle)
            .Select(triangle => Moved(triangle, matrix));
        return own.Concat(node.Children.Where(child => child.IsActive).SelectMany(child => Gather(child, toView)));
    }

    private static Triangle Moved(Triangle triangle, Matrix4x4 matrix) => new(
        Vector3.Transform(triangle.A, matrix),
        Vector3.Transform(triangle.B, matrix),
        Vector3.Transform(triangle.C, matrix),
        triangle.Color);

    // Fitting the corners within the focus frames it tighter than the turned box itself would.
    private static Bounds Frame(Triangle[] triangles, ModelSprite sprite, Matrix4x4 toView)
    {
        var corners = triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C });
        if (sprite.Focus is { } focus)
        {
            var inside = corners.Where(corner => Holds(focus, sprite.View.Turn(corner))).ToArray();
            if (inside.Length < 3)
                return focus.Transformed(toView);
            corners = inside;
        }

        return corners.Aggregate(Bounds.Empty, (box, corner) => box.Including(corner));

        static bool Holds(Bounds box, Vector3 point) =>
            Vector3.Distance(point, Vector3.Clamp(point, box.Min, box.Max)) < 1e-3f;
    }

    private static SKImage Rasterize(Triangle[] triangles, Matrix4x4 toPixels, int width, int height, int samples)
    {
        using var raster = new DepthRaster(width * samples, height * samples);
        foreach (var triangle in triangles)
        {
            if (triangle.Normal is { Z: < 0 } normal)
                raster.Fill(Moved(triangle, toPixels), triangle.Color.Lit(AsInZoo.Turn(normal)));
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(raster.Reduce(samples).AsSpan()));
    }
}
