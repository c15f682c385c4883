namespace Quorvane.Engine.UI;

/// <summary>A bar that shows a value between two ends.</summary>
public sealed class Slider : UIElement
{
    /// <summary>The image whose fill amount follows the value.</summary>
    public Image? Fill { get; set; }

    public float Min { get; set => Change(ref field, value); }
    public float Max { get; set => Change(ref field, value); } = 1;

    public float Value
    {
        get => MathF.Max(Min, MathF.Min(Max, field));
        set => Change(ref field, float.IsNaN(value) ? Min : value);
    }

    protected override void OnEnabled() => Show();

    private void Change(ref float setting, float value)
    {
        setting = value;
        Show();
    }

    private void Show() => Fill?.FillAmount = Max > Min ? (Value - Min) / (Max - Min) : 0;
}
