/*
 * Swaps the main camera for a rotating one and turns on the fireworks while the page is shown, and
 * undoes both in Hide. OK, or the Wait routine in the player's place, leads to HideUI, which runs
 * two delays in a row: isHide removes the guide's hand, then Close closes the page, restores the
 * HUD buttons and moves the guide on. Both delays share pendingClose, so that Hide can cancel
 * whichever is running.
 */
namespace Game;

/// <summary>Celebrates a new enclosure: the camera circles it under fireworks until the player presses OK.</summary>
public sealed class UIBuildShowPage() : ZooPage(TemplatePath, UITickedMode.Update)
{
    public const string TemplatePath = "UITemplate/UIBuildShow";

    /// <summary>Seconds from the press of OK until the guide's hand goes; the page follows a moment later.</summary>
    private const float HandRemovalDelay = 0.2f;

    /// <summary>
    /// Null until the first showing, and fetched anew on each one.
    /// </summary>
    private SceneObject? rotationCamera;
    private SceneObject? mainCamera;
    private SceneObject BuildUpEffect = null!;
    private SceneObject effectNode = null!;
    private Tween? pendingClose;

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        GetTransTemplateAllTextShow(go);
        AddCompentInChildren<Button>("UIBg/UIShowGroup/OkButton");
        RegistBtnAndClick("UIBg/UIShowGroup/OkButton", _ => HideUI());
        effectNode = RegistNode("UIBg/UIShowGroup/OkButton/effectNode");
        // Created once and kept under the page; Celebrate only switches it on and off.
        BuildUpEffect = ResourceManager.GetInstance().InstantiateTemplate(Settings.BuildUpEffect);
        BuildUpEffect.SetParent(RegistNode("UIBg/Effect"));
    }

    public override void Active()
    {
        base.Active();
        PageMgr.CloseElsePage(name);

        // The page outlives the scene, and so its cameras.
        var cameras = Data.zooGameSceneData.camera;
        rotationCamera = cameras.Child("RotationCamera");
        mainCamera = cameras.Child("main_camera");
        // Has to follow the camera lookup, or it would switch the cameras of an earlier showing,
        // or none.
        Celebrate(true);

        effectNode.SetActive(Zoo.isNewGuide);
        UINewIdieGuidaPage.Complete(NewBieGuild.Step_14);
        HideHudButtons();
    }

    public override void Hide()
    {
        base.Hide();
        // Otherwise a delay still running would act on a page that is already hidden, and move the
        // guide on.
        pendingClose?.Kill();
        Celebrate(false);
        Announce(GameMessageDefine.RotateCameraState_No);
    }

    /// <summary>Presses OK for the player after some seconds.</summary>
    public IEnumerable<Wait> Wait(float seconds)
    {
        // Needs the full name, because inside this class the plain name Wait means this method.
        yield return Quorvane.Engine.Wait.Seconds(seconds);
        HideUI();
    }

    private static void ContinueGuide()
    {
        // Step_25 is tested first and only announced, along with its page. Otherwise Step_15 is
        // completed, and Step_16 is announced only if that call returns true.
        if (UINewIdieGuidaPage.IsAt(NewBieGuild.Step_25))
        {
            MessageInt.Send(GameMessageDefine.GuidaPageEvent_Step, (int)NewBieGuild.Step_25);
            PageMgr.ShowPage<UINewIdieGuidaPage>();
        }
        else if (UINewIdieGuidaPage.Complete(NewBieGuild.Step_15))
        {
            MessageInt.Send(GameMessageDefine.GuidaPageEvent_Step, (int)NewBieGuild.Step_16);
        }
    }

    private void Celebrate(bool isOn)
    {
        // The cameras may still be null if the page is hidden before it was ever shown.
        rotationCamera?.SetActive(isOn);
        mainCamera?.SetActive(!isOn);
        BuildUpEffect.SetActive(isOn);
    }

    private void HideUI()
    {
        // A null or finished delay lets the press through. Further presses during either delay are
        // ignored, so the page closes once.
        if (pendingClose is not { IsRunning: true })
            pendingClose = After(HandRemovalDelay, isHide);
    }

    private void isHide()
    {
        DestroyEffectChild(effectNode);
        // Replaces the finished first delay, so HideUI and Hide now see the second one.
        pendingClose = After(ShortWait, Close);
    }

    private void Close()
    {
        // The page goes first, since ContinueGuide may show the guide's page next.
        PageMgr.ClosePage(this);
        ShowHudButtons();
        ContinueGuide();
    }
}
