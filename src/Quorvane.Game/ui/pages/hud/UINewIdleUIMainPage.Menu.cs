public sealed partial class UINewIdleUIMainPage
{
    public Button StudyButton = null!;
    public SceneObject StudyButton_TipsRed = null!;
    public Button TaskButton = null!;
    public SceneObject TaskButton_TipsRed = null!;
    public SceneObject TaskButton_effectNode = null!;
    public Button AnimalBuyButton = null!;
    public SceneObject AnimalBuyButton_TipsRed = null!;
    public Button BuildUpButton = null!;
    public SceneObject BuildUpButton_TipsRed = null!;

    /// <summary>
    /// The state travels as text and is compared with "True" exactly, so any other text, "true"
    /// included, hides the point. Until the first message arrives, the point stays as the template
    /// has it.
    /// </summary>
    private static void FollowRedPoint(SceneObject redPoint, GameMessageDefine messageID) =>
        Listen(message => redPoint.SetActive(((MessageString)message).str == bool.TrueString), messageID);

    private void BindMenu()
    {
        const string Menu = "SetMainShow/UpButtonGroup/";
        StudyButton = RegistBtnAndClick(Menu + "StudyButton", _ => OpenFromMenu<UINewIdleStudyPage>());
        StudyButton_TipsRed = RegistNode(Menu + "StudyButton/TipsRed");
        TaskButton = RegistBtnAndClick(Menu + "TaskButton", _ => OpenFromMenu<UIPenguinTask>());
        TaskButton_TipsRed = RegistNode(Menu + "TaskButton/TipsRed");
        // An effect node of its own, not the "effectNode" child that PointAt looks up: the HUD
        // switches it off when the guide starts and on from Step_24.
        TaskButton_effectNode = RegistNode(Menu + "TaskButton/Fx_Ui_Bth");
        AnimalBuyButton = RegistBtnAndClick(Menu + "AnimalBuyButton", _ => OpenFromMenu<UINewIdleAnimalBuyPage>());
        AnimalBuyButton_TipsRed = RegistNode(Menu + "AnimalBuyButton/TipsRed");
        BuildUpButton = RegistBtnAndClick(Menu + "BuildUpButton", _ => OpenFromMenu<UINewIdleBuildPage>());
        BuildUpButton_TipsRed = RegistNode(Menu + "BuildUpButton/TipsRed");

        FollowRedPoint(StudyButton_TipsRed, GameMessageDefine.ShowPenguinGeniusRedPoin);
        FollowRedPoint(AnimalBuyButton_TipsRed, GameMessageDefine.ShowPenguinAnimalRedPoint);
        FollowRedPoint(BuildUpButton_TipsRed, GameMessageDefine.ShowPenguinBuildRedPoint);
        // These messages serve as a mere signal: the state is read from UIPenguinTask.CanClaim,
        // which is why Active can draw the point without a message.
        Listen(
            _ => DrawTaskRedPoint(),
            GameMessageDefine.BroadcastCompletePenguinTask,
            GameMessageDefine.ShowPenguinTaskRedPoint);
    }

    private void OpenFromMenu<TPage>()
        where TPage : UIPage, new()
    {
        PageMgr.ShowPage<TPage>();
        // The player has followed the hand by opening the page, so it is taken away. Running after
        // ShowPage, this also covers a hand placed while the page was opening.
        RemoveGuidePointer();
    }

    /// <summary>
    /// Sets the four menu buttons alike. The level-up button is left out because DrawQuickLevelUp
    /// decides about it on every redraw.
    /// </summary>
    private void EnableMenu(bool isEnabled) =>
        StudyButton.Enabled = TaskButton.Enabled = AnimalBuyButton.Enabled = BuildUpButton.Enabled = isEnabled;

    private void DrawTaskRedPoint() => TaskButton_TipsRed.SetActive(UIPenguinTask.CanClaim);
}
