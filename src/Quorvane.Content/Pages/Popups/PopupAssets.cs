/*
 * Ties the path of each page, overlay and effect here to the method that builds it. Register hands
 * over the methods themselves and builds nothing, so a path must match what its user asks for,
 * letter by letter.
 */
namespace Quorvane.Content.Pages;

internal static class PopupAssets
{
    /// <summary>
    /// Public, so that code which opens the loading page can share the path instead of repeating
    /// it.
    /// </summary>
    public const string LoadingPage = "uitemplate/UILoading";

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate(LoadingPage, TitleScreen.Build);
        assets.AddTemplate("uitemplate/TitleText", Overlays.BuildToast);
        assets.AddTemplate("uitemplate/UICurrency", Overlays.BuildCurrencyBar);
        // BuildFlight needs an icon as well as a root, so a lambda supplies it; both effects share
        // one builder.
        assets.AddTemplate("templates/Effect/UIMoneyEffect", root => Overlays.BuildFlight(root, "coin"));
        assets.AddTemplate("templates/Effect/UIMoneyEffect_Heart", root => Overlays.BuildFlight(root, "heart"));
        assets.AddTemplate("uitemplate/NewIdleAdvert", AdvertTemplate.Build);
        assets.AddTemplate("uitemplate/NewIdleAdvertActivity", OfflineRewardTemplate.Build);
        assets.AddTemplate("uitemplate/UIBuildOpen", OpeningTemplate.Build);
        assets.AddTemplate("uitemplate/UIBuildShow", Celebrations.BuildOpening);
        assets.AddTemplate("uitemplate/UIReceive", Celebrations.BuildArrival);
        assets.AddTemplate("uitemplate/UIWaitAd", VideoTemplates.BuildWait);
        assets.AddTemplate(LocalVideoPanel.TemplatePath, VideoTemplates.BuildPanel);
        assets.AddTemplate("uitemplate/UIOutGame", SystemTemplates.BuildQuit);
        assets.AddTemplate("uitemplate/UIShowException", SystemTemplates.BuildException);
    }
}
