/*
 * Counts down two independent cycles for one enclosure, coins and hearts, and pays both through
 * PlayerRequests. InitCreationAnimalStart has to run first: it stores the id that the data and
 * config lookups use, binds the controls, starts the timers and then subscribes to messages.
 * Advance drives both cycles from there. A finished coin cycle either offers the button or pays
 * and restarts, depending on the enclosure's stage; a tap pays at once and leaves the restart to
 * the callback given to BeginCollecting. Level and stage messages refresh the cached amount that
 * the next payment uses.
 */
namespace Game;

/// <summary>
/// The income of one enclosure, shown above its resident. It pays the coins of each cycle, by itself from stage 1 on
/// and for a tap before that, and it runs the enclosure's hearts.
/// </summary>
public sealed partial class SenceUISlider_Animal : SceneWidget
{
    /// <summary>The coin burst is switched off this many seconds before a cycle ends, ready for the next tap.</summary>
    private const float BurstResetTime = 0.1f;

    public LittleZooIDTypeEnumConfig sliderTypeID = LittleZooIDTypeEnumConfig.Default;
    public int littleZooID;

    /// <summary>What the next payment will be.</summary>
    public BigInteger coin;

    private float timeUpDate_Coin_Max;
    /// <summary>
    /// Seconds left in the coin cycle. Zero or less means that it is over, and it stays so until
    /// StartCoinCycle refills it.
    /// </summary>
    private float timeUpDate_Coin;
    private int guidaCount;
    private Slider timeSlider = null!;
    private Label earningsText = null!;
    private Label lvUpText = null!;
    private SceneObject moneyeffect = null!;

    public PenguinLittleZooModuleData penguinLittleZooModuleData => OnGetLittleZooIDToData(littleZooID);

    private bool PaysByItself => penguinLittleZooModuleData.stage > 0;

    public static float AddPercentage(float number, float number1) => number / number1;

    public static void DestroyEffectChild(SceneObject? node) => UIPage.DestroyEffectChild(node);

    /// <summary>Binds the slider to an enclosure and starts both cycles.</summary>
    public void InitCreationAnimalStart(int littleZooID)
    {
        this.littleZooID = littleZooID;
        // The controls come before the data, since InitData writes to the label and the slider,
        // and the handlers come last, since they use both.
        RegistAllCompent();
        InitData();
        RegistMessageManager();
    }

    protected override void Advance(float seconds)
    {
        Update_Coin(seconds);
        if (isHeartState == HeartState.heartHied)
            Update_Heart(seconds);
        else
            Update_HeartHide(seconds);
    }

    protected override void OnClickEarningsButton()
    {
        // While the guide runs, a tap outside its collecting step is dropped before anything is
        // paid.
        if (IsGuideRunning && !CountGuideCollection())
            return;
        SendAddCoinOfPlayerData();
        BeginCollecting(StartCoinCycle);
        // The burst stays on into the next cycle, until Update_Coin finds less than BurstResetTime
        // left.
        moneyeffect.SetActive(true);
    }

    private void RegistAllCompent()
    {
        Bind("Panel", "Panel/EarningsButton");
        timeSlider = SceneObject.Require<Slider>("Panel/Slider");
        earningsText = SceneObject.Require<Label>("Panel/Slider/EarningsText");
        flutterText = Hidden("GB/FlutterText").Require<Label>();
        lvUpText = Hidden("GB/LvUpText").Require<Label>();
        moneyeffect = Hidden("moneyeffect");
        UIPage.GetTransTemplateAllTextShow(lvUpText.SceneObject, includeInactive: true);
    }

    private void InitData()
    {
        InitAllCompent_earnings();
        StartCoinCycle();
        // Makes the first heart wait its full time; with the timer left at zero, the first frame
        // would already give one.
        timeUpDate_Heart = buildupConfig.Row(littleZooID).lovegettime;
    }

    private void RegistMessageManager()
    {
        Listen(GameMessageDefine.BroadcastPenguinLittleZooLevel, OnLevelChanged);
        Listen(GameMessageDefine.BroadcastPenguinLittleZooStage, OnStageChanged);
        Listen(GameMessageDefine.EntityGetRandomHeartClickBut, OnEntityGetRandomHeartClickBut);
        Listen(GameMessageDefine.GuidaPageEvent_Step, OnGuideStep);
    }

    private void Update_Coin(float seconds)
    {
        // Tested before the division below, so a cycle length of zero goes straight to its end and
        // is never a divisor.
        if (timeUpDate_Coin <= 0)
        {
            InitAllCompent();
            return;
        }
        // With a cycle of 4 seconds and 1 second left, the slider stands at 1 - 1/4 = 0.75.
        timeSlider.Value = 1 - timeUpDate_Coin / timeUpDate_Coin_Max;
        timeUpDate_Coin -= seconds;
        // Tested after the subtraction, so a long frame that jumps from 0.3 to below zero still
        // switches the burst off.
        if (timeUpDate_Coin < BurstResetTime)
            moneyeffect.SetActive(false);
    }

    private void StartCoinCycle()
    {
        timeUpDate_Coin = timeUpDate_Coin_Max = buildupConfig.Row(littleZooID).goldgettime;
        timeSlider.Value = 0;
        ShowCollectButton(false);
    }

    /// <summary>Runs in every frame from the end of a coin cycle until the next one starts.</summary>
    private void InitAllCompent()
    {
        // The stage is read anew in each frame, so an enclosure that reaches stage 1 while its
        // button waits is paid here without a tap.
        if (!PaysByItself)
        {
            ShowCollectButton(true);
        }
        else if (!IsCollecting)
        {
            // Reached only while no collection is running, since a tap has already paid for the
            // cycle that is being collected.
            SendAddCoinOfPlayerData();
            StartCoinCycle();
        }
    }

    private void ShowCollectButton(bool isShown)
    {
        earningsButton.SceneObject.SetActive(isShown);
        timeSlider.SceneObject.SetActive(!isShown);
    }

    private void SendAddCoinOfPlayerData()
    {
        // Pays the cached amount first, because the recalculation that follows replaces it with
        // that of the next cycle.
        PlayerRequests.AddCoins(coin);
        InitAllCompent_earnings();
        SetFlutterText(coin);
    }

    private void InitAllCompent_earnings()
    {
        coin = InComeModule.CalcPerTimeLittleZooIncomeCoin(penguinLittleZooModuleData, 0);
        earningsText.Text = VantorBigInt.ToDisplay(coin);
    }

    /// <summary>Counts a tap for the guide. False when the guide is not asking for one.</summary>
    private bool CountGuideCollection()
    {
        if (GuideStep != NewBieGuild.Step_3)
            return false;
        // The tap is counted before the comparison. With a setting of 3, taps one and two show the
        // prompt with 1 and 2, and the third moves the guide on; all three return true and so are
        // paid.
        if (++guidaCount < Settings.GuideGoldClaimNumber)
        {
            PromptText.CreatePromptText_TestUI(PageDisplay.Localize("Ui_Text_192", guidaCount));
            return true;
        }
        AdvanceGuide(NewBieGuild.Step_4);
        DestroyEffectChild(effectNode);
        return true;
    }

    private bool IsAboutThisEnclosure(Message message) =>
        ((BroadcastDetailValueOfPlayerData)message).detailVal == littleZooID;

    private void OnLevelChanged(Message message)
    {
        if (!IsAboutThisEnclosure(message))
            return;
        InitAllCompent_earnings();
        Flutter(lvUpText);
    }

    private void OnStageChanged(Message message)
    {
        if (!IsAboutThisEnclosure(message))
            return;
        // Only the button is hidden here. The slider returns when StartCoinCycle next runs.
        if (PaysByItself)
            earningsButton.SceneObject.SetActive(false);
        InitAllCompent_earnings();
    }

    private void OnGuideStep(Message message)
    {
        if (((MessageInt)message).val != (int)NewBieGuild.Step_3)
            return;
        earningsButton.Enabled = true;
        ShowGuideHand();
    }
}
