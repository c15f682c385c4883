/*
 * Registers builders with the asset library under the paths by which they are requested. Most
 * entries pair a template path with a method that fills a root; the map settings are a plain asset
 * and the ad test is a scene.
 */
namespace Quorvane.Content.Pages;

/// <summary>The pages, and the one scene, that nothing in play leads to.</summary>
public static class OutsidePages
{
    public const string AdTestScene = "AdTest";

    public static void Register(AssetLibrary assets)
    {
        assets.Add(WorldMapConfig.AssetPath, MapTemplate.Settings);
        assets.AddTemplate("uitemplate/UIMap", MapTemplate.Build);
        assets.AddTemplate("uitemplate/UISceneOpen", Notices.BuildSceneUnlock);
        assets.AddTemplate("uitemplate/UIAnimalTips", Notices.BuildAnimalTip);
        assets.AddTemplate("uitemplate/UINewCurrencyAdvert", CurrencyAdvertTemplate.Build);
        assets.AddTemplate("uitemplate/UICollectWindow", CollectionTemplate.Build);
        assets.AddTemplate("uitemplate/UITestToolWindow", DeveloperTemplates.BuildTestTool);
        assets.AddTemplate("uitemplate/UIEditor", DeveloperTemplates.BuildCameraEditor);
        // The path comes from the class that owns it, so a rename there carries over; the literal
        // paths must be changed by hand.
        assets.AddTemplate(FPS.TemplatePath, DeveloperTemplates.BuildFrameRate);
        assets.AddScene(AdTestScene, DeveloperTemplates.BuildAdTestScene);
    }
}
