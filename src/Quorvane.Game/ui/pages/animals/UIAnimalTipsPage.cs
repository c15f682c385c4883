/*
 * Finds the reward label and both buttons in Awake and writes the needed number in Active, so each
 * showing reads the setting afresh, while either button leads to the same delayed Hide.
 */
namespace Game;

/// <summary>A tip on what it takes to upgrade an animal. Both its buttons close it.</summary>
public sealed class UIAnimalTipsPage() : ZooPage("uitemplate/UIAnimalTips")
{
    public Label rewardText = null!;
    public Button confirmButton = null!;
    public Button closeButton = null!;

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        GetTransTemplateAllTextShow(go);
        rewardText = RegistCompent<Label>("UpButtonGroup/SceneObject/RewardText");
        confirmButton = RegistBtnAndClick("UpButtonGroup/AdvertPalyButton", OnClickConfirmButton);
        // Comes before the registration of the same path, which returns that node's Button.
        AddCompentInChildren<Button>("UpButtonGroup/CloseButton");
        closeButton = RegistBtnAndClick("UpButtonGroup/CloseButton", OnClickCloseButton);
    }

    public override void Active()
    {
        base.Active();
        rewardText.ShowNumber(Settings.AnimalupgradingNeed);
    }

    /// <summary>
    /// Passes through the close handler, so both buttons wait ShortWait before hiding.
    /// </summary>
    private void OnClickConfirmButton(string buttonName) => OnClickCloseButton(buttonName);

    private void OnClickCloseButton(string buttonName) => After(ShortWait, Hide);
}
