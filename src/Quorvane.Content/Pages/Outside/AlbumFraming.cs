namespace Quorvane.Content.Pages;

/// <summary>
/// Fits tall animals into the album's window. The game lowers them, which suits a preview that fills the screen; here
/// they are lifted again and the camera takes in more instead.
/// </summary>
internal sealed class AlbumFraming : Component
{
    private const float SizePerUnitLowered = 1.5f;

    private Camera? camera;
    private float usualSize;

    protected override void OnLateFrame()
    {
        if (camera is not null || Scenes.Find("AnimalShowCamera/Plane") is not { Children: [var animal] } plane)
            return;

        camera = plane.Parent!.Require<Camera>();
        usualSize = camera.Size;
        camera.Size += SizePerUnitLowered * MathF.Max(0, plane.Position.Y - animal.Position.Y);
        animal.Position = plane.Position;
    }

    protected override void OnDisabled()
    {
        camera?.Size = usualSize;
        camera = null;
    }
}
