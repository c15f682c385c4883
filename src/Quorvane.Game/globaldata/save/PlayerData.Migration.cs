/*
 * Moves what older save layouts hold into the fields that play uses now. Prepare runs the steps on
 * each load, after PlayerZoo.Repair has filled empty lists and before SaveRepair.Mend. Their order
 * matters: the single-scene step fills playerAnimalDatasMSS, the multi-scene step may throw that
 * away, and the last step turns what is left into the shared set animalMSS15. Each Is method tells
 * whether an old layout still holds data, and the step of the same name does nothing when it says
 * no.
 */
using System.Globalization;

namespace Game;

// The document has no version number: each older layout is recognised by the fields that still hold data, and
// each step empties those fields, so that it runs once.
public sealed partial class PlayerData
{
    /// <summary>
    /// The three steps touch separate fields, so one may run without the others, as when only the
    /// gates were ever upgraded.
    /// </summary>
    public static void SingleSceneDataToMultiSceneData(PlayerData playerData)
    {
        SingleSceneDataToMultiSceneData_Parking(playerData);
        SingleSceneDataToMultiSceneData_EntryGate(playerData);
        SingleSceneDataToMultiSceneData_Animal(playerData);
    }

    /// <summary>
    /// Level 1 is where a facility starts, so it counts as no progress. Levels 1, 3 and 1 are
    /// migrated, all three together; 1, 1 and 1 are not, and the list stays as it is.
    /// </summary>
    public static bool IsSingleSceneDataToMultiSceneData_Parking(PlayerData playerData) =>
        playerData.playerZoo.parkingCenterData
            is { parkingProfitLevel: > 1 } or { parkingSpaceLevel: > 1 } or { parkingEnterCarSpawnLevel: > 1 };

    public static void SingleSceneDataToMultiSceneData_Parking(PlayerData playerData)
    {
        if (!IsSingleSceneDataToMultiSceneData_Parking(playerData))
            return;

        var zoo = playerData.playerZoo;
        var old = zoo.parkingCenterData;
        // Repair has already put a default record into an empty list. Without clearing, the lookup
        // would find that one first and the old levels would be lost.
        zoo.parkingCenterDataList.Clear();
        zoo.parkingCenterDataList.Add(new ParkingCenterData_MS
        {
            parkingProfitLevel = old.parkingProfitLevel,
            parkingSpaceLevel = old.parkingSpaceLevel,
            parkingEnterCarSpawnLevel = old.parkingEnterCarSpawnLevel,
        });
        // If a level above 1 stayed here, the next load would migrate again and overwrite newer
        // progress.
        old.ClearData();
    }

    /// <summary>
    /// Either the ticket level or a single gate above level 1 is enough. The step therefore has to
    /// reset both.
    /// </summary>
    public static bool IsSingleSceneDataToMultiSceneData_EntryGate(PlayerData playerData) =>
        playerData.playerZoo.entryTicketsLevel > 1 || playerData.playerZoo.entryGateList.Exists(gate => gate.level > 1);

    public static void SingleSceneDataToMultiSceneData_EntryGate(PlayerData playerData)
    {
        if (!IsSingleSceneDataToMultiSceneData_EntryGate(playerData))
            return;

        var zoo = playerData.playerZoo;
        var gates = zoo.entryGateList.ConvertAll(gate => new GateData { entryID = gate.entryID, level = gate.level });
        zoo.entryGateList_MS.Clear();

        // A zoo without gates would let nobody in, so a document that lists none gets those of a new game.
        if (gates.Count > 0)
            zoo.entryGateList_MS.Add(new EntryGateData_MS { entryGateList = gates });
        else
            zoo.SetDefaultEntryGateData(GameConst.First_SceneID);

        // The list was cleared above, so index 0 is the record that one of the two branches has
        // just added.
        var migrated = zoo.entryGateList_MS[0];
        migrated.entryTicketsLevel = zoo.entryTicketsLevel;
        zoo.numEntryGate = migrated.entryGateList.Count;
        // The level was copied just before. Now -1 and the empty gate list both fail the test,
        // which keeps the step from running again.
        zoo.entryTicketsLevel = Const.Invalid_Int;
        zoo.entryGateList.Clear();
    }

    /// <summary>
    /// Animals start at level 0, unlike the facilities, so level 1 already counts as progress.
    /// </summary>
    public static bool IsSingleSceneDataToMultiSceneData_Animal(PlayerData playerData) =>
        playerData.playerZoo.playerAnimal.littleAnimalList.Exists(animal => animal.animalLevel > 0);

    public static void SingleSceneDataToMultiSceneData_Animal(PlayerData playerData)
    {
        if (!IsSingleSceneDataToMultiSceneData_Animal(playerData))
            return;

        var zoo = playerData.playerZoo;
        var old = zoo.playerAnimal;
        zoo.playerAnimalDatasMSS.Clear();
        // The ids and animals are copied into new lists, so clearing the old list below does not
        // empty the new record.
        zoo.playerAnimalDatasMSS.Add(new PlayerAnimal_MSS
        {
            animalID = [.. old.animalID],
            littleAnimalList = old.littleAnimalList.ConvertAll(
                slot => new LittleAnimal_MSS(slot.animalState, slot.animalLevel)
                {
                    animalEntityID = slot.animalEntityID,
                }),
            playerAnimalsNumber = old.playerAnimalsNumber,
            playerAllAnimalsLevel = old.playerAllAnimalsLevel,
        });
        // The test looks at this list alone, so emptying it is enough; the other old animal fields
        // keep their values.
        old.littleAnimalList.Clear();
    }

    /// <summary>Drops the multi-scene layout's progress; the current layout has no place for it.</summary>
    public static void MultiSceneDataToMultiStyleSceneData(PlayerData playerData)
    {
        var zoo = playerData.playerZoo;
        if (IsMultiSceneDataToMultiStyleSceneData_LittleZoo(playerData))
        {
            // SetDefaultlittleZooData appends, so the list is cleared first. The old list is
            // cleared last, which ends the migration.
            zoo.littleZooModuleDatasMSS.Clear();
            zoo.SetDefaultlittleZooData(GameConst.First_SceneID);
            zoo.littleZooModuleDatas.Clear();
        }

        if (IsMultiSceneDataToMultiStyleSceneData_PlayerAnimal(playerData))
        {
            zoo.playerAnimalDatasMSS.Clear();
            // This replaces animalMSS15. With the line above, it also discards animals that the
            // single-scene step moved in this same load.
            zoo.SetDefaultPlayerAnimalData(GameConst.First_SceneID);
            zoo.playerAnimalDatas.Clear();
        }

        zoo.guideMissionPlayerData.taskStates.Clear();
        zoo.guideMissionPlayerData.missionProgress.Clear();
        zoo.scenePlayerData.sceneStates.Clear();
    }

    public static bool IsMultiSceneDataToMultiStyleSceneData_LittleZoo(PlayerData playerData) =>
        playerData.playerZoo.littleZooModuleDatas.Count > 0;

    public static bool IsMultiSceneDataToMultiStyleSceneData_PlayerAnimal(PlayerData playerData) =>
        playerData.playerZoo.playerAnimalDatas.Count > 0;

    public static void MultiStyleSceneDataToMultiCoinSceneData(PlayerData playerData)
    {
        // Text that is not an amount, or an amount of zero such as the default "0", moves nothing
        // and leaves playerCoin as it is.
        if (Amounts.TryParse(playerData.playerZoo.coin, out var coin) && coin > 0)
            playerData.playerZoo.playerCoin.SingleCoinToMultiCoinData(playerData);
    }

    /// <summary>
    /// Raises the last unlocked scene to the highest id ever entered and never lowers it: from 1,
    /// with scenes 2 and 3 entered, it becomes 3. It empties nothing, but running it again gives
    /// the same result.
    /// </summary>
    public static void SetLastOpenScene(PlayerData playerData)
    {
        var zoo = playerData.playerZoo;
        foreach (var state in zoo.scenePlayerDataMSS.sceneStates)
        {
            if (state.enterCount > 0)
                zoo.lastUnLockSceneID = Math.Max(zoo.lastUnLockSceneID, state.sceneId);
        }
    }

    /// <summary>Keeps which animals were owned, but not their levels, nor animals that no longer exist.</summary>
    public static void NewAnimalDataToPlayerAnimal_MSS_15(PlayerData playerData)
    {
        var zoo = playerData.playerZoo;
        foreach (var animals in zoo.playerAnimalDatasMSS)
        {
            foreach (var key in animals.GetOwnedAnimalKeys())
            {
                // A key is skipped if it is not a number or has no row in the animal table. The
                // last test adds an animal owned in two scenes only once, since all scenes now
                // share one set.
                if (int.TryParse(key, CultureInfo.InvariantCulture, out var animalID)
                    && animalupConfig.getInstace().getCell(animalID) is not null
                    && !zoo.animalMSS15.FindAnimalID(animalID))
                {
                    zoo.animalMSS15.AddAnimal(animalID, isFindProp: true);
                }
            }
        }

        // The records have served their purpose; left here, they would be gone through again at
        // each load.
        zoo.playerAnimalDatasMSS.Clear();
    }
}
