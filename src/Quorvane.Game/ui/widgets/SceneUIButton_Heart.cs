/*
 * Messages drive this heart. One naming its enclosure and animal shows the button and fixes the
 * amount; a tap then reports the enclosure and hides the panel after a short wait, while a timeout
 * hides it at once and sends a reply. During the guide, only a tap at Step_20 counts.
 */
namespace Game;

/// <summary>
/// The heart above a bought animal. It only shows the heart and reports the tap: the enclosure's
/// <see cref="SenceUISlider_Animal"/> picks the animal and pays.
/// </summary>
public sealed class SceneUIButton_Heart : SceneWidget
{
    public int littleZooID;
    public int entityID;
    public bool IsShowHeartBut;

    /// <summary>The amount that flies up when the heart is collected.</summary>
    private BigInteger heart;

    private SceneObject moneyeffect = null!;

    /// <summary>Binds the button to an animal. It stays out of sight until that animal is picked.</summary>
    public void InitCreationAnimalStart(int littleZooID, int entityID)
    {
        this.littleZooID = littleZooID;
        this.entityID = entityID;
        Bind("HeartButton", "HeartButton/Button");
        earningsButton.Enabled = false;
        flutterText = Hidden("FlutterText").Require<Label>();
        moneyeffect = Hidden("moneyeffect");
        Hidden("effectNode");
        Listen(GameMessageDefine.EntityGetRandomHeartApply, OnHeartGiven);
        Listen(GameMessageDefine.EntityGetCancelHeartButtonApply, OnHeartTimedOut);
        Listen(GameMessageDefine.GuidaPageEvent_Step, _ => UpdateGuideHand());
    }

    protected override void OnClickEarningsButton()
    {
        if (IsGuideRunning)
        {
            // Returning here leaves the heart pending, so it can still be tapped once the guide
            // reaches Step_20.
            if (GuideStep != NewBieGuild.Step_20)
                return;
            AdvanceGuide(NewBieGuild.Step_21);
        }
        UIPage.DestroyEffectChild(effectNode);
        MessageInt.Send(GameMessageDefine.EntityGetRandomHeartClickBut, littleZooID);
        // Cleared before the wait, so neither a guide message nor a returning camera brings back
        // the hand or button.
        IsShowHeartBut = false;
        BeginCollecting(HideHeart);
        SetFlutterText(heart);
        moneyeffect.SetActive(true);
    }

    protected override void LeaveRotateCameraState()
    {
        base.LeaveRotateCameraState();
        effectNode?.SetActive(false);
        // The base has just switched the whole panel on, so the button is set separately: it stays
        // visible only for a pending heart during the guide.
        earningsButton.SceneObject.SetActive(IsShowHeartBut && IsGuideRunning);
    }

    /// <summary>
    /// Both ids must match; a message of another type gives false, so the cast in OnHeartGiven is
    /// reached only with the right type.
    /// </summary>
    private bool IsAboutThisAnimal(Message message) =>
        message is BroadcastDetailValueOfPlayerData about
        && (about.detailVal, about.currVal) == (littleZooID, entityID);

    private void OnHeartGiven(Message message)
    {
        // Comes before the check, so a heart given to another animal also clears this effect.
        moneyeffect.SetActive(false);
        if (!IsAboutThisAnimal(message))
            return;
        IsShowHeartBut = true;
        earningsButton.SceneObject.SetActive(true);
        earningsButton.Enabled = true;
        panelTrans.SetActive(true);

        var income = GlobalDataManager.GetInstance().zooIncomeData.perTimeLittleZooIncome.GetIncome(littleZooID);
        var isDoubled = ((BroadcastDetailValueOfPlayerData)message).deltaVal == 1;
        // A deltaVal of 1 doubles the amount: an income of 50 gives 100. Without an income record
        // it is 0.
        heart = (income?.heart.coinBigInt ?? 0) * (isDoubled ? 2 : 1);
        UpdateGuideHand();
    }

    private void OnHeartTimedOut(Message message)
    {
        // Timeouts are ignored during the guide, so the heart waits for its tap.
        if (!IsAboutThisAnimal(message) || IsGuideRunning)
            return;
        HideHeart();
        SetFlutterText(heart);
        BroadcastDetailValueOfPlayerData.Send(
            GameMessageDefine.EntityGetCancelHeartButtonReply, littleZooID, entityID, 0);
    }

    private void HideHeart()
    {
        panelTrans.SetActive(false);
        earningsButton.Enabled = false;
    }

    private void UpdateGuideHand()
    {
        if (GuideStep == NewBieGuild.Step_20 && IsShowHeartBut && littleZooID == GameConst.First_LittleZooID)
            ShowGuideHand();
        else
            effectNode?.SetActive(false);
    }
}
