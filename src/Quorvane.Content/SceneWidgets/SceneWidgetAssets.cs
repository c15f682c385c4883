/*
 * Registers the builders of the animal and seat widgets as templates, under keys read from the
 * global configuration, so each key must match its builder.
 */
namespace Quorvane.Content.SceneWidgets;

internal static class SceneWidgetAssets
{
    public static void Register(AssetLibrary assets)
    {
        var settings = globalConfig.getInstace();
        assets.AddTemplate(settings.SceneUI_Slider, AnimalWidgets.BuildIncome);
        assets.AddTemplate(settings.SceneUI_AnimalLove, AnimalWidgets.BuildHeart);
        assets.AddTemplate(settings.VisitSeatCDSceneObject, SeatWidgets.BuildCountdown);
        assets.AddTemplate(settings.SceneFlutterTextSceneObject, SeatWidgets.BuildPrice);
    }
}
