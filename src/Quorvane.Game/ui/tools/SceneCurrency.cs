namespace Game;

/// <summary>The currencies of the scenes.</summary>
public static class SceneCurrency
{
    /// <summary>The coin of the scene that the player is in.</summary>
    public static string IconPath => Of(PlayerZoo.Current.currSceneID).moneyicon;

    public static moneyCell Of(int sceneID) => moneyConfig.Row(sceneConfig.Row(sceneID).moneyid);
}
