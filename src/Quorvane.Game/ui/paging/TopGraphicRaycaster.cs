/// <summary>Reports the topmost graphic of a layer canvas. Nothing in the world ever blocks it.</summary>
public sealed class TopGraphicRaycaster : CanvasRaycaster
{
    public Camera? TargetCamera;

    private UIRoot? owner;

    public Canvas canvas { get; private set; } = null!;

    public Camera? eventCamera => TargetCamera ??= owner?.uiCamera;

    public override Graphic? Raycast(Vector2 screenPoint)
    {
        var isOnScreen = new Rect(Vector2.Zero, Screen.Size).Contains(screenPoint);
        return isOnScreen && owner?.m_Sys.IsActive != false ? canvas.Hit(screenPoint) : null;
    }

    protected override void OnWake()
    {
        canvas = SceneObject.Require<Canvas>();
        owner = SceneObject.GetAbove<UIRoot>();
    }
}
