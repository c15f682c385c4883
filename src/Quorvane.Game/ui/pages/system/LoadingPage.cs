using System.Globalization;

namespace Game;

/// <summary>A loading screen: a title picture and a bar that each step of the load adds to.</summary>
public abstract class LoadingPage : UIPage
{
    private Slider m_Slider = null!;
    private Label m_ValueText = null!;
    private Image m_TitleImage = null!;

    protected LoadingPage(string templatePath, UITickedMode tickedMode)
        : base(UIType.PopUp, UIMode.DoNothing, UICollider.None, tickedMode) => uiPath = templatePath;

    /// <summary>The progress so far, from 0 to 1.</summary>
    public float sliderValue { get; private set; }

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        m_Slider = RegistCompent<Slider>("Slider");
        m_ValueText = RegistCompent<Label>("Slider/FillArea/ValueText");
        m_TitleImage = RegistCompent<Image>("title");
        GetTransTemplateAllTextShow(go);
    }

    public override void Active()
    {
        base.Active();
        ShowProgress(0);
    }

    public override void Refresh()
    {
        if (m_TitleImage.ShownSprite is { } title)
            m_TitleImage.Rect.SizeDelta = title.Size;
    }

    /// <summary>Adds a share of the whole load to the bar.</summary>
    public void SliderValueLoading(float value) => ShowProgress(MathF.Min(1, sliderValue + value));

    private void ShowProgress(float share)
    {
        sliderValue = share;
        m_Slider.Value = sliderValue;
        m_ValueText.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)(sliderValue * 100)}%");
    }
}

/// <summary>The loading screen of the road-crossing game, whose stage director does the loading.</summary>
public sealed class UICrossRoadLoading() : LoadingPage("uitemplate/UICrossRoadLoading", UITickedMode.None);
