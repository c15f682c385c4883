/*
 * Lists the walks between buildings as directed pairs, each with the name of its path. InitData
 * gives AddPaths a first key, a start and its destinations, and AddPaths numbers the rows from
 * there. A walk back needs a row of its own: 1005 leads to 1006, but 1006 has no row to 1005.
 */
using static Config.TableValues;

namespace Config;

/// <summary>The path that visitors take from one building to another.</summary>
public sealed class pathCell(int startid, int endid, string path)
{
    public readonly int startid = startid;
    public readonly int endid = endid;
    public readonly string path = path;
}

/// <summary>The walks between buildings.</summary>
public sealed class pathConfig : ConfigTable<pathConfig, pathCell>
{
    private const int Entrance = 1000;

    protected override void InitData()
    {
        // The first keys are written by hand, so a longer list must not run into the next block:
        // three destinations from key 1 use 1 to 3, and the next block starts at 4. Keys 59 to 61
        // and 63 to 65 are free.
        AddPaths(1, from: Entrance, to: [1001, 1002, 1003]);
        AddPaths(4, from: 1001, to: [1002, 1003, 1004, 1005]);
        AddPaths(8, from: 1002, to: [1001, 1003, 1004, 1005]);
        AddPaths(12, from: 1003, to: [1001, 1002, 1004, 1005]);
        AddPaths(16, from: 1004, to: [1005, 1006, 1011, 1012, 1013]);
        AddPaths(21, from: 1005, to: [1004, 1006, 1011, 1012, 1013]);
        AddPaths(26, from: 1006, to: [1007, 1008, 1009, 1010]);
        AddPaths(30, from: 1007, to: [1006, 1008, 1009, 1010]);
        AddPaths(34, from: 1008, to: [1006, 1007, 1009, 1010]);
        AddPaths(38, from: 1009, to: [1010, 1011, 1012, 1013]);
        AddPaths(42, from: 1010, to: [1009, 1011, 1012, 1013]);
        AddPaths(46, from: 1011, to: [1012, 1013, 1014, 1015]);
        AddPaths(50, from: 1012, to: [1011, 1013, 1014, 1015]);
        AddPaths(54, from: 1013, to: [1011, 1012, 1014, 1015]);
        AddPaths(58, from: 1014, to: [1015]);
        AddPaths(62, from: 1015, to: [1014]);
        AddPaths(66, from: 1016, to: [1017, 1018, 1019, 1020]);
        AddPaths(70, from: 1017, to: [1016, 1018, 1019, 1020]);
        AddPaths(74, from: 1018, to: [1016, 1017, 1019, 1020]);
        AddPaths(78, from: 1019, to: [1020, 1007, 1008]);
        AddPaths(81, from: 1020, to: [1019, 1007, 1008]);

        // Gives each enclosure its way back to the entrance: 1001 gets key 84 and 1020 gets key
        // 103, just before the block at 104.
        foreach (var enclosure in Run(1001, 1020))
            AddPaths(84 + enclosure - 1001, from: enclosure, to: [Entrance]);

        AddPaths(104, from: Entrance, to: [1016, 1017, 1018]);
        AddPaths(107, from: 1014, to: [1016, 1017, 1018]);
        AddPaths(110, from: 1015, to: [1016, 1017, 1018]);
    }

    /// <summary>
    /// The path's name is derived from both ends, so key 5 becomes "path_1001_1003".
    /// </summary>
    private void AddPaths(int firstKey, int from, int[] to)
    {
        for (var i = 0; i < to.Length; i++)
            Add(firstKey + i, new(from, to[i], $"path_{from}_{to[i]}"));
    }
}
