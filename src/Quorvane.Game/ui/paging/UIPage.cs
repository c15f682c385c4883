/// <summary>
/// One screen of the game. It is built once from its template, then shown and hidden any number of times.
/// <see cref="Awake"/> runs on the first showing; <see cref="Active"/> and <see cref="Refresh"/> on every one.
/// </summary>
public partial class UIPage : TickBase
{
    private const string CurrencyBarTemplate = "UITemplate/UICurrency";
    private const float AsyncLoadTimeout = 10;

    public readonly UIPageCloseEvent onClose = new();
    public readonly UIPageActionEvent onViewAction = new();

    /// <summary>The page's key in <see cref="PageMgr.allPages"/>.</summary>
    public string name;

    public int id = Const.Invalid_Int;
    public UIType type;
    public UITopMode topmode;
    public UIMode mode;
    public UICollider collider;
    public UITickedMode tickedMode;
    public UIAlphaBackground alphaBackground;
    public string uiPath = "";

    /// <summary>The root of the instantiated template; there is none before the first showing.</summary>
    public SceneObject sceneObject = null!;

    public bool isAsyncUI;
    public bool isActived;

    /// <summary>What the page was opened with; cleared when it hides.</summary>
    public object? m_data;

    /// <summary>What <see cref="onClose"/> is fired with.</summary>
    public int closeDetail = Const.Invalid_Int;

    public UIPage(UIType type, UIMode mod, UICollider col, UITickedMode tickedMode = UITickedMode.None)
    {
        name = PageMgr.NameOf(GetType());
        this.type = type;
        mode = mod;
        collider = col;
        this.tickedMode = tickedMode;
        UIBind.Bind();
    }

    /// <inheritdoc cref="sceneObject"/>
    public SceneObject transform => sceneObject;

    private bool IsBuilt => sceneObject is not null;

    private bool NeedsBuilding => !IsBuilt && !string.IsNullOrEmpty(uiPath);

    /// <summary>Whether the first page that is up is the main page, or none is up at all.</summary>
    public static bool IsActivePage() => PageMgr.GetActivePages() is [] or [{ name: PageMgr.HudName }, ..];

    public override string ToString() =>
        FormattableString.Invariant($">Name:{name},ID:{id},Type:{type},ShowMode:{mode},Collider:{collider}");

    /// <summary>Called every frame for a ticked page, also while it is hidden.</summary>
    public override void Tick(int deltaTimeMS)
    {
    }

    /// <summary>Runs once, with the template under its layer: the place to find nodes and bind buttons.</summary>
    public virtual void Awake(SceneObject go)
    {
        if (tickedMode == UITickedMode.Update)
            UIMessage_AddToTick.Send(this);
        if (topmode == UITopMode.AddTop)
            ResourceManager.GetInstance().InstantiateTemplate(CurrencyBarTemplate).SetParent(go);
    }

    /// <summary>Runs after <see cref="Active"/>, and alone when a page that is up is given new data.</summary>
    public virtual void Refresh()
    {
    }

    /// <summary>Brings the page to the front of its layer and shows it.</summary>
    public virtual void Active()
    {
        isActived = true;
        if (!IsBuilt)
            return;
        sceneObject.BringToFront();
        sceneObject.SetActive(true);
        AnimateIn();
    }

    /// <summary>Every way of leaving a page ends here, so this is where a page undoes what showing it did.</summary>
    public virtual void Hide() => AnimateOut(FinishHiding);

    public bool isActive() => isActived || IsBuilt && sceneObject.IsActive;

    public bool CheckIfNeedBack() => type == UIType.Normal && mode != UIMode.DoNothing;

    /// <summary>Builds the page if need be and shows it. A failed load is tried again next time.</summary>
    public void Show()
    {
        if (NeedsBuilding)
        {
            var load = PageMgr.delegateSyncLoadUI ?? App.Assets.Load<object>;
            if (!Build(load(uiPath), isAsync: false))
            {
                Log.Error("[UI] Cant sync load your ui template.uiPath = " + uiPath);
                return;
            }
        }
        Present();
    }

    public void Show(Action? callback) => UIRoot.Instance.StartRoutine(AsyncShow(callback));

    /// <summary>Shows the page when its template arrives, even if that is after the wait has been given up.</summary>
    public IEnumerable<Wait> AsyncShow(Action? callback)
    {
        if (!NeedsBuilding)
        {
            Present(callback);
            yield break;
        }

        var load = PageMgr.delegateAsyncLoadUI ?? throw new InvalidOperationException("No page loader is installed.");
        var deadline = GameTime.Real + AsyncLoadTimeout;
        var isLoading = true;
        load(uiPath, asset =>
        {
            isLoading = false;
            if (IsBuilt || Build(asset, isAsync: true))
                Present(callback);
        });
        while (isLoading && GameTime.Real < deadline)
            yield return Wait.NextFrame;
        if (isLoading)
            Log.Error("[UI] WTF async load your ui template timeout!");
    }

    /// <summary>Adopts an instantiated template and puts it under the page's layer, keeping its layout.</summary>
    public void AnchorUISceneObject(SceneObject? ui)
    {
        if (ui is null)
            return;
        sceneObject = ui;
        if (UIRoot.Instance.LayerOf(type) is { } layer)
            ui.SetParent(layer);
    }

    public void InvokeCloseAndRemoveAllListeners()
    {
        onClose.Invoke(closeDetail);
        onViewAction.RemoveAllListeners();
        onClose.RemoveAllListeners();
    }

    private bool Build(object? asset, bool isAsync)
    {
        if (asset is not Template template)
            return false;
        AnchorUISceneObject(template.Instantiate());
        Awake(sceneObject);
        isAsyncUI = isAsync;
        bgImg = sceneObject.Find("bg")?.Get<Image>();
        m_ContentTrans = sceneObject.Find("Content");
        return true;
    }

    private void Present(Action? callback = null)
    {
        Active();
        Refresh();
        PageMgr.PopNode(this);
        callback?.Invoke();
    }

    private void FinishHiding()
    {
        if (IsBuilt)
            sceneObject.SetActive(false);
        m_data = null;
        isActived = false;
        InvokeCloseAndRemoveAllListeners();
    }
}
