namespace Game.Path.StraightLine;

/// <summary>Generates the routes of the ground parking spaces from the base paths, and keeps them.</summary>
public sealed class GroundParingSpacePathManager : Singleton<GroundParingSpacePathManager>, ISingleton
{
    public readonly Dictionary<int, Dictionary<int, GroundParingSpacePathUnit>> pathUnitTowLevelDic = [];

    private static globalConfig Constants => globalConfig.getInstace();

    private static Vector3 Forward => GlobalDataManager.GetInstance().SceneForward;

    // A car backs far enough along its lane to finish the turn out of its space.
    private static Vector3 BackOutStep => Forward * (Constants.CarRightAnglesRadius + 1);

    public void Init()
    {
    }

    public GroundParingSpacePathUnit GetPathUnit(int groupID, int idx)
    {
        if (!pathUnitTowLevelDic.TryGetValue(groupID, out var units))
            pathUnitTowLevelDic[groupID] = units = [];
        if (!units.TryGetValue(idx, out var unit))
            units[idx] = unit = new GroundParingSpacePathUnit();
        return unit;
    }

    public static bool IsExist<T>(List<T>? route) => route is { Count: > 0 };

    /// <summary>Stores the points or the corners, whichever the type asks for.</summary>
    public void AddPath(GroundParingSpacePathType pathType, GroundParingSpacePathUnit pathUnit, List<Vector3>? path,
        List<RightAnglesControllNode>? rac)
    {
        switch (pathType)
        {
            case GroundParingSpacePathType.InPath:
                pathUnit.inPath = path ?? [];
                break;
            case GroundParingSpacePathType.InPathRac:
                pathUnit.inPathRac = rac ?? [];
                break;
            case GroundParingSpacePathType.EntryObservePath:
                pathUnit.entryObservePath = path ?? [];
                break;
            case GroundParingSpacePathType.InPathReverse:
                pathUnit.inPathReverse = path ?? [];
                break;
            case GroundParingSpacePathType.InPathBackRac:
                pathUnit.inPathBackRac = rac ?? [];
                break;
            case GroundParingSpacePathType.OutPath:
                pathUnit.outPath = path ?? [];
                break;
            case GroundParingSpacePathType.OutPathRac:
                pathUnit.outPathRac = rac ?? [];
                break;
            case GroundParingSpacePathType.VisitorBackPath:
                pathUnit.visitorBackPath = path ?? [];
                break;
            default:
                throw new ArgumentException($"地面停车场路径单元不支持这种路{pathType}");
        }
    }

    /// <summary>A car's way into a space.</summary>
    /// <param name="groupID">The space's parking group.</param>
    /// <param name="idx">The space's place in the group.</param>
    /// <param name="roadOffset">From the start of the lane to its first space.</param>
    /// <param name="psHeight">From one space to the next.</param>
    /// <param name="psOffset">From the lane to the middle of a space.</param>
    /// <param name="psDir">The side of the lane: +1 toward +z, -1 toward -z.</param>
    public static List<Vector3> GenInPath(
        int groupID, int idx, float roadOffset, float psHeight, float psOffset, int psDir) =>
        GenInPath(PathManager.Require(Constants.GroundParkingBaseInPath),
            PathManager.Require(Constants.GroundParkingBaseInLine),
            groupID, idx, roadOffset, psHeight, psOffset, psDir);

    public static List<Vector3> GenInPath(List<Vector3> basePath, List<Vector3> baseLine, int groupID, int idx,
        float roadOffset, float psHeight, float psOffset, int psDir)
    {
        var onLane = baseLine[groupID] - Forward * (roadOffset + idx * psHeight);
        return [.. basePath, baseLine[groupID], onLane, onLane with { Z = onLane.Z + psDir * psOffset }];
    }

    public static List<RightAnglesControllNode> GenRAC(List<Vector3> pathPosList, float turnOrgOffset) =>
        FollowPathRightAngles.GenControllNodeList(pathPosList, turnOrgOffset);

    /// <summary>The way a car backs out of the space at the end of its way in.</summary>
    public static List<Vector3> GenReversePath(List<Vector3> path) => [path[^1], path[^2], path[^2] + BackOutStep];

    /// <summary>The last corner of the way in, driven the other way.</summary>
    public static List<RightAnglesControllNode> GenBackRac(List<RightAnglesControllNode> inRac)
    {
        var last = inRac[^1];
        return [new(last) { forwardPos = last.backPos, backPos = last.forwardPos, turnSign = (short)-last.turnSign }];
    }

    /// <summary>The walk from a space to the footway.</summary>
    public static List<Vector3> GenObservePath(int groupID, int idx) =>
        [LanePoint(groupID, idx), FootwayPoint(groupID)];

    public static List<Vector3> GenOutPath(int groupID, int idx) =>
    [
        LanePoint(groupID, idx) + BackOutStep,
        PathManager.Require(Constants.GroundParkingBaseOutLine)[groupID],
        .. PathManager.Require(Constants.GroundParkingBaseOutPath),
    ];

    /// <summary>The walk from the start of the footway back to a space.</summary>
    public static List<Vector3> GenVisitorBackPath(int groupID, int idx)
    {
        var start = Vector3.Zero;
        PathManager.GetInstance().GetPathLastPos(Constants.GroundParkingVistorBasePath, ref start);
        return [start, FootwayPoint(groupID), LanePoint(groupID, idx)];
    }

    private static Vector3 LanePoint(int groupID, int idx) =>
        PathManager.Require(Constants.GroundParkingBaseInLine)[groupID]
        - Forward * (Constants.GroundParkingFristSpaceOffset + idx * Constants.GroundParkingSpace);

    private static Vector3 FootwayPoint(int groupID) =>
        PathManager.Require(Constants.GroundParkingVisitorObserveBaseLine)[groupID];
}
