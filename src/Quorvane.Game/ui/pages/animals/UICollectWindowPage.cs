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
        RegistAllCompent();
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

    /// <summary>Does nothing: all that the page shows follows from its page data.</summary>
    public void InitData()
    {
    }

    /// <summary>Runs at every show too, as the cameras belong to a scene that may have been reloaded.</summary>
    private void RegistAllCompent()
    {
        closeButton ??= RegistBtnAndClick("CloseButton", OnClickCloseButton);
        var cameras = Data.zooGameSceneData.camera!;
        animalShowCamera = cameras.Require<ShowAnimelCamera>("AnimalShowCamera");
        mainCamera = cameras.Child("main_camera");
        wordText = RegistCompent<Label>("WordText/WordBg/Scroll View/Viewport/Content");
        titleText = RegistCompent<Label>("TitleText");
    }

    private void InitCompent()
    {
        RegistAllCompent();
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
