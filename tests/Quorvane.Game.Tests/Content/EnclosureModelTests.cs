/*
 * Checks the enclosure models against the zoo plan: props keep out of the animals' way, water
 * stays outside their range and each look stays within its triangle budget. Faces loads a look and
 * returns its triangles in the model's own coordinates, so the tests add the plan's position
 * before comparing them with the plan's areas.
 */
using Quorvane.Content;
using Quorvane.Content.Enclosures;

namespace Quorvane.Tests;

public class EnclosureModelTests
{
    private const float Ankle = 0.1f;
    private const float WaterLevel = 0.12f;
    private const float TallGrass = 2;
    private const float AnimalHeight = 5;

    /// <summary>How far leaves and eaves may reach over the floor.</summary>
    private const float FloorSlack = 1;

    /// <summary>How far the fence's own pillars and a rock's foot may reach out of the pen.</summary>
    private const float FenceSlack = 1.5f;

    public static TheoryData<int> Enclosures => [.. ZooPlan.Enclosures.Select(plan => plan.Id)];

    [Theory]
    [MemberData(nameof(Enclosures))]
    public void PropsStandBetweenTheFloorAndTheFence(int id)
    {
        using var host = new HeadlessHost();
        var plan = ZooPlan.Enclosure(id);
        // Below 0.1 a corner may lie at most 1.5 outside the pen; from 2 up to 5 it may reach at
        // most 1 into the floor, where distances are negative. At height 3, a distance of -1.2 is
        // misplaced and -0.8 is not. Other heights are free.
        bool IsMisplaced(Vector3 corner) => corner.Y < TallGrass
            ? corner.Y < Ankle && plan.Pen.DistanceTo(corner.XZ + plan.Position) > FenceSlack
            : corner.Y < AnimalHeight && plan.Floor.DistanceTo(corner.XZ + plan.Position) < -FloorSlack;

        Assert.Empty(
            from look in Enum.GetValues<Look>()
            where look != Look.Closed
            from corner in Faces(id, look).SelectMany(face => new[] { face.A, face.B, face.C }).Distinct()
            where IsMisplaced(corner)
            select $"{look} {corner:F1}");
    }

    [Fact]
    public void LandAnimalsKeepTheirFeetDry()
    {
        using var host = new HeadlessHost();
        // Only plans whose range differs from the floor are checked.
        Assert.All(ZooPlan.Enclosures.Where(plan => plan.Range != plan.Floor), plan =>
        {
            // Water is recognised by its shape alone: a face that points straight up at the water
            // level.
            var water = Faces(plan.Id, Look.Planted)
                .Where(face => face.Normal.Y > 0.999f && MathF.Abs(face.A.Y - WaterLevel) < 0.001f)
                .ToList();

            // Without this, a change of water level would leave nothing to check and the next
            // assertion would pass on an empty list.
            Assert.NotEmpty(water);
            Assert.All(water, face => Assert.False(plan.Range.Contains(face.A.XZ + plan.Position), $"{plan.Id}"));
        });
    }

    [Theory]
    [MemberData(nameof(Enclosures))]
    public void EveryLookKeepsToTheTriangleBudget(int id)
    {
        using var host = new HeadlessHost();
        var pen = ZooPlan.Enclosure(id).Pen;
        // A pen more than 50 wide in X gets the larger budget; one of exactly 50 gets 4,500. Solid
        // and shadow triangles count together.
        var budget = pen.Max.X - pen.Min.X > 50 ? 7000 : 4500;

        Assert.All(Enum.GetValues<Look>(), look =>
            Assert.InRange(Faces(id, look).Concat(Faces(id, look, MeshKind.Shadow)).Count(), 1, budget));
    }

    /// <summary>
    /// Takes only parts named "animation", and does not apply their transforms.
    /// </summary>
    private static IEnumerable<Triangle> Faces(int id, Look look, MeshKind kind = MeshKind.Solid) =>
        from part in GameContent.Assets.Load<Template>(EnclosureAssets.PathOf(id, look))!.Instantiate()
            .GetAllBelow<MeshRenderer>()
        where part.SceneObject.Name == "animation"
        where part.Mesh!.Kind == kind
        from face in part.Mesh!.Triangles.ToArray()
        select face;
}
