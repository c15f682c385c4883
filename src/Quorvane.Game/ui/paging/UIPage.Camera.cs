public partial class UIPage
{
    private static readonly RunLocal<Tween?> CameraMove = new();

    /// <summary>
    /// Glides the main camera to a node, in place of any glide under way. During the new-player guide the camera then
    /// stays on the node; otherwise it is the player's again.
    /// </summary>
    public static void SetMoveCamera(SceneObject target, float seconds)
    {
        CameraMove.Value?.Kill();
        TraceCamera.GetInstance().FinishTrace();
        var camera = Camera.Main?.SceneObject ?? throw new InvalidOperationException("There is no main camera.");
        CameraMove.Value = Tween.Value(camera.Position, target.Position, seconds, at => camera.Position = at)
            .While(camera)
            .OnComplete(() => SettleCamera(camera, target));
    }

    private static void SettleCamera(SceneObject camera, SceneObject target)
    {
        var trace = TraceCamera.GetInstance();
        trace.BeginTrace(target);
        if (PlayerZoo.Current.isNewGuide)
            return;
        trace.FinishTrace();
        FingerCamera.GetInstance().dragMoveTo = camera.Position;
    }
}
