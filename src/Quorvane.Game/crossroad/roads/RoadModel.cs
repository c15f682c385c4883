namespace Game;

public enum RoadDir
{
    LeftToRight = 0,
    RightToLeft = 1,
}

/// <summary>One lane of a road.</summary>
public sealed class CrossRoad
{
    public Vector3 startPos;
    public Vector3 endPos;
    public RoadDir roadDir;

    /// <summary>Milliseconds between two cars.</summary>
    public int spawnCarCDVal;

    /// <summary>In units per second.</summary>
    public float minCarSpeed;

    /// <inheritdoc cref="minCarSpeed"/>
    public float maxCarSpeed;
}

/// <summary>The roads of the stage, from the start onward.</summary>
public sealed class RoadModel
{
    /// <summary>Every lane of every road, nearest first.</summary>
    public readonly List<CrossRoad> crossRoadList = [];

    /// <summary>For each road, X and Y are its centre on the ground and Height is its depth.</summary>
    public readonly List<Rect> crossRoadRectArea = [];

    /// <summary>For each road, the middle of its near edge.</summary>
    public readonly List<Vector3> animalRoadSegment = [];

    /// <summary>The depth of the grass strips.</summary>
    public float spaceRoad;

    /// <summary>The x of the line through the two points at that y.</summary>
    public static float GetXInLineByY(float y, Vector2 p1, Vector2 p2) =>
        (y - p1.Y) * (p2.X - p1.X) / (p2.Y - p1.Y) + p1.X;

    public void Init()
    {
    }

    public void Release()
    {
        crossRoadList.Clear();
        crossRoadRectArea.Clear();
        animalRoadSegment.Clear();
        spaceRoad = 0;
    }

    /// <summary>Adds a road of equal lanes. Five times in nine, a lane is turned to run right to left.</summary>
    public void AddCrossRoad(
        int numRoad, Rect rc, Vector3 center, Vector3 startPos, Vector3 endPos, int cdVal, RoadDir roadDir,
        float carSpeedMin, float carSpeedMax)
    {
        var startOffset = CrossRoadStageManager.GetInstance().carStartOffsetX;
        for (var lane = 0; lane < numRoad; lane++)
        {
            var isTurned = Rng.Range(0.1f, 1f) > 0.5f;
            var (from, to) = isTurned ? (endPos, startPos) : (startPos, endPos);
            var direction = isTurned ? RoadDir.RightToLeft : roadDir;
            var toLane = Vector3.Forward * (rc.Height * (lane + 0.5f) / numRoad - rc.Height / 2);
            var startX = direction == RoadDir.LeftToRight ? center.X - startOffset : center.X + startOffset;
            crossRoadList.Add(new CrossRoad
            {
                startPos = (from + toLane) with { X = startX },
                endPos = to + toLane,
                roadDir = direction,
                spawnCarCDVal = cdVal,
                minCarSpeed = carSpeedMin,
                maxCarSpeed = carSpeedMax,
            });
        }

        crossRoadRectArea.Add(rc);
    }

    public void AddToAnimalRoadSegment(Vector3 crossRoadpos, Rect rc) =>
        animalRoadSegment.Add(crossRoadpos - Vector3.Forward * (rc.Height / 2));
}
