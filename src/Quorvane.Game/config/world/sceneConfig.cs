/*
 * Builds the 25 scene rows from five Region records, which hold what the scenes of a region share,
 * and from the figures in each AddScene call. No scene id is written down: AddScene takes it from
 * RowNum and derives the place in the region, the analytics name and the advert factor from it.
 * The calls must therefore keep their order, five to a region, because one inserted or moved would
 * shift the scenes after it. The loading states read the rows for the scene to load and the coins
 * to start with.
 */
using static Config.TableValues;

namespace Config;

/// <summary>The scenes: five regions of five, keyed from 0.</summary>
public sealed class sceneConfig : ConfigTable<sceneConfig, sceneCell>
{
    /// <summary>
    /// This and Train are keys of sceneaddvisitorConfig, and AddScene stores them in visitorpath.
    /// </summary>
    private const int Ship = 0;
    private const int Train = 1;

    // By the scene's place in its region.
    private static readonly int[] AdvertFactors = [3, 6, 9, 14, 20];

    protected override void InitData()
    {
        var islands = new Region(1, "海岛", "Ui_Text_103", "Ui_Text_115", "dwy_9",
            IsOpen: true, Vehicle: Ship, LevelBase: 1);
        // As id 0 this scene gets first guide mission 1 and 1000 hearts in AddScene, where the
        // others get 0 and a heart amount equal to their coins.
        AddScene(islands, stars: 0, income: 1, coins: Big(12, 2),
            [100, 25, 350, 20, 6], [10101, 10301, 10601, 10801, 11001]);
        AddScene(islands, stars: 38, income: 50, coins: Big(1, 4),
            [280, 10, 394, 6, 30], [20101, 20301, 20601, 20801, 21001]);
        AddScene(islands, stars: 102, income: 50, coins: Big(25, 3),
            [228, 12, 380, 15, 10], [30101, 30301, 30601, 30801, 31001]);
        AddScene(islands, stars: 193, income: 100, coins: Big(75, 3),
            [210, 16, 350, 50, 10], [40101, 40301, 40601, 40801, 41001]);
        AddScene(islands, stars: 323, income: 100, coins: Big(155, 3),
            [700, 28, 950, 11, 40], [50101, 50301, 50601, 50801, 51001]);

        var cities = new Region(2, "城市", "Ui_Text_104", "Ui_Text_116", "city_scene",
            IsOpen: true, Vehicle: Ship, LevelBase: 50);
        // Ids run on across regions, so this is id 5, which is again the first place. The star
        // thresholds run on too, from 323 to 491, and keep rising to the end of the table.
        AddScene(cities, stars: 491, income: 50, coins: Big(7503125, 9),
            [99, 11, 141, 2, 6], [60101, 60201, 60401, 60701, 60801]);
        AddScene(cities, stars: 529, income: 50, coins: Big(777875, 10),
            [280, 10, 350, 6, 20], [70101, 70201, 70401, 70701, 70801]);
        AddScene(cities, stars: 593, income: 50, coins: Big(8544375, 9),
            [228, 12, 380, 15, 13], [80101, 80201, 80401, 80701, 80801]);
        AddScene(cities, stars: 684, income: 100, coins: Big(10075625, 9),
            [270, 17, 650, 16, 28], [90101, 90201, 90401, 90701, 90801]);
        AddScene(cities, stars: 814, income: 100, coins: Big(12525625, 9),
            [580, 28, 650, 100, 13], [100101, 100201, 100401, 100701, 100801]);

        // The one region with the train, so its rows carry visitorpath 1 and the others 0.
        var deserts = new Region(3, "沙漠", "Ui_Text_105", "Ui_Text_117", "west_scene",
            IsOpen: true, Vehicle: Train, LevelBase: 95);
        AddScene(deserts, stars: 974, income: 50, coins: Big(3890640625, 17),
            [80, 10, 179, 3, 6], [110101, 110201, 110401, 110601, 111001]);
        AddScene(deserts, stars: 1012, income: 50, coins: Big(39608125, 19),
            [280, 10, 394, 6, 30], [120101, 120201, 120401, 120601, 121001]);
        AddScene(deserts, stars: 1076, income: 50, coins: Big(4155734375, 17),
            [228, 12, 380, 15, 10], [130101, 130201, 130401, 130601, 131001]);
        AddScene(deserts, stars: 1167, income: 100, coins: Big(4545578125, 17),
            [210, 16, 350, 50, 10], [140101, 140201, 140401, 140601, 141001]);
        AddScene(deserts, stars: 1297, income: 100, coins: Big(5169328125, 17),
            [700, 28, 950, 11, 40], [150101, 150201, 150401, 150601, 151001]);

        // IsOpen false becomes israwopen 0, which keeps these scenes locked whatever their star
        // thresholds say. Their level factors repeat those of the cities, place by place.
        var oases = new Region(4, "绿洲", "Ui_Text_106", "Ui_Text_119", "dwy_9_m",
            IsOpen: false, Vehicle: Ship, LevelBase: 145);
        AddScene(oases, stars: 1465, income: 50, coins: Big(1107439453125, 24),
            [99, 11, 141, 2, 6], [160101, 160401, 160601, 160701, 160801]);
        AddScene(oases, stars: 1503, income: 50, coins: Big(112067578125, 25),
            [280, 10, 350, 6, 20], [170101, 170401, 170601, 170701, 170801]);
        AddScene(oases, stars: 1567, income: 50, coins: Big(1157443359375, 24),
            [228, 12, 380, 15, 13], [180101, 180401, 180601, 180701, 180801]);
        AddScene(oases, stars: 1658, income: 100, coins: Big(1230978515625, 24),
            [270, 17, 650, 16, 28], [190101, 190401, 190601, 190701, 190801]);
        AddScene(oases, stars: 1788, income: 100, coins: Big(1348634765625, 24),
            [580, 28, 650, 100, 13], [200101, 200401, 200601, 200701, 200801]);

        // Has the same description key, loaded scene and animals as the oases, and the level
        // factors of the deserts. Stars and coins are its own, so a change to the shared scene or
        // animals affects both regions.
        var flowerLands = new Region(5, "花海", "Ui_Text_107", "Ui_Text_119", "dwy_9_m",
            IsOpen: false, Vehicle: Ship, LevelBase: 190);
        AddScene(flowerLands, stars: 2088, income: 50, coins: Big(1480998046875, 24),
            [80, 10, 179, 3, 6], [160101, 160401, 160601, 160701, 160801]);
        AddScene(flowerLands, stars: 2388, income: 50, coins: Big(1494234375, 27),
            [280, 10, 394, 6, 30], [170101, 170401, 170601, 170701, 170801]);
        AddScene(flowerLands, stars: 2688, income: 50, coins: Big(1531001953125, 24),
            [228, 12, 380, 15, 10], [180101, 180401, 180601, 180701, 180801]);
        AddScene(flowerLands, stars: 2988, income: 100, coins: Big(1604537109375, 24),
            [210, 16, 350, 50, 10], [190101, 190401, 190601, 190701, 190801]);
        AddScene(flowerLands, stars: 3288, income: 100, coins: Big(1722193359375, 24),
            [700, 28, 950, 11, 40], [200101, 200401, 200601, 200701, 200801]);
    }

    /// <summary>
    /// Both arrays are int[] and are passed by position, level factors first and animals second, so
    /// swapping them would still compile.
    /// </summary>
    private void AddScene(Region region, int stars, int income, string coins, int[] levelFactors, int[] animals)
    {
        // Read before Add puts the new row in: the first call gets 0 and the last gets 24.
        var id = RowNum;
        // Counts from 0 within the region. The length of AdvertFactors thus also sets the number
        // of scenes per region, and a sixth factor would move the boundaries. Id 7 gives 7 % 5 =
        // 2, so it is labelled 城市3, with sceneorder 3 and advert factor 9.
        var place = id % AdvertFactors.Length;
        // The starting coins stay text here. StateLoadAnimalInLittleZooForGame parses them when a
        // scene beyond the last unlocked one is entered, and adds the difference to the coins
        // held.
        Add(id, new(
            scenename: region.Name, analyticsscenename: $"{region.Label}{place + 1}", scenetips: region.Description,
            sceneanimal: animals, scenetype: region.Type, sceneorder: place + 1, openstar: stars,
            icon: "UIAtlas/UIIcon/Tiger", resourceid: region.Scene, doublenum: income,
            israwopen: region.IsOpen ? 1 : 0, missionstart: id == 0 ? 1 : 0, scenelv: 0, moneyid: 0,
            lvcoefficient: levelFactors, visitorpath: region.Vehicle, adcoefficient: AdvertFactors[place],
            scenelnitialgoldnum: coins, scenelnitiallovenum: id == 0 ? "1000" : coins,
            expefficient: region.LevelBase));
    }

    /// <summary>
    /// Scene goes to resourceid and LevelBase to expefficient, so the five scenes of a region load
    /// one and the same scene and differ by their rows alone.
    /// </summary>
    private sealed record Region(
        int Type, string Label, string Name, string Description, string Scene, bool IsOpen, int Vehicle, int LevelBase);
}
