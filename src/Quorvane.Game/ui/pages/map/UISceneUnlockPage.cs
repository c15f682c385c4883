/*
 * Shows the name, multiplier and currency icon of a scene that has just been unlocked. Awake binds
 * the controls once, and Active fills them from the page data on each showing. Confirming records
 * the scene as seen, redraws the map page and closes this one, upon which the map's close listener
 * tries to enter the scene.
 */
using System.Globalization;

namespace Game;

/// <summary>Announces a newly unlocked scene, whose id is its page data. Confirming marks the scene as seen.</summary>
public sealed class UISceneUnlockPage() : ZooPage("uitemplate/UISceneOpen", UITickedMode.Update, UIType.PopUp)
{
    private const string multipleFmtStr = "X{0}";

    public Label tipsText = null!;
    public Label multipleText = null!;
    public Label sceneNameText = null!;
    public Button confirmButton = null!;
    public Image goldIcon = null!;

    public sceneConfig sceneConfig => sceneConfig.getInstace();

    public WorldMapModel mapModel => WorldMapModel.GetInstance();

    /// <summary>
    /// Unboxes the page data, so ShowPage has to be given an int; null or another type throws.
    /// </summary>
    private int SceneId => (int)m_data!;

    public override void Awake(SceneObject go)
    {
        const string Card = "ReceiveBg/SortCanvas/";
        base.Awake(go);
        GetTransTemplateAllTextShow(go);
        tipsText = RegistCompent<Label>(Card + "TipsText");
        multipleText = RegistCompent<Label>(Card + "NumText");
        sceneNameText = RegistCompent<Label>(Card + "NameText");
        goldIcon = RegistCompent<Image>(Card + "GoldIcon");
        confirmButton = RegistBtnAndClick(Card + "CloseButton", _ => OnConfirmButtonClick());
    }

    public override void Active()
    {
        base.Active();
        var row = sceneConfig.Row(SceneId);
        // A doublenum of 2 reads "X2".
        multipleText.Text = string.Format(CultureInfo.InvariantCulture, multipleFmtStr, row.doublenum);
        sceneNameText.ShowSceneName(row);
        goldIcon.ShowSprite(SceneCurrency.Of(SceneId).bigmoneyicon);
    }

    public override void Tick(int deltaTimeMS) => SetAndroidQuit();

    private void OnConfirmButtonClick()
    {
        // Has to come before the redraw and the closing, since both the map's pieces and its close
        // listener read whether the scene has been seen.
        mapModel.BrowseScene(SceneId);
        // If there is no map page, the scene is still marked and this page still closes.
        PageMgr.GetPage<UIMapPage>()?.UpdatePieceStatesDisplay();
        PageMgr.ClosePage(this);
    }
}
