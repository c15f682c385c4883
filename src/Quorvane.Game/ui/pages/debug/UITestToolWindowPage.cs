/*
 * Turns button taps into changes to the running save, for trying out the game without playing up
 * to a state. Awake binds the input fields and buttons and subscribes to the coin broadcast. Some
 * handlers send the game's own requests, while others write to the save directly. The three
 * level-up buttons share one path: GetNeedUpLv measures the distance to the next milestone and
 * RequestLevels sends it. Typed values pass through ReadNumber, and a handler stops when that
 * gives null.
 */
using System.Globalization;

namespace Game;

/// <summary>A developer's cheats: currencies, boost time, time away, facility levels and the mini game.</summary>
public sealed class UITestToolWindowPage() : ZooPage("uitemplate/UITestToolWindow")
{
    private const int StarsPerClick = 10;
    private const int DiamondsPerClick = 1000;
    /// <summary>
    /// One click takes an hour off each running income boost.
    /// </summary>
    private const double BoostSecondsPerClick = 3600;

    /// <summary>False from a level-up until the coins have changed.</summary>
    public bool isButton = true;

    /// <summary>
    /// Null until RegistAllCompent has run in Awake. The text is read as seconds.
    /// </summary>
    public InputField OfflineTimeText = null!;
    public InputField CrossRoadStageIDText = null!;

    /// <summary>The enclosure to level up: the last one tapped since this page was built, or -1.</summary>
    public int littleZooID = Const.Invalid_Int;

    /// <summary>The levels up to the next milestone; none from the last one on.</summary>
    public static int GetNeedUpLv(int[] milestones, int level) =>
        Math.Max(0, milestones[PlayerDataModule.FindLevelRangIndex(milestones, level)] - level);

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        RegistAllCompent();
        // This broadcast is what sets isButton back to true after RequestLevels has cleared it.
        Listen(OnGetBroadcastCoinOfPlayerDataMSSC, GameMessageDefine.BroadcastCoinOfPlayerDataMSSC);
        Listen(OnBroadcastDiamondOfPlayerData, GameMessageDefine.BroadcastDiamondOfPlayerData);
    }

    /// <summary>Does nothing: the page shows no diamonds.</summary>
    private static void OnBroadcastDiamondOfPlayerData(Message message)
    {
    }

    /// <summary>
    /// Taking a FormattableString instead of a string leaves the formatting to this method, so
    /// numbers in a toast look the same under every device culture.
    /// </summary>
    private static void Toast(FormattableString text) =>
        PromptText.CreatePromptText_TestUI(FormattableString.Invariant(text));

    /// <summary>Null, with a toast and the field cleared, when it holds no whole number.</summary>
    private static int? ReadNumber(InputField field)
    {
        // A sign and surrounding spaces are accepted, so "-5" gives -5. "1.5", an empty text and a
        // number beyond the range of int fail. A lower bound is left to the caller, as in
        // OnClickSetCrossRoadStage.
        if (int.TryParse(field.Text, CultureInfo.InvariantCulture, out var number))
            return number;

        Toast($"输入字符串不是纯数字");
        field.Text = "";
        return null;
    }

    /// <summary>
    /// Asks for as many coins as the player holds: 500 become 1,000, and a balance of zero stays
    /// zero.
    /// </summary>
    private static void OnClickTestAddCoinButton() => PlayerRequests.AddCoins(Zoo.Coins.coinBigInt);

    private static void OnClickTestClearCoinButton()
    {
        // Removes the balance by adding its negative, through the same request that grants coins.
        PlayerRequests.AddCoins(-Zoo.Coins.coinBigInt);
        Data.leaveSceneCoinData.LeaveSceneCoinDict.Clear();
    }

    private static void OnClickTestAddStarButton()
    {
        Zoo.star += StarsPerClick;
        // The field above is written directly, so the change has to be announced here. The HUD
        // redraws its counters on this message, and the total it carries must already include the
        // new stars.
        BroadcastValueOfPlayerData.Send(GameMessageDefine.BroadcastStarOfPlayerData, Zoo.star, 0, 0, 0);
    }

    private static void OnClickTestClearBuffTimeButton()
    {
        // Shortens the boosts and leaves them in the list: one with 5,400 seconds left has 1,800
        // after a click. Boosts with another buffID keep their time.
        foreach (var boost in Zoo.buffList.Where(boost => boost.buffID == UINewCurrencyAdvertPage.IncomeBoostID))
            boost.CD.cd -= BoostSecondsPerClick;
    }

    private static void OnClickTestAddDiamondButton() =>
        SetValueOfPlayerData.Send(GameMessageDefine.SetDiamondOfPlayerData, DiamondsPerClick, 0, 0);

    /// <summary>
    /// The amount sent is the same whatever strength the player has left.
    /// </summary>
    private static void OnClickSetCrossRoadStrength() =>
        MessageInt.Send(GameMessageDefine.AddStrength, Settings.MaxStrength);

    private void RegistAllCompent()
    {
        // These paths must match the node names in the page's template.
        const string Buttons = "TestToolButtonPanel/Panel/";
        const string Cells = "TestToolTablePanel/CellGroup/";
        OfflineTimeText = RegistCompent<InputField>(Cells + "OfflineTime/OfflineTimeText");
        CrossRoadStageIDText = RegistCompent<InputField>(Cells + "CrossRoadTest/CrossRoadStageID");
        Bind("CloseButton", OnClickCloseButton);
        Bind(Buttons + "TestAddCoin", OnClickTestAddCoinButton);
        Bind(Buttons + "TestClearCoin", OnClickTestClearCoinButton);
        Bind(Buttons + "TestAddStar", OnClickTestAddStarButton);
        Bind(Buttons + "TestClearBuffTime", OnClickTestClearBuffTimeButton);
        Bind(Cells + "OfflineTime/TestOfflineTime", OnClickTestOfflineTimeButton);
        Bind(Cells + "TestUpgrade/ParkingUpLv", OnClickTestParkingUpLvButton);
        Bind(Cells + "TestUpgrade/TicketUpLv", OnClickTestTicketUpLvButton);
        Bind(Cells + "TestUpgrade/LittleZooUpLv", OnClickTestLittleZooUpLvButton);
        Bind(Cells + "TestUpgrade/TestAddDiamond", OnClickTestAddDiamondButton);
        Bind(Cells + "CrossRoadTest/CrossRoadStageSet", OnClickSetCrossRoadStage);
        Bind(Cells + "CrossRoadTest01/CrossRoadStrengthSet", OnClickSetCrossRoadStrength);

        // Drops the argument that the click callback receives, so that the handlers can be plain
        // methods without parameters.
        void Bind(string path, Action onClick) => RegistBtnAndClick(path, _ => onClick());
    }

    /// <summary>
    /// Reacts to any change of the coins, not just to one caused by a level-up.
    /// </summary>
    private void OnGetBroadcastCoinOfPlayerDataMSSC(Message message) => isButton = true;

    private void OnClickCloseButton() => After(ShortWait, () => PageMgr.ClosePage(this));

    private void OnClickTestOfflineTimeButton()
    {
        // ReadNumber has already shown the toast and cleared the field, so there is nothing left
        // to report.
        if (ReadNumber(OfflineTimeText) is not { } seconds)
            return;

        // Both fields are written before the announcement, so that a handler of CalcOffline that
        // runs at once finds them set.
        playerData.isTestOfflineRewardPage = true;
        playerData.isTestOfflineRewardTime = seconds;
        Announce(GameMessageDefine.CalcOffline);
    }

    private void OnClickTestParkingUpLvButton()
    {
        var level = playerData.GetParkingCenterDataIDIndexOfDataIdx().parkingProfitLevel;
        // With a next milestone of 25 and a level of 18, this gives 7. From the last milestone on
        // it gives 0, and RequestLevels then sends nothing.
        var levels = GetNeedUpLv(Data.logicTableParkingData.GetParkingCell(Zoo.currSceneID)!.lvshage, level);
        // Parking and ticket requests carry the number of levels in the first value. The enclosure
        // request needs that place for its ID and carries the number in the second.
        RequestLevels(levels, GameMessageDefine.SetParkingProfitLevelOfPlayerData, detailVal: levels, deltaVal: 0);
        Toast($"开始升级停车场门票等级= {level}  增加= {levels}");
    }

    private void OnClickTestTicketUpLvButton()
    {
        // The milestones of the first gate in the sorted list stand for the whole entrance, whose
        // ticket level is a single number.
        var firstGate = ticketConfig.Row(Data.logicTableEntryGate.GetSortGateIDs(Zoo.currSceneID)![0]);
        var levels = GetNeedUpLv(firstGate.lvshage, playerData.GetEntryDateDataIDIndexOfDataIdx().entryTicketsLevel);
        RequestLevels(levels, GameMessageDefine.SetEntryGateLevelOfPlayerData, detailVal: levels, deltaVal: 0);
        Toast($"开始升级售票口门票等级+{levels}");
    }

    private void OnClickTestLittleZooUpLvButton()
    {
        // Without a tapped enclosure there is no ID with which to look up a level or a config row.
        if (littleZooID == Const.Invalid_Int)
        {
            Toast($"升级动物栏前先点击下动物栏");
            return;
        }

        var level = playerData.GetLittleZooModuleData(littleZooID).littleZooTicketsLevel;
        var levels = GetNeedUpLv(buildupConfig.Row(littleZooID).lvshage, level);
        RequestLevels(levels, GameMessageDefine.SetLittleZooTicketsLevelPlayerData, littleZooID, deltaVal: levels);
        Toast($"开始升级动物栏门票等级+{levels}");
    }

    private void RequestLevels(int levels, GameMessageDefine request, int detailVal, int deltaVal)
    {
        // Cleared before sending: if the coins change while the request is being handled, the
        // broadcast sets the flag again, and clearing it afterwards would undo that.
        isButton = false;

        // A request for no levels would be granted the last milestone's reward again.
        if (levels > 0)
            SetDetailValueOfPlayerData.Send(request, detailVal, deltaVal, 0);
    }

    private void OnClickSetCrossRoadStage()
    {
        if (ReadNumber(CrossRoadStageIDText) is not { } stage)
            return;
        // FirstStage itself is accepted. Because the save is one behind, typing 5 stores 4.
        if (stage < CrossRoadStageManager.FirstStage)
        {
            Toast($"关卡不能小于{CrossRoadStageManager.FirstStage}");
            CrossRoadStageIDText.Text = "";
            return;
        }

        // The save holds the last stage won.
        playerData.playerLittleGame.stageID = stage - 1;
        Toast($"设置成功");
        OnClickCloseButton();
    }
}
