/*
 * Carries a tap on a map piece through to entering its scene. OnPieceActButtonClick deselects the
 * old piece, selects the new one and lets SetSceneStateData decide what follows. An unlocked scene
 * that has not been seen opens the unlock page, whose closing tries to enter it; any other scene
 * raises the information panel and may show the enter button. selectedPieceId is what the button
 * and the closing handler act on, so it has to be set before either can run.
 */
namespace Game;

// Selecting a piece, the panel that describes it, and entering its scene.
public sealed partial class UIMapPage
{
    /// <summary>
    /// Used twice in a showing: the panel rises from its original height to 60 above it, and later
    /// from 60 to 120 as it fades.
    /// </summary>
    private const float PanelRise = 60;
    private const float PanelMoveSeconds = 0.3f;
    private const float PanelFadeSeconds = 0.29f;
    private const float PanelRestSeconds = 2;

    public UIGroup pieceInfoHint = null!;
    public Label pieceInfoNameText = null!;
    public Label sceneTipsText = null!;
    public float pieceInfoHintOrigPosy;
    public Routine? pieceInfoHintAnimRoutine;

    /// <summary>The scene id of the selected piece, or -1.</summary>
    public int selectedPieceId = Const.Invalid_Int;

    // A quick second tap must stop what the first one set moving.
    private Tween? selectionGrowth;
    /// <summary>
    /// Move and fade are kept apart because they overlap while the panel leaves, and each has to be
    /// killed on its own.
    /// </summary>
    private Tween? panelMove;
    private Tween? panelFade;

    private static string GoToSceneTipsTextString(int sceneId) =>
        PageDisplay.Localize(sceneConfig.Row(sceneId).scenetips);

    /// <summary>
    /// A scene that is unlocked but not seen does not count yet, and neither does the one the
    /// player is already in.
    /// </summary>
    private static bool CanEnter(int sceneId) => IsBrowsed(sceneId) && sceneId != Model.currSceneId;

    private static void AttributionSceneEvent(int sceneId)
    {
        AttributionEvent.GetInstance().SendFormatted(AttributionEnum.parking_sceneid, sceneId);
        AttributionEvent.GetInstance().SendFormatted(AttributionEnum.ticket_sceneid, sceneId);
    }

    /// <summary>
    /// Takes the panel's height before anything animates it, since RaisePanel measures each
    /// movement from that value.
    /// </summary>
    private void BindInfoPanel()
    {
        pieceInfoHint = RegistCompent<UIGroup>("SceneInfo");
        pieceInfoNameText = RegistCompent<Label>("SceneInfo/NameText");
        sceneTipsText = RegistCompent<Label>("SceneInfo/SceneTipsText");
        pieceInfoHintOrigPosy = pieceInfoHint.SceneObject.LocalPosition.Y;
        pieceInfoHint.SceneObject.SetActive(false);
    }

    private void ShowEnterButton(bool isShown) => enterSceneButton.SceneObject.SetActive(isShown);

    private void OnPieceActButtonClick(int sceneId)
    {
        Deselect();
        Select(sceneId);
        SetSceneStateData(sceneId);
    }

    private void Deselect()
    {
        // With nothing selected the id is -1, no piece is found, and there is nothing to undo.
        if (GetMapPiece(selectedPieceId, out _) is not { } piece)
            return;

        // Killed before the scale is reset, or a growth still running would write its own scale
        // over it.
        selectionGrowth?.Kill();
        piece.selectedShadow?.Destroy();
        piece.selectedShadow = null;
        piece.pieceImage.SceneObject.LocalScale = Vector3.One;
    }

    private void Select(int sceneId)
    {
        selectedPieceId = sceneId;
        // Cannot be null here, because the id comes from a click handler that was bound to a piece
        // in these same groups.
        var piece = GetMapPiece(sceneId, out var groupKey)!;
        var node = piece.pieceImage.SceneObject;
        node.BringToFront();
        // Pieces and the big lock are siblings, so the lock has to be moved after the piece to
        // stay in front of it.
        pieceGroupDict[groupKey].lockedSymbol.SceneObject.BringToFront();
        piece.selectedShadow =
            node.Add(new DropShadow { Color = mapConfig.selectedShadowColor, Offset = mapConfig.selectedShadowDist });
        selectionGrowth = node.TweenScale(new Vector3(mapConfig.selectedScale, 1), mapConfig.selectedAnimDuration)
            .Eased(mapConfig.selectedAnimCurve ?? Ease.Linear);
    }

    private void SetSceneStateData(int sceneId)
    {
        if (IsUnlocked(sceneId) && !IsBrowsed(sceneId))
        {
            PageMgr.ShowPage<UISceneUnlockPage>(sceneId);
            PageMgr.GetPage<UISceneUnlockPage>()!.onClose.AddListener(OnSceneUnlockPageClose);
            return;
        }

        ShowEnterButton(CanEnter(sceneId));
        // Without this, the earlier tap's routine would wake from its rest and fade out the panel
        // that now describes another scene.
        pieceInfoHintAnimRoutine?.Stop();
        pieceInfoHintAnimRoutine = GameManager.GetInstance().StartRoutine(FinishShowPieceInfoHint(sceneId));
    }

    private IEnumerable<Wait> FinishShowPieceInfoHint(int sceneId)
    {
        var row = sceneConfig.Row(sceneId);
        if (row.israwopen <= 0)
            pieceInfoNameText.ShowText("Ui_Text_113");
        else
            pieceInfoNameText.ShowSceneName(row);
        sceneTipsText.Text = GoToSceneTipsTextString(sceneId);

        // Stopping the routine does not end a fade it has already started, which would go on
        // lowering the alpha set next.
        panelFade?.Kill();
        pieceInfoHint.Alpha = 1;
        pieceInfoHint.SceneObject.SetActive(true);
        RaisePanel(from: pieceInfoHintOrigPosy);
        yield return Wait.Seconds(PanelRestSeconds);

        panelFade = Tween.Value(1, 0, PanelFadeSeconds, alpha => pieceInfoHint.Alpha = alpha);
        // The rest counts from the start of the first rise, so the panel stands still for about
        // 1.7 of the 2 seconds. The fade of 0.29 seconds ends just before the move of 0.3, which
        // then deactivates the panel.
        RaisePanel(from: pieceInfoHintOrigPosy + PanelRise)
            .OnComplete(() => pieceInfoHint.SceneObject.SetActive(false));
    }

    /// <summary>
    /// Starts from a given height, not the current one, so interrupted movements do not add up.
    /// </summary>
    private Tween RaisePanel(float from)
    {
        var panel = pieceInfoHint.SceneObject;
        panel.LocalPosition = panel.LocalPosition with { Y = from };
        panelMove?.Kill();
        return panelMove = panel.TweenLocalPosition(panel.LocalPosition + Vector3.Up * PanelRise, PanelMoveSeconds);
    }

    private void OnSceneUnlockPageClose(int closeDetail)
    {
        ShowEnterButton(CanEnter(selectedPieceId));
        OnEnterSceneButtonClick();
        AttributionSceneEvent(selectedPieceId);
    }

    private void OnEnterSceneButtonClick()
    {
        // Asks only for an unlocked scene, which is less than CanEnter demands for showing the
        // button.
        if (!IsUnlocked(selectedPieceId) || selectedPieceId == Model.currSceneId)
            return;

        ShowEnterButton(false);
        PageMgr.ClosePage(this);
        ZooGameLoader.GetInstance().ChangeScene(selectedPieceId);
    }
}
