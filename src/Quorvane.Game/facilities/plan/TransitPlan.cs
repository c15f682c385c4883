namespace Game;

/// <summary>The routes of the advert ship and train, and the exit gates with their shuttle.</summary>
public sealed class TransitPlan
{
    internal TransitPlan()
    {
    }

    /// <summary>The footway's continuation over the water at the north shore.</summary>
    public GroundStrip Pier { get; } = new(6, (EntrancePlan.FootwayX, ZooPlan.North), (EntrancePlan.FootwayX, 102));

    /// <summary>From the open sea to the head of the pier.</summary>
    public IReadOnlyList<Vector2> ShipRoute { get; } =
        Ground.Points((245, 160), (226, 125), (203, 111), (168, 111));

    /// <summary>Along the north shore to a halt beside the pier.</summary>
    public IReadOnlyList<Vector2> TrainRoute { get; } = Ground.Points((432.8f, 85), (190, 85));

    /// <summary>Where each exit gate's queue starts, from south to north. It runs 10 west from there.</summary>
    public IReadOnlyList<Vector2> ExitLanes { get; } =
        [.. Enumerable.Range(0, 8).Select(lane => new Vector2(-250.8f, -43.9f + 16 * lane))];

    internal Vector2[] ShuttleDeparture { get; } =
        Ground.Points((-269.9f, -42.4f), (-269.9f, -73.39f), (-203, -73.39f));

    internal Vector2[] ShuttleTurn { get; } = Ground.Points((182.84f, -66.42f), (189.48f, -66.42f), (189.48f, -76.5f));

    internal Vector2[] ShuttleReturn { get; } = Ground.Points((-203.2f, -76.04f), (-269.8f, -76.04f), (-269.8f, 72.6f));
}
