using static Config.TableValues;

namespace Config;

/// <summary>An exit gate with its shuttle queue. The game reads only the columns that have a comment.</summary>
public sealed class exitgateCell(
    string name, int open, int number, int baseprice, string priceupformula, int speed, string speedupformula,
    string positiveexitgate, string negativeexitgate, int maxnumofperqueue, int space, int spaceformula, int lvmax,
    string sceneobjectpath, int depbase, int depformula)
{
    public readonly string name = name;
    public readonly int open = open;
    public readonly int number = number;

    /// <summary>The exit price before levels; read from row 1 for all gates.</summary>
    public readonly int baseprice = baseprice;

    public readonly string priceupformula = priceupformula;

    /// <summary>Seconds to check out before levels; read from row 1 for all gates.</summary>
    public readonly int speed = speed;

    public readonly string speedupformula = speedupformula;

    /// <summary>The path into the queue from one side.</summary>
    public readonly string positiveexitgate = positiveexitgate;

    /// <summary>The path into the queue from the other side.</summary>
    public readonly string negativeexitgate = negativeexitgate;

    /// <summary>Places in the queue.</summary>
    public readonly int maxnumofperqueue = maxnumofperqueue;

    public readonly int space = space;
    public readonly int spaceformula = spaceformula;
    public readonly int lvmax = lvmax;

    /// <summary>The gate's node.</summary>
    public readonly string sceneobjectpath = sceneobjectpath;

    public readonly int depbase = depbase;
    public readonly int depformula = depformula;
}

/// <summary>The eight exit gates, keyed from 0.</summary>
public sealed class exitgateConfig : ConfigTable<exitgateConfig, exitgateCell>
{
    protected override void InitData()
    {
        foreach (var number in Run(1, 8))
        {
            var suffix = number == 1 ? "" : $" ({number - 1})";
            Add(number - 1, new(
                name: $"{number}号售票口", open: number, number: 500, baseprice: 5, priceupformula: "10",
                speed: 5, speedupformula: "8",
                positiveexitgate: $"path_positive_{number}", negativeexitgate: $"path_negative_{number}",
                maxnumofperqueue: 10, space: number, spaceformula: 9, lvmax: 2000,
                sceneobjectpath: $"end/ggchezhan/ggchezhan_01{suffix}", depbase: 10, depformula: 14));
        }
    }
}
