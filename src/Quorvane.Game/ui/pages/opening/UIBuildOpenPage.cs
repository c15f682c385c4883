/*
 * Offers an enclosure for sale. Active closes the other pages, takes the id from the page data and
 * caches the price; InitCompent then fills in the texts and icons. Coin messages only refresh the
 * state of the buy button, and the press itself checks the money and the level again before it
 * sends the request to open. Both ways out go through Close, which brings the HUD buttons back.
 */
using System.Globalization;

namespace Game;

/// <summary>Offers to open an enclosure, with its price and what it will earn. Its data is the id.</summary>
public sealed class UIBuildOpenPage() : ZooPage("uitemplate/UIBuildOpen")
{
    private int littleZooID;
    /// <summary>
    /// Worked out once per showing, in InitData, and compared with the live coin balance from then
    /// on.
    /// </summary>
    private BigInteger needCoin;
    private Button advertPalyButton = null!;
    private Label needNumText = null!;
    private Label rewardText = null!;
    private Image touristIcon = null!;
    private Image rewardIcon = null!;
    private SceneObject effectNode = null!;

    /// <summary>
    /// Having exactly the price is enough: 100 coins pay for a price of 100.
    /// </summary>
    private bool IsAffordable => needCoin <= Zoo.Coins.coinBigInt;

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        // The Button is added first, so that there is one for the click to be registered on.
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
        Listen(OnCoinsChanged, GameMessageDefine.BroadcastCoinOfPlayerDataMSSC);
    }

    public override void Active()
    {
        base.Active();
        PageMgr.CloseElsePage(name);
        InitData();
    }

    private void InitData()
    {
        // Parsing by way of text accepts the number 7 as well as the text "7"; data that is not a
        // whole number throws.
        littleZooID = int.Parse(m_data?.ToString() ?? "", CultureInfo.InvariantCulture);
        // Needs the id from the step before, and has to precede InitCompent, which shows the price
        // and compares it with the balance.
        needCoin = LittleZooModule.AddNewPenguinLittleZooCoin(littleZooID);
        InitCompent();
    }

    private void InitCompent()
    {
        needNumText.ShowAmount(needCoin);
        SwitchButtonUnClickable(advertPalyButton, IsAffordable);
        var perMinute = LittleZooModule.GetlittleZooShowExpenditure(littleZooID, 1);
        rewardText.Text = VantorBigInt.ToDisplay(perMinute) + GetL10NString("Ui_Text_67");
        touristIcon.ShowSprite(buildupConfig.Row(littleZooID).icon);
        rewardIcon.ShowSprite(SceneCurrency.IconPath);
        effectNode.SetActive(Zoo.isNewGuide);
    }

    private void OnCoinsChanged(Message message)
    {
        // The subscription is made once in Awake, so messages can also come while the page is not
        // on duty, and are then ignored.
        if (IsOnDuty)
            SwitchButtonUnClickable(advertPalyButton, IsAffordable);
    }

    private void IsHide(string buttonName)
    {
        // During the new player's guide the close button does nothing, which leaves buying as this
        // page's own way out.
        if (!Zoo.isNewGuide)
            Close();
    }

    private void OnClickAddLittleZoo(string buttonName)
    {
        var record = Zoo.GetPenguinLittleZooModuleData(littleZooID);
        // The button's state may be out of date by the time of the press. The level check keeps an
        // enclosure that is already open from being opened again.
        if (!IsAffordable || record.level != GameConst.UnOpenLittleZooLevel)
            return;
        OpenNewLittleZoo.Send(littleZooID);
        SoundManager.GetInstance().PlaySound(Settings.BuildOpenMusic);
        Close();
    }

    private void Close()
    {
        PageMgr.ClosePage(this);
        ShowHudButtons();
    }
}
