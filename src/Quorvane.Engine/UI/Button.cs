namespace Quorvane.Engine.UI;

/// <summary>
/// Clicked through any ray-target graphic on or below its object. Disabled, it still blocks the pointer.
/// </summary>
public sealed class Button : UIElement, IPressHandler
{
    public event Action? Clicked;

    /// <summary>Held down with the pointer on it; it is then drawn a little darker.</summary>
    public bool IsPressed { get; private set; }

    void IPressHandler.OnPointerDown() => IsPressed = true;

    void IPressHandler.OnPointerExit() => IsPressed = false;

    void IPressHandler.OnPointerUp() => IsPressed = false;

    void IPressHandler.OnClick() => Clicked?.Invoke();

    protected override void OnDisabled() => IsPressed = false;
}
