namespace Game;

public sealed partial class PlayerDataModule
{
    private const int MillisecondsPerMinute = 60_000;

    private IntCD? leaveSceneCD;
    private int levelSceneCDVal;

    /// <summary>A scene's income from its visitors, who pay nothing: the enclosures earn by themselves.</summary>
    public static BigInteger CurrScenePerMinCoin(bool isNeedMulBuff) => BigInteger.Zero;

    /// <inheritdoc cref="CurrScenePerMinCoin"/>
    public static BigInteger LeaveScenePerMinCoin(int sceneID, bool isNeedMulBuff) => BigInteger.Zero;

    /// <summary>What a scene earns in some time while the player is elsewhere.</summary>
    public static BigInteger GetLeaveSceneCoin(int sceneID, int milliseconds) =>
        LeaveScenePerMinCoin(sceneID, isNeedMulBuff: true) * milliseconds / MillisecondsPerMinute;

    /// <summary>Advances the timer that pays the scenes the player has left. The module's tick leaves it out.</summary>
    public void Tick_LeaveSceneCD(int deltaTimeMS)
    {
        if (leaveSceneCD is not null && PaymentTimer.Tick(leaveSceneCD, deltaTimeMS, out var elapsedMS))
            Tick_LeaveSceneCoin(elapsedMS);
    }

    public void Tick_LeaveSceneCoin(int deltaTimeMS)
    {
        var earnings = BroadcastLeaveSceneCoin.PreSend();
        foreach (var state in Zoo.scenePlayerDataMSS.sceneStates)
        {
            var wasEntered = state.enterCount > 0 || state.sceneId == GameConst.First_SceneID;
            if (!wasEntered || state.sceneId == currSceneID)
                continue;

            var coins = GetLeaveSceneCoin(state.sceneId, deltaTimeMS);
            if (coins <= 0)
                continue;

            Zoo.playerCoin.AddCoinByScene(state.sceneId, coins);
            earnings.AddSceneCoin(state.sceneId, coins);
            Data.leaveSceneCoinData.AddCoin(state.sceneId, coins);
        }

        if (earnings.sceneCoinDict.Count == 0)
            return;

        BroadcastLeaveSceneCoin.Send();
        MessageManager.GetInstance().Send(GameMessageDefine.BroadcastCoinOfPlayerDataMSSC);
        IsUpdataJudge_Coin();
    }
}
