/*
 * Fills the catalogue with rows whose ids and template paths are mostly worked out from running
 * numbers. The traffic, enclosure and ground helpers go through AddSeries for numbered runs or
 * straight to AddAsset, which builds the row and puts templates/ before the path. Ids come from
 * the arguments and not from the order of calls, so a run that is made longer must not reach the
 * first id of the next. Other code looks a row up by its id, as the loading of the parking lot
 * does to get a templatepath.
 */
using static Config.TableValues;

namespace Config;

/// <summary>The asset catalogue, keyed by asset id.</summary>
public sealed partial class resourceConfig : ConfigTable<resourceConfig, resourceCell>
{
    // Two kinds that nothing picks at random, and that therefore have no name in ResType.
    private const ResType LevelUpEffect = (ResType)12;
    private const ResType Expression = (ResType)13;

    /// <summary>
    /// Inclusive: a model has six looks, 0 to 5, which take the ids ending in 01 to 06 of its
    /// block.
    /// </summary>
    private const int LastEnclosureLook = 5;

    // The model code of each block of enclosure looks, from block 2 (ids 201 to 206) on.
    private static readonly int[] EnclosureModels =
    [
        1001, 1002, 1003, 1004, 1005, 1019, 1016, 1017, 1018, 1019,
        1006, 1007, 1008, 1009, 1010, 1011, 1012, 1013, 1014, 1015,
    ];

    protected override void InitData()
    {
        AddTraffic();
        AddEnclosures();
        AddAnimals();
        AddGround(9401, "海岛", "Probe/end", "Probe/kuozhan_");
        // The pieces take ids 9502 to 9509, and AddAsset treats 9509, the eighth, differently from
        // the rest.
        AddGround(9501, "城市", "Probe/city_scene/city_end", "Probe/city_scene/citykuozhan_");
        AddGround(9601, "沙漠", "Probe/west_scene/west_end", "Probe/west_scene/west_kuozhan_");
        AddGround(9701, "绿洲", "Probe/end", "Probe/kuozhan_");
        AddGround(9801, "花海", "Probe/end", "Probe/kuozhan_");
        AddAsset(6001, ResType.Shuttle, "摆渡车", "Probe/Car_bus_001");
        AddAsset(7001, ResType.AnimalShowTemplate, "动物展示", "Probe/Animal_1");
        AddAsset(8001, ResType.Ship, "轮船", "Probe/boat");
        AddAsset(8002, ResType.Train, "火车", "Probe/west_scene/west_huoche05");
        AddSeries(9001, 8, ResType.GroundParking, "停车场", n => $"Probe/parking_lvl_{n}");
        AddAsset(9100, ResType.VisitorCameraEff, "游客拍照", "Effect/Fx_Camera");
        AddAsset(9101, ResType.VisitorHandEff, "游客招手", "Effect/Fx_Love");
        AddAsset(9201, LevelUpEffect, "动物升级", "Effect/Fx_AnimalUp");
        AddAsset(9301, Expression, "生气表情", "Expression/AngerExpression");
        AddSeries(12001, 6, ResType.CrossRoadCarRoad, "车道", n => $"Little_scene_templates/chedao_{n:00}");
        AddAsset(20001, ResType.CrossRoadAnimalRoad, "安全岛1", "Little_scene_templates/Little_water");
        AddAsset(20002, ResType.CrossRoadAnimalRoad, "安全岛2", "Little_scene_templates/Little_water_02");
        AddAsset(20003, ResType.CrossRoadAnimalRoad, "安全岛3", "Little_scene_templates/Little_water_03");
    }

    private void AddTraffic()
    {
        // Buses have three digits in their path, as in Car_bus_001, where the runs below have two.
        // The car runs follow each other without a gap, so a fifth bus would land on id 5, the
        // first coupe.
        AddSeries(1, 4, ResType.Car, "巴士", n => $"Probe/Car_bus_{n:000}");
        AddSeries(5, 4, ResType.Car, "跑车", n => $"Probe/Car_Coupe_{n:00}");
        AddSeries(9, 4, ResType.Car, "大型车", n => $"Probe/Car_Large_{n:00}");
        AddSeries(13, 4, ResType.Car, "卡车", n => $"Probe/Car_Truck_{n:00}");
        AddSeries(17, 8, ResType.Car, "轿车", n => $"Probe/che_{n:00}");
        AddSeries(101, 10, ResType.Visitor, "游客", n => $"people/npc_{n:00}");
    }

    private void AddEnclosures()
    {
        foreach (var (index, model) in EnclosureModels.Index())
        {
            // Index 0 gives 201 and index 19 gives 2101, so a model inserted in the middle would
            // shift the ids of those after it. Model 1019 stands at index 5 and 9, which makes 701
            // to 706 and 1101 to 1106 lead to the same templates.
            var closed = (index + 2) * 100 + 1;
            for (var look = 0; look <= LastEnclosureLook; look++)
                AddAsset(closed + look, ResType.LittleZoo, $"动物栏{model}_{look}", $"Probe/xweilan_{model}_{look}");
        }
    }

    private void AddGround(int endId, string theme, string end, string piecePrefix)
    {
        AddAsset(endId, ResType.ZooPart, $"{theme}终点", end);
        // The end piece has endId itself, so 9401 is followed by pieces 9402 to 9409, whose paths
        // end in 01 to 08.
        AddSeries(endId + 1, 8, ResType.ZooPart, $"{theme}地块", n => $"{piecePrefix}{n:00}");
    }

    private void AddSeries(int firstId, int count, ResType type, string note, Func<int, string> template)
    {
        // Numbers start at 1 but ids at firstId, hence the minus 1 below: parking number 8 gets
        // 9001 + 8 - 1 = 9008 and the path parking_lvl_8.
        for (var number = 1; number <= count; number++)
            AddAsset(firstId + number - 1, type, $"{note}{number}", template(number));
    }

    private void AddAsset(int id, ResType type, string note, string template)
    {
        // The whole expression before the question mark is the condition: asset 9509 and both
        // cross-road kinds get None in all three offsets, everything else 0.
        var offset = id == 9509 || type is ResType.CrossRoadCarRoad or ResType.CrossRoadAnimalRoad ? None : 0;
        Add(id, new(
            note, (int)type, (int)ResLoadType.OnlyTemplate, $"templates/{template}", texturepath: "",
            zoomratio: None, offset, offset, offset));
    }
}
