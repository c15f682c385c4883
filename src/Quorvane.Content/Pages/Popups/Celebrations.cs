using Quorvane.Content.Effects;
using static Quorvane.Content.Pages.PopupParts;

namespace Quorvane.Content.Pages;

/// <summary>The two pages that frame what a preview camera shows: a new enclosure and a new animal.</summary>
internal static class Celebrations
{
    private const float SkyHeight = 330;

    private static readonly Color Dusk = Color.Hex(0x3B3FA8);
    private static readonly Color Afterglow = Color.Hex(0xB873D9);

    /// <summary>The game adds the component of the OK button, and fireworks under "Effect".</summary>
    public static void BuildOpening(SceneObject root)
    {
        var frame = AddFrame(root, "UIBg");
        frame.AddImage("Sky", PopupSkins.CloudySky(Dusk, Afterglow)).Row(SkyHeight / 2, SkyHeight, PopupSkins.Span);
        frame.AddGroup("Effect").Place(Anchor.Top, 0, -130, 0, 0);

        var group = frame.AddGroup("UIShowGroup");
        AddBanner(group, Theme.Danger, LabelKeys.OpenedTitle, down: SkyHeight - 34);
        AddNote(group, LabelKeys.OpenedNote);
        AddWayOn(group.AddImage("OkButton", Skins.Button(Theme.Buy)).Blocking(), LabelKeys.Ok);
    }

    public static void BuildArrival(SceneObject root)
    {
        var frame = AddFrame(root, "ReceiveBg");
        var glow = frame.AddGroup("Fx_Glow");
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            glow.AddGroup("Side").Place(side * 300, 40, 0, 0).AddTwinkles(90, 420).Emit(
                "Confetti", Sparks.Confetti(count: 30, height: 400, size: 28) with { Scatter = new(260, 420, 0) });
        }

        // The page has counters of its own, so a canopy hides the HUD's.
        frame.AddImage("Canopy", PopupSkins.Canopy(Theme.Heart, Theme.Card)).Row(down: 100, 200, PopupSkins.Span);
        frame.AddMoneyGroup();
        AddBanner(frame, Theme.Animals, LabelKeys.NewAnimalTitle, down: 214);
        AddNote(frame, LabelKeys.NewAnimalNote);
        AddWayOn(frame.AddButton("CloseButton", Theme.Buy), LabelKeys.Welcome);
    }

    private static SceneObject AddFrame(SceneObject root, string name) =>
        root.Fill().AddTint(name, Color.Clear).Blocking();

    private static void AddBanner(SceneObject parent, Color color, string key, float down) =>
        parent.AddImage("Ribbon", Skins.Ribbon(color)).Row(down, height: 100, width: 560)
            .PoppingIn(from: 0.3f, seconds: 0.45f)
            .AddFixedLabel("TitleText", TextStyle.Title.Sized(46), key).AsRibbonText();

    /// <summary>A plate along the bottom edge, with room for the button below its text.</summary>
    private static void AddNote(SceneObject parent, string key) =>
        parent.AddCard("NotePlate").Place(Anchor.Bottom, 0, 164, CardWidth, 224)
            .AddFixedLabel("Note", TextStyle.Heading.Sized(30), key).Row(down: 52, height: 44, width: 584);

    private static void AddWayOn(SceneObject button, string key) =>
        button.Place(Anchor.Bottom, 0, 134, 340, 104).WithCaption(key).AddGuideHand().Place(116, 10, 0, 0);
}
