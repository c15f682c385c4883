/*
 * Walks the live canvases and their scene objects depth first and hands each drawable component to
 * the painter for its kind, all of them filling one quad batch. DrawInWorld does billboards and,
 * for the main camera, world canvases; DrawScreenCanvases does those on the screen. Both set the
 * clip before they draw and submit the batch at the end. Place, and so the whole walk, depends on
 * viewProjection and canvasScale being set beforehand. IsScreenCovered follows the same tree
 * without drawing, so a change to how a branch fades or is clipped has to be matched there.
 */
using Quorvane.Desktop.Rendering.World;
using Quorvane.Desktop.Sprites;
using Quorvane.Desktop.Text;

namespace Quorvane.Desktop.Rendering.Flat;

/// <summary>Draws all that lies over the meshes: sprites, particles and canvases.</summary>
internal sealed class FlatPass : IDisposable
{
    /// <summary>How far, in its own units, a world canvas's elements may reach beyond its rectangle.</summary>
    private const float CanvasOverhang = 400;

    private static readonly Color PressedTint = new(0.86f, 0.86f, 0.86f);

    private readonly QuadBatch quads;
    private readonly Atlas atlas;
    private readonly SpriteTiles sprites;
    private readonly ImagePainter images;
    private readonly LabelPainter labels;
    private readonly BillboardPainter billboards;
    private readonly List<Canvas> canvases = [];

    // What the canvas being drawn is seen through: a camera, or without one the screen at a scale.
    private Matrix4x4? viewProjection;
    private float canvasScale;

    public FlatPass(QuadBatch quads, Atlas atlas, FontSet fonts, SpriteRasterizer rasterizer)
    {
        (this.quads, this.atlas) = (quads, atlas);
        sprites = new SpriteTiles(atlas, rasterizer);
        images = new ImagePainter(quads, atlas, sprites);
        labels = new LabelPainter(quads, atlas, fonts);
        billboards = new BillboardPainter(quads, sprites);
    }

    /// <summary>Drops the pictures made for the screen's former size.</summary>
    public void ForgetSizes()
    {
        atlas.Clear();
        sprites.ForgetSizes();
    }

    public void DrawInWorld(Sight sight)
    {
        quads.Clip = new Rect(Vector2.Zero, Screen.Size);
        billboards.DrawInWorld(sight);
        if (sight.Camera == Camera.Main)
        {
            // Set before the canvases are gathered, as IsNearView places them through it.
            viewProjection = sight.ViewProjection;
            DrawCanvases(CanvasSpace.World);
        }

        quads.Submit();
    }

    /// <summary>
    /// Whether a screen canvas lays an opaque colour over the whole screen, as a loading page does, so that nothing
    /// that the cameras see would show.
    /// </summary>
    public bool IsScreenCovered()
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var live = Canvas.Live;
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i] is { Space: CanvasSpace.Screen } canvas && Covers(canvas.SceneObject, canvas.Scale, Color.White))
                return true;
        }

        return false;

        // As the branch is drawn, but nothing below a mask, which might clip it.
        bool Covers(SceneObject node, float scale, Color tint)
        {
            if (node.Get<UIGroup>() is { IsLive: true } group)
                tint = tint.WithAlpha(tint.A * group.Alpha);
            if (tint.A <= 0)
                return false;

            // One image has to cover the screen alone: two that cover half each do not count. A
            // determinant of zero is turned down because DrawComponents would draw nothing with
            // it.
            if (node.Get<Image>() is { IsLive: true } image
                && Placement.OnScreen(node.WorldMatrix, scale) is var placement
                && placement.ToPixels.GetDeterminant() != 0
                && ImagePainter.OpaqueArea(image, placement, tint) is { } area
                && Vector2.LessThanOrEqualAll(area.Min, screen.Min)
                && Vector2.GreaterThanOrEqualAll(area.Max, screen.Max))
                return true;

            // Tested after the node's own image, which DrawBranch draws before it narrows the
            // clip.
            if (node.Get<Mask>() is { IsLive: true })
                return false;

            var children = node.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].IsActive && Covers(children[i], scale, tint))
                    return true;
            }

            return false;
        }
    }

    public void DrawScreenCanvases()
    {
        quads.Clip = new Rect(Vector2.Zero, Screen.Size);
        viewProjection = null;
        DrawCanvases(CanvasSpace.Screen);
        quads.Submit();
    }

    /// <summary>Safe on any thread.</summary>
    public void Prepare(Sprite sprite) => sprites.Prepare(sprite);

    public void Dispose() => sprites.Dispose();

    private void DrawCanvases(CanvasSpace space)
    {
        canvases.Clear();
        var live = Canvas.Live;
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i].Space == space && (space == CanvasSpace.Screen || IsNearView(live[i].SceneObject)))
                canvases.Add(live[i]);
        }

        canvases.Sort(Canvas.CompareOrder);
        foreach (var canvas in canvases)
        {
            // Place and CoversScreen read this, so it must be set before the branch is drawn.
            canvasScale = canvas.Scale;
            DrawBranch(canvas.SceneObject, Color.White);
        }
    }

    private bool IsNearView(SceneObject root)
    {
        // A root without a rectangle counts as an empty one, to which the overhang still gives 800
        // by 800 units. A canvas of 1000 by 600 is tested as 1800 by 1400.
        var area = root.Rect?.Area ?? default;
        return Place(root) is { } placement
            && quads.Shows(Rects.Around(area.Center, area.Size + new Vector2(2 * CanvasOverhang)), placement.ToPixels);
    }

    /// <summary>
    /// The tint is handed down by value, so groups multiply along a branch and leave siblings
    /// alone: alpha 0.5 inside 0.5 draws at 0.25. At zero the whole branch is skipped.
    /// </summary>
    private void DrawBranch(SceneObject node, Color tint)
    {
        if (node.Get<UIGroup>() is { IsLive: true } group)
            tint = tint.WithAlpha(tint.A * group.Alpha);
        if (tint.A <= 0)
            return;
        if (node.Get<Button>() is { IsPressed: true } button && !CoversScreen(button))
            tint *= PressedTint;

        // Before the mask's clip is set, so that a mask cuts its children but not its own picture.
        DrawComponents(node, tint);
        var clip = quads.Clip;
        // A mask that cannot be placed leaves the enclosing clip as it is.
        if (node.Get<Mask>() is { IsLive: true } mask && Place(node) is { } placement)
            quads.Clip = mask.Rect.Area.Transformed(placement.ToPixels).Rounded().Within(clip);

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                DrawBranch(children[i], tint);
        }

        // Siblings drawn next need the clip that this node was given, so nothing may return
        // between the change and here.
        quads.Clip = clip;
    }

    // A backdrop that takes clicks does not look like a button, and should not dim the page that lies on it.
    private bool CoversScreen(Button button) =>
        viewProjection is null && Vector2.GreaterThanOrEqualAll(button.Rect.Size * canvasScale, Screen.Size * 0.9f);

    private void DrawComponents(SceneObject node, Color tint)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not (Graphic or SpriteRenderer or ParticleEmitter) || !component.IsLive)
                continue;
            // The placement depends on the node alone, so when it fails it fails for the node's
            // other components too, and the loop ends.
            if (Place(node) is not { } placement || placement.ToPixels.GetDeterminant() == 0)
                return;

            if (component is Image image)
                images.Draw(image, placement, tint);
            else if (component is Label label)
                labels.Draw(label, placement, tint);
            else
                billboards.DrawOnCanvas(component, placement, tint);
        }
    }

    /// <summary>
    /// Uses the node's own axes, unlike billboards in the world, so a world canvas keeps its
    /// rotation instead of facing the camera. On null the callers draw nothing for the node.
    /// </summary>
    private Placement? Place(SceneObject node)
    {
        ref readonly var world = ref node.WorldMatrix;
        return viewProjection is { } camera
            ? Placement.InWorld(world.Translation, world.X.AsVector3(), world.Y.AsVector3(), camera)
            : Placement.OnScreen(world, canvasScale);
    }
}
