namespace Quorvane.Content.Pages;

/// <summary>What is drawn over the pages without ever taking the pointer.</summary>
internal static class Overlays
{
    /// <summary>A toast starts in the middle of the screen, just where the guide has the player collect.</summary>
    private const float ToastHeadroom = 170;

    private const int FlyingIcons = 10;
    private const float FlyingIconSize = 96;
    private const float ScatterRadius = 170;

    /// <summary>In radians; turning by it again and again spreads points evenly.</summary>
    private const float GoldenAngle = 2.39996f;

    public static void BuildToast(SceneObject root)
    {
        var body = root.Place(0, 0, 0, 0).AddGroup("Body").Place(0, ToastHeadroom, 560, 88);
        var plate = body.AddImage("Plate", Skins.Pill(88));
        var text = body.AddLabel("Text", new TextStyle(28, Theme.Card) { Wraps = true }).Fill(32, 8, 32, 8);
        plate.Add(new FadesWith { Leader = text.Require<Label>() });
    }

    /// <summary>A handful of icons. The clip sets place and size outright: a flight leaves them anywhere.</summary>
    public static void BuildFlight(SceneObject root, string icon)
    {
        var group = root.Fill().AddGroup("UIHuoBi");
        var scatter = new AnimationClip("UIHuoBi", 0.55f);
        for (var i = 0; i < FlyingIcons; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle + icon.Length);
            var spot = new Vector3(cos, sin, 0) * (ScatterRadius * MathF.Sqrt((i + 0.5f) / FlyingIcons));
            var name = FormattableString.Invariant($"Icon_{i}");
            group.AddIcon(name, icon).Place(0, 0, FlyingIconSize, FlyingIconSize);
            scatter.Track(name, (node, _, t) =>
            {
                node.LocalPosition = spot * Ease.OutBack(t);
                node.LocalScale = new Vector3(0.7f * Ease.OutBack(MathF.Min(1, 2 * t)));
            });
        }

        group.Playing(scatter);
    }

    public static void BuildCurrencyBar(SceneObject root)
    {
        root.Place(Anchor.Top, 0, -52, 480, 56);
        root.AddCounter("Coins", "coin", -126, 0, 228, 56).WithCounterText().Add<CoinCounter>();
        root.AddCounter("Hearts", "heart", 126, 0, 228, 56).WithCounterText()
            .Add(new CoinCounter { ShowsHearts = true });
    }

    /// <summary>Gives its graphic the alpha of another, for a toast of which the game fades only the text.</summary>
    private sealed class FadesWith : Component
    {
        public Graphic? Leader { get; set; }

        protected override void OnLateFrame() => SceneObject.Require<Graphic>().Alpha = Leader!.Alpha;
    }

    /// <summary>Fills in a counter of the currency bar, which has no page to do it.</summary>
    private sealed class CoinCounter : Component
    {
        public bool ShowsHearts { get; set; }

        protected override void OnLateFrame() => SceneObject.Require<Label>("Text").Text =
            (ShowsHearts ? PlayerZoo.Current.Hearts : PlayerZoo.Current.Coins).coinShow;
    }
}
