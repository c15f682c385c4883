namespace Config;

/// <summary>A scene of the world map. The game reads only the columns that have a comment.</summary>
public sealed class sceneCell(
    string scenename, string analyticsscenename, string scenetips, int[] sceneanimal, int scenetype, int sceneorder,
    int openstar, string icon, string resourceid, int doublenum, int israwopen, int missionstart, int scenelv,
    int moneyid, int[] lvcoefficient, int visitorpath, int adcoefficient, string scenelnitialgoldnum,
    string scenelnitiallovenum, int expefficient)
{
    /// <summary>The name's text key; its slot takes <see cref="sceneorder"/>.</summary>
    public readonly string scenename = scenename;

    /// <summary>The name in analytics events.</summary>
    public readonly string analyticsscenename = analyticsscenename;

    /// <summary>The description's text key.</summary>
    public readonly string scenetips = scenetips;

    public readonly int[] sceneanimal = sceneanimal;

    /// <summary>The region, from 1.</summary>
    public readonly int scenetype = scenetype;

    /// <summary>The place in the region, from 1.</summary>
    public readonly int sceneorder = sceneorder;

    /// <summary>The stars that unlock it.</summary>
    public readonly int openstar = openstar;

    public readonly string icon = icon;

    /// <summary>The name of the scene to load.</summary>
    public readonly string resourceid = resourceid;

    /// <summary>What it multiplies ticket income by.</summary>
    public readonly int doublenum = doublenum;

    /// <summary>1 if it can be unlocked at all.</summary>
    public readonly int israwopen = israwopen;

    /// <summary>Its first guide mission, or 0.</summary>
    public readonly int missionstart = missionstart;

    public readonly int scenelv = scenelv;

    /// <summary>Its currency: a key of <see cref="moneyConfig"/>.</summary>
    public readonly int moneyid = moneyid;

    public readonly int[] lvcoefficient = lvcoefficient;

    /// <summary>What brings extra visitors: a key of <see cref="sceneaddvisitorConfig"/>.</summary>
    public readonly int visitorpath = visitorpath;

    /// <summary>The factor on video rewards.</summary>
    public readonly int adcoefficient = adcoefficient;

    /// <summary>The starting coins.</summary>
    public readonly string scenelnitialgoldnum = scenelnitialgoldnum;

    /// <summary>The starting hearts.</summary>
    public readonly string scenelnitiallovenum = scenelnitiallovenum;

    /// <summary>The base of the level factor in the older cost formulas.</summary>
    public readonly int expefficient = expefficient;
}
