namespace Config;

/// <summary>How a research type is presented.</summary>
public sealed class studyexplainCell(string title, string explain, string icon, int isbigdate)
{
    /// <summary>The name's text key.</summary>
    public readonly string title = title;

    /// <summary>The effect line's text key: {0} is one level's step, {1} the effect so far.</summary>
    public readonly string explain = explain;

    public readonly string icon = icon;

    /// <summary>1 if the type's rate is kept as a big integer.</summary>
    public readonly int isbigdate = isbigdate;
}

/// <summary>The research types, keyed by type; 0 is the stage upgrade.</summary>
public sealed class studyexplainConfig : ConfigTable<studyexplainConfig, studyexplainCell>
{
    protected override void InitData()
    {
        Add(0, new("Ui_Text_157", "Ui_Text_157", "UIAtlas/NewIdleStudy/Study_1", isbigdate: 0));
        Add(1, new("Ui_Text_159", "Ui_Text_148", "UIAtlas/NewIdleStudy/Study_1", isbigdate: 0));
        Add(2, new("Ui_Text_160", "Ui_Text_149", "UIAtlas/NewIdleStudy/Study_2", isbigdate: 0));
        Add(3, new("Ui_Text_161", "Ui_Text_150", "UIAtlas/NewIdleStudy/Study_3", isbigdate: 0));
        Add(4, new("Ui_Text_162", "Ui_Text_151", "UIAtlas/NewIdleStudy/Study_4", isbigdate: 0));
        Add(5, new("Ui_Text_163", "Ui_Text_152", "UIAtlas/NewIdleStudy/Study_5", isbigdate: 1));
        Add(6, new("Ui_Text_164", "Ui_Text_153", "UIAtlas/NewIdleStudy/Study_6", isbigdate: 0));
        Add(7, new("Ui_Text_165", "Ui_Text_154", "UIAtlas/NewIdleStudy/Study_7", isbigdate: 0));
        Add(8, new("Ui_Text_166", "Ui_Text_155", "UIAtlas/NewIdleStudy/Study_8", isbigdate: 0));
        Add(9, new("Ui_Text_167", "Ui_Text_156", "UIAtlas/NewIdleStudy/Study_9", isbigdate: 0));
    }
}
