namespace Quorvane.Engine.UI;

public enum CanvasSpace
{
    /// <summary>Covers the screen. World positions below it are canvas units from the centre of the screen.</summary>
    Screen,

    /// <summary>Stands in the world and is seen through the main camera, in front of the scenery.</summary>
    World,
}

/// <summary>The root of a tree of UI elements, which are drawn depth first. Canvases do not nest.</summary>
public sealed class Canvas : Rostered<Canvas>
{
    public CanvasSpace Space { get; set; }

    /// <summary>Higher is on top. World canvases of one order are sorted by their distance.</summary>
    public int SortOrder { get; set; }

    /// <summary>A screen canvas is scaled so that an area of this size just fits.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                FitToScreen();
        }
    } = new(720, 1280);

    /// <summary>Pixels per unit of a screen canvas.</summary>
    public float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>The topmost element under a pixel, on any canvas.</summary>
    public static Graphic? HitAny(Vector2 screenPoint)
    {
        Canvas? top = null;
        Graphic? hit = null;
        var canvases = Live;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var raycaster = canvas.SceneObject.Get<CanvasRaycaster>();
            var graphic = raycaster is null ? canvas.Hit(screenPoint) : raycaster.Raycast(screenPoint);
            if (graphic is not null && (top is null || CompareOrder(canvas, top) > 0))
                (top, hit) = (canvas, graphic);
        }

        return hit;
    }

    /// <summary>Sorts canvases from the one drawn first to the one on top.</summary>
    public static int CompareOrder(Canvas a, Canvas b) => a.Rank().CompareTo(b.Rank());

    /// <summary>This canvas's topmost element under a pixel.</summary>
    public Graphic? Hit(Vector2 screenPoint) => RayThrough(screenPoint) is { } ray ? Hit(SceneObject, ray) : null;

    /// <summary>The pixel at which a world point on this canvas appears.</summary>
    public Vector2 ToScreen(Vector3 worldPoint) => Space == CanvasSpace.Screen
        ? worldPoint.XY * Scale + Screen.Size / 2
        : Camera.Main?.ToScreen(worldPoint) ?? Vector2.Zero;

    /// <summary>Where a pixel lies in the plane of a node of this canvas.</summary>
    public Vector2? ToLocal(SceneObject node, Vector2 screenPoint) =>
        RayThrough(screenPoint) is { } ray ? Meet(node, ray) : null;

    internal static void FitAllToScreen()
    {
        foreach (var canvas in Live)
            canvas.FitToScreen();
    }

    protected override void OnEnabled() => FitToScreen();

    private static Graphic? Hit(SceneObject node, Ray ray)
    {
        if (!node.IsActive || node.Get<UIGroup>() is { IsLive: true, TakesPointer: false })
            return null;
        if (node.Get<Mask>() is { IsLive: true } mask && !(Meet(node, ray) is { } at && mask.Rect.Area.Contains(at)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], ray) is { } above)
                return above;
        }

        return node.Get<Graphic>() is { IsLive: true, IsRayTarget: true } graphic
            && Meet(node, ray) is { } point
            && graphic.Covers(point) ? graphic : null;
    }

    // Solves origin + t * direction = position + x * right + y * up; the node's z scale plays no part and may be zero.
    private static Vector2? Meet(SceneObject node, Ray ray)
    {
        ref readonly var matrix = ref node.WorldMatrix;
        var (right, up) = (matrix.X.AsVector3(), matrix.Y.AsVector3());
        var determinant = Vector3.Dot(Vector3.Cross(right, up), ray.Direction);
        if (determinant == 0)
            return null;

        var offset = ray.Origin - matrix.Translation;
        return new Vector2(
            Vector3.Dot(Vector3.Cross(offset, up), ray.Direction),
            Vector3.Dot(Vector3.Cross(right, offset), ray.Direction)) / determinant;
    }

    private Ray? RayThrough(Vector2 screenPoint)
    {
        if (Space == CanvasSpace.Screen)
            return new Ray(new Vector3((screenPoint - Screen.Size / 2) / Scale, 0), Vector3.UnitZ);
        return Camera.Main is { IsLive: true } camera ? camera.RayThrough(screenPoint) : null;
    }

    private (bool IsOnScreen, int SortOrder, float Nearness, int Id) Rank()
    {
        var isOnScreen = Space == CanvasSpace.Screen;
        var nearness = !isOnScreen && Camera.Main is { } camera
            ? -Vector3.Dot(SceneObject.WorldMatrix.Translation, camera.SceneObject.WorldMatrix.Z.AsVector3())
            : 0;
        return (isOnScreen, SortOrder, nearness, SceneObject.Id);
    }

    private void FitToScreen()
    {
        if (Space != CanvasSpace.Screen)
            return;

        var rect = SceneObject.GetOrAdd<UIRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = Screen.Size / Scale;
        rect.AnchoredPosition = Vector2.Zero;
    }
}

/// <summary>Put beside a canvas, decides in its place what the pointer hits.</summary>
public abstract class CanvasRaycaster : Component
{
    public abstract Graphic? Raycast(Vector2 screenPoint);
}
