/// <summary>Shown while a rewarded video is waited for.</summary>
public sealed class UIWaitAd : UIPage
{
    public Label _text = null!;
    public SceneObject bgGo = null!;

    public UIWaitAd()
        : base(UIType.PopUp, UIMode.DoNothing, UICollider.None, UITickedMode.None) => uiPath = "uitemplate/UIWaitAd";

    /// <summary>True while the page is shown; further videos are refused meanwhile.</summary>
    public static bool isWaitLoadingAd => PageMgr.GetPage<UIWaitAd>()?.isActive() == true;

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        bgGo = RegistNode("bg");
        _text = RegistCompent<Label>("titleText");
        _text.SceneObject.SetActive(false);
    }

    public override void Refresh() => bgGo.SetActive(true);

    /// <summary>Gives up the wait and tells the player so.</summary>
    public void HideAndShowText()
    {
        Hide();
        PromptText.CreatePromptText("AD_Fail");
    }
}
