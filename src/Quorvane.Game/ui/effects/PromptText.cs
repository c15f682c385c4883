/// <summary>Toasts: one line of text at a time that fades in, rises, lingers and fades out.</summary>
public sealed class PromptText
{
    private const string TemplatePath = "uitemplate/TitleText";
    private static readonly RunLocal<PromptText> instance = new(() => new PromptText());

    public bool isShow;

    /// <summary>The colour that the latest toast's template gave its label.</summary>
    public Color textColor;

    /// <summary>Seconds of the fade-in, and of the fade-out.</summary>
    public float ColorTime = 0.1f;

    public static PromptText Instance() => instance.Value;

    /// <summary>Shows the localised text of a key.</summary>
    /// <returns>False when another toast kept it out.</returns>
    public static bool CreatePromptText(string key) => Instance().CreateText(UIPage.GetL10NString(key));

    /// <summary>Shows a text as it stands.</summary>
    public static void CreatePromptText_TestUI(string? text) => Instance().CreateText(text);

    /// <summary>Shows a toast, unless one is on screen already.</summary>
    /// <returns>False when another toast kept it out.</returns>
    public bool CreateText(string? text)
    {
        if (isShow && !PlayerZoo.Current.isGuide)
            return false;

        var toast = ResourceManager.GetInstance().InstantiateTemplate(TemplatePath);
        toast.SetParent(UIRoot.Instance.promptRoot);
        toast.LocalScale = Vector3.One;
        toast.Require<UIRect>().AnchoredPosition = Vector2.Zero;
        var label = toast.GetBelow<Label>() ?? throw new InvalidOperationException($"{TemplatePath} has no label.");
        textColor = label.Color;
        label.Text = text;
        label.Alpha = 0;

        isShow = true;
        Float(toast, label).OnComplete(() =>
        {
            toast.Destroy();
            isShow = false;
        });
        return true;
    }

    private TweenSequence Float(SceneObject toast, Label label)
    {
        var rest = toast.LocalPosition + Vector3.Up * 150;
        return Tween.Sequence()
            .Then(label.TweenAlpha(1, ColorTime).Eased(Ease.Linear))
            .Then(toast.TweenLocalPosition(rest, 1).Eased(Ease.OutSine))
            .Pause(1)
            .Then(toast.TweenLocalPosition(rest + Vector3.Up * 100, 0.5f).Eased(Ease.InSine))
            .Then(label.TweenAlpha(0, ColorTime).Eased(Ease.Linear));
    }
}

/// <summary>A toast together with the tweens that move and fade it.</summary>
public sealed record PromptTextItem(UIRect rectTransform, Tween tw, Label text, Tween twColor);
