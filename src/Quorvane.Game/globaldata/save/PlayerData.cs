namespace Game;

/// <summary>The save document: the player's whole progress, changed in place while the game runs.</summary>
public sealed partial class PlayerData : ISavedRecord
{
    /// <summary>True only in the run that found the store empty. Set at every load.</summary>
    public bool isFirst;

    public PlayerZoo playerZoo = new();
    public PlayerLittleGame playerLittleGame = new();

    /// <summary>While set, <see cref="isTestOfflineRewardTime"/> seconds stand in for the measured absence.</summary>
    public bool isTestOfflineRewardPage;

    public int isTestOfflineRewardTime = Const.Invalid_Int;

    public void Map(SaveMapper map)
    {
        map.Value(ref isFirst);
        map.Record(ref playerZoo);
        map.Record(ref playerLittleGame);
        map.Value(ref isTestOfflineRewardPage);
        map.Value(ref isTestOfflineRewardTime);
    }

    /// <summary>Marks now as the start of an absence.</summary>
    public void Logout() => playerZoo.lastLogoutTime = Clock.Now.Ticks;

    /// <summary>The seconds of absence that count for a reward: those beyond the minimum.</summary>
    public double GetOfflineSecond()
    {
        var seconds = isTestOfflineRewardPage ? isTestOfflineRewardTime : GetRealOfflineSecond();
        return Math.Max(seconds - globalConfig.getInstace().MinOfflineSecond, 0);
    }

    /// <summary>Whole seconds since the last logout; negative when the clock was set back.</summary>
    public double GetRealOfflineSecond() => Clock.TicksSince(playerZoo.lastLogoutTime) / TimeSpan.TicksPerSecond;

    /// <summary>The last scene that the player's stars reach, or the current one when they reach all.</summary>
    public static int GetcurrSceneIDByStar(PlayerData playerData)
    {
        var zoo = playerData.playerZoo;
        var scenes = GlobalDataManager.GetInstance().logicTableSceneData.sceneDataList;
        var firstOutOfReach = scenes.FindIndex(scene => scene.openStar > zoo.star);
        return firstOutOfReach < 0 ? zoo.currSceneID : scenes[Math.Max(firstOutOfReach - 1, 0)].sceneID;
    }
}
