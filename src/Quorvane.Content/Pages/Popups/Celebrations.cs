using Quorvane.Content.Effects;
using static Quorvane.Content.Pages.PopupParts;

namespace Quorvane.Content.Pages;

/// <summary>The two pages that frame what a preview camera shows: a new enclosure and a new animal.</summary>
internal static class Celebrations
{
    private static readonly Color Shade = Theme.Backdrop.WithAlpha(0.6f);

    /// <summary>The game adds the component of the OK button, and fireworks under "Effect".</summary>
    public static void BuildOpening(SceneObject root)
    {
        var frame = AddFrame(root, "UIBg");
        frame.AddGroup("Effect").Place(0, -40, 0, 0);
        var group = frame.AddGroup("UIShowGroup");
        AddBanner(group, Theme.Danger, LabelKeys.OpenedTitle, LabelKeys.OpenedNote);
        AddWayOn(group.AddImage("OkButton", Skins.Button(Theme.Buy)).Blocking(), LabelKeys.Ok);
    }

    public static void BuildArrival(SceneObject root)
    {
        var frame = AddFrame(root, "ReceiveBg");
        var glow = frame.AddGroup("Fx_Glow");
        glow.AddTwinkles(560, 420, perSecond: 10);
        glow.Emit("Confetti", Sparks.Confetti(count: 60, height: 420, size: 28));

        // The page has counters of its own, so a canopy hides the HUD's.
        frame.AddImage("Canopy", PopupSkins.Canopy(Theme.Heart, Theme.Card)).Row(down: 100, height: 200, width: 3200);
        AddBanner(frame, Theme.Heart, LabelKeys.NewAnimalTitle, LabelKeys.NewAnimalNote);

        frame.AddMoneyGroup();
        AddWayOn(frame.AddButton("CloseButton", Theme.Buy), LabelKeys.Welcome);
    }

    /// <summary>Blocks the pointer, and is clear but for a shade behind the text at the bottom.</summary>
    private static SceneObject AddFrame(SceneObject root, string name)
    {
        var frame = root.Fill().AddTint(name, Color.Clear).Blocking();
        frame.AddStrip("Shade", PopupSkins.Gradient(Shade.WithAlpha(0), Shade), from: 0, to: 0.36f);
        return frame;
    }

    private static void AddBanner(SceneObject parent, Color color, string titleKey, string noteKey)
    {
        parent.AddImage("Ribbon", Skins.Ribbon(color)).Row(down: 276, height: 100, width: 560)
            .PoppingIn(from: 0.3f, seconds: 0.45f)
            .AddFixedLabel("TitleText", TextStyle.Title.Sized(46), titleKey).AsRibbonText();
        parent.AddFixedLabel("Note", TextStyle.Number.Sized(30), noteKey).Place(Anchor.Bottom, 0, 262, 660, 44);
    }

    private static void AddWayOn(SceneObject button, string key) =>
        button.Place(Anchor.Bottom, 0, 160, 320, 104).WithCaption(key).AddGuideHand().Place(96, 6, 0, 0);
}
