namespace Quorvane.Engine.UI;

/// <summary>A bar that shows a share.</summary>
public sealed class Slider : UIElement
{
    /// <summary>The image whose fill amount follows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Kept between 0 and 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Show();
        }
    }

    protected override void OnEnabled() => Show();

    private void Show() => Fill?.FillAmount = Value;
}
