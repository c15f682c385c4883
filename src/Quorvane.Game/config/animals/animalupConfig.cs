/*
 * Expands a compact list of animal families into one table row for each variant. InitData takes
 * each family in turn and counts through its icon letters, and Create fills a row from the
 * family's values, the variant's index and constants shared by all animals. Names come from
 * translateConfig and wander paths from buildupConfig's naming rule, so a change to either the
 * text keys or the path format reaches these rows too.
 */
using static Config.TableValues;

namespace Config;

/// <summary>
/// The animals: five variants of each kind. The digits before the last four of a key are its scene plus one.
/// </summary>
public sealed class animalupConfig : ConfigTable<animalupConfig, animalupCell>
{
    /// <summary>
    /// The kind number is the family's index in animalatlasConfig, which is why it skips values. A
    /// first key ends in 01 so that the five variants take 01 to 05, the range buildupConfig
    /// rebuilds for an enclosure's animalid.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        // Family, kind, first key, enclosure, first model, icon code, icon letters, widget height, expected levels.
        new("Tiger", 0, 10101, 1001, 2201, "001", "bcdea", 0.3f, [0, 10, 25, 50, 100]),
        new("Wolf", 1, 10201, 1002, 2301, "008", "ebdca", 0.3f, [40, 50, 65, 90, 140]),
        new("Lion", 2, 10301, 1003, 2401, "003", "bdace", 0.3f, [80, 90, 105, 130, 180]),
        new("Bear", 3, 10401, 1004, 2501, "004", "abced", 1, Copies(2000, 5)),
        new("Swan", 14, 60501, 1005, 4101, "020", "abdce", 0.3f, Copies(2000, 5)),
        new("Kangaroo", 5, 10601, 1011, 3201, "007", "bcade", 0.3f, Copies(2000, 5)),
        new("Monkey", 6, 10701, 1012, 3301, "013", "baced", 0.3f, Copies(2000, 5)),
        new("Deer", 7, 10801, 1013, 3401, "010", "cebda", 0.3f, Copies(2000, 5)),
        new("Rhinoceros", 8, 10901, 1014, 3501, "006", "acdbe", 1, Copies(2000, 5)),
        new("Elephant", 9, 51001, 1007, 3601, "002", "bdcea", 8, [900, 910, 925, 950, 1000]),
        new("Peacock", 10, 60101, 1016, 3701, "011", "ebadc", 0.2f, [0, 10, 25, 50, 100]),
        new("Stork", 11, 60201, 1017, 3801, "019", "bcdea", 1, [40, 50, 65, 90, 140]),
        new("Eagle", 12, 60301, 1018, 3901, "005", "dbcea", 0.3f, [80, 90, 105, 130, 180]),
        new("Ostrich", 13, 60401, 1019, 4001, "014", "aecdb", 1, Copies(2000, 5)),
        new("Camel", 19, 110101, 1008, 4401, "024", "aebcd", 2, [0, 10, 25, 50, 100]),
        new("Horse", 20, 110201, 1009, 4301, "023", "abedc", 1, [40, 50, 65, 90, 140]),
        new("Giraffe", 22, 110401, 1010, 4201, "022", "adebc", 2, Copies(2000, 5)),
        new("Raccoon", 24, 110601, 1015, 4501, "025", "aecbd", 0.2f, Copies(2000, 5)),
        new("Rabbit", 29, 160101, 1020, 4801, "028", "abcde", 0.3f, [0, 10, 25, 50, 100]),
    ];

    protected override void InitData()
    {
        foreach (var kind in Kinds)
        {
            // The number of icon letters decides how many rows a family gets. Levels must be at
            // least as long, or Create's lookup throws.
            for (var variant = 0; variant < kind.IconLetters.Length; variant++)
                Add(kind.FirstKey + variant, Create(kind, variant));
        }
    }

    /// <summary>
    /// Variant counts from 0, but names and paths count from 1. Wolf's variant 2 has key 10203,
    /// name Wolf_3, icon animal_008d, model 2303 and path path_animal_10203. Its level base is 65,
    /// so its expected level is 65 + 9 × 10 = 155. Scene comes from integer division: 10203 / 10000
    /// - 1 is 0, and 60101 gives 5.
    /// </summary>
    private static animalupCell Create(Kind kind, int variant)
    {
        var name = $"{kind.Family}_{variant + 1}";
        return new(
            nametranslate: name, nameremarks: translateConfig.Row(name).zh_CN,
            bigtype: kind.Number, smalltype: variant, desctranslate: $"{name}_desc",
            lvmax: 100, open: "2", number: 1, sikllid: 5, outputbase: Copies("1", 5), upformula: Run(1, 5),
            movespeed: 5, moveradius: 12,
            icon: $"UIAtlas/UIAnimalImage/animal_{kind.IconCode}{kind.IconLetters[variant]}",
            resourceload: kind.FirstModel + variant, animalwanderspeed: 3, carrybuff: None, levelupeffect: 9201,
            walkingpath: buildupConfig.WanderPath(kind.Enclosure, variant + 1),
            animallvbase: kind.Levels[variant], Dvalue: 10, scene: kind.FirstKey / 10000 - 1, openscene: 0,
            animalbubblezoom: 0.3f, animalprogresszoom: 0.3f, animaluiy: kind.WidgetHeight);
    }

    private sealed record Kind(
        string Family, int Number, int FirstKey, int Enclosure, int FirstModel,
        string IconCode, string IconLetters, float WidgetHeight, int[] Levels);
}
