/*
 * Pays zoo income from a repeating timer that starts in Init and stops in Release. Tick advances
 * it without asking CouldRun, so payment does not wait for Run.
 */
namespace Game;

/// <summary>Credits the zoo's income every few seconds while the player is in the mini game.</summary>
public sealed class CrossRoadLeaveZooCoinModule(int orderID) : GameModule(orderID)
{
    private IntCD? CD;
    private int CDVal;

    public override void Init() => InitCD();

    public override void Release() => CD?.Stop();

    public override void Tick(int deltaTimeMS) => Tick_CD(deltaTimeMS);

    private void InitCD()
    {
        CDVal = PaymentTimer.PeriodMS;
        CD = PaymentTimer.Start(CDVal);
    }

    private void Tick_CD(int deltaTimeMS)
    {
        // Pays for the elapsed time that the timer reports, not for a fixed CDVal.
        if (CD is not null && PaymentTimer.Tick(CD, deltaTimeMS, out var elapsedMS))
            ZooAddCoin(elapsedMS);
    }

    private static void ZooAddCoin(int milliseconds)
    {
        var coins = PlayerDataModule.GetLeaveSceneCoin(GameConst.First_SceneID, milliseconds);
        SetValueOfPlayerData.Send(GameMessageDefine.AddCoinOfPlayerDataMSSC, 0, coins, 0);
    }
}
