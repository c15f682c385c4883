/*
 * Builds two popups: the news that a scene has been unlocked, and a tip about animals. Both
 * methods turn the root they are given into a popup, hang one card on it and add children that
 * carry the names the game looks for. Words that stay the same come from label keys, while plain
 * labels start without text. The methods share no state, so they can run in any order.
 */
using Quorvane.Content.Effects;
using static Quorvane.Content.Pages.PopupParts;

namespace Quorvane.Content.Pages;

/// <summary>Cards that tell the player one thing.</summary>
internal static class Notices
{
    public static void BuildSceneUnlock(SceneObject root)
    {
        const float Height = 700;
        var card = root.AsPopup().AddGroup("ReceiveBg").AddCard("SortCanvas").Place(0, 0, CardWidth, Height);
        card.AddRibbon(Theme.Animals, width: 580)
            .AddFixedLabel("TitleText", TextStyle.Title, LabelKeys.SceneUnlocked).AsRibbonText();

        var panel = card.AddPanel("Panel", Theme.Gold.Lighter(0.55f)).Row(down: 346, height: 396);
        // Rays and twinkles share down: 140 inside the panel. The coin icon belongs to the card
        // instead, so its down: 284 counts from the card; move them together.
        panel.AddRays(Color.White).Row(down: 140, height: 280, width: 280);
        panel.AddGroup("Shine").Row(down: 140, height: 0).AddTwinkles(400, 180);
        card.Emit("Confetti", Sparks.Confetti(count: 50, height: 380, size: 26));
        card.AddLabel("NameText", TextStyle.Heading.Sized(46)).Row(down: 102, height: 60);
        card.AddImage("GoldIcon", AtlasSprites.CoinHeap()).Row(down: 284, height: 190, width: 190).Pulsing(0.03f, 2);
        card.AddFixedLabel("TipsText", TextStyle.Body, LabelKeys.TicketIncome).Row(down: 424, height: 40);
        card.AddLabel("NumText", TextStyle.Title.Sized(64)).Row(down: 486, height: 80);
        card.AddButton("CloseButton", Theme.Buy).Place(Anchor.Bottom, 0, 86, 300, ButtonHeight)
            .WithCaption(LabelKeys.Enter);
    }

    /// <summary>The game adds the component of the close button.</summary>
    public static void BuildAnimalTip(SceneObject root)
    {
        const float Height = 520;
        var card = root.AsPopup().AddTitledCard("UpButtonGroup", Height, Theme.Animals, LabelKeys.Tip, "paw");
        card.AddIcon("CloseButton", "close").Blocking().Place(Anchor.TopRight, -16, -16, 80, 80);
        card.AddIcon("Keeper", "keeper").Place(-180, 40, 200, 260).Rocking();

        // The bubble spans x -78 to 270 and the keeper ends at -80, so widening either makes them
        // overlap. Note and RewardText are children of the bubble and count from its centre.
        var bubble = card.AddImage("SceneObject", Skins.Bubble(Theme.Row)).Place(96, 42, 348, 250);
        bubble.AddFixedLabel("Note", TextStyle.Body, LabelKeys.AnimalTip).Place(12, 56, 280, 80);
        bubble.AddCenteredAmount("RewardText", TextStyle.Title.Sized(64), "paw").Place(12, -44, 220, 84);
        card.AddButton("AdvertPalyButton", Theme.Buy).Place(Anchor.Bottom, 0, 92, 300, ButtonHeight)
            .WithCaption(LabelKeys.Ok);
    }
}
