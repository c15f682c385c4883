namespace Game;

/// <summary>Fires in every frame once it has been held for a while, whether or not its button is enabled.</summary>
public sealed class RepeatButton : Component, IPressHandler
{
    /// <summary>Fire once for each hold instead of in every frame.</summary>
    public bool invokeOnce;

    /// <summary>Seconds of holding before it begins to fire.</summary>
    public float interval = 0.5f;

    public bool isPointerDown;
    public Action? onPress;
    public Action? onRelease;

    private bool hadInvoke;
    private double recordTime;

    void IPressHandler.OnPointerDown()
    {
        isPointerDown = true;
        recordTime = GameTime.Precise;
    }

    void IPressHandler.OnPointerUp() => Release();

    void IPressHandler.OnPointerExit() => Release();

    protected override void OnFrame()
    {
        if (!isPointerDown || invokeOnce && hadInvoke || GameTime.Precise - recordTime <= interval)
            return;
        hadInvoke = true;
        onPress?.Invoke();
    }

    // A hidden button never hears of the release, and would go on firing when it is shown again.
    protected override void OnDisabled()
    {
        if (isPointerDown)
            Release();
    }

    private void Release()
    {
        hadInvoke = false;
        isPointerDown = false;
        onRelease?.Invoke();
    }
}
