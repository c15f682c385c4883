namespace Config;

/// <summary>A line that the guide speaks.</summary>
public sealed class guideCell(string guidetext, float time)
{
    /// <summary>The line's text key.</summary>
    public readonly string guidetext = guidetext;

    /// <summary>Not read: a line stays until it is tapped.</summary>
    public readonly float time = time;
}

/// <summary>The guide's lines, keyed by the step that shows them.</summary>
public sealed class guideConfig : ConfigTable<guideConfig, guideCell>
{
    protected override void InitData()
    {
        Add(1, new("Guide_Text_2", time: 100));
        Add(2, new("Guide_Text_3", time: 100));
        Add(4, new("Guide_Text_4", time: 100));
        Add(6, new("Guide_Text_5", time: 100));
        Add(10, new("Guide_Text_6", time: 100));
        Add(12, new("Guide_Text_7", time: 100));
        Add(19, new("Guide_Text_8", time: 100));
        Add(21, new("Guide_Text_9", time: 100));
        Add(25, new("Guide_Text_10", time: 100));
        Add(26, new("Guide_Text_11", time: 100));
    }
}
