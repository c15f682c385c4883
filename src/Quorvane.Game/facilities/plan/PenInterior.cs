namespace Game;

/// <summary>Divides a pen into the animals' floor and room for props, and spreads points and tracks over it.</summary>
internal static class PenInterior
{
    private const int AnimalPointCount = 23;
    private const int TrackCount = 15;
    private const int TrackPoints = 6;
    private const int TrackTrials = 12;
    private const int ShortTrackPoints = 3;
    private const int PropSpotCount = 8;

    // Shares of the pen's depth from front to back, so that the large animals in the large pens get more room.
    private const float FenceMargin = 0.09f;
    private const float BackYard = 0.28f;
    private const float BackCorner = 0.22f;
    private const float Stride = 0.15f;
    private const float Overhang = 0.03f;
    private const float GridStep = 0.025f;

    public static GroundArea Floor(GroundArea pen)
    {
        var depth = Depth(pen);
        var back = pen.Min.X + depth * BackYard;
        var floor = pen.Shrunk(depth * FenceMargin).Cut(new Vector2(back, 0), -Vector2.UnitX);
        var cornerX = back + depth * BackCorner;
        return floor
            .Cut(new Vector2(cornerX, floor.Max.Y), new Vector2(-1, 1))
            .Cut(new Vector2(cornerX, floor.Min.Y), new Vector2(-1, -1));
    }

    /// <summary>The bought animals' points and all tracks. No track starts where an animal appears.</summary>
    public static (Vector2[] Points, Vector2[][] Tracks) Populate(GroundArea floor, Vector2 resident, PenSurvey survey)
    {
        var places = floor.Grid(2 * GridStep * Depth(survey.Pen)).ToList();
        List<Vector2> taken = [resident, .. survey.FirstAnimalPoints, .. survey.ResidentTrack?.Take(1) ?? []];
        Vector2[] points =
            [.. survey.FirstAnimalPoints, .. Spread(places, taken, AnimalPointCount - survey.FirstAnimalPoints.Length)];

        // Seeded, because the plan is the same in every run.
        var random = new Random(survey.Id);
        var stride = Stride * Depth(survey.Pen);
        var trodden = new List<Vector2>();
        var tracks = Array.ConvertAll(Spread(places, taken, TrackCount), LoneliestTrack);
        for (var i = TrackCount - ShortTracks(survey.Id); i < TrackCount; i++)
            tracks[i] = tracks[i][..ShortTrackPoints];
        tracks[0] = survey.ResidentTrack ?? tracks[0];
        return (points, tracks);

        // Left to chance, the strolls gather along the fence and the animals walk through each other.
        Vector2[] LoneliestTrack(Vector2 start)
        {
            var track = Enumerable.Range(0, TrackTrials)
                .Select(_ => Track(floor, start, stride, random))
                .MinBy(trial => Crowding(trial, trodden, stride))!;
            trodden.AddRange(track);
            return track;
        }
    }

    public static GroundCircle[] PropSpots(GroundArea pen, GroundArea floor)
    {
        var overhang = Overhang * Depth(pen);
        var free = pen.Grid(GridStep * Depth(pen))
            .Select(at => new GroundCircle(at, Math.Min(-pen.DistanceTo(at), floor.DistanceTo(at) - overhang)))
            .ToList();
        var spots = new GroundCircle[PropSpotCount];
        for (var i = 0; i < spots.Length; i++)
        {
            var spot = spots[i] = free.MaxBy(circle => circle.Radius);
            free = free.ConvertAll(circle => circle with
            {
                Radius = Math.Min(circle.Radius, Vector2.Distance(circle.Centre, spot.Centre) - spot.Radius),
            });
        }
        return spots;
    }

    // An animal on a short track stops to pose more often.
    private static int ShortTracks(int enclosureId) => enclosureId <= 1010 ? 2 : 1;

    private static float Depth(GroundArea pen) => pen.Max.X - pen.Min.X;

    // Takes, again and again, the place farthest from all that are taken.
    private static Vector2[] Spread(List<Vector2> places, List<Vector2> taken, int count)
    {
        var room = places.ConvertAll(place => taken.Min(other => Vector2.Distance(place, other)));
        var chosen = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            chosen[i] = places[room.IndexOf(room.Max())];
            taken.Add(chosen[i]);
            for (var place = 0; place < places.Count; place++)
                room[place] = Math.Min(room[place], Vector2.Distance(places[place], chosen[i]));
        }
        return chosen;
    }

    private static float Crowding(Vector2[] track, List<Vector2> trodden, float reach)
    {
        var crowding = 0f;
        foreach (var point in track)
        {
            foreach (var other in trodden)
                crowding += Math.Max(0, 1 - Vector2.Distance(point, other) / reach);
        }
        return crowding;
    }

    // A stroll that bends gently, and more sharply only where it would otherwise leave the floor.
    private static Vector2[] Track(GroundArea floor, Vector2 start, float stride, Random random)
    {
        const float GentleTurn = 0.6f;
        const float TurnGrowth = 0.15f;
        var track = new Vector2[TrackPoints];
        track[0] = start;
        var heading = random.NextSingle() * MathF.Tau;
        for (var i = 1; i < track.Length; i++)
        {
            var straightOn = heading;
            var turn = GentleTurn;
            do
            {
                heading = straightOn + (random.NextSingle() * 2 - 1) * turn;
                track[i] = track[i - 1] + Ground.Heading(heading) * stride;
                turn += TurnGrowth;
            }
            while (!floor.Contains(track[i]));
        }
        return track;
    }
}
