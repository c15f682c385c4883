namespace Game;

/// <summary>The burst of the current scene's coins over a gate or a seat.</summary>
internal static class CoinEffect
{
    /// <summary>Plays the effect; the first time, it is loaded and put at the position.</summary>
    public static void Play(SimpleParticle effect, Vector3 position)
    {
        if (!effect.isInit)
        {
            var money = moneyConfig.Row(sceneConfig.Row(PlayerZoo.Current.currSceneID).moneyid);
            var coins = ResourceManager.GetInstance().InstantiateTemplate(money.moneyeffect);
            coins.Position = position;
            effect.Init(coins);
        }
        effect.Play();
    }
}
