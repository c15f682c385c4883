/*
 * Registers the HUD and the pages that belong to play with the asset library. Each path is tied to
 * the Build method of one template class, which receives the root to fill. The paths are the
 * contract with whoever requests a page, so a changed path must be changed there too.
 */
namespace Quorvane.Content.Pages;

/// <summary>The HUD, the pages behind its menu and the guide's dialog.</summary>
public static class PlayPages
{
    public const string MainPage = "UITemplate/NewIdleUIMain";

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(MainPage, HudTemplate.Build);
        assets.AddTemplate("UITemplate/NewIdleBuild", BuildTemplate.Build);
        assets.AddTemplate("UITemplate/NewIdleAnimalBuy", AnimalShopTemplate.Build);
        assets.AddTemplate("UITemplate/NewIdleStudy", ResearchTemplate.Build);
        assets.AddTemplate("UITemplate/NewIdleTask", TaskTemplate.Build);
        assets.AddTemplate("UITemplate/UIGuide", GuideTemplate.Build);
    }
}
