/*
 * Counts frames in OnFrame and, once f_UpdateInterval seconds of real time have passed, turns the
 * count into a rate, restarts it and redraws the label. The label is made at the first reading and
 * destroyed on disabling, so a later reading makes a new one.
 */
using System.Globalization;

namespace Game;

/// <summary>Shows the time of day and the frame rate over everything else, for as long as it is enabled.</summary>
public sealed class FPS : Component
{
    public const string TemplatePath = "uitemplate/FPS";

    /// <summary>Seconds between two readings.</summary>
    public float f_UpdateInterval = 0.5f;

    public float fps;
    public string m_FPS = "";

    private float f_LastInterval;
    private int i_Frames;
    private Label? label;

    protected override void OnFirstFrame() => (f_LastInterval, i_Frames) = (GameTime.Real, 0);

    protected override void OnFrame()
    {
        i_Frames++;
        var now = GameTime.Real;
        if (now < f_LastInterval + f_UpdateInterval)
            return;

        // Divides by the time that really passed, not by the nominal interval: 30 frames in 0.6
        // seconds give 50.
        fps = i_Frames / (now - f_LastInterval);
        (f_LastInterval, i_Frames) = (now, 0);
        Show();
    }

    protected override void OnDisabled()
    {
        // The label hangs under the prompt root, not under this component's node, so it has to be
        // destroyed here. Clearing the field lets Show create another.
        label?.SceneObject.Destroy();
        label = null;
    }

    private static Label CreateLabel()
    {
        var node = ResourceManager.GetInstance().InstantiateTemplate(TemplatePath);
        node.SetParent(UIRoot.Instance.promptRoot);
        return node.Require<Label>();
    }

    private void Show()
    {
        var time = Clock.Now.ToLongTimeString();
        var milliseconds = 1000 / MathF.Max(fps, 0.00001f);
        var htmlColorTag = fps switch
        {
            >= 50 => "<color=#00ff00>",
            >= 30 => "<color=yellow>",
            _ => "<color=red>",
        };
        m_FPS = string.Create(
            CultureInfo.InvariantCulture,
            $"{htmlColorTag}{time}\nFPS:{fps:F2} </color>\n{htmlColorTag}M S:{milliseconds:F2}</color>");
        label ??= CreateLabel();
        label.Text = "FPS: " + m_FPS;
    }
}
