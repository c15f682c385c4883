namespace Game;

/// <summary>The game's drag gesture: it begins only where <see cref="DragGate"/> lets it.</summary>
public sealed class DragRecognizer : DragGesture
{
    private bool wasPressedOnUI;

    public static bool IsPointerOverUIObject() => Pointer.IsOverUI;

    protected override void OnTouch() => wasPressedOnUI = IsPointerOverUIObject();

    protected override bool CanBegin() => base.CanBegin() && !wasPressedOnUI && DragGate.IsOpen;
}

/// <summary>Keeps drags of the world away from the UI and from the pages that cover the world.</summary>
public static class DragGate
{
    private static readonly string[] BlockingPages =
        ["UIParkPage", "UIEntryPage", "UIZooPage", nameof(UILoading), "UIMapPage"];

    public static bool IsOpen => !Pointer.IsOverUI
        && !Array.Exists(BlockingPages, static name => PageMgr.allPages.GetValueOrDefault(name)?.isActive() == true);
}
