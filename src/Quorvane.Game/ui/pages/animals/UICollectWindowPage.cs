namespace Game;

/// <summary>An animal's name and description around its turning model. Its page data is the animal's key.</summary>
public sealed class UICollectWindowPage() : ZooPage("uitemplate/UICollectWindow", layer: UIType.PopUp)
{
    public Button closeButton = null!;
    public ShowAnimelCamera animalShowCamera = null!;
    public SceneObject mainCamera = null!;
    public Label wordText = null!;
    public Label titleText = null!;

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        GetTransTemplateAllTextShow(go);
        closeButton = RegistBtnAndClick("CloseButton", OnClickCloseButton);
        wordText = RegistCompent<Label>("WordText/WordBg/Scroll View/Viewport/Content");
        titleText = RegistCompent<Label>("TitleText");
    }

    public override void Active()
    {
        base.Active();
        InitCompent();
    }

    /// <summary>The back key comes here without passing the close button.</summary>
    public override void Hide()
    {
        base.Hide();
        EndPreview();
    }

    private void InitCompent()
    {
        // The cameras belong to the scene, which may have been reloaded since the last show.
        var cameras = Data.zooGameSceneData.camera!;
        animalShowCamera = cameras.Require<ShowAnimelCamera>("AnimalShowCamera");
        mainCamera = cameras.Child("main_camera");
        mainCamera.SetActive(true);

        var animal = animalupConfig.Row($"{m_data}");
        titleText.ShowText(animal.nametranslate);
        wordText.ShowText(animal.desctranslate);
        animalShowCamera.Present(resourceConfig.Row(animal.resourceload));
    }

    private void EndPreview()
    {
        mainCamera.SetActive(true);
        animalShowCamera.Dismiss();
    }

    private void OnClickCloseButton(string buttonName)
    {
        EndPreview();
        After(ShortWait, Hide);
    }
}
