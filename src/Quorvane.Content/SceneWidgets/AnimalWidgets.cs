using Quorvane.Content.Pages;
using static Quorvane.Content.SceneWidgets.WidgetParts;

namespace Quorvane.Content.SceneWidgets;

/// <summary>The widgets that ride on animals: an enclosure's income on its resident, hearts on the others.</summary>
internal static class AnimalWidgets
{
    private const float CoinWidth = 80;
    private const float HeartWidth = 66;

    /// <summary>A heart waits only a few seconds for its tap, so it is never the one that is covered.</summary>
    private const int AboveIncome = 1;

    public static void BuildIncome(SceneObject root)
    {
        var widget = root.AddWorldCanvas("Income", WorldScale / RiderScale);
        var panel = widget.AddGroup("Panel");
        AddIncomeBar(panel);
        panel.AddBubble("EarningsButton", "coin", Theme.Video, CoinWidth);

        widget.AddBurst("coin", MiddleOf(CoinWidth));
        var texts = widget.AddGroup("GB").StandingUpToZoom().FadingUnderCounters();
        texts.AddFlyingGain("FlutterText", y: 78).Hidden();
        texts.AddFixedLabel("LvUpText", FlyingStyle with { Color = Color.White }, LabelKeys.LevelUp)
            .Place(0, 126, 220, 48).Flying(rise: 50).Hidden();
        widget.AddGuideHand(MiddleOf(CoinWidth));
        widget.Add<SenceUISlider_Animal>();
    }

    public static void BuildHeart(SceneObject root)
    {
        var widget = root.AddWorldCanvas("Heart", WorldScale / RiderScale);
        widget.Require<Canvas>().SortOrder = AboveIncome;
        widget.AddGroup("HeartButton").AddBubble("Button", "heart", Theme.Heart, HeartWidth);
        widget.AddBurst("heart", MiddleOf(HeartWidth));
        var amount = widget.AddFlyingAmount("FlutterText", "heart", y: 50).Hidden();
        amount.Require<Label>().Color = Theme.Heart.Lighter(0.7f);
        widget.AddGuideHand(MiddleOf(HeartWidth));
        widget.Add<SceneUIButton_Heart>();
    }

    /// <summary>Pale, so that it is not taken for one of the HUD's dark counters.</summary>
    private static void AddIncomeBar(SceneObject panel)
    {
        var bar = panel.AddBar("Slider", Theme.Gold).Place(8, 16, 116, 36).StandingUpToZoom().FadingUnderCounters();
        bar.Require<Image>().Sprite = Skins.Plate(Theme.Card);
        bar.AddLabel("EarningsText", new TextStyle(23, Theme.Text)).Fill(18, 0, 6, 0);
        bar.AddIcon("IconImage", "coin").Place(Anchor.Left, -2, 0, 42, 42);
    }
}
