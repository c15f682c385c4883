namespace CrossRoadGame;

/// <summary>Counts the stage as won, and pays its diamonds on the way to the next stage or back to the zoo.</summary>
public sealed class UIGameVictoryPage() : CrossRoadPage("UITemplate/UIGameVictory")
{
    /// <summary>The reward, in diamonds.</summary>
    private const int coin = 10;

    private Button returnButton = null!;

    /// <summary>Leads to the next stage.</summary>
    private Button receiveButton = null!;

    private Label money_1_Text = null!;
    private Label money_2_Text = null!;
    private Label rewardGold_text = null!;
    private SceneObject tipsHand = null!;

    public override void Active()
    {
        base.Active();
        Bus.Send(GameMessageDefine.IncreaseCrossRoadStageID);

        // The first victory leads back to the zoo.
        SwitchButtonUnClickable(receiveButton, isClickable: !Saved.isFirst);
        OnGuideCrossRoad(tipsHand, isShown: Saved.isFirst);
        returnButton.Enabled = true;
        IninCompentData();
    }

    public override void Hide()
    {
        base.Hide();
        Bus.UnRegist(GameMessageDefine.BroadcastDiamondOfPlayerData, OnGetBroadcastDiamondOfPlayerData);
    }

    protected override void RegistAllCompent()
    {
        tipsHand = RegistNode("ButtonGroup/ReturnButton/TipsHand");
        returnButton = RegistBtnAndClick("ButtonGroup/ReturnButton", OnClickReturnButton);
        receiveButton = RegistBtnAndClick("ButtonGroup/ReceiveButton", OnClickReceiveButton);
        money_1_Text = RegistCompent<Label>("up/coinBg/Text");
        money_2_Text = RegistCompent<Label>("up/diamondBg/Text");
        rewardGold_text = RegistCompent<Label>("Reward/RewardGold/Text");
    }

    private static void OnGetBroadcastDiamondOfPlayerData(Message msg) => ReturnToZoo();

    private void IninCompentData()
    {
        money_1_Text.Text = playerData.playerZoo.playerCoin.GetCoinByScene(GameConst.First_SceneID)!.coinShow;
        money_2_Text.ShowNumber(0);
        rewardGold_text.ShowNumber(coin);
    }

    private void SendCrossRoadAward()
    {
        returnButton.Enabled = receiveButton.Enabled = false;
        SetValueOfPlayerData.Send(GameMessageDefine.SetDiamondOfPlayerData, coin, 0, 0);
        Saved.isFirst = false;
    }

    /// <summary>The stage's own modules book the diamonds, so it is unloaded only once they have answered.</summary>
    private void OnClickReturnButton(string buttonName)
    {
        SendCrossRoadAward();
        Bus.Regist(GameMessageDefine.BroadcastDiamondOfPlayerData, OnGetBroadcastDiamondOfPlayerData);
    }

    private void OnClickReceiveButton(string buttonName)
    {
        if (!CrossRoadStageManager.CheckStamina())
            return;

        SendCrossRoadAward();
        SwitchToStage(CrossRoadStageManager.NextStage);
    }
}
