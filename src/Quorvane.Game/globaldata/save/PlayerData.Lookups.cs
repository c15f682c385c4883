/*
 * Searches the lists in playerZoo for the record of a scene, gate or enclosure, from front to back
 * unless a method says otherwise. A miss is answered in different ways: parking, gate and
 * enclosure records throw, animal records come back as null, and the rest give false, -1 or 0.
 * Callers that take a scene go through SceneOrCurrent, so -1 means the current scene. An index
 * holds only until its list changes.
 */
namespace Game;

public sealed partial class PlayerData
{
    /// <param name="sceneID">A scene, or -1 for the current one.</param>
    public ParkingCenterData_MS GetParkingCenterDataIDIndexOfDataIdx(int sceneID = Const.Invalid_Int)
    {
        sceneID = SceneOrCurrent(sceneID);
        foreach (var parking in playerZoo.parkingCenterDataList)
        {
            if (parking.sceneID == sceneID)
                return parking;
        }

        // Repair adds a record for the first scene alone, and only to an empty list, so a later
        // scene ends here until its own record is added.
        throw new KeyNotFoundException($"场景为{sceneID}的停车场数据为空");
    }

    /// <param name="sceneID">A scene, or -1 for the current one.</param>
    public EntryGateData_MS GetEntryDateDataIDIndexOfDataIdx(int sceneID = Const.Invalid_Int)
    {
        sceneID = SceneOrCurrent(sceneID);
        foreach (var gates in playerZoo.entryGateList_MS)
        {
            if (gates.sceneID == sceneID)
                return gates;
        }

        throw new KeyNotFoundException($"场景为{sceneID}的售票口数据为空");
    }

    /// <summary>The index of the current scene's entry-gate record; 0 when it has none.</summary>
    public int GetSceneIDGoToEntryDataListSubscript() =>
        Math.Max(playerZoo.entryGateList_MS.FindIndex(gates => gates.sceneID == playerZoo.currSceneID), 0);

    /// <summary>The record of one entry gate of the current scene.</summary>
    public GateData GetEntryGateIDIndexOfDataIdx(int entryID) =>
        GetEntryDateDataIDIndexOfDataIdx().entryGateList.Find(gate => gate.entryID == entryID)
        ?? throw new KeyNotFoundException($"售票口ID在用户数据中没找到{entryID}id");

    /// <summary>
    /// The last record wins if an id is listed twice, while GetOpenedLittleZooIDIndexOfData takes
    /// the first opened one.
    /// </summary>
    public int GetLittleZooIDIndexOfDataIdx(int littleZooID)
    {
        var index = playerZoo.littleZooModuleDatasMSS.FindLastIndex(data => data.littleZooID == littleZooID);
        return index >= 0 ? index : throw PlayerZoo.MissingLittleZoo(littleZooID);
    }

    public LittleZooModuleDataMSS GetLittleZooModuleData(int littleZooID) =>
        playerZoo.littleZooModuleDatasMSS[GetLittleZooIDIndexOfDataIdx(littleZooID)];

    /// <summary>
    /// Opened means a ticket level above 0. On false the index is -1 and must not be used.
    /// </summary>
    public bool GetOpenedLittleZooIDIndexOfData(int littleZooID, out int index)
    {
        index = playerZoo.littleZooModuleDatasMSS.FindIndex(
            data => data.littleZooID == littleZooID && data.littleZooTicketsLevel > 0);
        return index >= 0;
    }

    public int GetFirstUnopenLittleZooID() => playerZoo.littleZooModuleDatasMSS
        .Find(data => data.sceneID == playerZoo.currSceneID && data.littleZooTicketsLevel == 0)
        ?.littleZooID ?? Const.Invalid_Int;

    /// <summary>
    /// Loading empties this list after moving its animals to animalMSS15, so the result is null
    /// until a record is added again. This overload takes the scene's last record, the other one
    /// its first.
    /// </summary>
    public PlayerAnimal_MSS? GetPlayerAnimalData() =>
        playerZoo.playerAnimalDatasMSS.FindLast(animals => animals.sceneID == playerZoo.currSceneID);

    /// <param name="senceID">A scene, or -1 for the current one.</param>
    public PlayerAnimal_MSS? GetPlayerAnimalData(int senceID) =>
        playerZoo.playerAnimalDatasMSS.Find(animals => animals.sceneID == SceneOrCurrent(senceID));

    private int SceneOrCurrent(int sceneID) => sceneID == Const.Invalid_Int ? playerZoo.currSceneID : sceneID;
}
