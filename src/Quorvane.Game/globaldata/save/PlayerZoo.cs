namespace Game;

/// <summary>The saved state of the zoo.</summary>
public sealed partial class PlayerZoo : ISavedRecord
{
    // Currencies.
    public PlayerCoin playerCoin = new();
    public PlayerCoin playerHeart = new();
    public int diamond;
    public int star;
    public List<int> itemList = [];

    // Enclosures, animals, research and tasks.
    public List<PenguinLittleZooModuleData> penguinLittleZooModuleDatas = [];
    public PlayerAnimal_MSS_15 animalMSS15 = new();
    public PlayerGenius playerGenius = new();
    public PenguinTaskModuleData penguinTaskModuleData = new();
    public GuideMissionPlayerDataMSS guideMissionPlayerDataMSS = new();

    // Scenes. The last unlocked scene is the highest one ever entered.
    public int currSceneID = GameConst.First_SceneID;
    public int lastUnLockSceneID;
    public ScenePlayerDataMSS scenePlayerDataMSS = new();

    // Facility levels of the older progression, which play no longer raises.
    public List<LittleZooModuleDataMSS> littleZooModuleDatasMSS = [];
    public List<EntryGateData_MS> entryGateList_MS = [];
    public int numEntryGate = 1;
    public List<ParkingCenterData_MS> parkingCenterDataList = [];
    public int exitGateLevel = Const.Invalid_Int;

    // Boosts, and what the running ones add up to. A time of -1 means that no boost sets it.
    public List<Buff> buffList = [];
    public List<Buff> offlineBuffList = [];
    public float buffExitEntryCDVal = Const.Invalid_Float;
    public float buffVisitCDVal = Const.Invalid_Float;
    public float buffEntryGateCDVal = Const.Invalid_Float;
    public float buffRatioCoinInComeAdd = 1;
    public float buffRatioCoinInComeMul = 1;

    // Absence. The logout time is in ticks of the local clock.
    public long lastLogoutTime;
    public bool isLoadingShowOffline;

    // Rewarded videos, and the day of the month on which their counts were last reset.
    public PlayerNumberOfVideosWatched playerNumberOfVideosWatched = new();
    public int LastLogingDate_Day;

    // Switches. The new-player guide is still to run while isNewGuide is set.
    public bool isSound = true;
    public bool isGuide;
    public bool isNewGuide;

    // Where older layouts kept their data. Loading moves it to the fields above.
    public PlayerAnimal playerAnimal = new();
    public List<PlayerAnimal_MS> playerAnimalDatas = [];
    public List<PlayerAnimal_MSS> playerAnimalDatasMSS = [];
    public List<LittleZooModuleData> littleZooModuleDatas = [];
    public int entryTicketsLevel = 1;
    public List<EntryGateData> entryGateList = [];
    public ParkingCenterData parkingCenterData = new();
    public GuideMissionPlayerData guideMissionPlayerData = new();
    public ScenePlayerData scenePlayerData = new();
    public string coin = "0";

    // Part of the stored format, but without effect.
    public int littleGameLevel = 1;
    public int allZooNumber;
    public bool isGuide_CrossRoad;
    public bool isShowAnimalCultivate = true;

    /// <summary>The run-time twin of <see cref="coin"/>. Not saved.</summary>
    public BigInteger coinBigInt;

    /// <summary>The building that the show camera orbits. Not saved.</summary>
    public SceneObject? BuildShowTransform;

    /// <summary>The zoo of the loaded document.</summary>
    public static PlayerZoo Current => GlobalDataManager.GetInstance().playerData.playerZoo;

    /// <summary>The coins of the current scene.</summary>
    public MultiCoin Coins => playerCoin.GetBalance(currSceneID);

    /// <summary>The hearts of the current scene.</summary>
    public MultiCoin Hearts => playerHeart.GetBalance(currSceneID);

    public void Map(SaveMapper map)
    {
        map.Record(ref playerAnimal);
        map.Records(ref playerAnimalDatas);
        map.Records(ref playerAnimalDatasMSS);
        map.Records(ref littleZooModuleDatas);
        map.Records(ref littleZooModuleDatasMSS);
        map.Value(ref entryTicketsLevel);
        map.Records(ref entryGateList);
        map.Records(ref entryGateList_MS);
        map.Record(ref parkingCenterData);
        map.Records(ref parkingCenterDataList);
        map.Record(ref guideMissionPlayerData);
        map.Record(ref guideMissionPlayerDataMSS);
        map.Record(ref scenePlayerData);
        map.Record(ref scenePlayerDataMSS);
        map.Value(ref coin);
        map.Record(ref playerCoin);
        map.Value(ref diamond);
        map.Value(ref star);
        map.Values(ref itemList);
        map.Value(ref lastLogoutTime);
        map.Value(ref exitGateLevel);
        map.Value(ref littleGameLevel);
        map.Value(ref allZooNumber);
        map.Value(ref isSound);
        map.Value(ref isGuide);
        map.Value(ref isNewGuide);
        map.Value(ref isGuide_CrossRoad);
        map.Value(ref buffExitEntryCDVal);
        map.Value(ref buffVisitCDVal);
        map.Value(ref buffEntryGateCDVal);
        map.Value(ref buffRatioCoinInComeAdd);
        map.Value(ref buffRatioCoinInComeMul);
        map.Value(ref isShowAnimalCultivate);
        map.Records(ref buffList);
        map.Records(ref offlineBuffList);
        map.Value(ref numEntryGate);
        map.Record(ref playerNumberOfVideosWatched);
        map.Value(ref LastLogingDate_Day);
        map.Value(ref isLoadingShowOffline);
        map.Value(ref currSceneID);
        map.Value(ref lastUnLockSceneID);
        map.Record(ref animalMSS15);
        map.Record(ref playerHeart);
        map.Record(ref playerGenius);
        map.Records(ref penguinLittleZooModuleDatas);
        map.Record(ref penguinTaskModuleData);
    }
}
