/*
 * Walks the active pages and yields a line of text for each label that is blank, not localised or
 * too small, and each button that is too small. It is lazy, so the pages must still be shown while
 * the result is enumerated.
 */
namespace Quorvane.Tools.Gallery;

/// <summary>Checks the pages that are shown for what is easily overlooked in a picture.</summary>
internal static class PageAudit
{
    private const float SmallestText = 22;
    private const float SmallestTarget = 72;

    /// <param name="drawnSizeOf">The font size of a label once it has been shrunk to fit.</param>
    public static IEnumerable<string> FindFaults(Func<Label, float> drawnSizeOf)
    {
        foreach (var page in PageMgr.GetActivePages())
        {
            foreach (var label in page.sceneObject.GetAllBelow<Label>())
            {
                if (FaultOf(label, drawnSizeOf(label)) is { } fault)
                    yield return $"{page.name}: {NameOf(label)} \"{label.Text}\" {fault}";
            }

            foreach (var button in page.sceneObject.GetAllBelow<Button>())
            {
                // A button without a rectangle is passed over. The shorter side decides: 200 x 60
                // is reported.
                if (button.SceneObject.Rect?.Size is { } size && MathF.Min(size.X, size.Y) < SmallestTarget)
                    yield return $"{page.name}: {NameOf(button)} is only {size.X} x {size.Y}";
            }
        }
    }

    /// <summary>
    /// The first matching arm wins, so a label gets one fault at most. Sizes are rounded first:
    /// 21.6 passes as 22, while 21.4 is reported as 21.
    /// </summary>
    private static string? FaultOf(Label label, float drawnSize) => label.Text switch
    {
        "" => "is blank",
        var text when text.StartsWith('#') || text.Contains("_Text_") || text.Contains("{0}") => "is not localised",
        _ when MathF.Round(drawnSize) < SmallestText => $"is drawn at size {drawnSize:0}",
        _ => null,
    };

    private static string NameOf(Component part) => $"{part.SceneObject.Parent?.Name}/{part.SceneObject.Name}";
}
