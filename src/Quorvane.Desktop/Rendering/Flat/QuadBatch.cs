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

/// <summary>Collects tinted pieces of textures and draws them in order, in as few draws as it can.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private readonly BasicEffect effect = new(device) { VertexColorEnabled = true, TextureEnabled = true };
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly FlatVertex[] vertices = new FlatVertex[6 * 2048];
    private Texture2D? texture;
    private int count;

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
        if (source != texture || count + 3 * triangles > vertices.Length)
            Flush();
        texture = source;
        count += 3 * triangles;
        return vertices.AsSpan(count - 3 * triangles, 3 * triangles);
    }

    public void Flush() => Flush(BlendState.AlphaBlend, SamplerState.LinearClamp);

    public void Dispose()
    {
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
        if (count == 0)
            return;

        (device.BlendState, device.DepthStencilState, device.RasterizerState) =
            (blend, DepthStencilState.None, clipping);
        device.ScissorRectangle =
            new Xna.Rectangle((int)Clip.X, Screen.Height - (int)Clip.Max.Y, (int)Clip.Width, (int)Clip.Height);
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);
        effect.Texture = texture;
        effect.CurrentTechnique.Passes[0].Apply();
        device.SamplerStates[0] = sampler;
        device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, 0, count / 3, FlatVertex.Declaration);
        count = 0;
    }
}
