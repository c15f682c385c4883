public sealed partial class UINewIdleUIMainPage
{
    private const float DebugMoveSeconds = 1;

    /// <summary>Where the main camera stood when the HUD was first shown.</summary>
    public Vector3 CameraPos;

    /// <summary>Writes the rate of every talent to the error log.</summary>
    public void TestTask()
    {
        foreach (var skill in Zoo.playerGenius.skills)
        {
            // Declared as object because the rate is either a big integer or a plain number.
            object rate = skill.isRateBigData ? skill.rateBigData.coinBigInt : skill.rateNormalData;
            Log.Error(FormattableString.Invariant($"skill {skill.playerGeniusType} rate = {rate}"));
        }
    }

    /// <summary>
    /// Does nothing when there is no main camera.
    /// </summary>
    private static void MoveCameraTo(Vector3 position) =>
        Camera.Main?.SceneObject.TweenPosition(position, DebugMoveSeconds).Eased(Ease.InSine);

    private void BindDebugButtons()
    {
        // Stored before the check below, so it is set even where the template has no debug panel.
        // Without a main camera it is the zero vector.
        CameraPos = Camera.Main?.SceneObject.Position ?? default;
        // The three button paths lie under this node, so they are registered only where it exists.
        if (transform.Find("SetMainShow/Debug") is null)
            return;

        RegistBtnAndClick("SetMainShow/Debug/Btn_Extend", _ => MoveCameraTo(new Vector3(59, 0.2f, 5.9f)));
        RegistBtnAndClick("SetMainShow/Debug/Btn_Extend01", _ => MoveCameraTo(new Vector3(150, 0.4f, 6.2f)));
        RegistBtnAndClick("SetMainShow/Debug/Btn_Extend02", _ => MoveCameraTo(CameraPos));
    }
}
