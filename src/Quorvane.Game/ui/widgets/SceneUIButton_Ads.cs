namespace Game;

/// <summary>The love box, which offers hearts for a video. It counts down again once the offer is closed.</summary>
public sealed class SceneUIButton_Ads : CountdownButton
{
    protected override float FirstCountdown => Settings.LoveBoxTime;

    public override void InitCreationAnimalStart()
    {
        base.InitCreationAnimalStart();
        Listen(GameMessageDefine.SetPenguinHeartADs, _ => isShowIcon = false);
    }

    protected override void OnClickEarningsButton()
    {
        if (!IsGuideRunning)
            BeginCollecting(OpenOffer);
    }

    private void OpenOffer()
    {
        earningsButton.SceneObject.SetActive(false);
        showTime = Settings.loveboxCD;
        PageMgr.ShowPage<UINewIdleAdvertPage>(AdTagFM.Add_Heart_Advert);
    }
}
