using Microsoft.Xna.Framework.Graphics;
using Quorvane.Desktop.Platform;
using Quorvane.Desktop.Rendering.Flat;
using Quorvane.Desktop.Rendering.World;
using Quorvane.Desktop.Sprites;
using Quorvane.Desktop.Text;

namespace Quorvane.Desktop.Rendering;

/// <summary>Draws what the cameras and canvases of the current run show, at the size of its screen.</summary>
public sealed class Renderer : ISpritePreparer, IDisposable
{
    public const int Samples = 4;

    private const ClearOptions DepthAndStencil = ClearOptions.DepthBuffer | ClearOptions.Stencil;

    private readonly GraphicsDevice device;
    private readonly MeshPass meshes;
    private readonly Atlas atlas;
    private readonly QuadBatch quads;
    private readonly FlatPass flat;
    private readonly List<Sight> sights = [];
    private readonly SoftwareDrawing software = new();
    private readonly List<Camera> cameras = [];
    private Vector2 fittedSize;

    // Made when a camera first draws at this size, and not while a loading page hides them all.
    private RenderTarget2D? scenery;

    /// <param name="rasterizer">Paints the sprites, and is disposed of with this; a new one if null.</param>
    public Renderer(GraphicsDevice device, FontSet fonts, SpriteRasterizer? rasterizer = null)
    {
        this.device = device;
        meshes = new MeshPass(device);
        atlas = new Atlas(device);
        quads = new QuadBatch(device, atlas);
        flat = new FlatPass(quads, atlas, fonts, rasterizer ?? new SpriteRasterizer());
    }

    public GraphicsDevice Device => device;

    /// <summary>What the last frame took.</summary>
    public FrameStatistics Statistics { get; private set; }

    /// <param name="target">As large as the screen; null for the window.</param>
    /// <param name="paintingBudget">
    /// How long a frame may paint new pictures before it leaves portraits and new sizes to the frames that follow.
    /// Without one, every frame is complete.
    /// </param>
    public void Draw(RenderTarget2D? target, TimeSpan? paintingBudget = null)
    {
        var (before, rasterised) = (device.Metrics, atlas.Additions);
        FitToScreen();
        atlas.BeginFrame(paintingBudget);
        meshes.BeginFrame();
        FindCameras();
        if (cameras.Count > 0 && !flat.IsScreenCovered())
        {
            DrawCameras(target);
        }
        else
        {
            device.SetRenderTarget(target);
            device.Clear(Xna.Color.Black);
            DrawUnderCover();
        }

        flat.DrawScreenCanvases();
        var spent = device.Metrics - before;
        Statistics = new FrameStatistics(
            meshes.TrianglesInView, (int)spent.PrimitiveCount, (int)spent.DrawCount, atlas.Additions - rasterised);
    }

    /// <summary>
    /// Hands back the pictures that the last frame did not show, such as those of a page that has closed for good.
    /// Any that show again are painted anew.
    /// </summary>
    public void ForgetUnseenPictures() => atlas.ReleaseUnused();

    /// <summary>Reads the sprite's document ahead, on the calling thread, which may be any.</summary>
    public void Prepare(Sprite sprite) => flat.Prepare(sprite);

    public void Dispose()
    {
        scenery?.Dispose();
        meshes.Dispose();
        quads.Dispose();
        atlas.Dispose();
        flat.Dispose();
    }

    private void FitToScreen()
    {
        if (fittedSize == Screen.Size)
            return;

        fittedSize = Screen.Size;
        scenery?.Dispose();
        scenery = null;
        flat.ForgetSizes();
    }

    // A camera with a background paints over all before it, so those are left out.
    private void FindCameras()
    {
        cameras.Clear();
        var live = Camera.Live;
        for (var i = 0; i < live.Count; i++)
            cameras.Add(live[i]);
        cameras.Sort(static (a, b) => (a.Depth, a.SceneObject.Id).CompareTo((b.Depth, b.SceneObject.Id)));
        cameras.RemoveRange(0, Math.Max(0, cameras.FindLastIndex(static camera => camera.Background is not null)));
    }

    /// <summary>
    /// Under a page that covers the screen, as the loading page does, nothing that the cameras see would show. Only
    /// the meshes are left out: the rest is posed, counted and painted as ever, so that nothing differs once it goes.
    /// </summary>
    private void DrawUnderCover()
    {
        var sight = SightOf(0);
        foreach (var camera in cameras)
        {
            sight.Gather(camera);
            meshes.Count(sight);
            flat.DrawInWorld(sight);
        }
    }

    /// <summary>
    /// Places the sprites and text of every camera but the last, to be drawn after its meshes, and uploads their new
    /// pictures before any mesh is drawn: an upload to a page that queued drawing reads waits until the software
    /// rasteriser has finished all of that drawing, the meshes included. Those of the last camera and of the screen
    /// are drawn after the scenery has been resolved, which has waited for all of it already.
    /// </summary>
    private void PlaceBeforeMeshes()
    {
        if (cameras.Count < 2)
            return;

        quads.Hold();
        for (var i = 0; i < cameras.Count - 1; i++)
        {
            SightOf(i).Gather(cameras[i]);
            flat.DrawInWorld(sights[i]);
        }

        atlas.Upload();
    }

    private Sight SightOf(int camera)
    {
        while (sights.Count <= camera)
            sights.Add(new Sight());
        return sights[camera];
    }

    // Sprites and text bring their own smooth edges, so all that lies over the last meshes is spared multisampling.
    private void DrawCameras(RenderTarget2D? target)
    {
        PlaceBeforeMeshes();
        scenery ??= new RenderTarget2D(
            device, Screen.Width, Screen.Height, mipMap: false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8,
            Samples, RenderTargetUsage.PreserveContents);
        device.SetRenderTarget(scenery);
        for (var i = 0; i < cameras.Count; i++)
        {
            // Sprites and canvases ignore depth, so a camera that sees only those, like the UI's, need not clear it.
            var (camera, sight) = (cameras[i], SightOf(i));
            if (camera == cameras[^1])
                sight.Gather(camera);
            if (camera == cameras[0])
                device.Clear(ClearOptions.Target | DepthAndStencil, (camera.Background ?? Color.Black).ToXna(), 1, 0);
            else if (sight.HasDepth)
                device.Clear(DepthAndStencil, Xna.Color.Black, 1, 0);

            meshes.Draw(sight);
            if (camera == cameras[^1])
            {
                device.SetRenderTarget(target);
                quads.Cover(scenery!);

                // The other cores fill in the cover while this one places the sprites and text.
                software.StartRasterizing();
                flat.DrawInWorld(sight);
            }
            else
            {
                quads.DrawNextPart();
            }
        }
    }
}

/// <summary>The work of one frame.</summary>
/// <param name="TrianglesInView">Of all meshes that a camera saw, those that face away included.</param>
/// <param name="TrianglesDrawn">All that reached the graphics device, the UI's included.</param>
/// <param name="Rasterised">Sprites and letters that were not yet at hand in the size needed.</param>
public readonly record struct FrameStatistics(int TrianglesInView, int TrianglesDrawn, int DrawCalls, int Rasterised);
