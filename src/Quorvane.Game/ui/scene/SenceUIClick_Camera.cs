using System.Globalization;

namespace Game;

/// <summary>Turns a tap on an enclosure into its build page, or into its opening page while it is closed.</summary>
public sealed class SenceUIClick_Camera : Component
{
    /// <summary>Marks the object that carries an enclosure's collider and is named by its id.</summary>
    public const string ClickableTag = "IsClickGB";

    /// <summary>How far the pointer may move during a tap, in pixels squared.</summary>
    private const float MaxTapTravelSquared = 10;

    private const int SecondLittleZooID = 1002;

    /// <summary>Where the current press began; null when that was on the UI.</summary>
    private Vector2? startFingerPos;

    public static bool IsPointerOverUIObject() => Pointer.IsOverUI;

    public static bool IsNumberic(string text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    /// <summary>Handles a tap on a clickable object. Only those named by an enclosure id react.</summary>
    public static void OnClickSceneBut(string objectName)
    {
        if (IsNumberic(objectName, out var littleZooID) && IsAllowedByGuide(littleZooID))
            GetLittleZooIDList(littleZooID);
    }

    /// <summary>Lets the tap through for the open enclosures and for the next one to open.</summary>
    public static void GetLittleZooIDList(int littleZooID)
    {
        var reached = PlayerZoo.Current.penguinLittleZooModuleDatas
            .Find(record => record.littleZooID == littleZooID || record.level <= GameConst.UnOpenLittleZooLevel);
        if (reached?.littleZooID == littleZooID)
            OnClickZoo(littleZooID);
    }

    public static void OnClickZoo(int littleZooID)
    {
        var zoo = PlayerZoo.Current;
        if (zoo.GetPenguinLittleZooModuleData(littleZooID).level > GameConst.UnOpenLittleZooLevel)
        {
            PageMgr.ShowPage<UINewIdleBuildPage>(littleZooID);
            PageMgr.GetPage<UITestToolWindowPage>()?.littleZooID = littleZooID;
        }
        else if (!zoo.isGuide)
        {
            OfferOpening(littleZooID);
        }
    }

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
            startFingerPos = IsPointerOverUIObject() ? null : Pointer.Position;
        if (!Pointer.WentUp || startFingerPos is not { } start)
            return;
        startFingerPos = null;
        if (Vector2.DistanceSquared(start, Pointer.Position) <= MaxTapTravelSquared && !IsPointerOverUIObject())
            Tap(Pointer.Position);
    }

    private static void Tap(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera || Physics.Cast(camera.RayThrough(screenPoint)) is not { } hit)
            return;
        Log.Info(hit.SceneObject.Name);
        if (hit.SceneObject.Tag == ClickableTag)
            OnClickSceneBut(hit.SceneObject.Name);
    }

    private static bool IsAllowedByGuide(int littleZooID) =>
        !PlayerZoo.Current.isNewGuide
        || (UINewIdieGuidaPage.Running?.newBieGuild_step, littleZooID)
            is (NewBieGuild.Step_14, SecondLittleZooID) or (NewBieGuild.Step_23, GameConst.First_LittleZooID);

    private static void OfferOpening(int littleZooID)
    {
        if (buildupConfig.Row(littleZooID).affirmopen == 0)
            PromptText.CreatePromptText("Ui_Text_122");
        else
            PageMgr.ShowPage<UIBuildOpenPage>(littleZooID);
    }
}
