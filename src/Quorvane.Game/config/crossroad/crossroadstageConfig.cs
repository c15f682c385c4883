namespace Config;

/// <summary>A stage of the road-crossing game. The game reads only the columns that have a comment.</summary>
public sealed class crossroadstageCell(
    int level, int animalnum, int roadnum, float animalspeed, int roadweightmin, int roadweightmax, float speedmin,
    float speedmax, float Intervalmin, float Intervalmax, int rewardtype, int firstgoldreward, int warddouble)
{
    /// <summary>The stage's number.</summary>
    public readonly int level = level;

    /// <summary>Animals in the team.</summary>
    public readonly int animalnum = animalnum;

    /// <summary>Roads to cross.</summary>
    public readonly int roadnum = roadnum;

    public readonly float animalspeed = animalspeed;

    /// <summary>The fewest lanes of a road.</summary>
    public readonly int roadweightmin = roadweightmin;

    /// <summary>The most lanes of a road.</summary>
    public readonly int roadweightmax = roadweightmax;

    /// <summary>The slowest car.</summary>
    public readonly float speedmin = speedmin;

    /// <summary>The fastest car.</summary>
    public readonly float speedmax = speedmax;

    /// <summary>The shortest gap between two cars, in seconds.</summary>
    public readonly float Intervalmin = Intervalmin;

    /// <summary>The longest gap between two cars, in seconds.</summary>
    public readonly float Intervalmax = Intervalmax;

    public readonly int rewardtype = rewardtype;
    public readonly int firstgoldreward = firstgoldreward;
    public readonly int warddouble = warddouble;
}

/// <summary>The stages, keyed from 1: the roads widen, and the cars come faster and closer together.</summary>
public sealed class crossroadstageConfig : ConfigTable<crossroadstageConfig, crossroadstageCell>
{
    internal const int StageCount = 500;

    private const int MostLanes = 6;

    protected override void InitData()
    {
        for (var level = 1; level <= StageCount; level++)
        {
            var lanes = Lanes(level);
            var speed = Speed(level);
            Add(level, new(
                level, animalnum: level <= 50 ? 10 : 15, roadnum: 6, animalspeed: 5,
                roadweightmin: lanes.Min, roadweightmax: lanes.Max, speedmin: speed.Min, speedmax: speed.Max,
                Intervalmin: (5000 - 8 * level) / 1000f, Intervalmax: (6200 - 10 * level) / 1000f,
                rewardtype: 2, firstgoldreward: 1, warddouble: 2));
        }
    }

    /// <summary>Every seven stages the widest road gains a lane; every 21 the narrowest does instead.</summary>
    private static (int Min, int Max) Lanes(int level)
    {
        if (level > 98)
            return (MostLanes, MostLanes);

        var block = (level - 1) / 7;
        var fewest = 1 + block / 3;
        return (fewest, fewest + block % 3);
    }

    private static (int Min, int Max) Speed(int level)
    {
        var fastest = Math.Min(8 + (level - 1) / 10, 25);
        return (Math.Max(8, fastest - 2), fastest);
    }
}
