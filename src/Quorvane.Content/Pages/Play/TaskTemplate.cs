/*
 * Lays out the current task on a card in the middle of the screen. It takes the dimmed backdrop
 * and the ribbon title from ListSheet but not the tall card, as there is no list. The upper part
 * holds the keeper, the request and its progress; the well below holds the reward and the claim
 * button. Children are added from back to front.
 */
namespace Quorvane.Content.Pages;

/// <summary>The keeper names the current task; below are its progress and its reward.</summary>
internal static class TaskTemplate
{
    private const float Width = 660;
    private const float Height = 640;
    private const float InnerWidth = 596;

    public static void Build(SceneObject root)
    {
        root.AsPageOverHud();
        var card = root.AddCard("UIPage").Place(0, 0, Width, Height);
        card.AddTitle(LabelKeys.TaskTitle, "tasks", Theme.Tasks);
        var task = card.AddGroup("TaskGroup");
        AddRequest(task.AddGroup("TaskInfoGroup"));
        AddReward(task.AddImage("RewardGroup", Skins.Patch(Theme.Well, 26)).Place(0, -202, InnerWidth, 164));
        // Belongs to the root, so it counts from the screen's centre. It lands at 308, 318, close
        // to the card's corner at 330, 320.
        root.AddCloseButton(Width / 2 - 22, Height / 2 - 2);
    }

    private static void AddRequest(SceneObject group)
    {
        group.AddIcon("Keeper", "keeper").Place(-200, 116, 200, 260).Rocking(2.5f, 3);
        group.AddImage("Bubble", Skins.Bubble(Theme.Row)).Place(96, 146, 404, 196);
        // The text is a sibling of the bubble, so it must come after it and be moved along with
        // it.
        group.AddLabel("Text_1", TextStyle.Body.Sized(34)).Place(108, 148, 340, 160);
        group.AddFixedLabel("Note", TextStyle.Note, LabelKeys.TaskNote).Place(108, 14, 380, 36);
        group.AddBar("Slider", Theme.Buy).Place(0, -66, InnerWidth, 52);
        // Has the same centre as the bar and comes later, so the progress is written across it.
        group.AddLabel("Text_2", TextStyle.Number.Sized(30)).Place(0, -66, 400, 44);
    }

    private static void AddReward(SceneObject well)
    {
        // Both are measured from the well's centre and named because the sunburst below needs
        // their difference.
        const float ButtonX = 156;
        const float IconX = -208;
        var button = well.AddSwitchButton("ReceiveButton", Theme.Buy).Place(ButtonX, 0, 232, 104);
        button.AddFixedLabel("Caption", TextStyle.Number.Sized(36), LabelKeys.Claim).AsCaption();

        // The live face is shown only while the reward can be claimed, and with it all that shines.
        var claimable = button.Child("ButtonBg_1");
        // The sunburst belongs to the button's face but must shine behind the reward icon, so its
        // x is converted: -208 - 156 = -364 from the button's centre.
        claimable.AddSunburst(IconX - ButtonX, 0, 220);
        claimable.AddTwinkle(-92, 32, 40);
        claimable.AddTwinkle(96, -14, 32, lead: 0.5f);

        // Added after the button, so that the icon is drawn over the sunburst.
        well.AddImage("RewardIcon").Place(IconX, 0, 108, 108);
        well.AddFixedLabel("Text_1", TextStyle.Note.Sized(26).Left, LabelKeys.Reward).Place(-54, 30, 160, 36);
        well.AddLabel("Times", TextStyle.Number.Sized(40), "+").Place(-120, -18, 34, 56);
        well.AddLabel("Text_2", TextStyle.Number.Sized(48).Left).Place(-42, -18, 124, 60);
    }
}
