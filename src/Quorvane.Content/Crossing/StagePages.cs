using CrossRoadGame;
using Quorvane.Content.Pages;

namespace Quorvane.Content.Crossing;

/// <summary>The pages that lead into a stage and accompany it.</summary>
internal static class StagePages
{
    /// <summary>The zoo's title screen with the mini game's words.</summary>
    public static void BuildLoading(SceneObject root)
    {
        TitleScreen.Build(root);
        root.Require<Label>("Tagline").Text = "#" + LabelKeys.CrossingTitle;
        root.Require<Label>("AlertText").Text = "#" + LabelKeys.CrossingLoading;
        root.Require<Label>("Tip").Text = "#" + LabelKeys.CrossingHint;
    }

    /// <summary>Once the stage has started, nothing on it takes the pointer.</summary>
    public static void BuildHud(SceneObject root)
    {
        root.Fill().AddTint("UIBackgroundImage", Color.Clear).Blocking();

        var top = root.AddImage("UP", Skins.Card(Theme.Card)).Place(Anchor.Top, 0, -84, 520, 132);
        top.AddGroup("MoneyGroup").Place(0, 28, 440, 44).AddLabel("NumberText", TextStyle.Heading);
        top.AddBar("ScheduleSlider", Theme.Buy).Place(0, -18, 356, 38)
            .Child("FillArea").AddLabel("ValueText", TextStyle.Caption);
        top.AddIcon("From", "paw").Place(-212, -16, 52, 52);
        top.AddIcon("To", "crown").Place(212, -16, 52, 52);

        root.AddButton("ReviveButton", Theme.Buy).Place(Anchor.Bottom, 0, 130, 340, 112)
            .AddFixedLabel("Text", TextStyle.Title, LabelKeys.Start).AsCaption();

        var tips = root.AddGroup("TipsGroup").Place(Anchor.Bottom, 0, 130, 340, 112);
        var note = tips.AddImage("Note", Skins.Pill(60)).Place(0, 108, 560, 60);
        note.AddFixedLabel("Text", TextStyle.Number.Sized(30), LabelKeys.CrossingHint).Fill(24, 4, 24, 4);
        tips.AddHandAnchor(x: 118);
    }

    /// <summary>Where the game puts the guide's hand, which it enlarges.</summary>
    public static void AddHandAnchor(this SceneObject button, float x) =>
        button.AddGroup("TipsHand").Place(x, -8, 0, 0).LocalScale = new Vector3(1 / CrossRoadPage.HandScale);
}
