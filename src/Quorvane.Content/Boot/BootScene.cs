namespace Quorvane.Content.Boot;

/// <summary>The first scene: the managers that last for the whole run.</summary>
internal static class BootScene
{
    public static SceneObject Build(LaunchOptions options)
    {
        var scene = SceneObject.Draft("Boot");
        var managers = scene.AddChild("Managers");

        // Components wake in this order, and the game manager needs the loading manager's settings.
        managers.Add(new LoadingMgr { isUsedData = true, isUsedlanguage = false });
        managers.Add(LocalAds());
        managers.Add<GameSoundManager>();
        managers.Add<GameManager>();
        managers.Add(new CrossRoadStageManager { rotateSpeed = 360 });
        managers.Add(new DeveloperShortcut { Options = options });
        return scene;
    }

    /// <summary>The ad adapter, set up for the units of the local service.</summary>
    public static MiniSdk LocalAds() => new()
    {
        isDebugMode = false,
        bannerAdUnitIds_android = [LocalAdService.BannerUnit, ""],
        interstitialAdUnitIds_android = [LocalAdService.InterstitialUnit, ""],
        rewardedVideoAdUnitIds_android = [LocalAdService.RewardedVideoUnit, ""],
    };
}
