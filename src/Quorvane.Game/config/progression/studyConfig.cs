namespace Config;

/// <summary>The levels of one research type that one stage offers.</summary>
public sealed class studyCell(
    int studystage, int studytype, int lowerlimit, int upperlimit, int upgradelevel, int studycast, float advance,
    string value, string previousvalue)
{
    public readonly int studystage = studystage;

    /// <summary>The research type, which is also its key in <see cref="studyexplainConfig"/>.</summary>
    public readonly int studytype = studytype;

    /// <summary>The type's level when the stage begins.</summary>
    public readonly int lowerlimit = lowerlimit;

    /// <summary>The type's highest level in the stage.</summary>
    public readonly int upperlimit = upperlimit;

    /// <summary>The levels that count towards the next stage.</summary>
    public readonly int upgradelevel = upgradelevel;

    /// <summary>Talent points for each level.</summary>
    public readonly int studycast = studycast;

    /// <summary>What a level adds: a share, a chance, minutes, or thousandths of the coin income.</summary>
    public readonly float advance = advance;

    /// <summary>The effect reached at <see cref="upperlimit"/>.</summary>
    public readonly string value = value;

    /// <summary>The effect reached at <see cref="lowerlimit"/>, from which the rates are worked out.</summary>
    public readonly string previousvalue = previousvalue;
}

/// <summary>The research ladder. In all it costs exactly the talent points that the task chain pays.</summary>
public sealed class studyConfig : ConfigTable<studyConfig, studyCell>
{
    private const int Balloon = 1;
    private const int LevelCost = 2;
    private const int GiftBox = 3;
    private const int AnimalCost = 4;
    private const int Coins = 5;
    private const int Hearts = 6;
    private const int DoubleHeart = 7;
    private const int Offline = 8;
    private const int Shop = 9;

    // Each stage's offers: a research type and the level it can be raised to.
    private static readonly (int Type, int Limit)[][] Stages =
    [
        [(Balloon, 1), (LevelCost, 1), (GiftBox, 1), (AnimalCost, 1), (Coins, 1)],
        [(Hearts, 1), (LevelCost, 2), (DoubleHeart, 1), (AnimalCost, 2), (Coins, 2)],
        [(Offline, 1), (LevelCost, 3), (Shop, 1), (AnimalCost, 3), (Coins, 4)],
        [(Balloon, 2), (LevelCost, 4), (GiftBox, 2), (AnimalCost, 4), (Coins, 6)],
        [(Hearts, 2), (LevelCost, 7), (DoubleHeart, 2), (AnimalCost, 7), (Coins, 9)],
        [(Offline, 2), (LevelCost, 10), (Shop, 2), (AnimalCost, 10), (Coins, 12)],
        [(Balloon, 3), (LevelCost, 13), (GiftBox, 3), (AnimalCost, 13), (Coins, 16)],
        [(Hearts, 3), (LevelCost, 16), (DoubleHeart, 3), (AnimalCost, 16), (Coins, 20)],
        [(Offline, 3), (LevelCost, 19), (Shop, 3), (AnimalCost, 19), (Coins, 25)],
        [(Balloon, 4), (LevelCost, 22), (GiftBox, 4), (AnimalCost, 22), (Coins, 30)],
        [(Hearts, 4), (LevelCost, 25), (DoubleHeart, 4), (AnimalCost, 25), (Coins, 35)],
        [(Offline, 4), (LevelCost, 28), (Shop, 4), (AnimalCost, 28), (Coins, 40)],
        [(Balloon, 5), (LevelCost, 31), (GiftBox, 5), (AnimalCost, 31), (Coins, 45)],
        [(Hearts, 5), (LevelCost, 34), (DoubleHeart, 5), (AnimalCost, 34), (Coins, 50)],
        [(Offline, 5), (LevelCost, 37), (Shop, 5), (AnimalCost, 37), (Coins, 55)],
        [(Balloon, 6), (LevelCost, 40), (GiftBox, 6), (AnimalCost, 40), (Coins, 60)],
        [(Hearts, 6), (LevelCost, 43), (DoubleHeart, 6), (AnimalCost, 43), (Coins, 65)],
        [(Offline, 6), (LevelCost, 46), (Shop, 6), (AnimalCost, 46), (Coins, 70)],
        [(Balloon, 7), (LevelCost, 49), (GiftBox, 7), (AnimalCost, 49), (Coins, 75)],
        [(Hearts, 7), (LevelCost, 52), (DoubleHeart, 7), (AnimalCost, 52), (Coins, 80)],
        [(Offline, 7), (LevelCost, 55), (Shop, 7), (AnimalCost, 55), (Coins, 85)],
    ];

    // The effect that a type has reached after each of its offers.
    private static readonly string[] BalloonEffects =
    [
        "0.2", "0.44", "0.584", "0.7424", "0.91664", "1.108304", "1.3191344",
    ];

    private static readonly string[] DiscountEffects =
    [
        "0.2", "0.36", "0.488", "0.5904", "0.83616", "0.934464", "0.9737856", "0.98951424", "0.995805696",
        "0.998322278", "0.999328911", "0.999731565", "0.999892626", "0.99995705", "0.99998282", "0.999993128",
        "0.999997251", "0.9999989", "0.99999956", "0.999999824", "0.99999993",
    ];

    private static readonly string[] RewardEffects =
    [
        "0.2", "0.44", "0.728", "1.0736", "1.48832", "1.985984", "2.5831808",
    ];

    private static readonly string[] CoinEffects =
    [
        "500", "1250", "3500", "8000", "21500", "55250", "167750", "505250", "1770875", "6200563", "21704469",
        "75968141", "265890992", "930620973", "3257175904", "11400118170", "39900416080", "139651458800",
        "488780108200", "1710730381000", "5987556337",
    ];

    private static readonly string[] HeartEffects =
    [
        "0.1", "0.21", "0.331", "0.4641", "0.61051", "0.771561", "0.9487171",
    ];

    private static readonly string[] DoubleHeartEffects = ["0.1", "0.2", "0.3", "0.4", "0.5", "0.6", "0.7"];

    private static readonly string[] OfflineEffects = ["30", "60", "90", "120", "150", "180", "210"];

    protected override void InitData()
    {
        var progress = new Dictionary<int, (int Offers, int Level)>();
        for (var stage = 1; stage <= Stages.Length; stage++)
        {
            foreach (var (type, limit) in Stages[stage - 1])
            {
                var (offers, level) = progress.GetValueOrDefault(type);
                var (cost, step, effects) = Terms(type, stage);
                Add(RowNum + 1, new(
                    stage, type, lowerlimit: level, upperlimit: limit, upgradelevel: limit - level, cost, step,
                    value: effects[offers], previousvalue: offers == 0 ? "0" : effects[offers - 1]));
                progress[type] = (offers + 1, limit);
            }
        }
    }

    private static (int Cost, float Step, string[] Effects) Terms(int type, int stage) => type switch
    {
        Balloon => (1, stage < 7 ? 0.2f : 0.1f, BalloonEffects),
        LevelCost or AnimalCost => (2, 0.2f, DiscountEffects),
        GiftBox or Shop => (1, 0.2f, RewardEffects),
        Coins => (3, 500, CoinEffects),
        Hearts => (1, 0.1f, HeartEffects),
        DoubleHeart => (1, 0.1f, DoubleHeartEffects),
        Offline => (1, 30, OfflineEffects),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such research type."),
    };
}
