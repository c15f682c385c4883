namespace Game;

/// <summary>Divides a pen into the animals' floor and room for props, and spreads points and tracks over it.</summary>
internal static class PenInterior
{
    private const int AnimalPointCount = 23;
    private const int TrackCount = 15;
    private const int TrackPoints = 6;
    private const int ShortTrackPoints = 3;
    private const int PropSpotCount = 8;

    // Shares of the pen's depth from front to back, so that the large animals in the large pens get more room.
    private const float FenceMargin = 0.09f;
    private const float BackYard = 0.28f;
    private const float BackCorner = 0.22f;
    private const float PondReach = 0.12f;
    private const float Stride = 0.22f;
    private const float Overhang = 0.03f;
    private const float GridStep = 0.025f;

    /// <summary>In radians. Turning by it again and again leaves no side of a circle out.</summary>
    private const float GoldenAngle = 2.39996f;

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

    /// <summary>The floor without the back corner that lies in the given direction.</summary>
    public static GroundArea DryLand(GroundArea pen, GroundArea floor, Vector2 towardWater)
    {
        var corner = floor.Corners.MaxBy(point => Vector2.Dot(point, towardWater));
        return floor.Cut(corner - towardWater * PondReach * Depth(pen), towardWater);
    }

    /// <summary>The bought animals' points and all tracks. No track starts where an animal appears.</summary>
    public static (Vector2[] Points, Vector2[][] Tracks) Populate(GroundArea range, Vector2 resident, PenSurvey survey)
    {
        var stride = Stride * Depth(survey.Pen);
        Vector2[][] tracks = [.. Enumerable.Range(0, TrackCount).Select(number => Track(range, number, stride))];
        for (var i = TrackCount - ShortTracks(survey.Id); i < TrackCount; i++)
            tracks[i] = tracks[i][..ShortTrackPoints];
        tracks[0] = survey.ResidentTrack ?? tracks[0];

        var places = range.Grid(2 * GridStep * Depth(survey.Pen)).ToList();
        List<Vector2> taken = [resident, .. survey.FirstAnimalPoints, .. tracks.Select(track => track[0])];
        var points = Spread(places, taken, AnimalPointCount - survey.FirstAnimalPoints.Length);
        return ([.. survey.FirstAnimalPoints, .. points], tracks);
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
                Radius = Math.Min(circle.Radius, Vector2.Distance(circle.Center, spot.Center) - spot.Radius),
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

    // Animals draw their point and their track at random, so none can have ground of its own. They meet least when
    // every part of the range is trodden equally. So the tracks are arcs round its middle, each on a ring of its own,
    // and the very middle is left to the walks from point to track.
    private static Vector2[] Track(GroundArea range, int number, float stride)
    {
        const float InnermostRing = 0.33f;
        const float OutermostRing = 0.99f;
        const float SharpestTurn = 0.9f;
        var share = number / (TrackCount - 1f);
        var ring = MathF.Sqrt(float.Lerp(InnermostRing * InnermostRing, OutermostRing * OutermostRing, share));
        var middle = range.Center;
        var bearing = number * GoldenAngle;
        var track = new Vector2[TrackPoints];
        for (var i = 0; i < track.Length; i++)
        {
            var radius = ring * range.Reach(middle, Ground.Heading(bearing));
            track[i] = middle + Ground.Heading(bearing) * radius;
            bearing += Math.Min(stride / radius, SharpestTurn);
        }
        return track;
    }
}
