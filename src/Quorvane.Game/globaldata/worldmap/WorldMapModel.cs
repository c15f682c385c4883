namespace Game;

/// <summary>Which scenes are unlocked and which the player has seen, and the values that the map page shows.</summary>
public sealed class WorldMapModel : Singleton<WorldMapModel>, ISingleton
{
    private List<int>? allSceneType;

    public PlayerData playerData => GlobalDataManager.GetInstance().playerData;

    public ScenePlayerDataMSS scenePlayerData => playerData.playerZoo.scenePlayerDataMSS;

    public sceneConfig configInst => sceneConfig.getInstace();

    public int currSceneId => playerData.playerZoo.currSceneID;

    public int playerStarQuantity => playerData.playerZoo.star;

    public int playerDiamondQuantity => playerData.playerZoo.diamond;

    public string playerCoinQuantity => playerData.playerZoo.Coins.coinShow;

    public string playerEarningsQuantity => VantorBigInt.ToDisplay(GetSceneEarningsPerMinute(currSceneId));

    public void Init()
    {
        if (scenePlayerData.isFirst > 0)
        {
            scenePlayerData.isFirst = 0;
            UnlockScene(GameConst.First_SceneID);
            BrowseScene(GameConst.First_SceneID);
        }

        HandlePlayerStarCountChange();
    }

    /// <summary>Unlocks every scene that the player's stars reach.</summary>
    public void HandlePlayerStarCountChange()
    {
        foreach (var (key, cell) in configInst.AllData)
        {
            if (cell.openstar <= playerStarQuantity)
                UnlockScene(TableKey.ToID(key));
        }
    }

    public void UnlockScene(int sceneId)
    {
        if (GetOrAddState(sceneId) is { unlocked: <= 0 } state)
            state.unlocked = 1;
    }

    public void BrowseScene(int sceneId)
    {
        if (GetOrAddState(sceneId) is { browsed: <= 0 } state)
            state.browsed = 1;
    }

    public SceneStateMSS? GetSceneState(int sceneId) =>
        scenePlayerData.sceneStates.Find(state => state.sceneId == sceneId);

    /// <summary>What a scene has earned in this run while the player was elsewhere.</summary>
    public BigInteger GetLeaveSceneCoins(int sceneId) =>
        GlobalDataManager.GetInstance().leaveSceneCoinData.LeaveSceneCoinDict.GetValueOrDefault(sceneId);

    public BigInteger GetSceneEarningsPerMinute(int sceneId) => sceneId == currSceneId
        ? PlayerDataModule.CurrScenePerMinCoin(isNeedMulBuff: true)
        : PlayerDataModule.LeaveScenePerMinCoin(sceneId, isNeedMulBuff: true);

    /// <summary>The regions of the map, in table order.</summary>
    public List<int> GetAllSceneType() =>
        allSceneType ??= [.. configInst.AllData.Values.Select(cell => cell.scenetype).Distinct()];

    public IReadOnlyDictionary<string, sceneCell> GetAllSceneCell() => configInst.AllData;

    /// <summary>Adds the scenes of a region to <paramref name="coll"/>, each under its id.</summary>
    public void FilterSceneCell(int sceneType, Dictionary<int, sceneCell> coll)
    {
        foreach (var (key, cell) in configInst.AllData)
        {
            if (cell.scenetype == sceneType)
                coll.Add(TableKey.ToID(key), cell);
        }
    }

    public bool HasUnlockedSceneByType(int sceneType) => configInst.AllData
        .Any(row => row.Value.scenetype == sceneType && GetSceneState(TableKey.ToID(row.Key))?.unlocked > 0);

    /// <summary>The unlocked scenes not seen yet, and the one that the stars reach if it has no state.</summary>
    public int GetUnbrowsedSceneCount() =>
        scenePlayerData.sceneStates.Count(state => state is { unlocked: > 0, browsed: <= 0 })
        + (GetSceneState(PlayerData.GetcurrSceneIDByStar(playerData)) is null ? 1 : 0);

    /// <summary>Null for a scene that cannot be opened.</summary>
    private SceneStateMSS? GetOrAddState(int sceneId)
    {
        if (sceneConfig.Row(sceneId).israwopen <= 0)
            return null;

        if (GetSceneState(sceneId) is not { } state)
        {
            state = new SceneStateMSS { sceneId = sceneId };
            scenePlayerData.sceneStates.Add(state);
        }

        return state;
    }
}
