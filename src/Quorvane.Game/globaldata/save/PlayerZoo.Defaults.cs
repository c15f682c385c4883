/*
 * Gives a zoo its starting values and fills the gaps in a loaded one. SetDefault serves a new game
 * before its first save, while Repair runs on each loaded document before the migrations. Both
 * build on the methods that set up one scene, which append their records without looking for
 * existing ones, so callers clear the list or check it first. The animals are the exception, as
 * their shared set is replaced whole.
 */
namespace Game;

public sealed partial class PlayerZoo
{
    /// <summary>Gives a freshly constructed zoo the values of a new game.</summary>
    public void SetDefault()
    {
        var constants = globalConfig.getInstace();
        parkingCenterDataList.Clear();
        SetDefaultParkingCenterData(GameConst.First_SceneID);

        // This field belongs to the older layout. At 1 it stays below what the entry-gate
        // migration takes for progress, so a new game is not migrated.
        entryTicketsLevel = 1;
        exitGateLevel = 1;
        diamond = constants.InitialrmbNumber;
        star = constants.InitialStarNumber;
        allZooNumber = 1;
        isSound = true;
        isGuide = false;
        isNewGuide = true;
        isGuide_CrossRoad = true;
        isShowAnimalCultivate = false;
        // An absence is measured from this time. Left at 0, it would reach back to the year 1 and
        // earn a huge offline reward.
        lastLogoutTime = Clock.Now.Ticks;
        LastLogingDate_Day = Clock.Now.Day;

        entryGateList_MS.Clear();
        SetDefaultEntryGateData(GameConst.First_SceneID);
        littleZooModuleDatasMSS.Clear();
        SetDefaultlittleZooData(GameConst.First_SceneID);
        playerAnimalDatasMSS.Clear();
        SetDefaultPlayerAnimalData(GameConst.First_SceneID);

        // Cash and hearts share the class PlayerCoin, so each is given its type before its
        // defaults.
        playerCoin.SetType(CoinType.Cash);
        playerCoin.SetDefault();
        playerHeart.SetType(CoinType.Heart);
        playerHeart.SetDefault();
        playerGenius.SetDefault();
        penguinTaskModuleData.SetDefault();
    }

    public void SetDefaultEntryGateData(int sceneID)
    {
        var index = GlobalDataManager.GetInstance().logicTableEntryGate;
        // The scene has to be added before its gates are asked for, as the next line counts on a
        // result that is not null.
        index.AddScene(sceneID);
        var gateIDs = index.GetSortGateIDs(sceneID)!;
        // There is one count for the whole zoo, so the scene set up last decides it.
        numEntryGate = gateIDs.Count;
        entryGateList_MS.Add(new EntryGateData_MS
        {
            sceneID = sceneID,
            entryGateList = gateIDs.ConvertAll(gateID => new GateData { entryID = gateID, level = 1 }),
        });
    }

    /// <summary>
    /// Adds one record for each starting enclosure, with its three levels alike: 1 if it starts
    /// open, or 0, which the lookups take as unopened.
    /// </summary>
    public void SetDefaultlittleZooData(int sceneID)
    {
        foreach (var (littleZooID, level) in GetStartingLittleZoos(sceneID))
        {
            littleZooModuleDatasMSS.Add(new LittleZooModuleDataMSS
            {
                sceneID = sceneID,
                littleZooID = littleZooID,
                littleZooTicketsLevel = level,
                littleZooVisitorSeatLevel = level,
                littleZooEnterVisitorSpawnLevel = level,
            });
        }
    }

    /// <summary>
    /// Only an open enclosure looks up its row in the building table for its number of animals; a
    /// closed one starts with 0.
    /// </summary>
    public void SetDefaultPenguinLittleZooData(int sceneID)
    {
        foreach (var (littleZooID, level) in GetStartingLittleZoos(sceneID))
        {
            penguinLittleZooModuleDatas.Add(new PenguinLittleZooModuleData
            {
                sceneID = sceneID,
                littleZooID = littleZooID,
                level = level,
                numNormalAnimal = level > 0 ? buildupConfig.Row(littleZooID).defaultnum : 0,
            });
        }
    }

    public void SetDefaultParkingCenterData(int sceneID) =>
        parkingCenterDataList.Add(new ParkingCenterData_MS { sceneID = sceneID });

    /// <summary>Forgets the owned animals, which all scenes share.</summary>
    public void SetDefaultPlayerAnimalData(int sceneID) => animalMSS15 = new PlayerAnimal_MSS_15();

    /// <summary>Adds what a document of an older layout lacks, and resets ids that the tables do not know.</summary>
    internal void Repair()
    {
        // The scene is mended first because the currencies below are repaired for it.
        if (!GlobalDataManager.GetInstance().logicTableGroup.HasGroups(currSceneID))
            currSceneID = GameConst.First_SceneID;

        // Only an empty list is filled. One that has records, even for other scenes alone, is left
        // untouched.
        if (entryGateList_MS.Count == 0)
            SetDefaultEntryGateData(GameConst.First_SceneID);
        if (littleZooModuleDatasMSS.Count == 0)
            SetDefaultlittleZooData(GameConst.First_SceneID);
        if (parkingCenterDataList.Count == 0)
            SetDefaultParkingCenterData(GameConst.First_SceneID);

        playerCoin.Repair(CoinType.Cash, currSceneID);
        playerHeart.Repair(CoinType.Heart, currSceneID);
        playerGenius.Repair();
        penguinTaskModuleData.Repair();
    }

    /// <summary>The enclosures that a scene shows at first, each with its level: 1 if it starts open, else 0.</summary>
    private static IEnumerable<(int LittleZooID, int Level)> GetStartingLittleZoos(int sceneID)
    {
        // Positions count across all the groups taken, not within each. If the constants were 1
        // open group, 1 extra group and 2 open enclosures, groups of 3 and 2 enclosures would give
        // the levels 1, 1, 0, 0, 0. The tables are read as the caller loops, not at the call.
        var constants = globalConfig.getInstace();
        var groups = GlobalDataManager.GetInstance().logicTableGroup;
        return groups.GetSortedGroupIDs(sceneID)
            .Take(constants.DefaultOpenGroup + constants.ExtendLoadGroup)
            .SelectMany(groupID => groups.GetSortedLittleZooIDs(sceneID, groupID))
            .Select((littleZooID, position) => (littleZooID, position < constants.DefaultOpenLittleZoo ? 1 : 0));
    }
}
