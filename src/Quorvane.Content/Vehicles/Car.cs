using static Quorvane.Content.Modelling.Decals;

namespace Quorvane.Content.Vehicles;

/// <summary>A body on two axles. It faces +z and is centred on its pivot.</summary>
/// <param name="Body">Everything but the wheels.</param>
/// <param name="WheelRadius">Larger for lorries and for driving off the road.</param>
public sealed record Car(Shape Body, float WheelRadius = 0.75f)
{
    private const float TyreWidth = 0.6f;
    private const float ViewRadius = 8;

    private static readonly AnimationClip Drive = new AnimationClip("drive", 0.6f, loops: true)
        .Turn("FrontAxle", Roll)
        .Turn("RearAxle", Roll)
        .Move("Body", t => new(0, 0.06f * Motion.Wave(2 * t), 0))
        .Turn("Body", t => new(0, 0, 1.1f * Motion.Wave(t)));

    public void Build(SceneObject root)
    {
        var size = Body.Bounds.Size;
        var axle = new Vector3(0, WheelRadius, size.Z * 0.28f);
        var wheels = Wheel(WheelRadius).At(Coachwork.Width / 2 + 0.18f, 0, 0).Paired();
        var shadow = Flat(Outlines.Rectangle(Coachwork.Width + 1, size.Z + 0.4f, bevel: 0.8f), Color.Black);
        root.Show(shadow.Raised(GroundLevel.Shadow), MeshKind.Shadow);
        root.AddPart("Body", Vector3.Zero, Body.Bottomless());
        root.AddPart("FrontAxle", axle, wheels);
        root.AddPart("RearAxle", axle with { Z = -axle.Z }, wheels);
        root.Add(new Animator { Clips = [Drive], ViewRadius = ViewRadius });

        // The road-crossing game switches it on; in the zoo it would catch taps.
        var collider = root.AddChild(CrossRoadNodes.Collider);
        collider.Tag = CrossRoadNodes.CarTag;
        collider.Add(new BoxCollider { Center = new(0, 1.5f, 0), Size = new(Coachwork.Width, 3, size.Z) });
        collider.SetActive(false);
    }

    /// <summary>A wheel whose outer face lies at x = 0 and looks along +x.</summary>
    public static Shape Wheel(float radius) =>
    [
        Cylinder(radius, TyreWidth, Coachwork.Rubber).Bottomless().Raised(-TyreWidth).Turned(roll: -90),
        Dot(radius * 0.52f, Palette.Cream, 5).Turned(yaw: 90).At(Lift, 0, 0),
    ];

    private static Vector3 Roll(float t) => new(360 * t, 0, 0);
}
