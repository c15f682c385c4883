namespace Quorvane.Engine;

/// <summary>The finger, which on a desktop is the mouse with its left button, as it stands in this frame.</summary>
public static class Pointer
{
    private static readonly RunLocal<PointerState> Current = new();

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 Position => State.Position;

    /// <summary>The move since the frame before.</summary>
    public static Vector2 Delta => State.Delta;

    /// <summary>Where it last went down.</summary>
    public static Vector2 PressPosition => State.PressPosition;

    public static bool IsDown => State.IsDown;
    public static bool WentDown => State.WentDown;
    public static bool WentUp => State.WentUp;

    /// <summary>Whether a UI element lies under it.</summary>
    public static bool IsOverUI => Canvas.HitAny(Position) is not null;

    internal static ref PointerState State => ref Current.Value;
}

internal struct PointerState
{
    public Vector2 Position;
    public Vector2 Delta;
    public Vector2 PressPosition;
    public bool IsDown;
    public bool WentDown;
    public bool WentUp;
}
