/// <summary>
/// The dialog that leads a new player through the first minutes. It closes whenever the player has something to do;
/// the page or widget concerned then advances the step and shows it again.
/// </summary>
public sealed partial class UINewIdieGuidaPage() : ZooPage("uitemplate/UIGuide", UITickedMode.Update)
{
    /// <summary>The level to which the player is asked to raise the first enclosure.</summary>
    public const int LevelGoal = 5;

    private const float FadeSeconds = 1.5f;
    private const float FadePerFrame = 0.01f;

    /// <summary>Only grows. While a text is shown it already stands at the step after that text.</summary>
    public NewBieGuild newBieGuild_step = NewBieGuild.Step_1;

    public Button dialogBoxButton = null!;
    public Button uibg = null!;
    public Label dialogText = null!;
    public Label npcNameText = null!;
    public ZooCamera zooCamera = null!;
    public TapGesture tapRecognizer = null!;
    public PinchGesture pinchRecognizer = null!;

    private Image fade = null!;

    /// <summary>The page while the guide runs, otherwise null.</summary>
    public static UINewIdieGuidaPage? Running => Zoo.isNewGuide ? PageMgr.GetPage<UINewIdieGuidaPage>() : null;

    public static bool IsAt(NewBieGuild step) => Running?.newBieGuild_step == step;

    /// <summary>Moves a guide that is waiting at this step on to the next, and tells whether it was.</summary>
    public static bool Complete(NewBieGuild step)
    {
        if (Running is not { } guide || guide.newBieGuild_step != step)
            return false;

        guide.Advance();
        return true;
    }

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        uibg = RegistCompent<Button>("SceneObject/UiBg");
        dialogBoxButton = RegistCompent<Button>("SceneObject/UiBg/MainMesh/GuideGroup");
        dialogText = RegistCompent<Label>("SceneObject/UiBg/MainMesh/GuideGroup/GuideText");
        npcNameText = RegistCompent<Label>("SceneObject/UiBg/MainMesh/GuideGroup/NpcNameBg/NpcNameText");
        fade = RegistCompent<Image>("Image");
        uibg.Clicked += OnClickDialogBoxButton;
        dialogBoxButton.Clicked += OnClickDialogBoxButton;
        npcNameText.ShowText("Guide_Text_1");
        GetTransTemplateAllTextShow(transform, includeInactive: false);

        var mainCamera = Data.zooGameSceneData.camera!.Child("main_camera");
        zooCamera = mainCamera.Require<ZooCamera>();
        tapRecognizer = mainCamera.Require<TapGesture>();
        pinchRecognizer = mainCamera.Require<PinchGesture>();
        EnableCameraControl(false);
        SetMoveCamera(EnclosureNode("1001"), 0.1f);
    }

    public override void Active()
    {
        base.Active();
        PageMgr.CloseElsePage(name);
        HideHudButtons();
        dialogBoxButton.Enabled = uibg.Enabled = true;
        SetInItCompent();
    }

    /// <summary>Also puts the camera home; a move that is under way overrides this on its next frame.</summary>
    public override void Hide()
    {
        zooCamera.dragMoveTo = zooCamera.SceneObject.Position = zooCamera.editorInitPos;
        base.Hide();
    }

    /// <summary>Records and reports a later step without running it. An earlier one is ignored.</summary>
    public void GamePoint_GuidaStep(NewBieGuild step)
    {
        if (step <= newBieGuild_step)
            return;

        newBieGuild_step = step;
        PageAnalytics.GuideStep(step);
    }

    public void SetMoveCamera01(SceneObject target, float seconds) => SetMoveCamera(target, seconds);

    private static SceneObject EnclosureNode(string name) => Data.zooGameSceneData.littleZooParentNode!.Child(name);

    private void OnClickDialogBoxButton() => SetInItCompent();

    private void EnableCameraControl(bool isEnabled) =>
        zooCamera.Enabled = tapRecognizer.Enabled = pinchRecognizer.Enabled = isEnabled;

    private void RecoverCamera()
    {
        EnableCameraControl(true);
        TraceCamera.GetInstance().FinishTrace();
        uibg.SceneObject.SetActive(false);
    }

    /// <summary>Fades to black, then hands the zoo over to the player.</summary>
    private void ChangeImage() => Tween.After(FadeSeconds, HandOverZoo)
        .OnUpdate(() => fade.Color = Color.Black.WithAlpha(MathF.Min(fade.Alpha + FadePerFrame, 1)));

    private void HandOverZoo()
    {
        // A popup opened during the fade has closed this page, and will bring the HUD's buttons back itself.
        if (!isActive())
            return;

        PageMgr.ClosePage(this);
        ShowHudButtons();
    }
}
