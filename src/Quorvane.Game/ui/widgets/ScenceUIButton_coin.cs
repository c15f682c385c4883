/*
 * Pays out through the inherited countdown and Collect, and ties the tap into the guide: the
 * message for Step_11 shows the hand, and a tap at that step moves on to Step_12.
 */
namespace Game;

/// <summary>The gift box. During the new-player guide it takes no taps until the guide has pointed it out.</summary>
public sealed class ScenceUIButton_coin()
    : CoinDrawButton(PenguinTaskType.GiftBoxTimes, GameMessageDefine.BroadcastCompleteOneGiftBox)
{
    protected override float FirstCountdown => Settings.GoldBoxTime;

    protected override float NextCountdown => Settings.goldboxCD;

    protected override BigInteger Reward => Income.perMinsGiftBoxReward.GetRefreshData().coinBigInt;

    public override void InitCreationAnimalStart()
    {
        base.InitCreationAnimalStart();
        Listen(GameMessageDefine.GuidaPageEvent_Step, OnGuideStep);
    }

    protected override void Advance(float seconds)
    {
        base.Advance(seconds);
        // Runs every frame after the base, so it overrides the Enabled that Appear sets. A null
        // GuideStep compares as false, which keeps the button off while the guide runs without its
        // page.
        earningsButton.Enabled = !IsGuideRunning || GuideStep >= NewBieGuild.Step_11;
    }

    protected override void OnClickEarningsButton()
    {
        Collect();
        if (GuideStep == NewBieGuild.Step_11)
            AdvanceGuide(NewBieGuild.Step_12);
        UIPage.DestroyEffectChild(effectNode);
    }

    private void OnGuideStep(Message message)
    {
        if (((MessageInt)message).val == (int)NewBieGuild.Step_11)
            ShowGuideHand();
    }
}
