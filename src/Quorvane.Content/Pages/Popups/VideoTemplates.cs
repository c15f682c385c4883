using static Quorvane.Content.Pages.PopupParts;

namespace Quorvane.Content.Pages;

/// <summary>The wait for a video, and the panel that stands in for one.</summary>
internal static class VideoTemplates
{
    public static void BuildWait(SceneObject root)
    {
        var backdrop = root.Fill().AddBackdrop("bg");
        backdrop.AddIcon("rotImg", "spinner").Place(0, 0, 170, 170).Turning(seconds: 1.1f);
        backdrop.AddIcon("Video", "video").Place(0, 0, 84, 84);
        root.AddLabel("titleText", TextStyle.Number).Place(0, -140, InnerWidth, 44);
    }

    /// <summary>The game writes every text.</summary>
    public static void BuildPanel(SceneObject root)
    {
        const float Height = 720;
        root.Fill().Add(new Image { Color = Theme.Backdrop.WithAlpha(0.94f) });
        var card = root.AddCard().Place(0, 0, CardWidth, Height).PoppingIn();
        card.AddRibbon(Theme.Video);
        card.AddLabel("Title", TextStyle.Title).Row(down: -4, height: 68, width: 368);
        AddLittleFilm(card.AddImage("Screen", Skins.Card(Color.Hex(0xAEE4FA), radius: 24)).Row(down: 226, height: 300));
        card.AddLabel("Message", TextStyle.Body).Row(down: 418, height: 44);
        card.AddBar("Progress", Theme.Video).Row(down: 478, height: 36);
        card.AddLabel("Countdown", TextStyle.Heading).Row(down: 530, height: 44);
        card.AddButton("CancelButton", Theme.Danger).Row(down: 628, ButtonHeight, width: 260)
            .AddLabel("Text", TextStyle.Number.Sized(34)).AsCaption();
    }

    private static void AddLittleFilm(SceneObject screen)
    {
        screen.AddRays(Color.White).Place(0, 0, 280, 280);
        screen.AddIcon("Gift", "gift").Place(0, 0, 190, 190).Rocking(degrees: 8, seconds: 0.7f);
        screen.AddTwinkles(440, 220, perSecond: 8);
    }
}
