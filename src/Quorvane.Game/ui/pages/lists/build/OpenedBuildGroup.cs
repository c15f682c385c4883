/*
 * Fills the opened half of a build list cell and turns taps and holds into requests to raise the
 * enclosure's level or stage. Draw writes the values from the config row and the player's record,
 * sets both buttons by what the player can afford, and then lets the guide override them. It also
 * stores the enclosure's id, which the button handlers read when they run. Holds are throttled
 * through a flag on the page, which is cleared when a level is granted or the button is released.
 */
namespace Game;

/// <summary>An opened enclosure in the build list: its income, its level-up and its stage-up.</summary>
internal sealed class OpenedBuildGroup
{
    private readonly UINewIdleBuildPage page;
    private readonly Image animalIcon;
    private readonly Label enclosureName;
    private readonly Label income;
    private readonly Image levelIcon;
    private readonly Label levelTitle;
    private readonly Label level;
    private readonly Label levelGain;
    private readonly RowButton levelButton;
    private readonly Label stage;
    private readonly Label stageCaption;
    private readonly Label stageGain;
    private readonly RowButton stageButton;
    private int littleZooID;

    public OpenedBuildGroup(UINewIdleBuildPage page, SceneObject node)
    {
        this.page = page;
        Node = node;
        var blocks = node.Child("ParameterGroup/Parameter");
        animalIcon = blocks.Require<Image>("Parameter_1/Icon");
        enclosureName = blocks.Require<Label>("Parameter_1/Text_1");
        income = blocks.Require<Label>("Parameter_1/Text_2");

        levelIcon = blocks.Require<Image>("Parameter_2/Icon");
        levelTitle = blocks.Require<Label>("Parameter_2/Text_1");
        level = blocks.Require<Label>("Parameter_2/Level/LvText");
        levelGain = blocks.Require<Label>("Parameter_2/Text_3");
        levelButton = new RowButton(blocks.Child("Parameter_2/Button"), "NeedGoldNum", TapLevelUp);

        stage = blocks.Require<Label>("Parameter_3/Level/LvText");
        stageCaption = blocks.Require<Label>("Parameter_3/Text_2");
        stageGain = blocks.Require<Label>("Parameter_3/Text_3");
        stageButton = new RowButton(blocks.Child("Parameter_3/Button"), "NeedGoldNum", TapStageUp);

        levelIcon.SceneObject.SetActive(true);
        // The hold sits on the same node as the tap handler but takes another path: it goes
        // through the page, which lets one unanswered request through at a time, while a tap sends
        // its request directly.
        var hold = levelButton.Node.GetOrAdd<RepeatButton>();
        hold.onPress = HoldLevelUp;

        // A refused request is never answered, and must not hold up the next hold.
        hold.onRelease = () => page.IsLongOnClick = false;
    }

    public SceneObject Node { get; }

    private static PlayerZoo Zoo => PlayerZoo.Current;

    public void Draw(EnclosureEntry entry, PenguinLittleZooModuleData record)
    {
        littleZooID = entry.ID;
        animalIcon.ShowAnimal(entry.Cell.NormalAnimal);
        enclosureName.ShowText(entry.Cell.buildname);
        var coinsPerCycle = InComeModule.CalcPerTimeLittleZooIncomeCoin(record, 0);
        income.ShowText("Ui_Text_188", VantorBigInt.ToDisplay(coinsPerCycle), entry.Cell.goldgettime);
        DrawLevel(entry.Cell, record);
        DrawStage(entry.Cell, record);
        // Comes last because DrawLevel and DrawStage call Offer, which resets the highlights and
        // the clickable state.
        if (Zoo.isNewGuide)
            FollowGuide(entry.Index, record);
    }

    private void DrawLevel(buildupCell cell, PenguinLittleZooModuleData record)
    {
        levelIcon.ShowAnimal(cell.ReserveAnimal);
        levelTitle.ShowLevelUpTitle(cell);
        level.ShowNumber(record.level);
        levelGain.ShowLevelGain(record);
        var price = PlayerDataModule.GetUpgradeLittleZooLevelCoin(record);
        // At lvmax the button is blocked whatever the coins, but the price stays on it.
        levelButton.Offer(price, record.level < cell.lvmax && Zoo.Coins.coinBigInt >= price);
    }

    private void DrawStage(buildupCell cell, PenguinLittleZooModuleData record)
    {
        var hasStage = record.stage > 0;
        stage.ShowNumber(record.stage);
        stageCaption.ShowText(hasStage ? "Ui_Text_139" : "Ui_Text_186");
        stageGain.SceneObject.SetActive(hasStage);
        // A coefficient of 0.5 is shown as +50%, with a decimal point in any culture. The row is
        // also read for stage 0, where the label is hidden.
        stageGain.Text = FormattableString.Invariant($"+{stagecoefficientConfig.Row(record.stage).coefficient * 100}%");
        var price = PlayerDataModule.GetUpgradeLittleZooStageCoin(record);
        // Stages are paid for in hearts, while levels are paid for in coins.
        stageButton.Offer(price, record.stage < cell.stagelvmax && Zoo.Hearts.coinBigInt >= price);
    }

    private void FollowGuide(int index, PenguinLittleZooModuleData record)
    {
        // Guild_Step is the page's copy, so the target survives redraws after the guide itself has
        // moved on. It ends when the record changes: at LevelGoal for the level, and at the first
        // stage for the stage. The level target does not depend on the index, but the stage target
        // is tied to the first row.
        var wantsLevel = page.Guild_Step == NewBieGuild.Step_6 && record.level < UINewIdieGuidaPage.LevelGoal;
        var wantsStage = page.Guild_Step == NewBieGuild.Step_23 && index == 0 && record.stage == 0;
        // Both calls are made whatever the result, because passing false is what blocks the button
        // that the guide does not point at.
        levelButton.Guide(wantsLevel);
        stageButton.Guide(wantsStage);
        if (wantsLevel || wantsStage)
            UINewIdieGuidaPage.Complete(page.Guild_Step);
    }

    private void TapLevelUp()
    {
        PlayerRequests.LevelUp(littleZooID);
        PageMgr.PlayButtonSound();
    }

    private void HoldLevelUp()
    {
        // The guide is followed by single taps, so holding the button does nothing while it runs.
        if (Zoo.isNewGuide)
            return;

        // The page ignores the call while an earlier request is unanswered, but the sound below is
        // played either way.
        page.OnLongPressButton_New(littleZooID);
        PageMgr.PlayButtonSound();
    }

    private void TapStageUp()
    {
        PlayerRequests.StageUp(littleZooID);
        PageMgr.PlayButtonSound();
    }
}
