namespace Config;

/// <summary>
/// An entry gate. What holds for a whole scene is read from the scene's first gate. The game reads only the columns
/// that have a comment.
/// </summary>
public sealed class ticketCell(
    string name, int scene, int open, string number, string pricebase, string priceupformula, string depbase,
    int depformula, string speedupformula, int speedbase, float speedratio, int speedmaxlv, string lvupcastbase,
    int lvupcastformula, float lvupcastratio, string touristwalkinto, int maxnumofperqueue, int space,
    int spaceformula, int spacemaxlv, int lvmax, string sceneobjectpath, string prohibitroute, string templatesname,
    int[] lvshage, int[] lvrewardtype, int[] lvreward, float lvratio, int lvratio1, int[] star, int starsum,
    float basenumber, int[] lvshagecoefficient)
{
    public readonly string name = name;

    /// <summary>The scene the gate stands in.</summary>
    public readonly int scene = scene;

    public readonly int open = open;

    /// <summary>The coins it costs to open the gate.</summary>
    public readonly string number = number;

    /// <summary>The scene's ticket price before levels.</summary>
    public readonly string pricebase = pricebase;

    public readonly string priceupformula = priceupformula;

    /// <summary>The base cost of the scene's entry level.</summary>
    public readonly string depbase = depbase;

    public readonly int depformula = depformula;
    public readonly string speedupformula = speedupformula;

    /// <summary>Visitors a minute at check-in level 1.</summary>
    public readonly int speedbase = speedbase;

    /// <summary>Visitors a minute gained with each check-in level.</summary>
    public readonly float speedratio = speedratio;

    /// <summary>The highest check-in level.</summary>
    public readonly int speedmaxlv = speedmaxlv;

    /// <summary>The base cost of a check-in level.</summary>
    public readonly string lvupcastbase = lvupcastbase;

    public readonly int lvupcastformula = lvupcastformula;

    /// <summary>What each check-in level multiplies that cost by.</summary>
    public readonly float lvupcastratio = lvupcastratio;

    /// <summary>The queue's path.</summary>
    public readonly string touristwalkinto = touristwalkinto;

    /// <summary>Places in the queue.</summary>
    public readonly int maxnumofperqueue = maxnumofperqueue;

    public readonly int space = space;
    public readonly int spaceformula = spaceformula;
    public readonly int spacemaxlv = spacemaxlv;

    /// <summary>The highest entry level.</summary>
    public readonly int lvmax = lvmax;

    /// <summary>The node that marks the gate's position.</summary>
    public readonly string sceneobjectpath = sceneobjectpath;

    /// <summary>The node of the gate's open and closed signs.</summary>
    public readonly string prohibitroute = prohibitroute;

    /// <summary>The gate building's node.</summary>
    public readonly string templatesname = templatesname;

    /// <summary>The levels that grant a reward, from 0 up to <see cref="lvmax"/>.</summary>
    public readonly int[] lvshage = lvshage;

    /// <summary>The kind of each milestone's reward; 1 is an item.</summary>
    public readonly int[] lvrewardtype = lvrewardtype;

    /// <summary>Each milestone's reward.</summary>
    public readonly int[] lvreward = lvreward;

    /// <summary>Check-in level L counts as entry level lvratio × L + lvratio1, rounded up.</summary>
    public readonly float lvratio = lvratio;

    /// <summary>See <see cref="lvratio"/>.</summary>
    public readonly int lvratio1 = lvratio1;

    public readonly int[] star = star;
    public readonly int starsum = starsum;

    /// <summary>What each entry level multiplies its cost by.</summary>
    public readonly float basenumber = basenumber;

    /// <summary>What each milestone multiplies the ticket price by.</summary>
    public readonly int[] lvshagecoefficient = lvshagecoefficient;
}

/// <summary>The entry gates: eight for each scene, keyed from 0 in scene order.</summary>
public sealed class ticketConfig : ConfigTable<ticketConfig, ticketCell>
{
    private const int OasisEntrance = 15;

    private static readonly Gate[] Gates =
    [
        new(Speed: 5, SpeedStep: 0.1f, CostGrowth: 1.6f, LevelRatio: 8, LevelOffset: 8),
        new(Speed: 5, SpeedStep: 0.1f, CostGrowth: 1.6f, LevelRatio: 8, LevelOffset: 8),
        new(Speed: 7, SpeedStep: 0.14f, CostGrowth: 1.9f, LevelRatio: 11, LevelOffset: 13),
        new(Speed: 8, SpeedStep: 0.16f, CostGrowth: 2, LevelRatio: 12, LevelOffset: 71),
        new(Speed: 10, SpeedStep: 0.2f, CostGrowth: 2.1f, LevelRatio: 13, LevelOffset: 97),
        new(Speed: 12, SpeedStep: 0.24f, CostGrowth: 2.15f, LevelRatio: 13, LevelOffset: 110),
        new(Speed: 14, SpeedStep: 0.28f, CostGrowth: 2.2f, LevelRatio: 13.5f, LevelOffset: 133),
        new(Speed: 14, SpeedStep: 0.28f, CostGrowth: 2.2f, LevelRatio: 13.5f, LevelOffset: 133),
    ];

    protected override void InitData()
    {
        for (var scene = 0; scene < EntranceBalance.SceneCount; scene++)
        {
            for (var number = 1; number <= Gates.Length; number++)
                Add(RowNum, Create(scene, number));
        }
    }

    private static ticketCell Create(int scene, int number)
    {
        var gate = Gates[number - 1];
        var balance = new EntranceBalance(scene);
        var region = balance.Region;

        // The first oasis still sells its tickets at the desert's price.
        var priced = scene == OasisEntrance && number == 1 ? new EntranceBalance(scene - 1).Region : region;
        return new(
            name: $"{number}号售票口", scene, open: 1, number: region.GatePrices[number - 1],
            pricebase: priced.TicketPrice, priceupformula: "10", depbase: region.CostBase, depformula: 13,
            speedupformula: "8", speedbase: gate.Speed, speedratio: gate.SpeedStep, speedmaxlv: 50,
            lvupcastbase: region.CostBase, lvupcastformula: 9, lvupcastratio: gate.CostGrowth,
            touristwalkinto: $"path_touristwalk_into{number}", maxnumofperqueue: 8,
            space: number, spaceformula: 9, spacemaxlv: 8, lvmax: balance.MaxLevel,
            sceneobjectpath: $"TestDaMen/{number}", prohibitroute: $"{region.GateBuilding}/{number}",
            templatesname: region.GateBuilding,
            lvshage: balance.Levels(), lvrewardtype: balance.RewardTypes(), lvreward: balance.Rewards(),
            lvratio: gate.LevelRatio, lvratio1: gate.LevelOffset, star: balance.Stars(), starsum: balance.StarCount,
            basenumber: EntranceBalance.CostGrowth, lvshagecoefficient: balance.PriceFactors());
    }

    private sealed record Gate(int Speed, float SpeedStep, float CostGrowth, float LevelRatio, int LevelOffset);
}
