/*
 * Runs a three-second countdown on a panel built from a template. Show creates the panel and Begin
 * fills in the texts, hooks up the cancel button and captures the keyboard. From then on OnFrame
 * adds up the time until Close reports true, while the button or Escape leads to Close with false.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// Stands in for a rewarded video: a countdown that can be cancelled. It lies over all pages and takes the pointer and
/// the keyboard for itself.
/// </summary>
public sealed class LocalVideoPanel : Component, IKeyListener
{
    public const string TemplatePath = "uitemplate/LocalVideoPanel";
    public const string TitleNode = "Card/Title";
    public const string MessageNode = "Card/Message";
    public const string CountdownNode = "Card/Countdown";
    public const string ProgressNode = "Card/Progress";
    public const string CancelButtonNode = "Card/CancelButton";
    public const string CancelTextNode = "Card/CancelButton/Text";

    public const float Seconds = 3;

    private Action<bool>? onClosed;
    private Label countdown = null!;
    private Slider progress = null!;
    private float elapsed;
    /// <summary>
    /// The number now on the label. It starts at 0, which no running countdown shows, so the first
    /// ShowTimeLeft call writes the text.
    /// </summary>
    private int secondsShown;

    /// <summary>Puts the panel up. The callback hears, once, whether the countdown ran to its end.</summary>
    public static void Show(Action<bool> onClosed)
    {
        var root = ResourceManager.GetInstance().InstantiateTemplate(TemplatePath);
        root.SetParent(UIRoot.Instance.promptRoot);
        var backdrop = root.Require<Image>();
        backdrop.Rect.Stretch();
        backdrop.IsRayTarget = true;
        root.GetOrAdd<LocalVideoPanel>().Begin(onClosed);
    }

    void IKeyListener.OnKey(Key key)
    {
        if (key == Key.Escape)
            Cancel();
    }

    protected override void OnFrame()
    {
        elapsed += GameTime.Delta;
        if (elapsed < Seconds)
            ShowTimeLeft();
        else
            Close(isWatched: true);
    }

    protected override void OnDestroyed()
    {
        // Gives the keyboard back, whichever way the panel was closed.
        Keyboard.Release(this);
        onClosed = null;
    }

    private void Begin(Action<bool> whenClosed)
    {
        SceneObject.Require<Label>(TitleNode).Text = UIPage.GetL10NString(LabelKeys.VideoTitle);
        SceneObject.Require<Label>(MessageNode).Text = UIPage.GetL10NString(LabelKeys.NoAdverts);
        SceneObject.Require<Label>(CancelTextNode).Text = UIPage.GetL10NString(LabelKeys.Cancel);
        SceneObject.Require<Button>(CancelButtonNode).Clicked += Cancel;
        countdown = SceneObject.Require<Label>(CountdownNode);
        progress = SceneObject.Require<Slider>(ProgressNode);
        onClosed = whenClosed;
        // Fills the bar and label at once, so the template's own text isn't seen before the first
        // OnFrame.
        ShowTimeLeft();
        Keyboard.Capture(this);
    }

    private void ShowTimeLeft()
    {
        progress.Value = elapsed / Seconds;
        // Rounded up, so the label reads 3 at the start and 1 until the end: 0.4 s elapsed leaves
        // 2.6 and shows 3, and 2.1 s leaves 0.9 and shows 1.
        var secondsLeft = (int)MathF.Ceiling(Seconds - elapsed);
        // The bar moves every frame, but the text is looked up and formatted only when the whole
        // second changes.
        if (secondsLeft == secondsShown)
            return;
        secondsShown = secondsLeft;
        var pattern = UIPage.GetL10NString(LabelKeys.RewardInSeconds)!;
        countdown.Text = string.Format(CultureInfo.InvariantCulture, pattern, secondsLeft);
    }

    private void Cancel() => Close(isWatched: false);

    private void Close(bool isWatched)
    {
        // Copied before the panel is destroyed, because OnDestroyed clears the field.
        var report = onClosed;
        SceneObject.Destroy();
        report?.Invoke(isWatched);
    }
}
