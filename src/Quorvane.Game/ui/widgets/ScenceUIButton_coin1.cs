/*
 * Pays the shop's reward through the inherited countdown and Collect, with one setting timing both
 * the first wait and the later ones.
 */
namespace Game;

/// <summary>The shop's takings. It takes no taps during the new-player guide.</summary>
public sealed class ScenceUIButton_coin1()
    : CoinDrawButton(PenguinTaskType.ClickShopTimes, GameMessageDefine.BroadcastCompleteOneClickShop)
{
    protected override float FirstCountdown => Settings.RetailstoreCD;

    protected override float NextCountdown => Settings.RetailstoreCD;

    protected override BigInteger Reward => Income.perMinsClickShop.GetRefreshData().coinBigInt;

    protected override void OnClickEarningsButton()
    {
        // A refused tap leaves the countdown stopped, so the button stays up until the guide ends.
        if (!IsGuideRunning)
            Collect();
    }
}
