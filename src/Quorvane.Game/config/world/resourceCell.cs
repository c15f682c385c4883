namespace Config;

/// <summary>An asset that the game places by id.</summary>
public sealed class resourceCell(
    string remarks, int restype, int loadtype, string templatepath, string texturepath, float zoomratio,
    float Xoffset, float Yoffset, float Zoffset)
{
    /// <summary>A note for the designers.</summary>
    public readonly string remarks = remarks;

    /// <summary>A <see cref="ResType"/>.</summary>
    public readonly int restype = restype;

    /// <summary>A <see cref="ResLoadType"/>.</summary>
    public readonly int loadtype = loadtype;

    public readonly string templatepath = templatepath;

    /// <summary>Used only with <see cref="ResLoadType.TemplateAndTexture"/>.</summary>
    public readonly string texturepath = texturepath;

    /// <summary>An animal's scale in a preview.</summary>
    public readonly float zoomratio = zoomratio;

    /// <summary>With the next two, an animal's offset in a preview.</summary>
    public readonly float Xoffset = Xoffset;

    public readonly float Yoffset = Yoffset;
    public readonly float Zoffset = Zoffset;
}

/// <summary>How an asset is loaded.</summary>
public enum ResLoadType
{
    OnlyTemplate = 1,
    TemplateAndTexture = 2,
}
