namespace Game;

/// <summary>Finds walks along the centre lines of a walkway network.</summary>
internal sealed class WalkwayRouter
{
    private const float OnTheLine = 0.01f;

    // People take a slightly longer way over one with more corners.
    private const float CornerCost = 30;

    private readonly Dictionary<Vector2, List<Vector2>> neighbours = [];

    /// <summary>Walkways join where a point of one, or one of the stops, lies on the centre line of another.</summary>
    public WalkwayRouter(IReadOnlyList<GroundStrip> walkways, IEnumerable<Vector2> stops)
    {
        foreach (var junction in walkways.SelectMany(walkway => walkway.CenterLine).Concat(stops))
            neighbours.TryAdd(junction, []);
        foreach (var (from, to) in walkways.SelectMany(walkway => walkway.Segments))
        {
            var junctions = neighbours.Keys
                .Where(junction => Ground.DistanceToSegment(junction, from, to) < OnTheLine)
                .OrderBy(junction => Vector2.Distance(junction, from))
                .ToList();
            foreach (var (one, other) in junctions.Zip(junctions.Skip(1)))
            {
                neighbours[one].Add(other);
                neighbours[other].Add(one);
            }
        }
    }

    /// <summary>The corners of the best walk between two junctions that stays east of a limit.</summary>
    public Vector2[] Route(Vector2 start, Vector2 goal, float westLimit)
    {
        var open = new PriorityQueue<Vector2[], float>([([start], 0f)]);
        var walked = new HashSet<(Vector2, Vector2)>();
        while (open.TryDequeue(out var walk, out var cost))
        {
            var here = walk[^1];
            if (here == goal)
                return walk;
            if (walk.Length > 1 && !walked.Add((walk[^2], here)))
                continue;
            foreach (var next in neighbours[here].Where(junction => junction.X >= westLimit))
            {
                var distance = Vector2.Distance(here, next);
                if (walk.Length > 1 && Ground.DistanceToSegment(here, walk[^2], next) < OnTheLine)
                    open.Enqueue([.. walk[..^1], next], cost + distance);
                else
                    open.Enqueue([.. walk, next], cost + distance + CornerCost);
            }
        }
        throw new InvalidOperationException($"No walkway leads from {start} to {goal}.");
    }
}
