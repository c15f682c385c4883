namespace Game;

/// <summary>A button of the zoo scene that starts itself and appears when its countdown has run out.</summary>
public abstract class CountdownButton : SceneWidget
{
    /// <summary>Seconds until the button appears.</summary>
    public float showTime;

    /// <summary>The countdown is over, and stands still until this is cleared.</summary>
    public bool isShowIcon;

    /// <summary>Seconds from the start of the scene to the button's first appearance.</summary>
    protected abstract float FirstCountdown { get; }

    public virtual void InitCreationAnimalStart()
    {
        Bind("CoinButton", "CoinButton/Button");
        earningsButton.SceneObject.SetActive(false);
        flutterText = Hidden("FlutterText").Require<Label>();
        showTime = FirstCountdown;
        isShowIcon = false;
    }

    protected override void OnFirstFrame() => InitCreationAnimalStart();

    protected override void Advance(float seconds)
    {
        if (isShowIcon)
            return;
        if (showTime > 0)
            showTime -= seconds;
        else
            Appear();
    }

    protected virtual void Appear()
    {
        isShowIcon = true;
        earningsButton.SceneObject.SetActive(true);
        earningsButton.Enabled = true;
    }
}
