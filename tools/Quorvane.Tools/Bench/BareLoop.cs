/*
 * Draws a stored grid of triangles into an offscreen target, copies that to the back buffer and
 * presents it. The constructor makes the GPU resources and draws one frame, which keeps shader
 * compilation out of what Time measures. The device belongs to the caller: Dispose releases what
 * was made here and leaves the device open.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Quorvane.Desktop.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace Quorvane.Tools.Bench;

/// <summary>
/// The yardstick for the game's frames: nothing but one stored grid of triangles that covers each pixel of the window
/// once, drawn with the game's depth test and samples.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly VertexBuffer grid;
    private readonly BasicEffect effect;
    private readonly RenderTarget2D target;
    private readonly SpriteBatch copier;

    public BareLoop(GraphicsDevice device, int triangles)
    {
        this.device = device;
        effect = new BasicEffect(device) { VertexColorEnabled = true };
        copier = new SpriteBatch(device);
        target = new RenderTarget2D(
            device, Screen.Width, Screen.Height, mipMap: false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8,
            Renderer.Samples, RenderTargetUsage.DiscardContents);
        grid = new VertexBuffer(device, typeof(VertexPositionColor), 3 * triangles, BufferUsage.WriteOnly);
        // Corners yields whole squares, at least as many as needed, and the cut makes the data fit
        // the buffer exactly.
        grid.SetData([.. Corners(triangles).Take(3 * triangles)]);

        // The first frame compiles the shaders.
        Draw();
    }

    /// <summary>The mean of so many frames, in milliseconds.</summary>
    public double Time(int frames)
    {
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < frames; frame++)
            Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames;
    }

    public void Dispose()
    {
        grid.Dispose();
        effect.Dispose();
        target.Dispose();
        copier.Dispose();
    }

    private static IEnumerable<VertexPositionColor> Corners(int triangles)
    {
        // On a screen twice as wide as high, 1000 triangles give 31 columns and 500 / 31 + 1 = 17
        // rows: 527 squares, of which 500 are used. The count must allow one column, or the next
        // line divides by zero.
        var columns = (int)Math.Sqrt(triangles / 2.0 * Screen.Width / Screen.Height);
        var rows = triangles / 2 / columns + 1;
        (int X, int Y)[] square = [(0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0)];
        // The effect's matrices stay at identity, so these are clip space positions. The corners
        // run clockwise, or the culling in Draw would drop the triangles.
        return
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            from corner in square
            select new VertexPositionColor(
                new Xna.Vector3(2f * (column + corner.X) / columns - 1, 2f * (row + corner.Y) / rows - 1, 0.5f),
                new Xna.Color(column % 256, row % 256, 128));
    }

    private void Draw()
    {
        // The states are set anew for each frame, since the sprite batch below leaves its own
        // depth state on the device.
        device.SetRenderTarget(target);
        (device.BlendState, device.DepthStencilState, device.RasterizerState) =
            (BlendState.Opaque, DepthStencilState.Default, RasterizerState.CullCounterClockwise);
        effect.CurrentTechnique.Passes[0].Apply();
        device.SetVertexBuffer(grid);
        device.DrawPrimitives(PrimitiveType.TriangleList, 0, grid.VertexCount / 3);

        device.SetRenderTarget(null);
        copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        copier.Draw(target, Xna.Vector2.Zero, Xna.Color.White);
        copier.End();
        device.Present();
    }
}
