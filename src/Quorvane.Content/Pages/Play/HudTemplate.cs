namespace Quorvane.Content.Pages;

/// <summary>Counters along the top, the menu on the two sides and the quick level-up along the bottom.</summary>
internal static class HudTemplate
{
    private const float MenuSide = 112;
    private const float MenuInset = 20 + MenuSide / 2;
    private const float MenuPitch = MenuSide + 34;

    public static void Build(SceneObject root)
    {
        root.Fill().AddGroup("PanelBG");
        AddCounters(root.AddGroup("MoneyGroup").Place(Anchor.Top, 0, -80, 720, 160));
        var buttons = root.AddGroup("SetMainShow");
        AddQuickLevelUp(buttons.AddGroup("LowerButtonGroup"));
        AddMenu(buttons.AddGroup("UpButtonGroup"));
    }

    private static void AddCounters(SceneObject group)
    {
        var coins = group.AddCounter("MoneyNumber", "coin", -122, 30, 436, 68);
        coins.AddLabel("GoldText", TextStyle.Number.Sized(42).Left).Fill(78, 2, 176, 2);
        coins.AddLabel("SText", new TextStyle(26, Theme.Gold.Lighter(0.35f)).Right).Fill(264, 2, 22, 2);
        group.AddCounter("LoveNumber", "heart", 230, 30, 228, 68)
            .AddLabel("Text", TextStyle.Number.Sized(34)).AsCounterText();

        AddSmallCounter("AnimalNumber", "paw", -265, 150);
        AddSmallCounter("StudyNumber", "talent", -99, 150);
        AddSmallCounter("RmbNumber", "diamond", 86, 188);

        void AddSmallCounter(string name, string icon, float x, float width) =>
            group.AddCounter(name, icon, x, -39, width, 44)
                .AddLabel("Text", new TextStyle(26, Color.White)).AsCounterText();
    }

    private static void AddMenu(SceneObject menu)
    {
        const float Upper = -180;
        const float Lower = 262;
        var task = AddMenuButton(menu, "TaskButton", "keeper-head", LabelKeys.Tasks, Theme.Tasks, AddClaimGlow)
            .Place(Anchor.TopRight, -MenuInset, Upper, MenuSide, MenuSide);
        var sparkles = task.AddGroup("Fx_Ui_Bth");
        sparkles.AddTwinkle(-40, 38, 30);
        sparkles.AddTwinkle(42, -8, 22, lead: 0.8f);

        AddMenuButton(menu, "StudyButton", "flask", LabelKeys.Research, Theme.Research)
            .Place(Anchor.TopRight, -MenuInset, Upper - MenuPitch, MenuSide, MenuSide);
        AddMenuButton(menu, "BuildUpButton", "enclosure", LabelKeys.Enclosures, Theme.Info)
            .Place(Anchor.BottomLeft, MenuInset, Lower, MenuSide, MenuSide);
        AddMenuButton(menu, "AnimalBuyButton", "paw", LabelKeys.Animals, Theme.Animals)
            .Place(Anchor.BottomLeft, MenuInset, Lower + MenuPitch, MenuSide, MenuSide);
    }

    /// <param name="addAlert">Adds what is shown along with the red point.</param>
    private static SceneObject AddMenuButton(
        SceneObject menu, string name, string icon, string key, Color color, Action<SceneObject>? addAlert = null)
    {
        var button = menu.AddTint(name, Color.Clear).Clickable();
        AddMenuFace(button, icon, color);
        button.AddRedPoint(addAlert);
        button.AddFixedLabel("Caption", TextStyle.Caption, key).Place(Anchor.Bottom, 0, 4, MenuSide + 32, 34);
        button.AddGroup("effectNode");
        return button;
    }

    /// <summary>Returns the icon.</summary>
    private static SceneObject AddMenuFace(SceneObject parent, string icon, Color color) =>
        parent.AddImage("Face", Skins.Button(color, radius: 30)).AddIcon("Icon", icon).Place(0, 9, 84, 84);

    /// <summary>A golden face over the usual one, on which the keeper cannot hold still.</summary>
    private static void AddClaimGlow(SceneObject alert)
    {
        alert.AddSunburst(0, 0, 230);
        AddMenuFace(alert, "keeper-head", Theme.Gold).Rocking(9, 0.8f);
    }

    private static void AddQuickLevelUp(SceneObject parent)
    {
        var card = parent.AddCard("LvUpGroup").Place(Anchor.Bottom, 0, 92, 688, 152);
        card.AddPortrait("IconBg", Theme.Sky, -258, 20, 132);
        card.AddLevelTag("LvText", Theme.Info, -258, -40);
        card.AddLabel("Text_1", PlayWidgets.Name.Sized(26) with { Wraps = true }).Place(-38, 28, 280, 64);
        card.AddAmount("Text_3", "coin", PlayWidgets.Gain.Sized(30), -159, -28, 230);

        var button = card.AddSwitchButton("LvUpButton", Theme.Buy).Place(218, 3, 212, 108)
            .WithPrice("Text_2", "coin", LabelKeys.Upgrade);
        button.AddRedPoint();
        button.AddGroup("effectNode").Place(0, 24, 0, 0);
    }
}
