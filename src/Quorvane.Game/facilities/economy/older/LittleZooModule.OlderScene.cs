using System.Runtime.CompilerServices;

namespace Game;

// What the older progression did in the scene. Play uses none of it.
public sealed partial class LittleZooModule
{
    /// <summary>Creates the animal that a milestone unlocks, at its own spot and without a widget.</summary>
    public static void LoadAnimal(int littleZooID, int animalID, float radius, float[] offsets, int scene)
    {
        var points = LittleZooBuildinPosManager.GetInstance().GetLittleZooBuildinPos(littleZooID)!.animalPosList;
        var position = points[FindArrayRangIndex(littleZooID, animalID)];
        var track = PathManager.Require(animalupConfig.Row(animalID).walkingpath);
        SpawnAnimal(littleZooID, animalID, position, [.. track]);
    }

    /// <summary>Whether the player owns the animal's kind, in which case the animal becomes owned too.</summary>
    public static bool GetExamineAnimalShowToLittleZooScene(int animalID)
    {
        var cell = animalupConfig.Row(animalID);
        var owned = PlayerZoo.Current.animalMSS15;
        if (!owned.FindAnimalProp(cell.bigtype, cell.smalltype, out _))
            return false;

        if (!owned.FindAnimalID(animalID))
            owned.AddAnimal(animalID, isFindProp: false);

        return true;
    }

    /// <summary>Draws whether a visitor goes to a group.</summary>
    public static bool WouldGotoGroupByGotoweight(int groupID) => Rng.Value * 100 <= RequireGroup(groupID).gotoweight;

    /// <summary>Draws whether a visitor goes through a group once more.</summary>
    public static bool WouldGotoGroupByAgainweight(int groupID) => Rng.Value * 100 <= RequireGroup(groupID).againweight;

    /// <summary>Lists the opened enclosures that have a free wait seat, and tells whether there is any.</summary>
    public static bool GetFreeLittleZooIDs(List<int> opened, Dictionary<int, LittleZoo> map, List<int> free)
    {
        free.Clear();
        free.AddRange(opened.Where(id => map.TryGetValue(id, out var littleZoo) && littleZoo.IsFreeWaitQueue()));
        return free.Count > 0;
    }

    /// <summary>Shifts the paths to the exit gates, stopping at the first that does not exist.</summary>
    public static bool ModifyExitGateEntryPath(Vector3 offset) => exitgateConfig.getInstace().AllData.Values
        .All(gate => ShiftPaths(gate.positiveexitgate, gate.negativeexitgate, offset));

    public static bool ModifyExitGateShuttlePath(Vector3 offset) =>
        ShiftPaths(Constants.Path_ShuttleGotoDynamic, Constants.Path_ShuttleGobackDynamic, offset);

    /// <summary>The hint over the next enclosure, for when stars opened enclosures instead of coins.</summary>
    public void TickOpenNewLittleZooFlag(int deltaTimeMS)
    {
        if (!HasElapsed(ref newLittleZooFlagAccumulate, deltaTimeMS, newLittleZooFlagInterval))
            return;

        var littleZooID = playerData.GetFirstUnopenLittleZooID();
        if (littleZooID == Const.Invalid_Int)
            newLittleZooFlagTrans?.SetActive(false);
        else if (FindClosedSign(littleZooID) is null)
            throw new InvalidOperationException($"报错：动物栏{littleZooID}下没有子对象close");
        else
            ShowOpeningHint(littleZooID, playerData.playerZoo.star >= AddNewlittleZooCoin(littleZooID));
    }

    /// <summary>A seat's visit countdown, full and placed beside a point.</summary>
    public static SceneObject GetVisitCDObject(int littleZooID, Vector3 vector, int idx)
    {
        var widget = Data.littleSceneUI.GetLittleZooVisitSeatSceneObject(littleZooID, idx, PaymentWidgets.Countdown)!;
        var offset = new Vector3(Constants.CdTimeOffset_x, Constants.CdTimeOffset_y, Constants.CdTimeOffset_z);
        return PaymentWidgets.ShowCountdown(widget, vector + offset, fill: 1);
    }

    /// <summary>A seat's floating text, already rising with the price of the visit, which counts as paid.</summary>
    public static SceneObject GetFlutterTextObject(int littleZooID, Vector3 vector, int idx)
    {
        var widget = Data.littleSceneUI.GetLittleZooVisitSeatSceneObject(littleZooID, idx, PaymentWidgets.Text)!;
        var level = Data.playerData.GetLittleZooModuleData(littleZooID).littleZooTicketsLevel;
        PaymentWidgets.ShowPrice(widget, GetLittleZooPrice(littleZooID, level, isNeedMulBuff: true));
        VisitorReceiveComplete.Send(littleZooID);
        return widget;
    }

    private static groupCell RequireGroup(int groupID, [CallerMemberName] string caller = "") =>
        groupConfig.getInstace().getCell(groupID) ?? throw new KeyNotFoundException($"{caller} 没找到组{groupID}");

    private static bool ShiftPaths(string first, string second, Vector3 offset) =>
        PathManager.GetInstance().ModifyPath(first, offset) && PathManager.GetInstance().ModifyPath(second, offset);
}
