using System.Globalization;

namespace Quorvane.Autoplay;

/// <summary>Finds the things to click that a path cannot tell apart. Each is null while it is not shown.</summary>
public static class Targets
{
    public const string QuickLevelUp = "LvUpGroup/LvUpButton";

    // Paths within a row of a list.
    public const string BuyAnimal = "OpenGroup/BuyButton";
    public const string LevelUp = "Parameter_2/Button";
    public const string StageUp = "Parameter_3/Button";
    public const string Open = "ParameterGroup/OpenButton";
    public const string NextResearchStage = "StudyStageGroup/Parameter";
    public const string Research = "StudySkillGroup/StudyButton";

    public static SceneObject? Balloon => Scenes.Find("HotAirBalloon");

    private static ZooGameSceneData Scene => GlobalDataManager.GetInstance().zooGameSceneData;

    public static SceneObject? Enclosure(int littleZooID) =>
        Scene.littleZooParentNode!.Find(littleZooID.ToString(CultureInfo.InvariantCulture));

    public static SceneObject? CollectButton(int littleZooID) =>
        ButtonOf<SenceUISlider_Animal>(slider => slider.littleZooID == littleZooID);

    public static SceneObject? Heart(int littleZooID) =>
        ButtonOf<SceneUIButton_Heart>(heart => heart.littleZooID == littleZooID);

    /// <summary>The button that a widget of this kind is showing in the zoo.</summary>
    public static SceneObject? ButtonOf<TWidget>(Func<TWidget, bool>? isWanted = null)
        where TWidget : SceneWidget => Canvas.Live
        .Select(canvas => canvas.SceneObject.Get<TWidget>())
        .Where(widget => widget is not null && isWanted?.Invoke(widget) != false)
        .SelectMany(widget => widget!.SceneObject.GetAllBelow<Button>())
        .FirstOrDefault()?.SceneObject;

    /// <summary>The button at the end of a path, which may start at any depth of a row of the page's list.</summary>
    public static SceneObject? InRow<TPage>(int row, string path)
        where TPage : UIPage => !Play.IsShown<TPage>() ? null : Play.Page<TPage>().GetAllBelow<ScrollGridCell>()
        .Where(cell => cell.index == row)
        .Select(cell => On(cell.SceneObject, path))
        .FirstOrDefault(node => node is not null);

    /// <summary>The first active node at the end of a path, which may start at any depth below the root.</summary>
    public static SceneObject? On(SceneObject root, string path) => root.SelfAndDescendants()
        .Select(node => node.Find(path))
        .FirstOrDefault(node => node is { IsActiveInWorld: true });

    /// <summary>The active buttons of the pages and of the zoo, covered or not.</summary>
    public static IEnumerable<SceneObject> Buttons() =>
        Canvas.Live.SelectMany(canvas => canvas.SceneObject.GetAllBelow<Button>()).Select(button => button.SceneObject);

    /// <summary>Everything that takes a click: the buttons, the enclosures and the balloon.</summary>
    public static IEnumerable<SceneObject?> All() => Buttons()
        .Concat(Play.Zoo.penguinLittleZooModuleDatas.Select(record => Enclosure(record.littleZooID)))
        .Append(Balloon);
}
