public partial class UIPage
{
    /// <summary>Seconds between a tap and what it sets off, so that the button is seen to be pressed.</summary>
    public const float ShortWait = 0.1f;

    /// <summary>A template label that begins with this holds a text key.</summary>
    private const char KeyMark = '#';

    /// <summary>Does something a little later, whether or not the page is still up by then.</summary>
    public static Tween After(float seconds, Action action) => Tween.After(seconds, action);

    /// <summary>Has the main page hide its buttons while a popup is up.</summary>
    public static void HideHudButtons() =>
        MessageString.Send(GameMessageDefine.UIMessage_ActiveButHidePart, PageMgr.HudName);

    public static void ShowHudButtons() =>
        MessageString.Send(GameMessageDefine.UIMessage_ActiveButShowPart, PageMgr.HudName);

    /// <summary>The text in the player's language; null for an unknown key.</summary>
    public static string? GetL10NString(string key) => GlobalDataManager.GetInstance().i18n.GetL10N(key);

    /// <summary>The text as analytics reports it, always in Simplified Chinese.</summary>
    public static string? AnalyticsGetL10NString(string key) => translateConfig.getInstace().getCell(key)?.zh_CN;

    /// <summary>Localises every "#key" label on and below the node.</summary>
    public static void GetTransTemplateAllTextShow(SceneObject node, bool includeInactive = false)
    {
        foreach (var label in node.GetAllBelow<Label>(includeInactive))
        {
            if (label.Text.StartsWith(KeyMark))
                GetTransTemplateText(label);
        }
    }

    /// <summary>Localises one "#key" label and returns its new text.</summary>
    public static string GetTransTemplateText(Label label) => label.Text = GetL10NString(label.Text[1..]) ?? "";

    /// <summary>Makes a button live ("ButtonBg_1") or grey and deaf ("ButtonBg_2").</summary>
    public static void SwitchButtonUnClickable(Button button, bool isClickable)
    {
        button.SceneObject.Child("ButtonBg_1").SetActive(isClickable);
        button.SceneObject.Child("ButtonBg_2").SetActive(!isClickable);
        button.Enabled = isClickable;
    }

    public static void DestroyEffectChild(SceneObject? node) => node?.DestroyChildren();

    /// <summary>The ratio of the two numbers, rounded to three decimals.</summary>
    public static float AddPercentage(int number, int number1) =>
        (float)decimal.Round((decimal)number / number1, 3, MidpointRounding.AwayFromZero);

    /// <summary>The node at a path below the page. A missing one is warned about and comes back as null.</summary>
    public SceneObject RegistNode(string path)
    {
        if (!IsBuilt)
            return null!;
        var node = sceneObject.Find(path);
        if (node is null)
            Log.Warning(path);
        return node!;
    }

    /// <summary>The component on the node that <see cref="RegistNode"/> finds.</summary>
    public T RegistCompent<T>(string path)
        where T : Component => RegistNode(path)?.Get<T>()!;

    /// <summary>Adds a component to the node at a path below the page; null when there is no such node.</summary>
    public T AddCompentInChildren<T>(string path)
        where T : Component, new() => (IsBuilt ? sceneObject.Find(path)?.Add<T>() : null)!;

    /// <inheritdoc cref="RegistBtnAndClick(SceneObject, Action{string}, bool)"/>
    public Button RegistBtnAndClick(string path, Action<string> onClick, bool isScaleAnim = true) =>
        RegistNode(path) is { } node ? RegistBtnAndClick(node, onClick, isScaleAnim) : null!;

    /// <summary>Binds a button: a click calls the handler with the node's name, then pulses and sounds.</summary>
    public static Button RegistBtnAndClick(SceneObject node, Action<string> onClick, bool isScaleAnim = true)
    {
        if (node.Get<Button>() is not { } button)
            return null!;
        button.Clicked += () =>
        {
            onClick(node.Name);
            if (isScaleAnim)
                BtnScaleAnim(node);
            PageMgr.PlayButtonSound();
        };
        return button;
    }
}
