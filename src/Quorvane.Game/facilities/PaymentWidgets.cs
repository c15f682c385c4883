namespace Game;

/// <summary>The pair of widgets over a gate's queue slot or a visit seat: a countdown, then the price paid.</summary>
internal static class PaymentWidgets
{
    // Which of the pair the scene UI registry hands out.
    public const int Countdown = 0;
    public const int Text = 1;

    public static SceneObject ShowCountdown(SceneObject widget, Vector3 position, float fill)
    {
        widget.Position = position;
        widget.Child("Text_UI").LocalScale = new Vector3(globalConfig.getInstace().VisitSeatCDScale);
        widget.Require<Image>("Image_Skill").FillAmount = fill;
        return widget;
    }

    public static SceneObject ShowPrice(SceneObject widget, BigInteger price)
    {
        var text = widget.Child("SceneFlutterText01");
        text.Require<Label>().Text = "+" + VantorBigInt.ToDisplay(price);
        var animator = text.Require<Animator>();
        animator.Enabled = true;
        animator.Restart("UINumber");
        return widget;
    }
}
