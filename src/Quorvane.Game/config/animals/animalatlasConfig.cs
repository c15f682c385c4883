/*
 * Builds the atlas table, one row for each of 38 kinds of animal, from a short list of enclosure
 * numbers and name keys. InitData walks the list in order, so a kind's position alone gives both
 * its row key and its bigtype. The displayed name is looked up in translateConfig during the load,
 * so that table must hold a row for each name key.
 */
using static Config.TableValues;

namespace Config;

/// <summary>A kind of animal in the atlas.</summary>
public sealed class animalatlasCell(int buildid, string text, int bigtype, int[] smalltypesort)
{
    public readonly int buildid = buildid;

    /// <summary>The Chinese name of its enclosure.</summary>
    public readonly string text = text;

    /// <summary>The kind's number.</summary>
    public readonly int bigtype = bigtype;

    /// <summary>The order of its variants.</summary>
    public readonly int[] smalltypesort = smalltypesort;
}

/// <summary>The atlas's kinds. The game reads only how many there are.</summary>
public sealed class animalatlasConfig : ConfigTable<animalatlasConfig, animalatlasCell>
{
    /// <summary>
    /// Position is meaning here: animalupConfig refers to a kind by its index in this list, as
    /// Rabbit's 29 does for Build_33. Add new kinds at the end, because inserting one renumbers
    /// those after it.
    /// </summary>
    private static readonly (int Enclosure, string Name)[] Kinds =
    [
        (1001, "Build_3"), (1002, "Build_4"), (1003, "Build_5"), (1004, "Build_6"), (1005, "Build_7"),
        (1011, "Build_13"), (1012, "Build_14"), (1013, "Build_15"), (1014, "Build_16"), (1015, "Build_17"),
        (6016, "Build_18"), (6017, "Build_19"), (6018, "Build_20"), (6019, "Build_21"), (6020, "Build_22"),
        (6007, "Build_9"), (6008, "Build_10"), (6009, "Build_11"), (6010, "Build_12"), (11001, "Build_23"),
        (11002, "Build_24"), (11003, "Build_25"), (11004, "Build_26"), (11005, "Build_27"), (11011, "Build_28"),
        (11012, "Build_29"), (11013, "Build_30"), (11014, "Build_31"), (11015, "Build_32"), (16016, "Build_33"),
        (16017, "Build_34"), (16018, "Build_35"), (16019, "Build_36"), (16020, "Build_37"), (17007, "Build_38"),
        (17008, "Build_39"), (17009, "Build_8"), (17010, "Build_40"),
    ];

    protected override void InitData()
    {
        // Index counts from 0 while row keys count from 1, so the first entry gets key 1 with
        // bigtype 0 and the last gets key 38 with bigtype 37.
        foreach (var (kind, (enclosure, name)) in Kinds.Index())
            Add(kind + 1, new(enclosure, translateConfig.Row(name).zh_CN, kind, smalltypesort: Run(0, 4)));
    }
}
