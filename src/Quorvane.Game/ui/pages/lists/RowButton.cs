namespace Game;

/// <summary>A row's button with the price on it, and with the guide's hand in its child "effectNode".</summary>
internal sealed class RowButton
{
    private readonly Button button;

    public RowButton(SceneObject node, string pricePath, Action onClick)
    {
        button = node.Require<Button>();
        Price = node.Require<Label>(pricePath);
        Highlight = node.Child("effectNode");
        button.Clicked += () =>
        {
            onClick();
            UIPage.BtnScaleAnim(node);
        };
    }

    public SceneObject Node => button.SceneObject;
    public Label Price { get; }
    public SceneObject Highlight { get; }

    public void Offer(BigInteger price, bool isClickable)
    {
        Price.ShowAmount(price);
        UIPage.SwitchButtonUnClickable(button, isClickable);
        Highlight.SetActive(false);
    }

    /// <summary>During the guide only the button that it points at works, and that one whatever it costs.</summary>
    public void Guide(bool isTarget)
    {
        Highlight.SetActive(isTarget);
        button.Enabled = isTarget;
    }
}
