/*
 * Builds the popup that offers a reward for watching a video. The upper panel shows the reward and
 * the button to watch, and the lower one the progress towards a bonus for several videos. Build
 * sets up the card and the texts above the panels, then passes a panel to each of the two helpers.
 */
using static Quorvane.Content.Pages.PopupParts;

namespace Quorvane.Content.Pages;

/// <summary>The offer of the balloon or of the love box, above the bonus for watching several videos.</summary>
internal static class AdvertTemplate
{
    private const float Height = 880;

    public static void Build(SceneObject root)
    {
        var card = root.AsPopup().AddTitledCard("UIPage", Height, Theme.Video, LabelKeys.OfferTitle, "video");
        // This label and the next belong to the root and not to the card, so their height is
        // worked out from the centre: 880 / 2 - 90 = 350. They come after the card so as to lie
        // over it.
        root.AddLabel("AdvertName", TextStyle.Heading.Sized(38)).Place(0, Height / 2 - 90, InnerWidth, 50);
        root.AddLabel("WordText", TextStyle.Note with { Wraps = true }).Place(0, Height / 2 - 148, InnerWidth, 64);
        root.AddCornerClose(Height);

        var groups = card.AddGroup("AdvertInfoGroup");
        // The panels are 440 and 176 high with their centres 332 apart, which leaves 332 - 220 -
        // 88 = 24 between them.
        BuildOffer(groups.AddPanel("AdvertGroup", Theme.Gold.Lighter(0.55f)).Row(down: 412, height: 440));
        BuildBonus(groups.AddPanel("RewardGroup").Row(down: 744, height: 176));
    }

    private static void BuildOffer(SceneObject offer)
    {
        // Rays, icon and twinkles share down: 156 and are added from back to front; move the three
        // together.
        offer.AddRays(Color.White).Row(down: 156, height: 310, width: 310);
        offer.AddFixedLabel("Text_1", TextStyle.Body, LabelKeys.WatchForReward).Row(down: 40, height: 40, width: 492);
        offer.AddImage("RewardIcon", Icons.Get("coin")).Row(down: 156, height: 150, width: 150).Rocking(6);
        offer.AddGroup("Shine").Row(down: 156, height: 0).AddTwinkles(360, 150);
        offer.AddLabel("Text_2", TextStyle.Title.Sized(54)).Row(down: 272, height: 68, width: 492);
        offer.AddButton("ReceiveButton", Theme.Video).Row(down: 368, ButtonHeight, width: 300)
            .WithVideoCaption(LabelKeys.Watch);
    }

    private static void BuildBonus(SceneObject bonus)
    {
        const float Width = 304;
        // Place takes the centre, so a left edge at 24 gives 24 + 152 = 176 for both texts and the
        // bar.
        const float X = 24 + Width / 2;
        bonus.AddFixedLabel("Text_1", TextStyle.Heading.Left, LabelKeys.VideoBonus)
            .Place(Anchor.Left, X, 46, Width, 42);
        bonus.AddLabel("Text_2", TextStyle.Note.Left).Place(Anchor.Left, X, 4, Width, 32);
        bonus.AddBar("Slider", Theme.Video).Place(Anchor.Left, X, -44, Width, 34);

        // The bonus pays itself, so the face that the game leaves on is a label rather than a dead button.
        var prize = bonus.AddGroup("ReceiveButton").Place(Anchor.Right, -116, 0, 184, 128);
        prize.Add<Button>();
        // The two faces lie in the same place, with the second hidden at first. The icon and the
        // number come after both, so they stay visible whichever face is on.
        prize.AddPanel("ButtonBg_1", Theme.Gold);
        prize.AddPanel("ButtonBg_2", Theme.Card).Hidden();
        prize.AddIcon("Icon", "gift").Place(0, 24, 68, 68);
        prize.AddCenteredAmount("NumberText", TextStyle.Number.Sized(26), "coin").Place(0, -34, 136, 36);
    }
}
