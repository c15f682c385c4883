/*
 * Turns the model's scene states and the configuration rows into what each region and piece shows.
 * Both update methods walk Regions(), which pairs a scene type with its group of nodes and its
 * rows. UpdatePieceInfoDisplay writes names and star requirements, and UpdatePieceStatesDisplay
 * then sets locks, tags and materials, so it has to run second. Redrawing may be repeated freely:
 * Beckon starts its tween and bubble only if they are absent, and StopBeckoning clears them once
 * the scene has been seen.
 */
namespace Game;

// What the pieces show of their scenes: locked, unlocked but not seen yet, or seen.
public sealed partial class UIMapPage
{
    private static string PerMinute => PageDisplay.Localize("Ui_Text_67");

    /// <summary>Writes the names of the scenes and the stars that they need.</summary>
    public void UpdatePieceInfoDisplay()
    {
        foreach (var (_, group, rows) in Regions())
        {
            // Only provisional, as UpdatePieceStatesDisplay hides the lock again for a region with
            // an unlocked scene.
            group.lockedSymbol.SceneObject.SetActive(true);
            // The region's requirement is that of its first row, so a region needs at least one
            // row.
            group.requiredStarText.ShowNumber(rows.Values.First().openstar);
            foreach (var (sceneId, row) in rows)
            {
                // A row may have no node on the map, and is then passed over.
                if (!group.pieceDict.TryGetValue(sceneId, out var piece))
                    continue;
                // Shares its label with the earnings of a seen scene, which the state update has
                // to write back afterwards.
                piece.requiredStarText.ShowNumber(row.openstar);
                piece.nameText.ShowSceneName(row);
            }
        }
    }

    /// <summary>Redraws the lock state of every region and piece, whether or not the page is shown.</summary>
    public void UpdatePieceStatesDisplay()
    {
        foreach (var (sceneType, group, rows) in Regions())
        {
            var hasOneUnlocked = Model.HasUnlockedSceneByType(sceneType);
            group.lockedSymbol.SceneObject.SetActive(!hasOneUnlocked);
            group.requiredStar.SetActive(!hasOneUnlocked);
            UpdatePieceStateDisplayOfType(sceneType, hasOneUnlocked, rows);
        }
    }

    /// <summary>
    /// The pattern also fails on a null state, so a scene without one counts as locked.
    /// </summary>
    private static bool IsUnlocked(int sceneId) => Model.GetSceneState(sceneId) is { unlocked: > 0 };

    private static bool IsBrowsed(int sceneId) => Model.GetSceneState(sceneId) is { unlocked: > 0, browsed: > 0 };

    /// <summary>
    /// Clearing both references makes a second call harmless and lets Beckon start afresh.
    /// </summary>
    private static void StopBeckoning(MapPiece piece)
    {
        piece.unbrowseTween?.Kill();
        piece.tipsBubble?.Destroy();
        (piece.unbrowseTween, piece.tipsBubble) = (null, null);
    }

    private static void DrawTag(MapPiece piece, Sprite? icon, string text)
    {
        piece.requiredStarText.Text = text;
        piece.requiredIcon.Sprite = icon;
        // Without an icon the old size stays, as there is none to copy.
        if (icon is not null)
            piece.requiredIcon.Rect.SizeDelta = icon.Size;
    }

    /// <summary>Only the furthest scene that the stars reach shows its earnings; those before it are perfect.</summary>
    private void DrawEarnings(MapPiece piece, int sceneId)
    {
        var isFurthest = sceneId == PlayerData.GetcurrSceneIDByStar(playerData);
        piece.requiredStarText.SceneObject.SetActive(isFurthest);
        piece.requiredIcon.SceneObject.SetActive(isFurthest);
        piece.perfecttext.SceneObject.SetActive(!isFurthest);
        if (!isFurthest)
            return;

        var coin = ResourceManager.LoadSpriteFromTemplate(SceneCurrency.Of(sceneId).moneyicon);
        DrawTag(piece, coin, VantorBigInt.ToDisplay(Model.GetSceneEarningsPerMinute(sceneId)) + PerMinute);
    }

    /// <summary>
    /// Scene types without a group on the page are left out, and each region gets a fresh
    /// dictionary, so rows of one never mix with another's.
    /// </summary>
    private IEnumerable<(int SceneType, MapPieceGroup Group, Dictionary<int, sceneCell> Rows)> Regions()
    {
        foreach (var sceneType in Model.GetAllSceneType().Where(pieceGroupDict.ContainsKey))
        {
            var rows = new Dictionary<int, sceneCell>();
            Model.FilterSceneCell(sceneType, rows);
            yield return (sceneType, pieceGroupDict[sceneType], rows);
        }
    }

    /// <summary>
    /// Take a region with a seen, an unlocked but unseen, and a locked scene. The first shows its
    /// name and earnings or the perfect text, the second a rattling lock and a bubble, the third a
    /// still lock on a dark piece. If none were unlocked, the pieces' own locks and tags would be
    /// hidden and only the big lock would show.
    /// </summary>
    private void UpdatePieceStateDisplayOfType(int sceneType, bool hasOneUnlocked, Dictionary<int, sceneCell> rows)
    {
        foreach (var (sceneId, row) in rows)
        {
            if (!pieceGroupDict[sceneType].pieceDict.TryGetValue(sceneId, out var piece))
                continue;

            var (isUnlocked, isBrowsed) = (IsUnlocked(sceneId), IsBrowsed(sceneId));
            piece.pieceImage.Material = isUnlocked ? null : mapConfig.pieceDarkMaterial;
            piece.requiredStar.SetActive(hasOneUnlocked);
            // The lock stays on an unlocked scene until it has been seen, because it is what
            // Beckon rattles.
            piece.lockedSymbol.SceneObject.SetActive(hasOneUnlocked && !isBrowsed);
            piece.nameText.SceneObject.SetActive(isBrowsed);
            if (isBrowsed)
            {
                StopBeckoning(piece);
                DrawEarnings(piece, sceneId);
                // Skips the tag below, which would replace the earnings with the star requirement.
                continue;
            }

            DrawTag(piece, mapConfig.starSprite, FormattableString.Invariant($"{row.openstar}"));
            if (isUnlocked)
                Beckon(piece);
        }
    }

    /// <summary>Rattles the lock and puts a bubble over the piece.</summary>
    private void Beckon(MapPiece piece)
    {
        // Uses the position stored at construction, since the symbol may be in mid-swing now. With
        // a range of 20 the tween runs from rest to 10 units right of it.
        var rest = piece.lockedSymbolOrigPos;
        var reach = rest + Vector2.UnitX * (mapConfig.unbrowseSymbolAnimRange * 0.5f);
        var symbol = piece.lockedSymbol.SceneObject;
        // A redraw keeps the running tween instead of starting a second one on the same symbol.
        piece.unbrowseTween ??= Tween
            .Value(rest, reach, mapConfig.unbrowseSymbolAnimDuration, at => symbol.LocalPosition = new Vector3(at, 0))
            .Eased(mapConfig.unbrowseSymbolAnimCurve ?? Ease.Linear)
            .Looped(Tween.Forever);
        if (piece.tipsBubble is not null)
            return;

        piece.tipsBubble = CloneOntoPage(tipsBubbleTmpl);
        PutOnPiece(piece.tipsBubble, piece, mapConfig.unbrowseBubbleOffset);
    }
}
