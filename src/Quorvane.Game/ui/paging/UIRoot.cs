/// <summary>The root of all screen UI: five layer canvases that are built on first use and outlive scenes.</summary>
public sealed class UIRoot : Component
{
    private const float HideDelay = 0.1f;

    /// <summary>The size of a screen page's own area; a screen of any other shape shows it as large as it fits.</summary>
    public static readonly Vector2 ReferenceSize = new(720, 1280);
    private static readonly RunLocal<UIRoot?> m_Instance = new();

    public SceneObject root = null!;
    public SceneObject fixedRoot = null!;
    public SceneObject normalRoot = null!;
    public SceneObject popupRoot = null!;
    public SceneObject maskRoot = null!;
    public SceneObject promptRoot = null!;
    public Camera uiCamera = null!;

    /// <summary>The layers take the pointer only while this object is switched on.</summary>
    public SceneObject m_Sys = null!;

    private Routine? pendingHide;

    public static UIRoot Instance
    {
        get
        {
            if (m_Instance.Value is null)
                InitRoot();
            return m_Instance.Value!;
        }
    }

    public static void InitRoot()
    {
        var root = SceneObject.Create("UIRoot");
        root.Layer = Layer.UI;
        root.SurvivesSceneLoads = true;
        root.Add<UIRect>();

        var ui = root.Add(new UIRoot { root = root });
        ui.uiCamera = root.AddChild("UICamera", new Vector3(0, 0, -100))
            .Add(new Camera { Depth = 5, Near = -50, Far = 200, LayerMask = Camera.MaskOf(Layer.UI) });
        ui.normalRoot = ui.AddLayer("NormalRoot", 0);
        ui.fixedRoot = ui.AddLayer("FixedRoot", 10);
        ui.popupRoot = ui.AddLayer("PopupRoot", 20);
        ui.maskRoot = ui.AddLayer("MaskRoot", 30);
        ui.promptRoot = ui.AddLayer("promptRoot", 700);
        ui.m_Sys = root.AddChild("EventSystem");
    }

    /// <summary>Adds a screen canvas, which the caller names.</summary>
    public static SceneObject CreateSubCanvasForRoot(SceneObject parent, int sortOrder, Camera camera)
    {
        var layer = CreateSubCanvasForRoot(parent);
        layer.Add(new Canvas { Space = CanvasSpace.Screen, SortOrder = sortOrder, ReferenceSize = ReferenceSize });
        layer.Add(new TopGraphicRaycaster { TargetCamera = camera });
        return layer;
    }

    /// <summary>Adds an empty rectangle that fills its parent.</summary>
    public static SceneObject CreateSubCanvasForRoot(SceneObject parent)
    {
        var layer = parent.AddChild("canvas");
        layer.Layer = Layer.UI;
        layer.Add<UIRect>().Stretch();
        return layer;
    }

    /// <summary>The canvas that pages of this kind go under; null for <see cref="UIType.None"/>.</summary>
    public SceneObject? LayerOf(UIType type) => type switch
    {
        UIType.Normal => normalRoot,
        UIType.Fixed => fixedRoot,
        UIType.PopUp => popupRoot,
        UIType.Mask => maskRoot,
        _ => null,
    };

    public void EnableEventSystem(bool enable)
    {
        m_Sys.SetActive(enable);
        EnableOtherRoot(enable);
    }

    /// <summary>Switches every layer but the fixed pages' and the toasts'.</summary>
    public void EnableOtherRoot(bool enable)
    {
        normalRoot.SetActive(enable);
        popupRoot.SetActive(enable);
        maskRoot.SetActive(enable);
    }

    /// <summary>Shows all screen UI at once, or hides it after a moment.</summary>
    public void EnableUICamera(bool enable)
    {
        pendingHide?.Stop();
        if (enable)
            root.SetActive(true);
        else
            pendingHide = StartRoutine(DelayST());
    }

    protected override void OnWake() => m_Instance.Value = this;

    protected override void OnDestroyed() => m_Instance.Value = null;

    private SceneObject AddLayer(string name, int sortOrder)
    {
        var layer = CreateSubCanvasForRoot(root, sortOrder, uiCamera);
        layer.Name = name;
        return layer;
    }

    private IEnumerable<Wait> DelayST()
    {
        yield return Wait.Seconds(HideDelay);
        root.SetActive(false);
    }
}
