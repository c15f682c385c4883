namespace Game;

/// <summary>
/// A button that floats in the zoo. It faces the camera, hides its panel while a preview camera has the screen, and
/// stops listening for messages when it is destroyed.
/// </summary>
public abstract class SceneWidget : Component
{
    /// <summary>The clip that has a flying text rise and fade.</summary>
    private const string FlutterClip = "UINumber";

    public bool IsRotateCameraState;

    protected SceneObject panelTrans = null!;
    protected Button earningsButton = null!;
    protected Label flutterText = null!;

    private readonly List<(GameMessageDefine Id, Action<Message> Handler)> subscriptions = [];

    /// <summary>From a tap until the button has gone. Further taps count for nothing meanwhile.</summary>
    protected bool IsCollecting { get; private set; }

    /// <summary>Set once the widget is bound; it stands still until then.</summary>
    public bool IsUpDate { get; private set; }

    protected static bool IsGuideRunning => PlayerZoo.Current.isNewGuide;

    /// <summary>Null outside the new-player guide.</summary>
    protected static NewBieGuild? GuideStep => UINewIdieGuidaPage.Running?.newBieGuild_step;

    /// <summary>The node that holds the guide's hand, "Fx_Ui_Hand"; not every widget has one.</summary>
    protected SceneObject? effectNode => SceneObject.Find("effectNode");

    protected static globalConfig Settings => globalConfig.getInstace();

    /// <summary>The saved record of an enclosure.</summary>
    public static PenguinLittleZooModuleData OnGetLittleZooIDToData(int littleZooID) =>
        PlayerZoo.Current.GetPenguinLittleZooModuleData(littleZooID);

    /// <summary>Shows a flying text and plays it from its start.</summary>
    protected static void Flutter(Label label)
    {
        label.SceneObject.SetActive(true);
        var animator = label.SceneObject.Require<Animator>();
        animator.Enabled = true;
        animator.Restart(FlutterClip);
    }

    /// <summary>Tells the guide that the player has done what it asked, and brings its dialog back.</summary>
    protected static void AdvanceGuide(NewBieGuild step)
    {
        UINewIdieGuidaPage.Running?.GamePoint_GuidaStep(step);
        PageMgr.ShowPage<UINewIdieGuidaPage>();
    }

    /// <summary>Finds the panel and the button, and starts the widget.</summary>
    protected void Bind(string panelPath, string buttonPath)
    {
        panelTrans = SceneObject.Child(panelPath);
        panelTrans.SetActive(true);
        earningsButton = SceneObject.Require<Button>(buttonPath);
        earningsButton.Clicked += OnTap;
        Listen(GameMessageDefine.RotateCameraState_Yes, _ => IsRotateCameraState = true);
        Listen(GameMessageDefine.RotateCameraState_No, _ => LeaveRotateCameraState());
        IsUpDate = true;
    }

    /// <summary>Has an amount fly up from the widget.</summary>
    protected void SetFlutterText(BigInteger amount)
    {
        flutterText.ShowAmount(amount);
        Flutter(flutterText);
    }

    /// <summary>Finds a node and switches it off.</summary>
    protected SceneObject Hidden(string path)
    {
        var node = SceneObject.Child(path);
        node.SetActive(false);
        return node;
    }

    protected void Listen(GameMessageDefine id, Action<Message> handler)
    {
        subscriptions.Add((id, handler));
        MessageManager.GetInstance().Regist(id, handler);
    }

    /// <summary>Takes the tap: the button stays for a moment, deaf, and then the given action removes it.</summary>
    protected void BeginCollecting(Action finish)
    {
        IsCollecting = true;
        Tween.After(UIPage.ShortWait, () =>
        {
            IsCollecting = false;
            finish();
        }).While(SceneObject);
    }

    protected void ShowGuideHand()
    {
        if (effectNode is not { } node)
            return;
        if (node.Find("Fx_Ui_Hand") is { } hand)
            FaceCamera(hand);
        node.SetActive(true);
    }

    protected abstract void OnClickEarningsButton();

    /// <summary>Runs in every frame once the widget is bound, also while its panel is hidden.</summary>
    protected virtual void Advance(float seconds)
    {
    }

    protected virtual void LeaveRotateCameraState()
    {
        IsRotateCameraState = false;
        panelTrans.SetActive(true);
    }

    protected sealed override void OnFrame()
    {
        if (IsUpDate)
            Advance(GameTime.Delta);
    }

    // Late, because the animal that carries the widget may turn anywhere in the frame.
    protected sealed override void OnLateFrame()
    {
        if (IsRotateCameraState)
            panelTrans.SetActive(false);
        else
            FaceCamera(SceneObject);
    }

    protected sealed override void OnDestroyed()
    {
        foreach (var (id, handler) in subscriptions)
            MessageManager.GetInstance().UnRegist(id, handler);
    }

    private static void FaceCamera(SceneObject node)
    {
        if (Camera.Main is { } camera)
            node.Rotation = camera.SceneObject.Rotation;
    }

    private void OnTap()
    {
        if (!IsCollecting)
            OnClickEarningsButton();
    }
}
