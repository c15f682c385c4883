namespace Config;

/// <summary>A vehicle that brings extra visitors.</summary>
public sealed class sceneaddvisitorCell(string visitortype, string intopath, string outpath, float movespeed)
{
    /// <summary>A note for the designers.</summary>
    public readonly string visitortype = visitortype;

    public readonly string intopath = intopath;

    /// <summary>Followed from its end to its start.</summary>
    public readonly string outpath = outpath;

    public readonly float movespeed = movespeed;
}

/// <summary>The ship (0) and the train (1).</summary>
public sealed class sceneaddvisitorConfig : ConfigTable<sceneaddvisitorConfig, sceneaddvisitorCell>
{
    protected override void InitData()
    {
        Add(0, new("轮船游客", "path_ship_into", "path_ship_into", movespeed: 6));
        Add(1, new("火车游客", "path_train_into", "path_train_into", movespeed: 60));
    }
}
