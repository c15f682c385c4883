/*
 * Shows how far the team has come through a stage and lets the player start it. Active subscribes
 * to two messages and Hide drops the same two, so the page reacts only between them. Each stop of
 * the camera adds one to singleRoadSucceed and redraws the slider, while the arrival of the team
 * opens the victory page. RegistAllCompent must have filled the widget fields before Active or
 * Hide runs, since both write to them.
 */
using System.Globalization;

namespace CrossRoadGame;

/// <summary>The HUD of a stage: its number, the roads crossed, and the button that starts it.</summary>
public sealed class UILittleGameMainPage() : CrossRoadPage("UITemplate/UIGame")
{
    /// <summary>Keeps touches off the field until the start.</summary>
    private Image uIBackgroundImage = null!;

    private Button reviveButton = null!;
    private Label numberText = null!;
    private Slider scheduleSlider = null!;
    private Label scheduleSlider_text = null!;
    private SceneObject tipsGroup = null!;
    private int singleRoadSucceed;

    public override void Active()
    {
        base.Active();
        Bus.Regist(GameMessageDefine.CrossRoadCameraStopMove, OnGetCrossRoadCameraStopMove);
        Bus.Regist(GameMessageDefine.CrossRoadAnimalTeamArrived, OnGetCrossRoadAnimalTeamArrived);
        ShowStartControls(true);
        IninCompentData();
        // The hand is shown as long as Saved.isFirst is false.
        OnGuideCrossRoad(tipsGroup.Child("TipsHand"), isShown: !Saved.isFirst);
    }

    public override void Hide()
    {
        base.Hide();
        IninCompentData();
        Bus.UnRegist(GameMessageDefine.CrossRoadCameraStopMove, OnGetCrossRoadCameraStopMove);
        Bus.UnRegist(GameMessageDefine.CrossRoadAnimalTeamArrived, OnGetCrossRoadAnimalTeamArrived);
    }

    /// <summary>Not subscribed: progress is counted by the camera's stops.</summary>
    public void OnGetCrossRoadGameSingleRoadSucceed(Message msg)
    {
    }

    /// <summary>Not subscribed: this page shows no coins.</summary>
    public void OnGetBroadcastCoinOfPlayerDataMSSC(Message msg)
    {
    }

    protected override void RegistAllCompent()
    {
        uIBackgroundImage = RegistCompent<Image>("UIBackgroundImage");
        reviveButton = RegistBtnAndClick("ReviveButton", OnClickReceiveButton);
        scheduleSlider = RegistCompent<Slider>("UP/ScheduleSlider");
        scheduleSlider_text = RegistCompent<Label>("UP/ScheduleSlider/FillArea/ValueText");
        numberText = RegistCompent<Label>("UP/MoneyGroup/NumberText");
        tipsGroup = RegistNode("TipsGroup");
    }

    private static void OnGetCrossRoadAnimalTeamArrived(Message msg) => PageMgr.ShowPage<UIGameVictoryPage>();

    private void IninCompentData()
    {
        // Runs on showing and on hiding, so a count from an earlier stage never carries over.
        singleRoadSucceed = 0;
        numberText.ShowText("Ui_Text_123", StagePlayed);
        DrawProgress();
    }

    private void DrawProgress()
    {
        var ratio = AddPercentage(singleRoadSucceed, cellStage.roadnum);
        scheduleSlider.Value = ratio;
        // A ratio of 0.25 reads "25%". G7 keeps at most seven significant digits, and the
        // invariant culture keeps the decimal point the same in every locale.
        scheduleSlider_text.Text = string.Create(CultureInfo.InvariantCulture, $"{ratio * 100:G7}%");
    }

    private void ShowStartControls(bool isShown)
    {
        uIBackgroundImage.SceneObject.SetActive(isShown);
        reviveButton.SceneObject.SetActive(isShown);
        tipsGroup.SetActive(isShown);
    }

    private void OnClickReceiveButton(string buttonName)
    {
        ShowStartControls(false);
        Bus.Send(GameMessageDefine.CrossRoadStartGame);
        // The first stage is free. Any other costs one point of stamina, which
        // CrossRoadStrengthModule deducts; it throws if the total would fall below zero.
        if (StagePlayed != CrossRoadStageManager.FirstStage)
            MessageInt.Send(GameMessageDefine.AddStrength, -1);
    }

    private void OnGetCrossRoadCameraStopMove(Message msg)
    {
        uIBackgroundImage.SceneObject.SetActive(false);
        singleRoadSucceed++;
        DrawProgress();
    }
}
