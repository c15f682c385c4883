namespace Quorvane.Content.People;

/// <summary>A visitor's looks. Everybody has the same five moving parts, and a camera to bring out.</summary>
public sealed record Person
{
    public const string Body = "Body";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string Camera = "Camera";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";

    private const float ViewRadius = 8;

    /// <summary>From the chest to a camera in outstretched hands.</summary>
    private const float CameraReach = 1.75f;

    /// <summary>Degrees by which the head is thrown back, so that the face shows from above.</summary>
    private const float HeadTilt = 13;

    /// <summary>The right hand, from its shoulder.</summary>
    private static readonly Vector3 Hand = new(0.36f, -1.1f, 0.05f);

    public required Color Skin { get; init; }
    public required Color Top { get; init; }
    public required Color Legs { get; init; }

    /// <summary>Hair, hat and glasses, in the space of <see cref="Heads"/>.</summary>
    public required Shape Headgear { get; init; }

    public Color Shoes { get; init; } = Palette.Cream;

    /// <summary>The colour of the top's lower band: a belt, a stripe or a skirt.</summary>
    public Color? Hem { get; init; }

    /// <summary>How far the top flares at its hem; a dress has about 1.4.</summary>
    public float Flare { get; init; } = 1;

    /// <summary>The torso's radius.</summary>
    public float Girth { get; init; } = 0.78f;

    public float LegLength { get; init; } = 0.95f;
    public float TorsoHeight { get; init; } = 1.5f;

    /// <summary>What is worn on the torso, around the hips' middle.</summary>
    public Shape Worn { get; init; } = [];

    /// <summary>What the left hand holds, around that hand.</summary>
    public Shape Held { get; init; } = [];

    /// <summary>Seconds for two steps.</summary>
    public float Stride { get; init; } = 0.5f;

    private Vector3 Shoulder => new(Girth * 0.95f, TorsoHeight - 0.3f, 0);

    public void Build(SceneObject root)
    {
        root.AddBlobShadow(Girth * 3, Girth * 2.7f);
        root.AddPart(LeftLeg, new Vector3(-Girth * 0.48f, LegLength, 0), Leg());
        root.AddPart(RightLeg, new Vector3(Girth * 0.48f, LegLength, 0), Leg());

        var body = root.AddPart(Body, new Vector3(0, LegLength, 0), [Torso(), Head(), Worn]);
        body.AddPart(RightArm, Shoulder, Arm());
        body.AddPart(Camera, new Vector3(0, Shoulder.Y + 0.1f, CameraReach), Belongings.Camera()).SetActive(false);
        body.AddPart(LeftArm, Shoulder with { X = -Shoulder.X }, (Arm() + Held.At(Hand)).Scaled(-1, 1, 1));
        var clips = VisitorClips.For(Stride, hasFreeHands: !Held.Triangles.Any());
        root.Add(new Animator { Clips = clips, ViewRadius = ViewRadius });
    }

    /// <summary>In one piece, on a seat at the origin.</summary>
    public Shape Seated()
    {
        Shape Raised(Shape arm) => arm.Turned(pitch: -40, roll: -14).At(Shoulder);
        return
        [
            Torso(),
            Head(),
            Leg().Turned(pitch: -72).At(Girth * 0.48f, 0.15f, 0.3f).Paired(),
            Raised(Arm()),
            Raised(Arm() + Held.At(Hand)).Scaled(-1, 1, 1),
        ];
    }

    // It sits well forward, or it would hide the clothes of someone who faces a pen.
    private Shape Head() =>
        (Heads.Head(Skin) + Headgear).Scaled(0.93f).Turned(pitch: -HeadTilt).At(0, TorsoHeight - 0.1f, 0.3f);

    private Shape Torso() => Lathe(
            [(Girth * Flare, -0.12f), (Girth * 1.1f, TorsoHeight * 0.38f), (Girth * 0.8f, TorsoHeight)],
            (band, _) => band == 0 ? Hem ?? Top : Top)
        .Where(face => MathF.Abs(face.Normal.Y) < 0.9f)
        .Scaled(1, 1, 0.85f);

    private Shape Leg() =>
    [
        Box(0.46f, LegLength, 0.46f, Legs).Where(face => face.Normal.Y == 0).Raised(0.15f - LegLength),
        TaperedBox(0.56f, 0.85f, 0.34f, 0.52f, 0.6f, Shoes).Bottomless().At(0, -LegLength, 0.1f),
    ];

    private Shape Arm() =>
        Tube([(Vector3.Zero, 0.3f), (Hand * 0.55f, 0.3f), (Hand, 0.26f)], (part, _) => part == 0 ? Top : Skin, 4);
}
