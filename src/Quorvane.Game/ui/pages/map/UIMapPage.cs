/*
 * Builds the world map page and keeps its counters, pointer and coin effects current. Awake loads
 * the configuration, binds the controls and the region nodes, draws the pieces once and subscribes
 * to messages; Active redraws everything on each showing, because the model may have changed
 * meanwhile. Regions and pieces are keyed by the numbers at the end of their node names, which
 * have to agree with the scene types and scene ids. Bubbles, the pointer and coin effects are
 * clones of hidden nodes, made by CloneOntoPage and placed by PutOnPiece.
 */
using System.Globalization;

namespace Game;

/// <summary>The world map: five regions whose pieces are the scenes. The selected one can be entered.</summary>
public sealed partial class UIMapPage() : ZooPage("uitemplate/UIMap", UITickedMode.Update, UIType.PopUp)
{
    private const string configPath = WorldMapConfig.AssetPath;
    /// <summary>
    /// The nodes are numbered from 1, so this count and the format give MapBg/SceneGroup_1 to
    /// MapBg/SceneGroup_5.
    /// </summary>
    private const int pieceGroupCount = 5;
    private const string pieceGroupFmtStr = "MapBg/SceneGroup_{0}";

    /// <summary>The regions by scene type.</summary>
    public readonly Dictionary<int, MapPieceGroup> pieceGroupDict = [];

    public Button enterSceneButton = null!;
    public Button closeButton = null!;
    public Label coinQuantityText = null!;
    public Label starQuantityText = null!;
    public Label earningsText = null!;
    public Label diamondText = null!;
    public Image money_1_GoldIcon = null!;

    // Hidden nodes that are cloned onto the pieces.
    public SceneObject tipsBubbleTmpl = null!;
    public SceneObject tipsPointerTmpl = null!;
    public SceneObject coinEffectTmpl = null!;

    /// <summary>
    /// Loaded in Awake ahead of the first drawing, which already takes materials, sprites and
    /// offsets from it.
    /// </summary>
    public WorldMapConfig mapConfig = null!;
    /// <summary>
    /// Created on first use and then only moved, so there is one pointer however often the page is
    /// shown.
    /// </summary>
    public SceneObject? currScenePointer;

    private static WorldMapModel Model => WorldMapModel.GetInstance();

    /// <summary>The number after the last underscore of a node's name, or -1.</summary>
    public static int ExtraPieceId(string nodeName) =>
        int.TryParse(nodeName.AsSpan(nodeName.LastIndexOf('_') + 1), CultureInfo.InvariantCulture, out var id)
            ? id
            : Const.Invalid_Int;

    /// <summary>
    /// The order matters: drawing needs the configuration, the hidden templates and the groups, and
    /// ShowEnterButton needs the button from BindControls.
    /// </summary>
    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        GetTransTemplateAllTextShow(go, includeInactive: true);
        mapConfig = App.Assets.Load<WorldMapConfig>(configPath)
            ?? throw new InvalidOperationException($"There is no asset {configPath}.");
        BindControls();
        for (var i = 1; i <= pieceGroupCount; i++)
            BindGroup(go.Child(string.Format(CultureInfo.InvariantCulture, pieceGroupFmtStr, i)));
        UpdatePieceInfoDisplay();
        UpdatePieceStatesDisplay();
        BindInfoPanel();
        ShowEnterButton(false);

        // The message's content is ignored, as DrawCounters reads all three amounts from the
        // model.
        Listen(
            _ => DrawCounters(),
            GameMessageDefine.BroadcastCoinOfPlayerDataMSSC,
            GameMessageDefine.BroadcastStarOfPlayerData,
            GameMessageDefine.BroadcastDiamondOfPlayerData);
        Listen(OnLeaveSceneCoinChanged, GameMessageDefine.BroadcastLeaveSceneCoin);
    }

    public override void Active()
    {
        base.Active();
        UpdatePieceInfoDisplay();
        UpdatePieceStatesDisplay();
        SetCurrScenePointer();
        money_1_GoldIcon.ShowSprite(SceneCurrency.IconPath);
        earningsText.Text = Model.playerEarningsQuantity + PerMinute;
        DrawCounters();
    }

    /// <summary>
    /// Runs on each update because the page is constructed with UITickedMode.Update.
    /// </summary>
    public override void Tick(int deltaTimeMS) => SetAndroidQuit();

    /// <summary>The piece of a scene and the key of its group; null and -1 when there is none.</summary>
    public MapPiece? GetMapPiece(int sceneId, out int groupKey)
    {
        // Scene ids are looked up group by group, so an id that stood in two groups would yield
        // the first one met.
        foreach (var (key, group) in pieceGroupDict)
        {
            groupKey = key;
            if (group.pieceDict.TryGetValue(sceneId, out var piece))
                return piece;
        }

        // The loop leaves the key of the last group it tried, which must not reach the caller as a
        // match.
        groupKey = Const.Invalid_Int;
        return null;
    }

    /// <summary>
    /// Throws through PieceOf when the current scene has no piece on the map.
    /// </summary>
    public void SetCurrScenePointer()
    {
        currScenePointer ??= CloneOntoPage(tipsPointerTmpl);
        PutOnPiece(currScenePointer, PieceOf(Model.currSceneId), mapConfig.currPointerOffset);
    }

    /// <summary>Not subscribed: it shows every scene's earnings in the first currency.</summary>
    public void OnLeaveSceneCoinChanged_old(Message message) => ShowCoinsEarnedAway(message, _ => coinEffectTmpl);

    private static void PutOnPiece(SceneObject marker, MapPiece piece, Vector2 offset = default)
    {
        (marker.LocalScale, marker.LocalRotation) = (Vector3.One, Quaternion.Identity);
        // First matches the anchor's world position, then adds the offset in the parent's local
        // units; in the other order the offset would be overwritten.
        marker.Position = piece.tipsBubbleAnchor.Position;
        marker.LocalPosition += new Vector3(offset, 0);
    }

    private static IEnumerable<Wait> WaitDestroyObject(float seconds, SceneObject node)
    {
        yield return Wait.Seconds(seconds);
        node.Destroy();
    }

    /// <summary>
    /// For callers that cannot go on without a piece, where GetMapPiece would return null.
    /// </summary>
    private MapPiece PieceOf(int sceneId) =>
        GetMapPiece(sceneId, out _) ?? throw new KeyNotFoundException($"The map has no piece for scene {sceneId}.");

    /// <summary>The copy lies right above its original, and so below the information panel.</summary>
    private SceneObject CloneOntoPage(SceneObject original)
    {
        var clone = original.Clone(transform);
        // An original at index 4 gets its clone at 5, and whatever stood from 5 onwards moves up
        // by one and stays in front.
        clone.SiblingIndex = original.SiblingIndex + 1;
        // The originals are kept inactive, so a clone has to be switched on.
        clone.SetActive(true);
        return clone;
    }

    private void BindControls()
    {
        closeButton = RegistBtnAndClick("MapBg/CloseButton", _ => OnCloseButtonClick());
        enterSceneButton = RegistBtnAndClick("MapBg/GetIntoButton", _ => OnEnterSceneButtonClick());
        coinQuantityText = RegistCompent<Label>("MapBg/MoneyGroup/Money_1/Text");
        earningsText = RegistCompent<Label>("MapBg/MoneyGroup/Money_1/MText");
        money_1_GoldIcon = RegistCompent<Image>("MapBg/MoneyGroup/Money_1/GoldIcon");
        starQuantityText = RegistCompent<Label>("MapBg/MoneyGroup/Money_2/Text");
        diamondText = RegistCompent<Label>("MapBg/MoneyGroup/Money_3/Text");
        tipsBubbleTmpl = RegistHidden("TipsBubble");
        tipsPointerTmpl = RegistHidden("TipsPointer");
        coinEffectTmpl = RegistHidden("CoinEffect");

        // Hides the node at once, so that only its clones are seen.
        SceneObject RegistHidden(string path)
        {
            var node = RegistNode(path);
            node.SetActive(false);
            return node;
        }
    }

    private void BindGroup(SceneObject node)
    {
        var group = new MapPieceGroup(node);
        // SceneGroup_3 gets key 3, under which Regions() looks up scene type 3. Add throws on a
        // repeated key, as two names without a trailing number would give, both being -1.
        pieceGroupDict.Add(ExtraPieceId(node.Name), group);
        // Each pass has its own sceneId, so every handler keeps the id of its own piece.
        foreach (var (sceneId, piece) in group.pieceDict)
            piece.actButton.Clicked += () => OnPieceActButtonClick(sceneId);
    }

    private void DrawCounters()
    {
        // Messages can arrive while the page is not shown. Skipping them loses nothing, because
        // Active draws the counters again.
        if (!isActive())
            return;

        coinQuantityText.Text = Model.playerCoinQuantity;
        starQuantityText.ShowNumber(Model.playerStarQuantity);
        diamondText.ShowNumber(Model.playerDiamondQuantity);
    }

    /// <summary>
    /// Picks the effect node by the currency of the scene that earned the coins, so scenes with
    /// different currencies can show different effects.
    /// </summary>
    private void OnLeaveSceneCoinChanged(Message message) =>
        ShowCoinsEarnedAway(message, sceneId => transform.Child(SceneCurrency.Of(sceneId).mapmoneyeffect));

    /// <summary>Lets the coins that other scenes have earned spring from their pieces.</summary>
    private void ShowCoinsEarnedAway(Message message, Func<int, SceneObject> effectOfScene)
    {
        const float EffectSeconds = 1;
        // The cast throws for any other message type, so this may only be subscribed to the
        // leave-scene message.
        foreach (var (sceneId, coins) in ((BroadcastLeaveSceneCoin)message).sceneCoinDict)
        {
            var effect = CloneOntoPage(effectOfScene(sceneId));
            PutOnPiece(effect, PieceOf(sceneId));
            foreach (var emitter in effect.GetAllBelow<ParticleEmitter>())
                emitter.Play();
            var amount = effect.Child("UIFlutterText/Text");
            amount.Require<Label>().ShowAmount(coins);
            amount.Require<Animator>().Restart("UINumber");
            // Every scene gets its own clone, which is destroyed after one second; otherwise they
            // would pile up on the page with each message.
            GameManager.GetInstance().StartRoutine(WaitDestroyObject(EffectSeconds, effect));
        }
    }

    /// <summary>
    /// The page closes only after ShortWait, not within the click itself.
    /// </summary>
    private void OnCloseButtonClick() => After(ShortWait, () => PageMgr.ClosePage(this));
}
