/*
 * Plays the guide one step at a time. SetInItCompent runs when the page is shown and again on each
 * tap on the dialog, and acts on the step current at that moment. A talking step shows its text
 * and advances, so the next tap runs the following step. A step that needs the player announces
 * itself and closes the page; the code that sees the task done advances the step and shows the
 * page again.
 */
using static Game.NewBieGuild;

public sealed partial class UINewIdieGuidaPage
{
    /// <summary>The scene node that holds the hand over an enclosure.</summary>
    public SceneObject? effectNode;

    private bool isWatchingStageUp;

    /// <summary>The dialog text of a step.</summary>
    public static string AcquireData(NewBieGuild step) => PageDisplay.Localize(guideConfig.Row((int)step).guidetext);

    /// <summary>Runs the current step. Those not listed take place on other pages.</summary>
    public void SetInItCompent()
    {
        // The step is read once per call, so advancing inside a case does not run the next case as
        // well.
        switch (newBieGuild_step)
        {
            case Step_1:
                PageAnalytics.GuideStep(Step_1);
                Say();
                break;
            case Step_2 or Step_4 or Step_6 or Step_10 or Step_12 or Step_21 or Step_26:
                Say();
                break;
            case Step_3:
                // Unlike LeaveToPlayer, this does not bring back the HUD buttons that Active hid.
                AnnounceStep();
                PageMgr.ClosePage(this);
                break;
            case Step_5 or Step_7 or Step_8 or Step_20:
                LeaveToPlayer();
                break;
            case Step_11:
                SetMoveCamera(Data.zooGameSceneData.giftBoxParentNode!, 1);
                LeaveToPlayer();
                break;
            case Step_13:
                PointAtEnclosure(Settings.GuideBuild_1002);
                PageMgr.ClosePage(this);
                SetMoveCamera(EnclosureNode("1002"), 0.3f);
                Advance();
                break;
            case Step_19:
                SetMoveCamera(EnclosureNode("1001"), 1);
                Say();
                break;
            case Step_22:
                PointAtEnclosure(Settings.GuideBuild_1001);
                LeaveToPlayer();
                // Comes after LeaveToPlayer, so the announcement still carries Step_22 while the
                // guide goes on to wait at Step_23.
                Advance();
                break;
            case Step_24:
                WatchStageUp();
                break;
            case Step_25:
                DestroyEffectChild(effectNode);
                AnnounceStep();
                Say();
                break;
            case Step_27:
                Zoo.isNewGuide = false;
                RecoverCamera();
                ChangeImage();
                break;
        }
    }

    private void Advance() => GamePoint_GuidaStep(newBieGuild_step + 1);

    private void Say()
    {
        // The text is taken before advancing; the other way round, the dialog would show the next
        // step's text.
        dialogText.Text = AcquireData(newBieGuild_step);
        Advance();
    }

    /// <summary>Has the HUD and the widgets in the scene put their hands where this step needs them.</summary>
    private void AnnounceStep() => MessageInt.Send(GameMessageDefine.GuidaPageEvent_Step, (int)newBieGuild_step);

    private void LeaveToPlayer()
    {
        ShowHudButtons();
        AnnounceStep();
        PageMgr.ClosePage(this);
    }

    private void PointAtEnclosure(string scenePath)
    {
        // The old hand goes first, because the next line overwrites the only reference to its
        // node.
        DestroyEffectChild(effectNode);
        effectNode = Scenes.Require(scenePath);
        effectNode.Find("Fx_Ui_Hand")?.SetActive(true);
    }

    private void WatchStageUp()
    {
        PageMgr.ClosePage(this);
        // The step stays at Step_24 during the wait, so showing the page again must not start a
        // second timer.
        if (isWatchingStageUp)
            return;

        isWatchingStageUp = true;
        After(Settings.GuideBuildUpShowTime, () =>
        {
            // The step moves on before the page is shown, otherwise Active would run Step_24 again
            // and close it. The buttons come last because Active hides them.
            GamePoint_GuidaStep(Step_25);
            PageMgr.ShowPage<UINewIdieGuidaPage>();
            ShowHudButtons();
        });
    }
}
