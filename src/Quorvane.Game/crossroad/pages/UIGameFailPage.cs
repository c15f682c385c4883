/*
 * Shows the result of a lost stage, with the player's coins and a reward of zero. While the page
 * is active it listens for coin broadcasts and redraws the amount; Active and Hide pair the
 * registration. Both ways out unload the stage: one goes back to the zoo, the other loads the same
 * stage again if there is stamina for it.
 */
namespace CrossRoadGame;

/// <summary>Offers another try or the way back, after a car has hit the team.</summary>
public sealed class UIGameFailPage() : CrossRoadPage("UITemplate/UIGameFail")
{
    private Button returnButton = null!;
    private Label money_1_Text = null!;
    private Label money_2_Text = null!;
    private Label rewardGold_text = null!;
    private SceneObject tipsHand = null!;

    public override void Active()
    {
        base.Active();
        Bus.Regist(GameMessageDefine.BroadcastCoinOfPlayerDataMSSC, OnGetBroadcastCoinOfPlayerDataMSSC);
        IninCompentData();
        PageMgr.ClosePage<UIGameVictoryPage>();

        // Whoever has never won must try again, for as long as they can.
        var mustTryAgain = Saved.isFirst && CrossRoadStageManager.HasStamina;
        // With no stamina left the other button cannot start a stage, so locking this one as well
        // would leave the player no way out.
        SwitchButtonUnClickable(returnButton, isClickable: !mustTryAgain);
        OnGuideCrossRoad(tipsHand, isShown: mustTryAgain);
    }

    public override void Hide()
    {
        base.Hide();
        Bus.UnRegist(GameMessageDefine.BroadcastCoinOfPlayerDataMSSC, OnGetBroadcastCoinOfPlayerDataMSSC);
    }

    protected override void RegistAllCompent()
    {
        tipsHand = RegistNode("ButtonGroup/AgainButton/Button/TipsHand");
        returnButton = RegistBtnAndClick("ButtonGroup/ReturnButton/Button", OnClickReturnButton);
        RegistBtnAndClick("ButtonGroup/AgainButton/Button", OnClickAgainButton);
        money_1_Text = RegistCompent<Label>("MoneyGroup/Money_1/Text");
        money_2_Text = RegistCompent<Label>("MoneyGroup/Money_2/Text");
        rewardGold_text = RegistCompent<Label>("Reward/RewardGold/Text");
    }

    private static void OnClickReturnButton(string buttonName) => ReturnToZoo();

    /// <summary>
    /// Without stamina the page simply stays open.
    /// </summary>
    private static void OnClickAgainButton(string buttonName)
    {
        // StagePlayed is read before the switch unloads the stage.
        if (CrossRoadStageManager.CheckStamina())
            SwitchToStage(StagePlayed);
    }

    private void IninCompentData()
    {
        DrawCoins();
        money_2_Text.ShowNumber(0);
        // A lost stage pays nothing.
        rewardGold_text.ShowNumber(0);
    }

    private void OnGetBroadcastCoinOfPlayerDataMSSC(Message msg) => DrawCoins();

    /// <summary>
    /// Takes the ready-made display text, so no number is formatted here.
    /// </summary>
    private void DrawCoins() => money_1_Text.Text = playerData.playerZoo.Coins.coinShow;
}
