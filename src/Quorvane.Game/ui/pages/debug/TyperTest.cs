namespace Game;

/// <summary>Types out the text of the label beside it, at most one character a frame.</summary>
public sealed class TyperTest : Component
{
    private const float ShortestPause = 0.2f;
    private const float TimerUnitsPerSecond = 100;

    /// <summary>Despite its name, the pause before each character in hundredths of a second.</summary>
    public float charsPerSeconds = ShortestPause;

    public bool isActive;

    private string content = "";
    private Label? textTest;
    private float timer;
    private int currentPos;

    private Label Target => textTest ??= SceneObject.Require<Label>();

    /// <summary>Empties the label and starts typing what it held.</summary>
    public void TyperEffect()
    {
        if (!isActive)
            content = Target.Text;
        Target.Text = "";
        (isActive, currentPos) = (true, 0);
    }

    public void FinishTyperEffect()
    {
        (isActive, timer, currentPos) = (false, charsPerSeconds, 0);
        Target.Text = content;
    }

    protected override void OnFirstFrame()
    {
        timer = charsPerSeconds = MathF.Max(ShortestPause, charsPerSeconds);
        if (!isActive)
            content = Target.Text;
    }

    protected override void OnFrame()
    {
        if (isActive)
            StartTyperEffect();
    }

    private void StartTyperEffect()
    {
        timer += GameTime.Delta * TimerUnitsPerSecond;
        if (timer <= charsPerSeconds)
            return;

        timer -= charsPerSeconds;
        if (++currentPos < content.Length)
            Target.Text = content[..currentPos];
        else
            FinishTyperEffect();
    }
}
