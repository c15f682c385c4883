/*
 * Serves the routes of one parking space from its path unit, so that a route is computed once and
 * then reused. The methods share one course: test the unit's list with IsExist and return it if it
 * is there, or else let GroundParingSpacePathManager generate the route and pass it through Store,
 * which registers it and hands it back. Arguments that shape a route therefore count only in the
 * call that generates it. The lists are shared, so a caller must copy one before changing it.
 */
namespace Game;

/// <summary>The routes of one ground parking space; each is generated when it is first asked for.</summary>
internal readonly struct SpaceRoutes(int groupID, int idx)
{
    private readonly GroundParingSpacePathUnit unit = Paths.GetPathUnit(groupID, idx);

    private static GroundParingSpacePathManager Paths => GroundParingSpacePathManager.GetInstance();

    public static SpaceRoutes Of(EntityVisitor visitor) => new(visitor.groundParkingGroupID, visitor.groundParkingIdx);

    /// <summary>The way into the space, which lies on the given side of its lane: +1 toward +z, -1 toward -z.</summary>
    public List<Vector3> DriveIn(int side)
    {
        // A first call with side +1 fixes the route: a later call with -1 gets the same stored
        // list.
        if (GroundParingSpacePathManager.IsExist(unit.inPath))
            return unit.inPath;
        var config = globalConfig.getInstace();
        return Store(GroundParingSpacePathType.InPath, GroundParingSpacePathManager.GenInPath(groupID, idx,
            config.GroundParkingFristSpaceOffset, config.GroundParkingSpace, config.GroundParkingSpacePosOffset, side));
    }

    public List<Vector3> WalkToGates() => GroundParingSpacePathManager.IsExist(unit.entryObservePath)
        ? unit.entryObservePath
        : Store(GroundParingSpacePathType.EntryObservePath, GroundParingSpacePathManager.GenObservePath(groupID, idx));

    public List<Vector3> WalkToCar() => GroundParingSpacePathManager.IsExist(unit.visitorBackPath)
        ? unit.visitorBackPath
        : Store(
            GroundParingSpacePathType.VisitorBackPath,
            GroundParingSpacePathManager.GenVisitorBackPath(groupID, idx));

    public List<Vector3> BackOut(List<Vector3> wayIn) => GroundParingSpacePathManager.IsExist(unit.inPathReverse)
        ? unit.inPathReverse
        : Store(GroundParingSpacePathType.InPathReverse, GroundParingSpacePathManager.GenReversePath(wayIn));

    public List<RightAnglesControllNode> BackOutCorners(List<RightAnglesControllNode> cornersIn) =>
        GroundParingSpacePathManager.IsExist(unit.inPathBackRac)
            ? unit.inPathBackRac
            : Store(GroundParingSpacePathType.InPathBackRac, GroundParingSpacePathManager.GenBackRac(cornersIn));

    public List<Vector3> DriveOut() => GroundParingSpacePathManager.IsExist(unit.outPath)
        ? unit.outPath
        : Store(GroundParingSpacePathType.OutPath, GroundParingSpacePathManager.GenOutPath(groupID, idx));

    /// <summary>
    /// Needs no earlier call of DriveOut: when the corners are missing it is called here, and
    /// generates and stores the points too if they are missing.
    /// </summary>
    public List<RightAnglesControllNode> DriveOutCorners(float radius) =>
        GroundParingSpacePathManager.IsExist(unit.outPathRac)
            ? unit.outPathRac
            : Store(GroundParingSpacePathType.OutPathRac, GroundParingSpacePathManager.GenRAC(DriveOut(), radius));

    private List<Vector3> Store(GroundParingSpacePathType type, List<Vector3> points)
    {
        // The type names the route being registered, and null fills the argument for the other
        // kind of list.
        Paths.AddPath(type, unit, points, null);
        return points;
    }

    private List<RightAnglesControllNode> Store(GroundParingSpacePathType type, List<RightAnglesControllNode> corners)
    {
        Paths.AddPath(type, unit, null, corners);
        return corners;
    }
}
