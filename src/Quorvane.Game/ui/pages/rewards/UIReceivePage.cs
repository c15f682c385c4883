/// <summary>Presents a new animal through the preview camera. Its page data is the resource id of the model.</summary>
public sealed class UIReceivePage() : ZooPage(TemplatePath)
{
    public const string TemplatePath = "uitemplate/UIReceive";

    public Button closeButton = null!;
    public Label earningsText = null!;
    public Label goldText = null!;
    public Label starText = null!;
    public Label diamondText = null!;
    public Image Money_1_GoldIcon = null!;

    /// <summary>The glow: the particle emitters on and below this node.</summary>
    public SceneObject particleSystem = null!;

    /// <summary>Holds the guide's hand on the close button.</summary>
    public SceneObject effectNode = null!;

    public ShowAnimelCamera animalShowCamera = null!;
    public SceneObject mainCamera = null!;

    private bool isClosing;

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        closeButton = RegistBtnAndClick("ReceiveBg/CloseButton", CloseButtonHideUI);
        effectNode = RegistNode("ReceiveBg/CloseButton/effectNode");
        earningsText = RegistCompent<Label>("ReceiveBg/MoneyGroup/Money_1/MText");
        goldText = RegistCompent<Label>("ReceiveBg/MoneyGroup/Money_1/Text");
        Money_1_GoldIcon = RegistCompent<Image>("ReceiveBg/MoneyGroup/Money_1/GoldIcon");
        starText = RegistCompent<Label>("ReceiveBg/MoneyGroup/Money_2/Text");
        diamondText = RegistCompent<Label>("ReceiveBg/MoneyGroup/Money_3/Text");
        particleSystem = RegistNode("ReceiveBg/Fx_Glow");
        GetTransTemplateAllTextShow(transform, includeInactive: false);

        // The page opens before the new animal has reached the income caches, hence the last message.
        Listen(
            _ => DrawCounters(),
            GameMessageDefine.BroadcastCoinOfPlayerDataMSSC,
            GameMessageDefine.BroadcastDiamondOfPlayerData,
            GameMessageDefine.BroadcastStarOfPlayerData,
            GameMessageDefine.BroadcastCalcLittleZooIncome);
    }

    public override void Active()
    {
        base.Active();
        PageMgr.CloseElsePage(name);
        isClosing = false;
        RegistAnimalCompent();
        effectNode.SetActive(Zoo.isNewGuide);
        UINewIdieGuidaPage.Complete(NewBieGuild.Step_8);
        UINewIdieGuidaPage.Complete(NewBieGuild.Step_17);

        // Last, so that a missing model leaves a page that can be closed and a guide that goes on.
        InitComment();
    }

    public override void Hide()
    {
        base.Hide();
        EndPreview();
        Announce(GameMessageDefine.RotateCameraState_No);
    }

    /// <summary>The cameras belong to the scene, which may have been reloaded since the last show.</summary>
    private void RegistAnimalCompent()
    {
        var cameras = Data.zooGameSceneData.camera!;
        animalShowCamera = cameras.Require<ShowAnimelCamera>("AnimalShowCamera");
        mainCamera = cameras.Child("main_camera");
    }

    private void InitComment()
    {
        mainCamera.SetActive(true);
        DrawCounters();
        Money_1_GoldIcon.ShowSprite(SceneCurrency.IconPath);
        foreach (var emitter in particleSystem.GetAllBelow<ParticleEmitter>())
            emitter.Play();
        animalShowCamera.Present(resourceConfig.Row($"{m_data}"));
    }

    private void DrawCounters()
    {
        if (!IsOnDuty)
            return;

        goldText.Text = Zoo.Coins.coinShow;
        earningsText.Text = VantorBigInt.ToDisplay(CoinsPerMinute) + PageDisplay.Localize("Ui_Text_67");
        starText.ShowNumber(Zoo.star);
        diamondText.ShowNumber(Zoo.diamond);
    }

    private void EndPreview()
    {
        mainCamera.SetActive(true);
        animalShowCamera.Dismiss();
    }

    private void CloseButtonHideUI(string buttonName)
    {
        if (isClosing)
            return;

        isClosing = true;
        EndPreview();
        After(ShortWait, Close);
    }

    private void Close()
    {
        PageMgr.ClosePage(this);
        if (!Zoo.isNewGuide)
        {
            ShowHudButtons();
            return;
        }

        UINewIdieGuidaPage.Complete(NewBieGuild.Step_9);
        UINewIdieGuidaPage.Complete(NewBieGuild.Step_18);
        PageMgr.ShowPage<UINewIdieGuidaPage>();
    }
}
