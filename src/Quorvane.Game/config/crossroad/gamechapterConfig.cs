/*
 * Builds a fixed table of five chapter rows, keyed 1 to 5. InitData passes what differs between
 * chapters (animals, lane weights, diamonds and scenery) to Chapter, which fills every other
 * column with the same value for all five. Chapter in turn has Scenery make the three decoration
 * names from plain numbers. A column that must start to vary therefore needs a new Chapter
 * parameter and a value in each of the five calls.
 */
namespace Config;

/// <summary>A chapter of the road-crossing game.</summary>
public sealed class gamechapterCell(
    int animalnum, int animalmax, int roadnum, int[] laneweight, int speedstar, int speedend, int Intervalstar,
    int Intervalend, int win, int lose, int firstgoldreward, int repeatgoldreward, string diamondreward,
    int firstdropward, int firstdropnum, int repeatdropward, int warddouble, string decorate1, string decorate2,
    string decorate3, string road, string ground, string scene)
{
    public readonly int animalnum = animalnum;
    public readonly int animalmax = animalmax;
    public readonly int roadnum = roadnum;
    /// <summary>
    /// Six weights that add up to 10 in each row. The field is readonly but the array's elements
    /// are not, so writing to one changes the row for every reader.
    /// </summary>
    public readonly int[] laneweight = laneweight;
    public readonly int speedstar = speedstar;
    public readonly int speedend = speedend;
    public readonly int Intervalstar = Intervalstar;
    public readonly int Intervalend = Intervalend;
    public readonly int win = win;
    public readonly int lose = lose;
    public readonly int firstgoldreward = firstgoldreward;
    public readonly int repeatgoldreward = repeatgoldreward;
    /// <summary>
    /// Two numbers in one string, parted by a bar, as in "5|10"; a reader has to split and parse
    /// it.
    /// </summary>
    public readonly string diamondreward = diamondreward;
    public readonly int firstdropward = firstdropward;
    public readonly int firstdropnum = firstdropnum;
    public readonly int repeatdropward = repeatdropward;
    public readonly int warddouble = warddouble;
    public readonly string decorate1 = decorate1;
    public readonly string decorate2 = decorate2;
    public readonly string decorate3 = decorate3;
    public readonly string road = road;
    public readonly string ground = ground;
    public readonly string scene = scene;
}

/// <summary>The chapters. The game does not use them; its stages are in <see cref="crossroadstageConfig"/>.</summary>
public sealed class gamechapterConfig : ConfigTable<gamechapterConfig, gamechapterCell>
{
    protected override void InitData()
    {
        // Animals rise by 5 a chapter, and the weight moves towards the later entries: the last
        // one grows from 0 here to 5 in chapter 5.
        Add(1, Chapter(animals: 5, laneWeights: [6, 2, 1, 1, 0, 0], diamonds: "1|3", scenery: [1, 2, 3]));
        Add(2, Chapter(animals: 10, laneWeights: [1, 2, 3, 3, 1, 0], diamonds: "5|10", scenery: [2, 3, 4]));
        Add(3, Chapter(animals: 15, laneWeights: [0, 1, 2, 3, 3, 1], diamonds: "10|20", scenery: [3, 4, 5]));
        Add(4, Chapter(animals: 20, laneWeights: [0, 0, 2, 4, 2, 2], diamonds: "15|30", scenery: [1, 3, 5]));
        Add(5, Chapter(animals: 25, laneWeights: [0, 0, 0, 2, 3, 5], diamonds: "20|40", scenery: [2, 4, 5]));
    }

    /// <summary>
    /// Scenery must hold at least three numbers, or the indexing throws; further ones would be
    /// ignored. The named arguments keep the many neighbouring int columns from being swapped
    /// unnoticed.
    /// </summary>
    private static gamechapterCell Chapter(int animals, int[] laneWeights, string diamonds, int[] scenery) => new(
        animalnum: animals, animalmax: 0, roadnum: 6, laneweight: laneWeights, speedstar: 5, speedend: 10,
        Intervalstar: 2, Intervalend: 5, win: 1, lose: 0, firstgoldreward: 120, repeatgoldreward: 0,
        diamondreward: diamonds, firstdropward: 50, firstdropnum: 5, repeatdropward: 0, warddouble: 2,
        decorate1: Scenery(scenery[0]), decorate2: Scenery(scenery[1]), decorate3: Scenery(scenery[2]),
        road: "lu01", ground: "shuimian", scene: "lu_01_2");

    /// <summary>
    /// Pads to three digits, so 3 gives "Little_scene01_003".
    /// </summary>
    private static string Scenery(int number) => $"Little_scene01_{number:000}";
}
