using System.Globalization;

namespace Game;

/// <summary>Offers to open a closed enclosure, with its price and what it will earn. Its data is the enclosure id.</summary>
public sealed class UIBuildOpenPage : UIPage
{
    private int littleZooID;
    private BigInteger needCoin;
    private Button advertPalyButton = null!;
    private Label needNumText = null!;
    private Label rewardText = null!;
    private Image touristIcon = null!;
    private Image rewardIcon = null!;
    private SceneObject effectNode = null!;

    public UIBuildOpenPage()
        : base(UIType.Fixed, UIMode.DoNothing, UICollider.None) => uiPath = "uitemplate/UIBuildOpen";

    private bool IsAffordable => needCoin <= PlayerZoo.Current.Coins.coinBigInt;

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        AddCompentInChildren<Button>("UpButtonGroup/CloseButton");
        RegistBtnAndClick("UpButtonGroup/CloseButton", IsHide);
        AddCompentInChildren<Button>("UpButtonGroup/AdvertPalyButton");
        advertPalyButton = RegistBtnAndClick("UpButtonGroup/AdvertPalyButton", OnClickAddLittleZoo);
        needNumText = RegistCompent<Label>("UpButtonGroup/AdvertPalyButton/NeedNumText");
        effectNode = RegistNode("UpButtonGroup/AdvertPalyButton/effectNode");
        rewardText = RegistCompent<Label>("UpButtonGroup/SceneObject/RewardText");
        rewardIcon = RegistCompent<Image>("UpButtonGroup/SceneObject/RewardIcon");
        touristIcon = RegistCompent<Image>("UpButtonGroup/TouristIcon");
        GetTransTemplateAllTextShow(go);
    }

    public override void Active()
    {
        base.Active();
        PageMgr.CloseElsePage(name);
        littleZooID = int.Parse(m_data?.ToString() ?? "", CultureInfo.InvariantCulture);
        needCoin = LittleZooModule.AddNewPenguinLittleZooCoin(littleZooID);
        InitCompent();
    }

    private void InitCompent()
    {
        needNumText.Text = VantorBigInt.ToDisplay(needCoin);
        SwitchButtonUnClickable(advertPalyButton, IsAffordable);
        var perMinute = LittleZooModule.GetlittleZooShowExpenditure(littleZooID, 1);
        rewardText.Text = VantorBigInt.ToDisplay(perMinute) + GetL10NString("Ui_Text_67");
        touristIcon.Sprite = ResourceManager.LoadSpriteFromTemplate(buildupConfig.Row(littleZooID).icon);
        rewardIcon.Sprite = ResourceManager.LoadSpriteFromTemplate(SceneCurrency.IconPath);
        effectNode.SetActive(PlayerZoo.Current.isNewGuide);
    }

    private void IsHide(string buttonName)
    {
        if (!PlayerZoo.Current.isNewGuide)
            Close();
    }

    private void OnClickAddLittleZoo(string buttonName)
    {
        var record = PlayerZoo.Current.GetPenguinLittleZooModuleData(littleZooID);
        if (!IsAffordable || record.level != GameConst.UnOpenLittleZooLevel)
            return;
        OpenNewLittleZoo.Send(littleZooID);
        SoundManager.GetInstance().PlaySound(globalConfig.getInstace().BuildOpenMusic);
        Close();
    }

    private void Close()
    {
        PageMgr.ClosePage(this);
        ShowHudButtons();
    }
}
