/*
 * Lays the offer out in two groups that share the size of one card. The upper group holds the
 * card, its title texts and the bonus strip along the bottom; the lower one holds the golden panel
 * with the reward and the button to watch. The lower group is added last and so is drawn over the
 * card, which makes the heights in both depend on each other.
 */
using static Quorvane.Content.Pages.PopupParts;

namespace Quorvane.Content.Pages;

/// <summary>An offer of a boost, visitors or coins, above the bonus for watching several videos.</summary>
internal static class CurrencyAdvertTemplate
{
    private const float Height = 860;
    /// <summary>
    /// Measured from the card's middle: -430 + 126 = -304. The bonus panel is 160 high, so it ends
    /// at -384, 46 above the card's lower edge.
    /// </summary>
    private const float BonusY = -Height / 2 + 126;

    public static void Build(SceneObject root)
    {
        var upper = root.AsPopup().AddGroup("UIAdvertUpper");
        var card = upper.AddCard("UiBg").Place(0, 0, CardWidth, Height);
        card.AddTitle(key: null, "video", Theme.Video);
        card.AddCornerClose(Height);
        var texts = card.AddGroup("TextGroup");
        texts.AddLabel("TitleText", TextStyle.Title.Sized(40)).Row(down: -4, height: 68, width: 296);
        texts.AddLabel("TipsText_1", TextStyle.Body.Sized(24)).Row(down: 114, height: 100);
        AddBonus(upper, card, texts);

        var lower = root.AddGroup("UIAdvertLower").Place(0, 0, CardWidth, Height);
        BuildOffer(lower.AddPanel("UiBg", Theme.Gold.Lighter(0.55f)).Row(down: 402, height: 452).AddGroup("TextGroup"));
    }

    private static void AddBonus(SceneObject upper, SceneObject card, SceneObject texts)
    {
        const float Width = 288;
        // Puts the left edge of the title, text and bar 24 inside the panel's: half of Width to
        // the left of X is 24 - InnerWidth / 2.
        const float X = 24 + (Width - InnerWidth) / 2;
        texts.AddPanel("BonusPanel").Place(0, BonusY, InnerWidth, 160);
        texts.AddFixedLabel("BonusTitle", TextStyle.Heading.Left, LabelKeys.VideoBonus)
            .Place(X, BonusY + 42, Width, 42);
        texts.AddLabel("GoldText", TextStyle.Note.Left).Place(X, BonusY + 2, Width, 32);
        card.AddGroup("Schedule").AddBar("Slider", Theme.Video).Place(X, BonusY - 42, Width, 34);

        // The prize is a child of the upper group, added after the card, so it is drawn over the
        // bonus panel inside that card.
        var prize = upper.AddPanel("ButtonBg", Theme.Card).Place(158, BonusY, 184, 120);
        prize.AddIcon("Icon", "diamond").Place(0, 20, 64, 64);
        prize.AddLabel("GoldNum", TextStyle.Heading.Sized(24)).Place(0, -34, 168, 32);
    }

    private static void BuildOffer(SceneObject offer)
    {
        offer.AddRays(Color.White).Row(down: 140, height: 280, width: 280);
        offer.AddImage("RewardIcon", Icons.Badged("coin", "double")).Row(down: 138, height: 180, width: 180).Rocking(5);
        offer.AddGroup("Shine").Row(down: 138, height: 0).AddTwinkles(380, 160);
        offer.AddLabel("RewardNumText", TextStyle.Title.Sized(48)).Row(down: 276, height: 64, width: 492);

        var button = offer.AddGroup("AdvertButton").Row(down: 380, ButtonHeight, width: 300)
            .AddSwitchButton("ButtonBg", Theme.Video).WithVideoCaption(LabelKeys.Watch);
        // The caption is looked up as Text_1, so the renaming has to follow the calls that make
        // the button and its caption.
        button.Child("Text_1").Name = "ButtonText";
    }
}
