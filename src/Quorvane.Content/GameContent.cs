using Quorvane.Content.Animals;
using Quorvane.Content.Boot;
using Quorvane.Content.Crossing;
using Quorvane.Content.Effects;
using Quorvane.Content.Enclosures;
using Quorvane.Content.Pages;
using Quorvane.Content.People;
using Quorvane.Content.SceneWidgets;
using Quorvane.Content.Sounds;
using Quorvane.Content.Vehicles;
using Quorvane.Content.Zoo;

namespace Quorvane.Content;

/// <summary>What a host needs to play the game.</summary>
public static class GameContent
{
    /// <summary>Every asset, under the path that the game asks for. Each is built on first use.</summary>
    public static AssetLibrary Assets { get; } = Collect();

    /// <summary>The templates of the loading page and of the main page that follows it.</summary>
    /// <remarks>
    /// Made on each call, so that asking for them leaves <see cref="Assets"/> unbuilt: the host asks on the main
    /// thread, and has the assets collected on another while the window opens.
    /// </remarks>
    public static IReadOnlyList<string> FirstPages => [PopupAssets.LoadingPage, PlayPages.MainPage];

    /// <summary>Starts the game in the current run.</summary>
    public static void Launch(LaunchOptions? options = null) => Scenes.Open(BootScene.Build(options ?? new()));

    /// <summary>
    /// The assets, with the zoo's scene being built on another thread, for a host that starts the run meanwhile.
    /// </summary>
    public static AssetLibrary Preload()
    {
        Assets.Prepare(ZooAssets.SceneName);
        return Assets;
    }

    private static AssetLibrary Collect()
    {
        var assets = new AssetLibrary();

        // The zoo.
        EnclosureAssets.Register(assets);
        ZooAssets.Register(assets);

        // Its residents.
        AnimalAssets.Register(assets);

        // What comes and goes.
        Visitors.Register(assets);
        VehicleAssets.Register(assets);
        EffectAssets.Register(assets);
        SoundAssets.Register(assets);

        // The interface.
        AtlasSprites.Register(assets);
        PopupAssets.Register(assets);
        SceneWidgetAssets.Register(assets);
        PlayPages.Register(assets);
        OutsidePages.Register(assets);

        // The mini game.
        CrossRoadAssets.Register(assets);

        return assets;
    }
}
