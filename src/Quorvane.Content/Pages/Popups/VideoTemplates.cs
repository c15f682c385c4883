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
        root.Fill().Add(new Image { Color = Theme.Backdrop.WithAlpha(1) });

        // Raised until Cancel lies between the buttons that start a video, so that a double click cannot reach it.
        var card = root.AddCard().Place(0, 54, CardWidth, Height).PoppingIn();
        card.AddRibbon(Theme.Video);
        card.AddLabel("Title", TextStyle.Title).Row(down: -4, height: 68, width: 368);
        AddLittleFilm(card.AddImage("Screen", Skins.Card(Color.Hex(0xAEE4FA), radius: 24)).Row(down: 226, height: 300));
        card.AddLabel("Message", TextStyle.Body).Row(down: 418, height: 44);
        card.AddBar("Progress", Theme.Video).Row(down: 478, height: 36);
        card.AddLabel("Countdown", TextStyle.Heading).Row(down: 530, height: 44);
        card.AddButton("CancelButton", Theme.Danger).Row(down: 628, ButtonHeight, width: 260)
            .AddLabel("Text", TextStyle.Number.Sized(34)).AsCaption();
    }

    /// <summary>In place of an advert, the animals of the title screen dance.</summary>
    private static void AddLittleFilm(SceneObject screen)
    {
        var picture = screen.AddGroup("Picture").Fill(6).Add<Mask>().SceneObject;
        picture.AddRays(Color.White).Place(0, -20, 520, 520);
        picture.AddImage("Lawn", Skins.Patch(Palette.Grass)).Fill(0, 0, 0, 210);
        picture.AddTwinkles(460, 200, perSecond: 6);
        AddDancer(picture, "title-lion", x: -160, height: 180, lead: 0.25f);
        AddDancer(picture, "title-rabbit", x: 170, height: 160, lead: 0.75f);
        AddDancer(picture, "keeper", x: 10, height: 220, lead: 0);
    }

    private static void AddDancer(SceneObject stage, string icon, float x, float height, float lead)
    {
        var dancer = stage.AddIcon(icon, icon).Place(Anchor.Bottom, x, 24, height, height);
        dancer.Require<UIRect>().Pivot = Anchor.Bottom;
        dancer.Playing(new AnimationClip("dance", 1, loops: true)
            .Move("", t => Vector3.UnitY * 18 * MathF.Abs(Motion.Wave(t + lead)))
            .Turn("", t => Vector3.UnitZ * 6 * Motion.Wave(t + lead)));
    }
}
