/*
 * Builds an asset library whose page templates come from short text listings of node paths, so
 * that page code can look up its nodes without real layout or art. CreateLibrary registers one
 * builder for each listing; the builder hands its text to AddNodes, which splits it into paths and
 * creates the nodes still absent, and AddNode chooses their components from their names. The
 * library also answers for picture and effect paths read from the config tables, each with a
 * sprite of one unit. PageRig keeps one such library in a static field and gives it to each host
 * it starts.
 */
namespace Quorvane.Tests;

/// <summary>Page templates that hold the nodes which the code looks up, and neither layout nor art.</summary>
internal static class BarePages
{
    /// <summary>
    /// Height of the nodes named UIPage, AnimalBuygroup and Studygroup, which AddNode sizes by
    /// hand; other nodes keep the size that a new UIRect has.
    /// </summary>
    public const float ListHeight = 300;

    /// <summary>
    /// Maps a template's path to its listing. The raw strings lose the indentation of their closing
    /// quotes, so a line starts directly with a path. Paths are parted by single spaces: a blank
    /// line or a double space would yield an empty path and so a node with an empty name.
    /// </summary>
    private static readonly Dictionary<string, string> Nodes = new()
    {
        ["UITemplate/NewIdleUIMain"] = """
            PanelBG
            MoneyGroup: AnimalNumber/Text LoveNumber/Text StudyNumber/Text RmbNumber/Text
            MoneyGroup/MoneyNumber: SText GoldText
            SetMainShow/UpButtonGroup: StudyButton/TipsRed TaskButton/TipsRed TaskButton/Fx_Ui_Bth
            SetMainShow/UpButtonGroup: AnimalBuyButton/TipsRed BuildUpButton/TipsRed
            SetMainShow/LowerButtonGroup/LvUpGroup: IconBg Text_1 Text_3 LvText LvUpButton/Text_2 LvUpButton/TipsRed
            """,
        ["UITemplate/NewIdleBuild"] = """
            CloseButton
            UIPage/OpenInfogroup/UIBuild_LvUp/ParameterGroup/Parameter/Parameter_1: Icon Text_1 Text_2
            UIPage/OpenInfogroup/UIBuild_LvUp/ParameterGroup/Parameter/Parameter_2: Icon Text_1 Text_3 Level/LvText
            UIPage/OpenInfogroup/UIBuild_LvUp/ParameterGroup/Parameter/Parameter_3: Text_2 Text_3 Level/LvText
            UIPage/OpenInfogroup/UIBuild_LvUp/ParameterGroup/Parameter/Parameter_2/Button/NeedGoldNum
            UIPage/OpenInfogroup/UIBuild_LvUp/ParameterGroup/Parameter/Parameter_3/Button/NeedGoldNum
            UIPage/OpenInfogroup/LockInfogroup/UIBuild_LvUp/ParameterGroup: Text_Name AnimalIcon OpenButton/Text_2
            """,
        ["UITemplate/NewIdleAnimalBuy"] = """
            CloseButton UIPage/NumberGroup/Text_2
            UIPage/AnimalBuygroup/Cell/OpenGroup: Parameter/AnimalIcon Parameter/Text_1 Parameter/NumberText
            UIPage/AnimalBuygroup/Cell/OpenGroup/BuyButton/Text
            UIPage/AnimalBuygroup/Cell/LockGroup/Parameter: AnimalIcon Text_1 Text_3
            """,
        ["UITemplate/NewIdleStudy"] = """
            CloseButton UIPage/NumberGroup/Text_1
            UIPage/Studygroup/Cell/StudySkillGroup/Parameter: Icon Text_1 Text_2 Slider LvNumber
            UIPage/Studygroup/Cell/StudySkillGroup/StudyButton/Text
            UIPage/Studygroup/Cell/StudyStageGroup/Parameter: Text_1 Slider Study/StudyNumber
            """,
        ["UITemplate/NewIdleTask"] = """
            CloseButton
            UIPage/TaskGroup/TaskInfoGroup: Text_1 Text_2 Slider
            UIPage/TaskGroup/RewardGroup: Text_2 RewardIcon ReceiveButton
            """,
        ["UITemplate/UIGuide"] = """
            Image
            SceneObject/UiBg/MainMesh/GuideGroup: GuideText NpcNameBg/NpcNameText
            """,
        ["UITemplate/NewIdleAdvert"] = """
            CloseButton AdvertName WordText
            UIPage/AdvertInfoGroup/AdvertGroup: Text_2 RewardIcon ReceiveButton
            UIPage/AdvertInfoGroup/RewardGroup: Text_2 Slider ReceiveButton/NumberText
            """,
        ["UITemplate/NewIdleAdvertActivity"] = """
            ButtonGroup: ADButton DrawButton
            UIAdvertUpper/UiBg/TextGroup: GoldNumber LoveNumber
            UIAdvertLower/UiBg: TextGroup/TitleText TextGroup/TimeText Schedule/Slider
            """,
        ["UITemplate/UIReceive"] = """
            ReceiveBg: CloseButton Fx_Glow
            ReceiveBg/MoneyGroup: Money_1/MText Money_1/Text Money_1/GoldIcon Money_2/Text Money_3/Text
            """,
        ["UITemplate/UIOutGame"] = """
            UiBgMask/TipsGroup/ButtonGroup: YesButton/ButtonText NoButton/ButtonText
            UiBgMask/TipsGroup/AdvertTipsBg: CloseButton TitleText
            """,
        ["UITemplate/UIWaitAd"] = "bg titleText",
    };

    public static AssetLibrary CreateLibrary()
    {
        var assets = new AssetLibrary();
        // The video panel is built in code by AdRig, not from a listing.
        assets.AddTemplate(LocalVideoPanel.TemplatePath, AdRig.BuildVideoPanel);
        foreach (var (path, nodes) in Nodes)
            assets.AddTemplate(path, root => AddNodes(root, nodes));

        var settings = globalConfig.getInstace();
        // The paths are read from the config tables, so a path that changes there is followed here
        // without an edit. Code that loads a further picture by path needs its path added to this
        // list.
        string[] pictures =
        [
            .. animalupConfig.getInstace().AllData.Values.Select(row => row.icon),
            .. studyexplainConfig.getInstace().AllData.Values.Select(row => row.icon),
            taskConfig.Row(1).icon, moneyConfig.Row(0).moneyicon, settings.AdvertAddLoveItem,
            settings.AdvertAddFreeItem, settings.GuideUiClickEffect, PageRig.TigerModel.templatepath,
        ];
        // Config rows may share a picture, so duplicates are dropped and each path is registered
        // once.
        foreach (var path in pictures.Distinct())
            assets.AddTemplate(path, root => root.Add<SpriteRenderer>().Sprite = new SvgSprite(path, Vector2.One, ""));
        return assets;
    }

    /// <summary>A line holds paths, or a parent's path and a colon followed by paths below it.</summary>
    private static void AddNodes(SceneObject root, string lines)
    {
        foreach (var line in lines.Split('\n'))
        {
            // "MoneyGroup/MoneyNumber: SText GoldText" gives the parent "MoneyGroup/MoneyNumber/"
            // and two paths below it. The pattern asks for exactly two pieces, so a line without
            // ": " is taken whole, as paths that start at the root.
            var (parent, paths) = line.Split(": ") is [var head, var tail] ? (head + "/", tail) : ("", line);
            // Walks down from the root one name at a time, going into a node that exists and
            // adding one that doesn't. MoneyNumber/SText and MoneyNumber/GoldText thus end up
            // under the same MoneyNumber, which gets its components only when it is first met.
            foreach (var path in paths.Split(' '))
                _ = (parent + path).Split('/').Aggregate(root, (node, name) => node.Find(name) ?? AddNode(node, name));
        }
    }

    /// <summary>
    /// Gives a node the component that page code will ask for, judged by its name. The first
    /// matching branch wins, so the order counts: LvUpButton becomes a Button, IconBg an Image, and
    /// a name that no branch knows, such as TipsRed, a Label.
    /// </summary>
    private static SceneObject AddNode(SceneObject parent, string name)
    {
        var node = parent.AddChild(name);
        // Added before the branches because the one for list areas sets the size through
        // node.Rect.
        node.Add<UIRect>();
        // Parameter below StudyStageGroup is a button through its parent's name alone; the
        // Parameter nodes elsewhere become labels.
        if (name.EndsWith("Button") || name is "UiBg" or "GuideGroup" || parent.Name == "StudyStageGroup")
        {
            node.Add<Button>();
            // The children of a button are left bare, with neither UIRect nor Label. GuideTests
            // looks into effectNode for the guide's effect.
            foreach (var child in (string[])["ButtonBg_1", "ButtonBg_2", "effectNode"])
                node.AddChild(child);
        }
        else if (name.Contains("Icon") || name == "Image")
            node.Add<Image>();
        else if (name == "Slider")
            node.Add<Slider>();
        else if (name is "UIPage" or "AnimalBuygroup" or "Studygroup")
            node.Rect!.SizeDelta = new Vector2(100, ListHeight);
        else
            node.Add<Label>();
        return node;
    }
}
