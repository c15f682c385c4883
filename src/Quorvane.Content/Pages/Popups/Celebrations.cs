using static Quorvane.Content.Pages.PopupParts;

namespace Quorvane.Content.Pages;

/// <summary>The two pages that frame what a preview camera shows: a new enclosure and a new animal.</summary>
internal static class Celebrations
{
    private static readonly Color Shade = Theme.Backdrop.WithAlpha(0.7f);

    /// <summary>The game adds the component of the OK button, and fireworks under "Effect".</summary>
    public static void BuildOpening(SceneObject root)
    {
        var frame = AddFrame(root, "UIBg");
        frame.AddGroup("Effect").Place(0, 160, 0, 0);
        var group = frame.AddGroup("UIShowGroup");
        AddBanner(group, Theme.Danger, LabelKeys.OpenedTitle, LabelKeys.OpenedNote);
        AddWayOn(group.AddImage("OkButton", Skins.Button(Theme.Buy)).Blocking(), LabelKeys.Ok);
    }

    public static void BuildArrival(SceneObject root)
    {
        var frame = AddFrame(root, "ReceiveBg");
        var glow = frame.AddGroup("Fx_Glow");
        glow.AddRays(Color.White.WithAlpha(0.5f), hollow: 0.4f).Place(0, 0, 1100, 1100);
        glow.AddTwinkles(600, 640, perSecond: 12);
        AddBanner(frame, Theme.Heart, LabelKeys.NewAnimalTitle, LabelKeys.NewAnimalNote);

        AddCounters(frame.AddGroup("MoneyGroup").Place(Anchor.Top, 0, -52, 0, 0));
        AddWayOn(frame.AddButton("CloseButton", Theme.Buy), LabelKeys.Welcome);
    }

    /// <summary>Blocks the pointer, and is clear but for a shade behind the texts at the top and the bottom.</summary>
    private static SceneObject AddFrame(SceneObject root, string name)
    {
        var frame = root.Fill().AddTint(name, Color.Clear).Blocking();
        frame.AddStrip("TopShade", PopupSkins.Gradient(Shade, Shade.WithAlpha(0)), from: 0.7f, to: 1);
        frame.AddStrip("BottomShade", PopupSkins.Gradient(Shade.WithAlpha(0), Shade), from: 0, to: 0.26f);
        return frame;
    }

    private static void AddCounters(SceneObject row)
    {
        var coins = row.AddCounter("Money_1", "coin", -220, 0, 232, 56).WithCounterText();
        coins.Child("Icon").Name = "GoldIcon";
        coins.AddLabel("MText", TextStyle.Number.Sized(24)).Place(Anchor.Bottom, 20, -20, 220, 32);
        row.AddCounter("Money_2", "star", -8, 0, 160, 56).WithCounterText();
        row.AddCounter("Money_3", "diamond", 212, 0, 248, 56).WithCounterText();
    }

    private static void AddBanner(SceneObject parent, Color color, string titleKey, string noteKey)
    {
        parent.AddImage("Ribbon", Skins.Ribbon(color)).Row(down: 250, height: 100, width: 560)
            .PoppingIn(from: 0.3f, seconds: 0.45f)
            .AddFixedLabel("TitleText", TextStyle.Title.Sized(46), titleKey).AsRibbonText();
        parent.AddFixedLabel("Note", TextStyle.Number.Sized(30), noteKey).Place(Anchor.Bottom, 0, 262, 660, 44);
    }

    private static void AddWayOn(SceneObject button, string key) =>
        button.Place(Anchor.Bottom, 0, 160, 320, 104).WithCaption(key).AddGuideHand().Place(110, -6, 0, 0);
}
