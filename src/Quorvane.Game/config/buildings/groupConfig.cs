namespace Config;

/// <summary>Enclosures that share a piece of ground. Visitors tour the zoo group by group.</summary>
public sealed class groupCell(
    string test, int[] startid, int scene, int[] groupweight, int againweight, int gotoweight, int zoopartresID,
    float groundsize)
{
    /// <summary>A note for the designers.</summary>
    public readonly string test = test;

    /// <summary>The enclosures, in opening order. Opening the last one adds the next group.</summary>
    public readonly int[] startid = startid;

    public readonly int scene = scene;

    /// <summary>How strongly each enclosure attracts a visitor.</summary>
    public readonly int[] groupweight = groupweight;

    /// <summary>The chance, in percent, of touring the group again.</summary>
    public readonly int againweight = againweight;

    /// <summary>The chance, in percent, of going to the group.</summary>
    public readonly int gotoweight = gotoweight;

    /// <summary>The ground's asset id.</summary>
    public readonly int zoopartresID = zoopartresID;

    /// <summary>The ground's length along x.</summary>
    public readonly float groundsize = groundsize;
}

/// <summary>The enclosure groups, in opening order.</summary>
public sealed class groupConfig : ConfigTable<groupConfig, groupCell>
{
    protected override void InitData()
    {
        Add(1, Group("老虎|狼|狮子", [1001, 1002, 1003], weights: [3, 4, 3], ground: 9409, length: 53));
        Add(2, Group("熊|天鹅", [1004, 1005], weights: [5, 5], ground: 9408, length: 53));
        Add(3, Group("袋鼠|猴子|鹿", [1011, 1012, 1013], weights: [3, 4, 3], ground: 9402, length: 53));
        Add(4, Group("犀牛|浣熊", [1014, 1015], weights: [5, 5], ground: 9403, length: 53));
        Add(5, Group("孔雀|鹳|鹰", [1016, 1017, 1018], weights: [3, 4, 3], ground: 9404, length: 53));
        Add(6, Group("鸵鸟|兔子", [1019, 1020], weights: [5, 5], ground: 9405, length: 53));
        Add(7, Group("大象|骆驼", [1007, 1008], weights: [5, 5], ground: 9406, length: 106));
        Add(8, Group("马|长颈鹿", [1009, 1010], weights: [5, 5], ground: 9407, length: 106));
    }

    private static groupCell Group(string note, int[] enclosures, int[] weights, int ground, float length) =>
        new(note, enclosures, scene: 0, weights, againweight: 100, gotoweight: 100, ground, length);
}
