using Quorvane.Content.Pages;
using static Quorvane.Content.SceneWidgets.WidgetParts;

namespace Quorvane.Content.SceneWidgets;

/// <summary>What a paying visitor has overhead: a countdown, and then the price paid.</summary>
internal static class SeatWidgets
{
    /// <summary>No code turns these widgets, so they are made facing the zoo's camera.</summary>
    private static readonly Quaternion Facing = Rotations.Euler(45, -65, 0);

    /// <summary>The game sets the scale of the root and of "Text_UI", so the ring is measured in world units.</summary>
    public static void BuildCountdown(SceneObject root)
    {
        const float Side = 5;
        const float Height = 8;
        root.Place(0, 0, 0, 0).Add(new Canvas { Space = CanvasSpace.World });
        root.LocalRotation = Facing;
        root.AddImage("Face", PopupSkins.Disc(Theme.Card, Theme.Outline)).Place(0, Height, Side, Side);
        var fill = root.AddImage("Image_Skill", PopupSkins.Disc(Theme.Buy, Theme.Buy));
        fill.Place(0, Height, Side * 0.74f, Side * 0.74f).Require<Image>().Fill = ImageFill.Clockwise;
        root.AddLabel("Text_UI", TextStyle.Number.Sized(72)).Place(0, Height, 120, 90).LocalScale =
            new Vector3(globalConfig.getInstace().VisitSeatCDScale);
    }

    public static void BuildPrice(SceneObject root)
    {
        root.Place(0, 0, 0, 0).Add(new Canvas { Space = CanvasSpace.World });
        (root.LocalRotation, root.LocalScale) = (Facing, new Vector3(WorldScale));
        root.AddFlyingAmount("SceneFlutterText01", "coin", y: 60);
    }
}
