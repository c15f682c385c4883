/*
 * Builds the page shown while a video is awaited and the panel that plays a small animation in
 * place of one. BuildPanel borrows the landscape and animals of TitleScreen, puts a card over them
 * and has AddLittleFilm fill the card's screen, where AddDancer adds each moving figure. The bar,
 * the countdown and the texts are left without values here.
 */
using static Quorvane.Content.Pages.PopupParts;

namespace Quorvane.Content.Pages;

/// <summary>The wait for a video, and the panel that stands in for one.</summary>
internal static class VideoTemplates
{
    public static void BuildWait(SceneObject root)
    {
        var backdrop = root.Fill().AddBackdrop("bg");
        backdrop.AddIcon("rotImg", "spinner").Place(0, 0, 170, 170).Turning(seconds: 1.1f);
        // The sign is a sibling of the spinner, not its child, so it stays upright while the ring
        // turns around it.
        backdrop.AddIcon("Video", "video").Place(0, 0, 84, 84);
        root.AddLabel("titleText", TextStyle.Number).Place(0, -140, InnerWidth, 44);
    }

    /// <summary>The game writes every text.</summary>
    public static void BuildPanel(SceneObject root)
    {
        const float Height = 720;
        root.Fill().Add(new Image { Color = Theme.Sky });
        TitleScreen.AddLandscape(root);
        TitleScreen.AddAnimal(root, "title-giraffe", -236, -700, scale: 0.74f, seconds: 3.4f);
        TitleScreen.AddAnimal(root, "title-elephant", 214, -640, scale: 0.85f, seconds: 2.9f);

        // Raised until Cancel lies between the buttons that start a video, so that a double click cannot reach it.
        var card = root.AddCard().Place(0, 54, CardWidth, Height).PoppingIn();
        card.AddRibbon(Theme.Video);
        card.AddLabel("Title", TextStyle.Title).Row(down: -4, height: 68, width: 368);
        AddLittleFilm(card.AddImage("Screen", Skins.Patch(Theme.Outline, radius: 20)).Row(down: 230, height: 320));
        card.AddLabel("Message", TextStyle.Note.Sized(26)).Row(down: 422, height: 40);
        // The bar is 40 short and shifted 20 to the left, so it starts at -280 like the other rows
        // and ends at 240, where the gift sits over its end.
        card.AddBar("Progress", Theme.Video).Place(Anchor.Top, -20, -484, InnerWidth - 40, 44);
        card.AddIcon("Prize", "gift").Place(Anchor.Top, InnerWidth / 2 - 36, -478, 80, 80).Rocking(8, 0.9f);
        card.AddLabel("Countdown", TextStyle.Heading.Sized(36)).Row(down: 544, height: 48);
        card.AddImage("CancelButton", Skins.Row(Theme.Locked)).Clickable().Row(down: 632, height: 80, width: 220)
            .AddLabel("Text", TextStyle.Note.Sized(28)).Fill(14, 8, 14, 4);
    }

    /// <summary>In place of an advert, the animals of the title screen dance.</summary>
    private static void AddLittleFilm(SceneObject screen)
    {
        // An odd count keeps the row centred, since 13 / 2 gives 6 and the columns run from -6 to
        // 6.
        const int Holes = 13;
        // Two holes share each column, the even one above and the odd one below: 0 and 1 both lie
        // at x = -252, 24 and 25 at 252.
        for (var i = 0; i < 2 * Holes; i++)
        {
            screen.AddImage("Hole", Skins.Patch(Theme.Card, radius: 4))
                .Place(42 * (i / 2 - Holes / 2), i % 2 == 0 ? 144 : -144, 22, 14);
        }

        // The margins of 32 leave free the bands in which the holes lie, and the mask keeps the
        // rays, 620 wide, out of them.
        var picture = screen.AddTint("Picture", Theme.Gold.Lighter(0.3f)).Fill(10, 32, 10, 32).Add<Mask>().SceneObject;
        picture.AddRays(Color.White).Place(0, -20, 620, 620);
        picture.AddTint("Lawn", Palette.Grass).Fill(0, 0, 0, 196);
        picture.AddTwinkles(460, 200, perSecond: 6);
        AddDancer(picture, "title-lion", x: -160, height: 180, lead: 0.25f);
        AddDancer(picture, "title-rabbit", x: 170, height: 160, lead: 0.75f);
        AddDancer(picture, "keeper", x: 10, height: 220, lead: 0);
    }

    /// <summary>
    /// The lead shifts the dancer's phase. Hop and tilt use the same one, so they stay together
    /// while the three dancers differ.
    /// </summary>
    private static void AddDancer(SceneObject stage, string icon, float x, float height, float lead)
    {
        var dancer = stage.AddIcon(icon, icon).Place(Anchor.Bottom, x, 14, height, height);
        dancer.Require<UIRect>().Pivot = Anchor.Bottom;
        dancer.Playing(new AnimationClip("dance", 1, loops: true)
            .Move("", t => Vector3.UnitY * 18 * MathF.Abs(Motion.Wave(t + lead)))
            .Turn("", t => Vector3.UnitZ * 6 * Motion.Wave(t + lead)));
    }
}
