/*
 * Answers questions about the zoo's records without changing them: whether a scene has any, where
 * an enclosure's record stands, and how many animals there are. The searches by enclosure id share
 * FindLittleZoo, which gives -1 for a miss. The methods that return a record or its animal count
 * turn that into an exception, so an id that may be missing is better asked for by index.
 */
namespace Game;

public sealed partial class PlayerZoo
{
    /// <summary>
    /// One record is enough, whatever its level. SetDefaultlittleZooData appends without such a
    /// check, so calling it for a scene that is already here would double its records.
    /// </summary>
    public bool IsExistlittleZooModuleDatas(int sceneID) =>
        littleZooModuleDatasMSS.Exists(data => data.sceneID == sceneID);

    public bool IsExistPackingModuleDatas(int sceneID) => parkingCenterDataList.Exists(data => data.sceneID == sceneID);

    public bool IsExistEntryModuleDatas(int sceneID) => entryGateList_MS.Exists(data => data.sceneID == sceneID);

    /// <summary>
    /// Loading empties this list and SetDefaultPlayerAnimalData adds nothing to it, so false does
    /// not mean that the player owns no animals.
    /// </summary>
    public bool IsExistPlayerAnimalModuleDatas(int sceneID) =>
        playerAnimalDatasMSS.Exists(data => data.sceneID == sceneID);

    public bool IsExistPenguinLittleZooModuleDatas(int sceneID) =>
        penguinLittleZooModuleDatas.Exists(data => data.sceneID == sceneID);

    /// <summary>The index of an enclosure's record, or -1.</summary>
    public int GetPenguinLittleZooIDIndexOfDataIdx(int littleZooID) => FindLittleZoo(littleZooID, int.MinValue);

    public PenguinLittleZooModuleData GetPenguinLittleZooModuleData(int littleZooID)
    {
        var index = GetPenguinLittleZooIDIndexOfDataIdx(littleZooID);
        return index >= 0 ? penguinLittleZooModuleDatas[index] : throw MissingLittleZoo(littleZooID);
    }

    /// <summary>
    /// On false the index is -1, whether the enclosure is unopened or has no record at all.
    /// </summary>
    public bool GetPenguinOpenedLittleZooIDIndexOfData(int littleZooID, out int index)
    {
        index = FindLittleZoo(littleZooID, minLevel: 1);
        return index >= 0;
    }

    /// <summary>The current scene's next enclosure to open, or -1.</summary>
    public int GetFirstUnopenPenguinLittleZooID()
    {
        // Next means first in the list's order, not the lowest id.
        foreach (var data in penguinLittleZooModuleDatas)
        {
            if (data.sceneID == currSceneID && data.level == GameConst.UnOpenLittleZooLevel)
                return data.littleZooID;
        }

        return Const.Invalid_Int;
    }

    /// <summary>The normal animals of all opened enclosures of the current scene.</summary>
    public int GetTotalNormalAnimalNum()
    {
        var total = 0;
        foreach (var data in penguinLittleZooModuleDatas)
        {
            if (data.IsOpenIn(currSceneID))
                total += data.numNormalAnimal;
        }

        return total;
    }

    /// <summary>
    /// A closed enclosure is answered too, but an id without a record throws.
    /// </summary>
    public int GetNormalAnimalNum(int littleZooID) => GetPenguinLittleZooModuleData(littleZooID).numNormalAnimal;

    /// <summary>
    /// PlayerData uses this as well, for its search of littleZooModuleDatasMSS. It returns the
    /// exception so that it can stand in a throw expression.
    /// </summary>
    internal static KeyNotFoundException MissingLittleZoo(int littleZooID) => new($"动物栏ID在用户数据中没找到{littleZooID}");

    /// <summary>
    /// The lowest level decides what counts as found. For an enclosure at level 0, int.MinValue
    /// gives its index and 1 gives -1. The scene is not compared, and the first match wins.
    /// </summary>
    private int FindLittleZoo(int littleZooID, int minLevel)
    {
        for (var i = 0; i < penguinLittleZooModuleDatas.Count; i++)
        {
            var data = penguinLittleZooModuleDatas[i];
            if (data.littleZooID == littleZooID && data.level >= minLevel)
                return i;
        }

        return Const.Invalid_Int;
    }
}
