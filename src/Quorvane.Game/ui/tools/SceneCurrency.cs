namespace Game;

/// <summary>The currency of the scene that the player is in.</summary>
public static class SceneCurrency
{
    public static string IconPath => moneyConfig.Row(sceneConfig.Row(PlayerZoo.Current.currSceneID).moneyid).moneyicon;
}
