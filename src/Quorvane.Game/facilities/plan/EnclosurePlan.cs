namespace Game;

/// <summary>One enclosure's pen and everything in and around it, in world coordinates.</summary>
public sealed class EnclosurePlan
{
    private const float TerraceMargin = 1.5f;
    private const float WaitRowHalfLength = 12;

    private readonly Lazy<GroundCircle[]> propSpots;

    internal EnclosurePlan(PenSurvey survey)
    {
        Id = survey.Id;
        Position = survey.Position;
        Pen = survey.Pen;
        Stop = survey.Stop;
        Seats = SeatRows.LayOut(Pen, Stop, survey.FirstSeats);
        Terrace = new GroundArea(Seats.Append(Stop)).Grown(TerraceMargin);
        WaitPoints = survey.WaitPoints
            ?? PenSurvey.Row(Stop.X + 2, Stop.Y - WaitRowHalfLength, Stop.Y + WaitRowHalfLength);
        Floor = PenInterior.Floor(Pen);
        TowardWater = Vector2.Normalize(new Vector2(-1, survey.IsMirrored ? -1 : 1));
        Range = survey.IsLake ? Floor : PenInterior.DryLand(Pen, Floor, TowardWater);
        Resident = survey.Resident ?? Range.Center;
        (AnimalPoints, Tracks) = PenInterior.Populate(Range, Resident, survey);
        propSpots = new(() => PenInterior.PropSpots(Pen, Floor));
    }

    public int Id { get; }

    /// <summary>Where the enclosure's model stands: subtract it to get a point in the model's own space.</summary>
    public Vector2 Position { get; }

    /// <summary>The line of the fence.</summary>
    public GroundArea Pen { get; }

    /// <summary>The open ground. Nothing taller than grass may stand here.</summary>
    public GroundArea Floor { get; }

    /// <summary>Where the animals' pivots go: the floor, less the corner that a pond or a stream may take.</summary>
    public GroundArea Range { get; }

    /// <summary>The unit vector from the middle of the pen to the back corner that has the water.</summary>
    public Vector2 TowardWater { get; }

    /// <summary>
    /// Separate places between the floor and the fence, at the back and in the corners, for a shelter, a pond, rocks
    /// and trees. The largest comes first.
    /// </summary>
    public IReadOnlyList<GroundCircle> PropSpots => propSpots.Value;

    /// <summary>The point on the walkways where walks to and from the enclosure end.</summary>
    public Vector2 Stop { get; }

    /// <summary>Where visitors stand to watch, in rows along the fence. They fill from the first.</summary>
    public IReadOnlyList<Vector2> Seats { get; }

    /// <summary>The paving under the stop and the seats. It may reach under the fence, hidden by the pen.</summary>
    public GroundArea Terrace { get; }

    public IReadOnlyList<Vector2> WaitPoints { get; }

    /// <summary>Where the resident animal appears.</summary>
    public Vector2 Resident { get; }

    /// <summary>Where bought animals appear.</summary>
    public IReadOnlyList<Vector2> AnimalPoints { get; }

    /// <summary>The lines that the animals pace. The first is the resident's.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Tracks { get; }
}
