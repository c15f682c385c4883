/*
 * Ties the crossing game's scene and templates to the methods that build them, with paths taken
 * from the config tables or written out here.
 */
namespace Quorvane.Content.Crossing;

internal static class CrossRoadAssets
{
    public static void Register(AssetLibrary assets)
    {
        var settings = globalConfig.getInstace();
        assets.AddScene(settings.CrossRoadScene, CrossingScene.Build);
        assets.AddTemplate(settings.CrossRoadSceneEnd, Finish.Build);

        // The lane count is also the row key, so row 3 names the template of a three-lane road.
        for (var lanes = 1; lanes <= crossroadroadConfig.getInstace().RowNum; lanes++)
        {
            var asset = resourceConfig.Row(crossroadroadConfig.Row(lanes).resid);
            assets.AddTemplate(asset.templatepath, new Road(lanes).Build);
        }

        var strips = resourceConfig.getInstace().AllData.Values
            .Where(row => row.restype == (int)ResType.CrossRoadAnimalRoad);
        // Zip pairs by position and stops at the shorter side, so the order of the rows picks each
        // strip's design.
        foreach (var (row, build) in strips.Zip(Verges.Designs))
            assets.AddTemplate(row.templatepath, build);

        assets.AddTemplate("uitemplate/UICrossRoadLoading", StagePages.BuildLoading);
        assets.AddTemplate("uitemplate/UIGame", StagePages.BuildHud);
        assets.AddTemplate("uitemplate/UIGameVictory", ResultPages.BuildVictory);
        assets.AddTemplate("uitemplate/UIGameFail", ResultPages.BuildFailure);
    }
}
