using static Config.TableValues;

namespace Config;

/// <summary>A scene's parking lot. The game reads only the columns that have a comment.</summary>
public sealed class parkingCell(
    string buildname, int scene, int price, int priceformula, int touristbase, int touristformula, int touristmaxlv,
    string touristcastbase, int touristcastformula, int spacebase, int spaceformula, int spacemaxlv,
    string spaceupcastbase, int spaceupcastformula, string depletebase, int depleteformula, int lvmax, int[] openlv,
    string templatesname, string[] openggroup, int[] openseatdir, int[] lvshage, int[] lvrewardtype, int[] lvreward,
    int[] star, int starsum, float basenumber)
{
    public readonly string buildname = buildname;

    /// <summary>The scene the lot belongs to.</summary>
    public readonly int scene = scene;

    public readonly int price = price;
    public readonly int priceformula = priceformula;

    /// <summary>The arrival rate at arrival level 0.</summary>
    public readonly int touristbase = touristbase;

    public readonly int touristformula = touristformula;

    /// <summary>The highest space level and the highest arrival level.</summary>
    public readonly int touristmaxlv = touristmaxlv;

    /// <summary>The base cost of an arrival level.</summary>
    public readonly string touristcastbase = touristcastbase;

    public readonly int touristcastformula = touristcastformula;

    /// <summary>Ground spaces at space level 0.</summary>
    public readonly int spacebase = spacebase;

    public readonly int spaceformula = spaceformula;
    public readonly int spacemaxlv = spacemaxlv;

    /// <summary>The base cost of a space level.</summary>
    public readonly string spaceupcastbase = spaceupcastbase;

    public readonly int spaceupcastformula = spaceupcastformula;

    /// <summary>The base cost of a parking level.</summary>
    public readonly string depletebase = depletebase;

    public readonly int depleteformula = depleteformula;

    /// <summary>The highest parking level.</summary>
    public readonly int lvmax = lvmax;

    /// <summary>The highest space level at which each model is shown.</summary>
    public readonly int[] openlv = openlv;

    /// <summary>The parking building's node.</summary>
    public readonly string templatesname = templatesname;

    /// <summary>The models' asset ids.</summary>
    public readonly string[] openggroup = openggroup;

    /// <summary>The side, -1 or 1, on which each group's spaces lie.</summary>
    public readonly int[] openseatdir = openseatdir;

    /// <summary>The levels that grant a reward, from 0 up to <see cref="lvmax"/>.</summary>
    public readonly int[] lvshage = lvshage;

    /// <summary>The kind of each milestone's reward; 1 is an item.</summary>
    public readonly int[] lvrewardtype = lvrewardtype;

    /// <summary>Each milestone's reward.</summary>
    public readonly int[] lvreward = lvreward;

    public readonly int[] star = star;
    public readonly int starsum = starsum;

    /// <summary>What each level multiplies its cost by.</summary>
    public readonly float basenumber = basenumber;
}

/// <summary>The parking lots. A lot's key is its scene plus one.</summary>
public sealed class parkingConfig : ConfigTable<parkingConfig, parkingCell>
{
    protected override void InitData()
    {
        for (var scene = 0; scene < EntranceBalance.SceneCount; scene++)
        {
            var balance = new EntranceBalance(scene);
            var cost = balance.Region.CostBase;
            Add(scene + 1, new(
                buildname: "停车场", scene, price: 0, priceformula: 4,
                touristbase: 8, touristformula: 1, touristmaxlv: 100, touristcastbase: cost, touristcastformula: 2,
                spacebase: 6, spaceformula: 2, spacemaxlv: 23, spaceupcastbase: cost, spaceupcastformula: 4,
                depletebase: cost, depleteformula: 3, lvmax: balance.MaxLevel,
                openlv: Run(1, 8), templatesname: "parking_01",
                openggroup: ["9001", "9002", "9003", "9004", "9005", "9006", "9007", "9008"],
                openseatdir: [-1, 1, 1, -1, 1, -1, 1, -1],
                lvshage: balance.Levels(), lvrewardtype: balance.RewardTypes(), lvreward: balance.Rewards(),
                star: balance.Stars(), starsum: balance.StarCount, basenumber: EntranceBalance.CostGrowth));
        }
    }
}
