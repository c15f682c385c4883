namespace Game;

/// <summary>The table of every enclosure's seat and animal positions, taken from the <see cref="ZooPlan"/>.</summary>
public sealed class LittleZooBuildinPosManager : Singleton<LittleZooBuildinPosManager>, ISingleton
{
    private const int WaitRun = 5;

    public readonly Dictionary<int, LittleZooBuildinPos> littleZooBuildinPosMap = [];

    public void Init() => AddAll();

    public void AddAll()
    {
        foreach (var enclosure in ZooPlan.Enclosures.OrderBy(enclosure => enclosure.Id))
        {
            var (seats, waits) = enclosure.Id switch { < 1005 => (20, 20), 1005 => (21, 20), _ => (15, 15) };
            AddLittleZooBuildinPos(new LittleZooBuildinPos
            {
                LittleZooID = enclosure.Id,
                visitPosList = OnGround(enclosure.Seats.Take(seats)),
                waitPosList = OnGround(WaitPoints(enclosure).Take(waits)),
                animalPosList = OnGround(AnimalPoints(enclosure)),
            });
        }
    }

    /// <summary>Adds a record, unless its enclosure has one already.</summary>
    public void AddLittleZooBuildinPos(LittleZooBuildinPos littleZooBuildinPos) =>
        littleZooBuildinPosMap.TryAdd(littleZooBuildinPos.LittleZooID, littleZooBuildinPos);

    public LittleZooBuildinPos? GetLittleZooBuildinPos(int littleZooID) =>
        littleZooBuildinPosMap.GetValueOrDefault(LittleZooModule.MapToFirstSceneLittleZooID(littleZooID));

    private static List<Vector3> OnGround(IEnumerable<Vector2> points) => [.. points.Select(point => point.OnGround())];

    // The last run of wait points is repeated until the list is full.
    private static IEnumerable<Vector2> WaitPoints(EnclosurePlan enclosure) => enclosure.WaitPoints
        .Concat(Enumerable.Repeat(enclosure.WaitPoints.TakeLast(WaitRun), 3).SelectMany(run => run));

    // A point that is listed more than once is drawn more often.
    private static Vector2[] AnimalPoints(EnclosurePlan enclosure)
    {
        var resident = enclosure.Resident;
        Vector2[] others = [.. enclosure.AnimalPoints];
        return enclosure.Id switch
        {
            1001 => [resident, .. others[..17]],
            1002 => [resident, .. others[..19]],
            1009 => [.. Enumerable.Repeat(resident, 5), others[0], .. others[..16], others[0], .. others[16..23]],
            _ => [resident, resident, .. others[..15], resident, .. others[15..22]],
        };
    }
}
