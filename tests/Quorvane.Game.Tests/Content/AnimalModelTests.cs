/*
 * Loads the model of every animal in the table and checks its height above the ground, its
 * triangle count and the space it takes in each clip. ForEachAnimal starts the host and
 * instantiates the models, and Corners gives the checks their world-space points.
 */
using Quorvane.Content;
using Quorvane.Content.Animals;

namespace Quorvane.Tests;

public sealed class AnimalModelTests
{
    private const int MostTriangles = 800;

    /// <summary>A swinging foot dips a little, and the grass hides that.</summary>
    private const float DeepestStep = -0.45f;

    [Fact]
    public void EveryAnimalStandsOnTheGroundWithinItsBudget() => ForEachAnimal(animal =>
    {
        Assert.InRange(Corners(animal).Min(corner => corner.Y), -0.1f, 0.1f);
        Assert.InRange(Corners(animal).Count / 3, 1, MostTriangles);
    });

    [Fact]
    public void NoClipSinksAnAnimalOrTakesItBeyondItsViewRadius() => ForEachAnimal(animal =>
    {
        var animator = animal.GetBelow<Animator>()!;
        foreach (var clip in animator.Clips)
        {
            // Samples nine moments of each clip, from 0.03 to 0.91.
            for (var phase = 0.03f; phase < 1; phase += 0.11f)
            {
                animator.Restart(clip.Name, phase);
                // Corners reads the nodes as they stand, so the pose must be applied before
                // measuring.
                animator.Pose();
                var corners = Corners(animal);
                Assert.InRange(corners.Min(corner => corner.Y), DeepestStep, float.MaxValue);
                Assert.InRange(corners.Max(corner => corner.Length()), 0, animator.ViewRadius);
            }
        }
    });

    private static void ForEachAnimal(Action<SceneObject> check)
    {
        using var host = new HeadlessHost();
        // Keyed by name so that a failure tells which animal it was. Two rows with the same name
        // would throw here.
        var rows = animalupConfig.getInstace().AllData.Values.ToDictionary(row => row.nametranslate);
        Assert.All(rows.Keys, name =>
            check(GameContent.Assets.Load<Template>(AnimalAssets.ModelPath(rows[name]))!.Instantiate()));
    }

    /// <summary>
    /// Lists three corners per solid triangle, repeats included, so a third of the count is the
    /// number of triangles. Shadow meshes are left out.
    /// </summary>
    private static List<Vector3> Corners(SceneObject animal) =>
    [
        .. from part in animal.GetAllBelow<MeshRenderer>()
           where part.Mesh!.Kind == MeshKind.Solid
           from face in part.Mesh!.Triangles.ToArray()
           from corner in new[] { face.A, face.B, face.C }
           select part.SceneObject.ToWorld(corner),
    ];
}
