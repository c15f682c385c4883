/*
 * Caches corners and points under the name of the path they come from, in four separate
 * dictionaries, so one name can have an entry in each. A getter returns null for a name not yet
 * stored, which tells the caller to calculate and add it. The static generators use none of this
 * and pass the work on.
 */
namespace Game.Path.StraightLine;

/// <summary>Keeps what has been calculated from named paths. Adding stores a copy, once per name.</summary>
public sealed class CalcPathManager : Singleton<CalcPathManager>, ISingleton
{
    public readonly Dictionary<string, List<RightAnglesControllNode>> racDic = [];
    public readonly Dictionary<string, List<RightAnglesControllNode>> outParkingRacDic = [];
    public readonly Dictionary<string, List<Vector3>> reversePathDic = [];
    public readonly Dictionary<string, List<Vector3>> normalPathDic = [];

    public void Init()
    {
    }

    /// <summary>
    /// Hands out the stored list itself, so a change to it reaches every later reader.
    /// </summary>
    public List<RightAnglesControllNode>? GetRac(string pathName) => racDic.GetValueOrDefault(pathName);

    /// <summary>
    /// A second Add for the same name throws, so look it up first.
    /// </summary>
    public void AddRac(string pathName, List<RightAnglesControllNode> racList) => racDic.Add(pathName, [.. racList]);

    public List<RightAnglesControllNode>? GetOutParingRac(string pathName) =>
        outParkingRacDic.GetValueOrDefault(pathName);

    public void AddOutParingRac(string pathName, List<RightAnglesControllNode> racList) =>
        outParkingRacDic.Add(pathName, [.. racList]);

    public List<Vector3>? GetReversePath(string pathName) => reversePathDic.GetValueOrDefault(pathName);

    public void AddReversePath(string pathName, List<Vector3> path) => reversePathDic.Add(pathName, [.. path]);

    public List<Vector3>? GetNormalPath(string pathName) => normalPathDic.GetValueOrDefault(pathName);

    public void AddNormalPath(string pathName, List<Vector3> path) => normalPathDic.Add(pathName, [.. path]);

    public static List<Vector3> GenInGroundParkingSpacePath(
        int groupID, int idx, float roadOffset, float psHeight, float psOffset, int psDir) =>
        GenInGroundParkingSpacePath(PathManager.Require("path_touristcar_intoup1"),
            PathManager.Require("path_touristcar_intoupline"), groupID, idx, roadOffset, psHeight, psOffset, psDir);

    /// <summary>
    /// With roadOffset 10, psHeight 4 and idx 2, the car turns 10 + 2 * 4 = 18 from the lane start,
    /// against the scene's forward direction; psDir -1 and psOffset 5 then lower z by 5.
    /// </summary>
    public static List<Vector3> GenInGroundParkingSpacePath(List<Vector3> basePath, List<Vector3> baseLine, int groupID,
        int idx, float roadOffset, float psHeight, float psOffset, int psDir) =>
        GroundParingSpacePathManager.GenInPath(basePath, baseLine, groupID, idx, roadOffset, psHeight, psOffset, psDir);
}
