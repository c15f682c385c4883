public sealed partial class UINewIdleUIMainPage
{
    // Seconds between two level-ups: every one shortens the gap, until the button is released.
    private const float FirstInterval = 0.2f;
    private const float IntervalStep = 0.01f;
    private const float ShortestInterval = 0.02f;

    public Image LvUpGroup_IconBG = null!;
    public Label LvUpGroup_Text_1 = null!;
    public Label LvUpGroup_Text_3 = null!;
    public Label LvUpGroup_LvText = null!;
    public Button LvUpButton = null!;
    public Label LvUpButton_Text_2 = null!;
    public SceneObject LvUpButton_TipsRed = null!;

    /// <summary>The enclosure whose next level is the cheapest.</summary>
    public int Upgrade_littleZooID;

    /// <summary>Whether that level can be paid.</summary>
    public bool Upgrade_IsBool;

    /// <summary>The game time of the last accepted level-up.</summary>
    public float oldTim;

    /// <summary>
    /// Shrinks while the button is held and returns to FirstInterval on release.
    /// </summary>
    public float interval = FirstInterval;

    /// <summary>
    /// Kept between redraws and refilled by GetUpgradeLittleZooLevelList. The first entry is taken
    /// as the cheapest, so the list must not be empty.
    /// </summary>
    private readonly List<UpgradeLittleZooCoin> levelUpsByPrice = [];

    private void BindQuickLevelUp()
    {
        const string Group = "SetMainShow/LowerButtonGroup/LvUpGroup/";
        LvUpGroup_IconBG = RegistCompent<Image>(Group + "IconBg");
        LvUpGroup_Text_1 = RegistCompent<Label>(Group + "Text_1");
        LvUpGroup_Text_3 = RegistCompent<Label>(Group + "Text_3");
        LvUpGroup_LvText = RegistCompent<Label>(Group + "LvText");
        LvUpButton = RegistBtnAndClick(Group + "LvUpButton", _ => PressLevelUp());
        LvUpButton_Text_2 = RegistCompent<Label>(Group + "LvUpButton/Text_2");
        LvUpButton_TipsRed = RegistNode(Group + "LvUpButton/TipsRed");

        // A tap and a hold both end in PressLevelUp, whose time check keeps one touch from
        // counting twice within the interval.
        var hold = LvUpButton.SceneObject.Add<RepeatButton>();
        hold.onPress = HoldLevelUp;
        hold.onRelease = () => interval = FirstInterval;
    }

    private void DrawQuickLevelUp()
    {
        Upgrade_IsBool = PlayerDataModule.GetUpgradeLittleZooLevelList(levelUpsByPrice);
        var cheapest = levelUpsByPrice[0];
        Upgrade_littleZooID = cheapest.littleZooID;
        var cell = buildupConfig.Row(Upgrade_littleZooID);
        var enclosure = Zoo.GetPenguinLittleZooModuleData(Upgrade_littleZooID);

        LvUpGroup_IconBG.ShowAnimal(cell.ReserveAnimal);
        LvUpGroup_Text_1.ShowLevelUpTitle(cell);
        LvUpGroup_LvText.ShowNumber(enclosure.level);
        LvUpGroup_Text_3.ShowLevelGain(enclosure);
        LvUpButton_Text_2.ShowAmount(cheapest.coin);
        LvUpButton_TipsRed.SetActive(Upgrade_IsBool);
        SwitchButtonUnClickable(LvUpButton, Upgrade_IsBool);
        // Overrides the switch above: during the guide the button works at Step_5 alone.
        // PressLevelUp still checks that the level can be paid.
        if (Zoo.isNewGuide)
            LvUpButton.Enabled = UINewIdieGuidaPage.IsAt(NewBieGuild.Step_5);
    }

    private void HoldLevelUp()
    {
        // During the guide holding has no effect, so each level takes a tap of its own.
        if (!Zoo.isNewGuide)
            PressLevelUp();
    }

    private void PressLevelUp()
    {
        PageMgr.PlayButtonSound();
        var now = GameTime.Elapsed;
        // With an interval of 0.2 and a level-up at 10.0, a press at 10.15 is refused and one at
        // 10.25 passes. The sound above plays for both.
        if (now - oldTim <= interval || !Upgrade_IsBool)
            return;

        BtnScaleAnim(LvUpButton.SceneObject);
        oldTim = now;
        // Successive gaps are 0.2, 0.19, 0.18 and so on. The test comes before the subtraction, so
        // the last one can end slightly below ShortestInterval.
        if (interval >= ShortestInterval)
            interval -= IntervalStep;
        // Upgrade_littleZooID and Upgrade_IsBool keep their values until the next redraw, which
        // the coin broadcast asks for.
        PlayerRequests.LevelUp(Upgrade_littleZooID);
    }
}
