/*
 * Builds world-space buttons under a given parent and returns the widget's root, which carries the
 * script component. Gift box and shop share one base and differ in icon, rim, component and guide
 * hand; the love box is put together separately, without a burst. The bubbles start hidden.
 */
using Quorvane.Content.Pages;
using static Quorvane.Content.SceneWidgets.WidgetParts;

namespace Quorvane.Content.SceneWidgets;

/// <summary>The bubbles that come up now and then over places of the zoo. Each points at its parent's origin.</summary>
public static class SceneButtons
{
    /// <summary>
    /// Bubble, burst and guide hand all take their size or height from this: the icon's middle is
    /// at 92 * 0.66, about 60.7.
    /// </summary>
    private const float Width = 92;

    public static SceneObject AddGiftBox(SceneObject parent)
    {
        var widget = AddCoinButton(parent, "GiftBoxButton", "gift", Theme.Gold);
        widget.AddGuideHand(MiddleOf(Width));
        return widget.Add<ScenceUIButton_coin>().SceneObject;
    }

    public static SceneObject AddShop(SceneObject parent) =>
        AddCoinButton(parent, "ShopButton", "shop", Theme.Info).Add<ScenceUIButton_coin1>().SceneObject;

    public static SceneObject AddLoveBox(SceneObject parent)
    {
        var widget = parent.AddWorldCanvas("LoveBoxButton", WorldScale);
        var button = widget.AddGroup("CoinButton").AddBubble("Button", "love-box", Theme.Heart, Width);
        // Hangs on the picture, not on the touch target, so it springs up and bobs with it.
        button.Child("Bubble").AddIcon("VideoBadge", "video").Place(Anchor.TopRight, -10, -10, 38, 38);
        widget.AddLabel("FlutterText", FlyingStyle).Hidden();
        return widget.Add<SceneUIButton_Ads>().SceneObject;
    }

    private static SceneObject AddCoinButton(SceneObject parent, string name, string icon, Color rim)
    {
        var widget = parent.AddWorldCanvas(name, WorldScale);
        widget.AddGroup("CoinButton").AddBubble("Button", icon, rim, Width);
        widget.AddBurst("coin", MiddleOf(Width));
        widget.AddFlyingAmount("FlutterText", "coin", y: 70).Hidden();
        return widget;
    }
}
