namespace Tessel.BehaviourFloat;

/// <summary>
/// Paces an entity back and forth along a line, by game time and not by the tick. At each end it sends
/// <see cref="WanderArrived"/>; the owner then stops it, and runs it again for the way back.
/// </summary>
public class PathWander : BehaviourBase
{
    /// <summary>How near an end, as a fraction of the line, a leg is over.</summary>
    private const float EndTolerance = 0.001f;

    /// <summary>The pace on a line without length, where a leg takes ten seconds.</summary>
    private const float StandingPace = 0.1f;

    public PathData pathData;

    /// <summary>The game time at which the current leg began.</summary>
    public float beginTime;

    /// <summary>In fractions of the line per second.</summary>
    public float normalizedSpeed;

    /// <summary>The current leg runs from the last vertex to the first.</summary>
    public bool reverse;

    /// <summary>Sets the line of a stopped behaviour. A leg always starts at an end, whatever the time given.</summary>
    public void Init(EntityMovable ownerEntity, List<Vector3> pathPosList, float speed, float normalizedTime = 0f)
    {
        ThrowIfRunning(ownerEntity, nameof(PathWander));
        pathData = InitPath(pathPosList);
        this.speed = speed;
        this.ownerEntity = ownerEntity;
        normalizedSpeed = pathData.lenTotal > 0f ? speed / pathData.lenTotal : StandingPace;
    }

    /// <summary>Starts a leg and puts the owner at its beginning.</summary>
    public override void Run()
    {
        base.Run();
        beginTime = GameTime.Elapsed;
        AnimTo(reverse ? 1f : 0f);
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldRun())
            return;

        var walked = (GameTime.Elapsed - beginTime) * normalizedSpeed;
        var isLegOver = reverse ? 1f - walked <= EndTolerance : walked - 1f >= EndTolerance;
        if (isLegOver)
        {
            reverse = !reverse;
            WanderArrived.Send(ownerEntity.entityID);
        }
        else
        {
            AnimTo(reverse ? 1f - walked : walked);
        }
    }

    private static PathData InitPath(List<Vector3> vertices)
    {
        var lengths = new List<float>(vertices.Count);
        var total = 0f;
        for (var i = 0; i < vertices.Count; i++)
        {
            lengths.Add(i == 0 ? 0f : Vector3.Distance(vertices[i - 1], vertices[i]));
            total += lengths[i];
        }

        return new PathData(vertices, total, lengths);
    }

    /// <summary>The point at a fraction of the line, with the end and the start of the segment it lies on.</summary>
    private static Vector3 PathEvaluate(PathData pathData, float time, out Vector3 tgtPos, out Vector3 currPos)
    {
        var (vertices, total, lengths) = pathData;
        if (vertices.Count < 2)
            return tgtPos = currPos = vertices.Count == 0 ? Vector3.Zero : vertices[0];

        var remaining = total * time;
        var end = 1;
        while (end < vertices.Count - 1 && remaining >= lengths[end])
            remaining -= lengths[end++];

        currPos = vertices[end - 1];
        tgtPos = vertices[end];
        var ratio = lengths[end] > 0f ? Math.Clamp(remaining / lengths[end], 0f, 1f) : 0f;
        return Vector3.Lerp(currPos, tgtPos, ratio);
    }

    private void AnimTo(float normalizedTime)
    {
        ownerEntity.position = PathEvaluate(pathData, normalizedTime, out var tgtPos, out var currPos);
        ownerEntity.LookAt(reverse ? currPos : tgtPos);
    }

    /// <summary>A measured line. Each segment length belongs to the vertex it ends at; the first is 0.</summary>
    public readonly record struct PathData(List<Vector3> vertices, float lenTotal, List<float> segmentLens);
}
