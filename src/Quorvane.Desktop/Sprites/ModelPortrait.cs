/*
 * Turns a model's scene nodes into a shaded picture on the CPU and draws it on a canvas, ringed by
 * an outline if the sprite has one. Draw gathers world triangles turned into the view's frame,
 * fits bounds around them, and has Rasterize fill an enlarged depth raster that is averaged down
 * to the final size. The triangle sequence is lazy and walked twice, first for framing and then
 * for filling, so the nodes must hold still until Draw returns.
 */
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
        // A 256-pixel side is rastered at 1024 samples, a 257-pixel one at only 514, which bounds
        // the cost of large pictures.
        var samples = side > LargestFinelySampled ? 2 : 4;
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sprite.View));
        var triangles = Gather(sprite.Model.Root, toView);
        var frame = Frame(triangles, sprite, toView);

        // With an outline, a 100-pixel square loses 2.2 + 1.5 pixels on each side, leaving 92.6
        // for the frame.
        var room = (new Vector2(width, height) - new Vector2(2 * (outline + side * Padding))) / frame.Size.XY;
        var scale = MathF.Min(room.X, room.Y) * samples;
        // Y is negated because pixel rows run downward, while Z keeps its scale for the depth
        // test.
        var toPixels = Matrix4x4.CreateTranslation(-frame.Center)
            * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(width * samples / 2f, height * samples / 2f, 0);
        using var picture = Rasterize(triangles, toPixels, width, height, samples);

        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        // SrcIn keeps the picture's alpha but takes the outline's colour, giving a flat silhouette
        // to stamp around a circle.
        using var filter = SKColorFilter.CreateBlendMode(sprite.Outline.ToSkia(), SKBlendMode.SrcIn);
        using var silhouette = new SKPaint { ColorFilter = filter };
        for (var i = 0; outline > 0 && i < OutlineStamps; i++)
        {
            var (x, y) = MathF.SinCos(MathF.Tau * i / OutlineStamps);
            canvas.DrawImage(picture, x * outline, y * outline, smooth, silhouette);
        }

        // Drawn last, so that the stamps show only around the model.
        canvas.DrawImage(picture, 0, 0, smooth);
    }

    /// <summary>The solid triangles of the active nodes in the camera's frame, made anew on each pass.</summary>
    private static IEnumerable<Triangle> Gather(SceneObject root, Matrix4x4 toView)
    {
        foreach (var renderer in root.GetAllBelow<MeshRenderer>())
        {
            if (renderer is not { Enabled: true, Mesh: { Kind: MeshKind.Solid } mesh })
                continue;

            var matrix = renderer.SceneObject.WorldMatrix * toView;
            // An odd number of negative scales, such as (-1, 1, 1), reverses the winding. Swapping
            // B and C restores it, or Rasterize would drop the wrong faces.
            var isMirrored = matrix.GetDeterminant() < 0;
            for (var i = 0; i < mesh.Triangles.Length; i++)
            {
                var triangle = mesh.Triangles[i];
                yield return Moved(isMirrored ? triangle with { B = triangle.C, C = triangle.B } : triangle, matrix);
            }
        }
    }

    private static Triangle Moved(Triangle triangle, Matrix4x4 matrix) => new(
        Vector3.Transform(triangle.A, matrix),
        Vector3.Transform(triangle.B, matrix),
        Vector3.Transform(triangle.C, matrix),
        triangle.Color);

    // Fitting the corners within the focus frames it tighter than the turned box itself would.
    private static Bounds Frame(IEnumerable<Triangle> triangles, ModelSprite sprite, Matrix4x4 toView)
    {
        var (frame, corners) = (Bounds.Empty, 0);
        foreach (var (a, b, c, _) in triangles)
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                // Corners are in the view's frame and the focus box is not, so each is turned back
                // first. Triangles outside the box still get rasterised.
                if (sprite.Focus is not { } box || Holds(box, sprite.View.Turn(corner)))
                    (frame, corners) = (frame.Including(corner), corners + 1);
            }
        }

        return corners < 3 && sprite.Focus is { } focus ? focus.Transformed(toView) : frame;

        static bool Holds(Bounds box, Vector3 point) =>
            Vector3.Distance(point, Vector3.Clamp(point, box.Min, box.Max)) < 1e-3f;
    }

    private static SKImage Rasterize(
        IEnumerable<Triangle> triangles, Matrix4x4 toPixels, int width, int height, int samples)
    {
        using var raster = new DepthRaster(width * samples, height * samples);
        foreach (var triangle in triangles)
        {
            // Facing is judged before toPixels, whose flipped Y would reverse the winding.
            if (triangle.Normal is { Z: < 0 } normal)
                raster.Fill(Moved(triangle, toPixels), triangle.Color.Lit(AsInZoo.Turn(normal)));
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(raster.Reduce(samples).AsSpan()));
    }
}
