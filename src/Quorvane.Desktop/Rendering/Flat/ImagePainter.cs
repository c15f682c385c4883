/*
 * Turns an image into quads, or triangles for a partial clockwise fill, in the shared batch. The
 * public Draw settles colour and area and paints a shadow before the image; the private Draw then
 * builds a Brush and goes on to slices, a pie or a single patch. The Brush holds the area either
 * in whole pixels with an identity matrix or in the image's own units with the placement's matrix,
 * and later steps must measure in whichever it holds. OpaqueArea draws nothing, but repeats the
 * same colour and pixel alignment.
 */
namespace Quorvane.Desktop.Rendering.Flat;

/// <summary>Draws images: fitted or sliced, filled in part, and over their drop shadows.</summary>
internal sealed class ImagePainter(QuadBatch quads, Atlas atlas, SpriteTiles sprites)
{
    private const int Octants = 8;

    public void Draw(Image image, in Placement placement, Color tint)
    {
        var color = image.Color * tint * (image.Material?.Tint ?? Color.White);
        var area = AreaOf(image);
        if (color.A <= 0 || image.FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        // Drawn first, to lie beneath. Its alpha is scaled by the image's, so the two fade
        // together: 0.5 under an image at 0.5 comes to 0.25.
        if (image.SceneObject.Get<DropShadow>() is { IsLive: true } shadow)
        {
            var shifted = new Rect(area.Min + shadow.Offset, area.Size);
            Draw(image, shifted, placement, shadow.Color.WithAlpha(shadow.Color.A * color.A).Premultiplied());
        }

        Draw(image, area, placement, color.Premultiplied());
    }

    /// <summary>The pixels that the image fills with an opaque colour of its own, or null if it fills none.</summary>
    /// <remarks>Only a plain image without a picture is opaque for sure, and only when it is upright.</remarks>
    public static Rect? OpaqueArea(Image image, in Placement placement, Color tint)
    {
        var color = image.Color * tint * (image.Material?.Tint ?? Color.White);
        var toPixels = placement.ToPixels;
        if (image.ShownSprite is not null || color.A < 1 || image.FillAmount < 1 || toPixels.M12 != 0 || toPixels.M21 != 0)
            return null;

        var pixels = image.Rect.Area.Transformed(toPixels);
        return placement.IsExact ? AlignWithPixels(pixels, image.Fit) : pixels;
    }

    private static Rect AreaOf(Image image)
    {
        var area = image.Rect.Area;
        if (image is not { Fit: ImageFit.Contain, ShownSprite: { } sprite })
            return area;

        // The tighter axis decides: a 100 by 50 sprite in a 200 by 200 area has room for 2 and 4,
        // and is drawn 200 by 100.
        var room = area.Size / sprite.Size;
        return Rects.Around(area.Center, sprite.Size * MathF.Min(room.X, room.Y));
    }

    // Neighbouring panels have to meet, so their edges are rounded; an icon has to keep its size as it moves.
    private static Rect AlignWithPixels(Rect pixels, ImageFit fit)
    {
        var aligned = fit == ImageFit.Contain
            ? new Rect(Vector2.Round(pixels.Min), Vector2.Round(pixels.Size))
            : pixels.Rounded();
        // A line thinner than half a pixel could round away to nothing without this.
        return new Rect(aligned.Min, Vector2.Max(aligned.Size, Vector2.One));
    }

    private void Draw(Image image, Rect area, in Placement placement, uint color)
    {
        if (!quads.Shows(area, placement.ToPixels))
            return;

        var pixels = area.Size * placement.Density;
        var brush = placement.IsExact
            ? new Brush(AlignWithPixels(area.Transformed(placement.ToPixels), image.Fit), Matrix3x2.Identity, color)
            : new Brush(area, placement.ToPixels, color);
        var sprite = image.ShownSprite;
        // A full clockwise fill is not a pie, so it can still be sliced; a partial one stretches
        // the whole sprite even if it has borders.
        var isPie = image is { Fill: ImageFill.Clockwise, FillAmount: < 1 };
        if (image.Fit == ImageFit.Sliced && sprite is not null && sprite.Border != default && !isPie)
        {
            DrawSliced(sprite, brush, placement, image.FillAmount);
            return;
        }

        if ((sprite is null ? atlas.White : TileOf(sprite, pixels, placement)) is not { } tile)
            return;
        if (isPie)
            DrawPie(tile, brush, image.FillAmount);
        else
            DrawPatch(tile, brush.Area, brush, image.FillAmount);
    }

    private Tile? TileOf(Sprite sprite, Vector2 pixels, in Placement placement) =>
        placement.IsExact ? sprites.Exact(sprite, pixels) : sprites.Near(sprite, pixels);

    private void DrawSliced(Sprite sprite, in Brush brush, in Placement placement, float fill)
    {
        var unit = placement.IsExact ? placement.Density : 1;
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var room = brush.Area.Size / ((low + high) * unit);
        // Borders that do not fit are squeezed alike on both axes: 20 and 20 in a width of 30 give
        // 0.75, so 15 each and no middle. An axis without borders divides to infinity and does not
        // count.
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        var pixels = sprite.Size * placement.Density;
        if (TileOf(sprite, pixels, placement) is not { } tile)
            return;

        // Whole pixels on both sides map the corners one to one.
        var (lowEdge, highEdge, whole) = placement.IsExact
            ? (Vector2.Round(low * unit), Vector2.Round(high * unit), Vector2.Round(pixels))
            : (low, high, sprite.Size);
        var area = brush.Area;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + lowEdge * shrink, area.Max - highEdge * shrink, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, lowEdge / whole, Vector2.One - highEdge / whole, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var patch = Rects.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
                var part = tile.Area.Part(new(shares[x].X, shares[y].Y), new(shares[x + 1].X, shares[y + 1].Y));
                DrawPatch(tile with { Area = part }, patch, brush, fill);
            }
        }
    }

    /// <summary>Draws as much of the patch as lies in the filled share of the brush's area, from the left.</summary>
    private void DrawPatch(Tile tile, Rect patch, in Brush brush, float fill)
    {
        // With an area from 0 to 100 half filled, a patch from 40 to 60 keeps 10 of its 20, and
        // one from 60 on is dropped. The tile is cut by the same share, so the picture is not
        // squeezed. An empty patch returns before the division by its width.
        var filled = MathF.Min(patch.Width, brush.Area.X + brush.Area.Width * fill - patch.X);
        if (filled <= 0 || patch.Height <= 0)
            return;

        var part = tile.Area with { Width = tile.Area.Width * filled / patch.Width };
        quads.Add(tile with { Area = part }, patch with { Width = filled }, brush.ToPixels, brush.Color);
    }

    private void DrawPie(Tile tile, in Brush brush, float fill)
    {
        // The square's corners lie at odd eighths of a turn, so within an octant the rim is
        // straight and one triangle fits. A fill of 0.3 gives 2.4, hence three triangles, the last
        // ending at 0.3 instead of 0.375.
        for (var octant = 0; octant < fill * Octants; octant++)
        {
            var corners = quads.Reserve(tile.Page.Texture, 1);
            corners[0] = brush.Corner(tile, new Vector2(0.5f));
            corners[1] = brush.Corner(tile, OnRim(octant / (float)Octants));
            corners[2] = brush.Corner(tile, OnRim(MathF.Min(fill, (octant + 1f) / Octants)));
        }

        static Vector2 OnRim(float turn)
        {
            // The sine is x, so turns start at the middle of the top and run clockwise: 0 gives
            // (0.5, 1), an eighth (1, 1), a quarter (1, 0.5).
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    private readonly record struct Brush(Rect Area, Matrix3x2 ToPixels, uint Color)
    {
        public FlatVertex Corner(Tile tile, Vector2 share) => new(
            Vector2.Transform(Area.Min + Area.Size * share, ToPixels), Color, tile.Area.Min + tile.Area.Size * share);
    }
}
