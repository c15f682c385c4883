/*
 * Builds the test tools, the camera editor, the frame rate label and a scene for trying adverts.
 * Captions are written here as plain text, and WithTitle, AddHeading, AddTool and AddInput turn
 * them into labels without a translation key. The test tools use a grid of two columns through
 * InCell, while the camera editor computes its rows with a local function. Positions are fixed
 * numbers, so a new row means moving those below it and raising the card's Height.
 */
using Quorvane.Content.Boot;
using static Quorvane.Content.Pages.PopupParts;

namespace Quorvane.Content.Pages;

/// <summary>The developers' tools, whose captions are not translated.</summary>
internal static class DeveloperTemplates
{
    /// <summary>
    /// Rows in the test tools are 90 or more apart where they follow directly, as at 138 and 228,
    /// which leaves a gap of at least 10.
    /// </summary>
    private const float RowHeight = 80;
    /// <summary>
    /// Distance of a column's centre from the middle. With a width of 264 the columns run from 8 to
    /// 272 on each side, 16 apart.
    /// </summary>
    private const float Column = 140;
    private const float ColumnWidth = 264;

    /// <summary>It has no backdrop, so that the HUD's counters stay in sight.</summary>
    public static void BuildTestTool(SceneObject root)
    {
        // The last row is centred 750 down and ends at 790, which leaves 40 below it.
        const float Height = 830;
        root.Place(0, -36, CardWidth, Height).PoppingIn().AddCard().WithTitle("Test Tools");
        root.AddCornerClose(Height);

        var cheats = root.AddGroup("TestToolButtonPanel").AddGroup("Panel");
        cheats.AddHeading("Wallet and boosts", down: 76);
        cheats.AddTool("TestAddCoin", "Double", "coin", Theme.Buy).InCell(-1, down: 138);
        cheats.AddTool("TestClearCoin", "Clear", "coin", Theme.Danger).InCell(1, down: 138);
        cheats.AddTool("TestAddStar", "+10", "star", Theme.Buy).InCell(-1, down: 228);
        cheats.AddTool("TestClearBuffTime", "Boost -1 h", "clock", Theme.Danger).InCell(1, down: 228);

        var cells = root.AddGroup("TestToolTablePanel").AddGroup("CellGroup");
        var upgrades = cells.AddGroup("TestUpgrade");
        upgrades.AddTool("TestAddDiamond", "+1000", "diamond", Theme.Buy).InCell(-1, down: 318);
        // This button belongs to another group but completes the row that TestAddDiamond begins,
        // so the two have to keep the same distance down.
        cells.AddGroup("CrossRoadTest01").AddTool("CrossRoadStrengthSet", "Stamina", "bolt", Theme.Buy).InCell(1, 318);
        upgrades.AddHeading("Buy levels up to the next milestone", down: 392);
        // Three narrower buttons fill the same breadth as the two columns: 186 + 172 / 2 = 272,
        // just as 140 + 264 / 2 = 272.
        upgrades.AddTool("ParkingUpLv", "Parking", Theme.Info).Place(Anchor.Top, -186, -454, 172, RowHeight);
        upgrades.AddTool("TicketUpLv", "Gates", Theme.Info).Place(Anchor.Top, 0, -454, 172, RowHeight);
        upgrades.AddTool("LittleZooUpLv", "Enclosure", Theme.Info).Place(Anchor.Top, 186, -454, 172, RowHeight);

        var offline = cells.AddGroup("OfflineTime");
        offline.AddHeading("Seconds away", down: 540);
        offline.AddInput("OfflineTimeText", "3600").InCell(-1, down: 602);
        offline.AddTool("TestOfflineTime", "Come back", "moon", Theme.Research).InCell(1, down: 602);

        var crossing = cells.AddGroup("CrossRoadTest");
        crossing.AddHeading("Next stage of the road crossing", down: 688);
        crossing.AddInput("CrossRoadStageID", "1").InCell(-1, down: 750);
        crossing.AddTool("CrossRoadStageSet", "Set stage", "footprints", Theme.Research).InCell(1, down: 750);
    }

    /// <summary>It keeps to the bottom of the screen, and leaves the zoo above it to be dragged and zoomed.</summary>
    public static void BuildCameraEditor(SceneObject root)
    {
        const float Height = 640;
        // Place takes the centre, so half the height is added to keep the card's lower edge 12
        // above the bottom of the screen.
        var card = root.Fill().AddCard("Editor").Place(Anchor.Bottom, 0, 12 + Height / 2, 696, Height)
            .WithTitle("Camera");
        AddSetting("ipt_DragSensitivity", "Drag speed", row: 0);
        AddSetting("ipt_CrossSensitivity", "Border glide", row: 1);
        AddSetting("ipt_dragSmoothDurationMS", "Smoothing, ms", row: 2);
        AddSetting("ipt_minPinch", "Nearest zoom", row: 3);
        AddSetting("ipt_maxPinch", "Widest zoom", row: 4);
        // One button applies the first three rows at a glance: centred on row 1 at 184 and 240
        // high, it spans 64 to 304, and their fields span 66 to 302.
        card.AddTool("btn_OK", "Apply", Theme.Buy).Place(Anchor.Top, 226, -Down(1), 180, 240);
        // This button and the next stand beside the fields for the nearest and the widest zoom,
        // and have to follow them if the rows are reordered.
        card.AddTool("btn_Min", "Use current", Theme.Info).Place(Anchor.Top, 226, -Down(3), 180, 76);
        card.AddTool("btn_Max", "Use current", Theme.Info).Place(Anchor.Top, 226, -Down(4), 180, 76);

        card.AddPanel("LogPanel").Place(Anchor.Bottom, -98, 92, 436, 120);
        card.AddLabel("txt_Log", TextStyle.Note.Left, "Camera log").Place(Anchor.Bottom, -98, 92, 404, 108);
        card.AddTool("btn_Clean", "Clear log", Theme.Danger).Place(Anchor.Bottom, 226, 92, 180, 120);

        // The centre of a row below the card's top, so row 4 is at 102 + 82 * 4 = 430. Fields are
        // 72 high, which leaves 10 between them.
        static float Down(int row) => 102 + 82 * row;

        // Adds to the captured card. The caption ends at -76, the field runs from -68 to 120, and
        // the buttons beside it start at 136, so widening one needs room from the next.
        void AddSetting(string name, string caption, int row)
        {
            card.AddLabel("Caption", TextStyle.Body.Left, caption).Place(Anchor.Top, -196, -Down(row), 240, 40);
            card.AddInput(name).Place(Anchor.Top, 26, -Down(row), 188, 72);
        }
    }

    public static void BuildFrameRate(SceneObject root) => root.Place(Anchor.Top, 125, -225, 250, 250)
        .Add(new Label { FontSize = 40, Align = TextAlign.Left, OutlineWidth = 3 });

    /// <summary>Three buttons that try the ad adapter by hand.</summary>
    public static void BuildAdTestScene(SceneObject scene)
    {
        var main = scene.AddChild("Main");
        main.Add(BootScene.LocalAds());
        main.Add<Main>();

        // This builds a whole scene and not a page inside one, so it needs a canvas of its own.
        // The sizes below are in units of its 720 by 1280 reference.
        var canvas = scene.AddChild("Canvas");
        canvas.Add(new Canvas { Space = CanvasSpace.Screen, ReferenceSize = new Vector2(720, 1280) });
        canvas.AddTint("Backdrop", Theme.Sky);
        var card = canvas.AddCard("Container").Place(0, 0, CardWidth, 480).WithTitle("Ad Test");
        card.AddTool("Button_1", "Banner", "ticket", Theme.Info).Row(down: 136, ButtonHeight, width: 460);
        card.AddTool("Button_2", "Interstitial", "next", Theme.Research).Row(down: 254, ButtonHeight, width: 460);
        card.AddTool("Button_3", "Rewarded video", "video", Theme.Video).Row(down: 372, ButtonHeight, width: 460);
    }

    private static SceneObject WithTitle(this SceneObject card, string title)
    {
        // AddTitle gets no key and so no text of its own; it has to run first, because the label
        // is then added to the Ribbon child that it makes.
        card.AddTitle(key: null, "flask", Theme.Research);
        card.Child("Ribbon").AddLabel("Title", TextStyle.Title.Sized(40), title).AsRibbonText();
        return card;
    }

    private static void AddHeading(this SceneObject parent, string text, float down) =>
        parent.AddLabel("Heading", TextStyle.Note.Left, text).Row(down, height: 32);

    /// <param name="side">-1 for the left column and 1 for the right.</param>
    private static void InCell(this SceneObject node, int side, float down) =>
        node.Place(Anchor.Top, side * Column, -down, ColumnWidth, RowHeight);

    /// <summary>
    /// The caption's label has to be called Text, since the overload with an icon finds it by that
    /// name.
    /// </summary>
    private static SceneObject AddTool(this SceneObject parent, string name, string caption, Color color)
    {
        var button = parent.AddButton(name, color);
        button.AddLabel("Text", TextStyle.Number.Sized(28), caption).AsCaption();
        return button;
    }

    private static SceneObject AddTool(this SceneObject parent, string name, string caption, string icon, Color color)
    {
        var button = parent.AddTool(name, caption, color);
        // The icon is raised by half the button's lip, to be centred on the face above it. It ends
        // at 46 + 25 = 71, so the caption is laid out again from 72 on.
        button.AddIcon("Icon", icon).Place(Anchor.Left, 46, Widgets.Lip / 2, 50, 50);
        button.Child("Text").Fill(72, 6 + Widgets.Lip, 14, 6);
        return button;
    }

    /// <summary>
    /// The label is made and laid out before the InputField, which needs it to show what is typed.
    /// The result is the field's object and not the component, so that callers can go on to place
    /// it.
    /// </summary>
    private static SceneObject AddInput(this SceneObject parent, string name, string text = "")
    {
        var field = parent.AddImage(name, Skins.Tile(Theme.Row)).Blocking();
        var label = field.AddLabel("Text", TextStyle.Heading.Left).Fill(20, 4, 16, 4).Require<Label>();
        return field.Add(new InputField { Label = label, Text = text }).SceneObject;
    }
}
