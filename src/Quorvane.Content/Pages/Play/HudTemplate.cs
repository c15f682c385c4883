/*
 * Builds the HUD from three parts: the counters, the quick level-up card and four menu buttons.
 * TopCounters places the counters, and the card has a fixed place at the bottom. The menu buttons
 * get no final place here: a MenuDock on each reads Margin and LevelUpSize from this class and
 * arranges the button around the card as the window's width changes. Alerts and glows sit in
 * hidden "TipsRed" nodes.
 */
namespace Quorvane.Content.Pages;

/// <summary>Counters along the top; the quick level-up along the bottom, between the menu buttons.</summary>
internal static class HudTemplate
{
    public const float Margin = 16;

    /// <summary>
    /// MenuDock computes with this size too. With buttons 138 wide, the menu moves beside the card
    /// from a width of 688 + 4 * (138 + 14) + 2 * 16 = 1328.
    /// </summary>
    public static readonly Vector2 LevelUpSize = new(688, 152);

    private static readonly Vector2 MenuSize = new(138, 122);

    public static void Build(SceneObject root)
    {
        root.Fill().AddGroup("PanelBG");
        AddCounters(TopCounters.AddTo(root));
        var buttons = root.AddGroup("SetMainShow");
        AddQuickLevelUp(buttons.AddGroup("LowerButtonGroup"));
        AddMenu(buttons.AddGroup("UpButtonGroup"));
    }

    private static void AddCounters(SceneObject group)
    {
        TopCounters.AddCoins(group, "MoneyNumber", "GoldText", "SText");
        TopCounters.AddBesideCoins(group, "LoveNumber", "heart");
        // The two counters are 168 apart and 150 wide, which leaves a gap of 18.
        TopCounters.AddBelowCoins(group, "AnimalNumber", "paw", x: -195, width: 150);
        TopCounters.AddBelowCoins(group, "StudyNumber", "talent", x: -27, width: 150);
        TopCounters.AddDiamonds(group, "RmbNumber");
    }

    private static void AddMenu(SceneObject menu)
    {
        // Rank 0 is next to the level-up card. In a wide window this button's centre lies at x
        // -(344 + 152 - 69) = -427.
        AddMenuButton(menu, "BuildUpButton", "enclosure", LabelKeys.Enclosures, Theme.Info)
            .Add(new MenuDock { Side = -1, Rank = 0 });
        AddMenuButton(menu, "AnimalBuyButton", "paw", LabelKeys.Animals, Theme.Animals)
            .Add(new MenuDock { Side = -1, Rank = 1 });

        var task = AddMenuButton(menu, "TaskButton", "keeper-head", LabelKeys.Tasks, Theme.Tasks, AddClaimGlow);
        task.Add(new MenuDock { Side = 1, Rank = 1 });
        // These twinkles are outside "TipsRed", so hiding the red point leaves them on.
        var sparkles = task.AddGroup("Fx_Ui_Bth");
        sparkles.AddTwinkle(-46, 38, 28).Tinted(Theme.Gold);
        sparkles.AddTwinkle(48, 4, 22, lead: 0.8f).Tinted(Theme.Gold);

        // After the task button, whose glow would otherwise wash over it.
        AddMenuButton(menu, "StudyButton", "flask", LabelKeys.Research, Theme.Research)
            .Add(new MenuDock { Side = 1, Rank = 0 });
    }

    /// <param name="addAlert">Adds what is shown along with the red point.</param>
    private static SceneObject AddMenuButton(
        SceneObject menu, string name, string icon, string key, Color color, Action<SceneObject>? addAlert = null)
    {
        // The clear tint takes the taps; what the player sees are its children. The position 0, 0
        // is provisional until MenuDock moves the button, but the size is final and MenuDock reads
        // it.
        var button = menu.AddTint(name, Color.Clear).Clickable().Place(Anchor.Bottom, 0, 0, MenuSize.X, MenuSize.Y);
        // AddMenuFace returns the icon, so Parent is the face, and the shadow goes to that rather
        // than to the clear tint.
        AddMenuFace(button, icon, Theme.Card, color).Parent!.Add<DropShadow>().Color = Theme.Shadow;
        // Comes after the face, to cover it, and before the caption, which thus stays readable
        // over a glow.
        button.AddRedPoint(addAlert);
        button.AddFixedLabel("Caption", TextStyle.Caption.Sized(22), key)
            .Place(Anchor.Bottom, 0, 26, MenuSize.X - 12, 32);
        button.AddGroup("effectNode").Place(0, 16, 0, 0);
        return button;
    }

    /// <summary>Returns the icon.</summary>
    private static SceneObject AddMenuFace(SceneObject parent, string icon, Color fill, Color band) =>
        parent.AddImage("Face", Skins.Banded(fill, band)).AddIcon("Icon", icon).Place(0, 21, 70, 70);

    /// <summary>A golden face over the usual one, on which the keeper cannot hold still.</summary>
    private static void AddClaimGlow(SceneObject alert)
    {
        // The sunburst comes first so that the golden face covers its middle.
        alert.AddSunburst(0, 0, 280);
        AddMenuFace(alert, "keeper-head", Theme.Gold.Lighter(0.25f), Theme.Tasks).Rocking(9, 0.8f);
    }

    private static void AddQuickLevelUp(SceneObject parent)
    {
        // Places work from the centre, hence half the height: 16 + 76 = 92, so the card covers 16
        // to 168.
        var card = parent.AddCard("LvUpGroup")
            .Place(Anchor.Bottom, 0, Margin + LevelUpSize.Y / 2, LevelUpSize.X, LevelUpSize.Y);
        card.Add<DropShadow>().Color = Theme.Shadow;
        var portrait = card.AddPortrait("IconBg", Skins.Habitat, -270, 3, 112);
        card.AddLabel("Text_1", PlayWidgets.Name.Sized(25) with { Wraps = true }).Place(-42, 30, 316, 60);
        portrait.HoppingWith(card.AddLevelTag("LvText", Theme.Info, -136, -26));
        card.AddAmount("Text_3", "coin", PlayWidgets.Gain, -44, -26, 136);

        // WithPrice rather than WithOffer, so this button gets no halo or hand from the guide.
        var button = card.AddSwitchButton("LvUpButton", Theme.Buy).Place(226, 3, 200, 112)
            .WithPrice("Text_2", "coin", LabelKeys.Upgrade);
        button.AddRedPoint();
        button.AddGroup("effectNode").Place(-20, 36, 0, 0);
    }
}
