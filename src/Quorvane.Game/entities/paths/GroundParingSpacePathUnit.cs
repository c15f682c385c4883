namespace Game.Path.StraightLine;

/// <summary>The eight routes of a ground parking space. A "Rac" is the list of a route's rounded corners.</summary>
public enum GroundParingSpacePathType
{
    InPath,
    InPathRac,
    EntryObservePath,
    InPathReverse,
    InPathBackRac,
    OutPath,
    OutPathRac,
    VisitorBackPath,
}

/// <summary>The routes of one space: each is empty until it is generated, and shared and unchanged after.</summary>
public sealed class GroundParingSpacePathUnit
{
    public List<Vector3> inPath = [];
    public List<RightAnglesControllNode> inPathRac = [];
    public List<Vector3> entryObservePath = [];
    public List<Vector3> inPathReverse = [];
    public List<RightAnglesControllNode> inPathBackRac = [];
    public List<Vector3> outPath = [];
    public List<RightAnglesControllNode> outPathRac = [];
    public List<Vector3> visitorBackPath = [];
}
