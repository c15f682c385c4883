using Microsoft.Xna.Framework.Graphics;

namespace Quorvane.Desktop.Rendering.Flat;

/// <summary>A corner in pixels from the bottom left, with its tint and its place in the texture.</summary>
internal readonly record struct FlatVertex(Vector2 Position, uint Color, Vector2 TexturePoint)
{
    public static readonly VertexDeclaration Declaration = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));
}

/// <summary>
/// Collects tinted pieces of textures and draws them in order, in as few draws as it can. The draws are recorded and
/// issued together at <see cref="Submit"/>, after the atlas has uploaded the pictures that they need in one go, or
/// after <see cref="Hold"/> kept until <see cref="DrawNextPart"/>.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    // The most corners of one draw.
    private const int LongestRun = 6 * 2048;

    // Past this many corners in all, what is recorded is drawn before more is, unless parts are held.
    private const int LongestRecord = 8 * LongestRun;

    private readonly GraphicsDevice device;
    private readonly Atlas atlas;
    private readonly BasicEffect effect;
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<Run> runs = [];

    // Where the runs of each part held end, and how many parts have been drawn.
    private readonly List<int> partEnds = [];
    private int partsDrawn;

    private FlatVertex[] vertices = new FlatVertex[LongestRecord];
    private Texture2D? texture;
    private bool isHolding;

    // The corners recorded, and where among them those of the draw being collected begin.
    private int count;
    private int runStart;

    public QuadBatch(GraphicsDevice device, Atlas atlas)
    {
        (this.device, this.atlas) = (device, atlas);
        effect = new BasicEffect(device) { VertexColorEnabled = true, TextureEnabled = true };
        atlas.Emptying += OnEmptying;
    }

    /// <summary>The whole pixels outside which nothing is drawn.</summary>
    public Rect Clip
    {
        get;
        set
        {
            if (field != value)
                Flush();
            field = value;
        }
    }

    /// <summary>Replaces the whole screen with the picture.</summary>
    public void Cover(Texture2D picture)
    {
        Clip = new Rect(Vector2.Zero, Screen.Size);
        Add(picture, Clip, new Rect(0, 1, 1, -1), Matrix3x2.Identity, uint.MaxValue);
        Flush(BlendState.Opaque, SamplerState.PointClamp);
        DrawRecorded();
    }

    /// <summary>Whether any of the rectangle may show.</summary>
    public bool Shows(Rect area, in Matrix3x2 toPixels)
    {
        var box = area.Transformed(toPixels);
        return Vector2.LessThanAll(box.Min, Clip.Max) && Vector2.LessThanAll(Clip.Min, box.Max);
    }

    public void Add(Tile tile, Rect area, in Matrix3x2 toPixels, uint color) =>
        Add(tile.Page.Texture, area, tile.Area, toPixels, color);

    /// <summary>Room for the corners of that many triangles, to be filled at once.</summary>
    public Span<FlatVertex> Reserve(Texture2D source, int triangles)
    {
        if (source != texture || count - runStart + 3 * triangles > LongestRun)
            Flush();
        if (count + 3 * triangles > vertices.Length && isHolding)
            Array.Resize(ref vertices, Math.Max(2 * vertices.Length, count + 3 * triangles));
        else if (count + 3 * triangles > vertices.Length)
            DrawRecorded();
        texture = source;
        count += 3 * triangles;
        return vertices.AsSpan(count - 3 * triangles, 3 * triangles);
    }

    /// <summary>Ends the draw being collected.</summary>
    public void Flush() => Flush(BlendState.AlphaBlend, SamplerState.LinearClamp);

    /// <summary>
    /// Draws all that has been collected, and the atlas's new pictures that it needs; or, while parts are held, ends
    /// the part.
    /// </summary>
    public void Submit()
    {
        Flush();
        if (isHolding)
            partEnds.Add(runs.Count);
        else
            DrawRecorded();
    }

    /// <summary>
    /// Keeps what each <see cref="Submit"/> ends, until <see cref="DrawNextPart"/> draws it. Meanwhile the atlas may
    /// upload its new pictures when it suits, such as before anything else is drawn. What a frame that failed left held
    /// is dropped.
    /// </summary>
    public void Hold()
    {
        (isHolding, partsDrawn, count, runStart) = (true, 0, 0, 0);
        runs.Clear();
        partEnds.Clear();
    }

    /// <summary>
    /// Draws the first part held that has not been drawn. After the last one, <see cref="Submit"/> draws at once again.
    /// </summary>
    public void DrawNextPart()
    {
        atlas.Upload();
        DrawRuns(partsDrawn == 0 ? 0 : partEnds[partsDrawn - 1], partEnds[partsDrawn]);
        if (++partsDrawn < partEnds.Count)
            return;

        (isHolding, partsDrawn) = (false, 0);
        partEnds.Clear();
        Forget();
    }

    public void Dispose()
    {
        atlas.Emptying -= OnEmptying;
        effect.Dispose();
        clipping.Dispose();
    }

    private void Add(Texture2D source, Rect area, Rect part, in Matrix3x2 toPixels, uint color)
    {
        var corner = Vector2.Transform(area.Min, toPixels);
        var (across, up) = (toPixels.X * area.Width, toPixels.Y * area.Height);
        var room = Reserve(source, 2);
        room[0] = room[3] = new FlatVertex(corner, color, part.Min);
        room[1] = new FlatVertex(corner + up, color, new Vector2(part.X, part.Max.Y));
        room[2] = room[4] = new FlatVertex(corner + across + up, color, part.Max);
        room[5] = new FlatVertex(corner + across, color, new Vector2(part.Max.X, part.Y));
    }

    private void Flush(BlendState blend, SamplerState sampler)
    {
        if (count == runStart)
            return;

        runs.Add(new Run(texture!, Clip, blend, sampler, runStart, count - runStart));
        runStart = count;
    }

    // The atlas empties only pages that the frame has not drawn from, so only draws of earlier frames may read them.
    // While parts are held, those have been issued already.
    private void OnEmptying()
    {
        if (!isHolding)
            DrawRecorded();
    }

    private void DrawRecorded()
    {
        atlas.Upload();
        DrawRuns(0, runs.Count);
        Forget();
    }

    private void DrawRuns(int first, int end)
    {
        for (var i = first; i < end; i++)
        {
            var run = runs[i];
            (device.BlendState, device.DepthStencilState, device.RasterizerState) =
                (run.Blend, DepthStencilState.None, clipping);
            var clip = run.Clip;
            device.ScissorRectangle =
                new Xna.Rectangle((int)clip.X, Screen.Height - (int)clip.Max.Y, (int)clip.Width, (int)clip.Height);
            effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);
            effect.Texture = run.Texture;
            effect.CurrentTechnique.Passes[0].Apply();
            device.SamplerStates[0] = run.Sampler;
            device.DrawUserPrimitives(
                PrimitiveType.TriangleList, vertices, run.Start, run.Corners / 3, FlatVertex.Declaration);
        }
    }

    // The draw being collected stays open, and moves to the front.
    private void Forget()
    {
        runs.Clear();
        Array.Copy(vertices, runStart, vertices, 0, count - runStart);
        (count, runStart) = (count - runStart, 0);
    }

    /// <summary>A draw as it will be issued.</summary>
    private readonly record struct Run(
        Texture2D Texture, Rect Clip, BlendState Blend, SamplerState Sampler, int Start, int Corners);
}
