/*
 * Checks the zoo's scenery against the paths that visitors, cars, animals and the train follow.
 * WholeZoo gathers the world-space triangles of the scene and all plots, and Scenery keeps them
 * for the tests. One test samples the triangle edges into ObstaclePoints and looks for any too
 * near a path; the other looks for a roof above the places where vehicles come and go.
 */
using System.Text.RegularExpressions;
using Quorvane.Content;
using Quorvane.Content.Zoo;

namespace Quorvane.Tests;

public class ZooSceneryTests
{
    /// <summary>
    /// Edge points between these two heights count as obstacles. Lower ones can be stepped over,
    /// higher ones passed beneath, and a roof must have its centre above Head.
    /// </summary>
    private const float Ankle = 0.7f;
    private const float Head = 4;

    /// <summary>
    /// Static and lazy, so the zoo is built once, on first use, and shared by all the cases.
    /// </summary>
    private static readonly Lazy<Triangle[]> Scenery = new(() => [.. WholeZoo()]);

    [Theory]
    [InlineData(@"^path_(\d+_\d+|1000_out|touristwalk_(into\d|ground|out))$", 0.7f)]
    [InlineData("^path_touristcar_(into|intoup1|out|outline)$", 2)]
    [InlineData(@"^path_animal_\d+$", 2)]
    public void NothingStandsInTheWay(string pathNames, float halfWidth)
    {
        using var host = new HeadlessHost();
        // Sorts the points into square cells of side 4, so that a step need not be compared with
        // the whole zoo. Half widths are at most 2, so a point that is too close lies in the
        // step's own cell or one next to it.
        var obstacles = ObstaclePoints().ToLookup(point => Vector2.Round(point / 4));
        // Walks each leg of the matching paths in steps of about 0.5. Steps far to the east, and
        // those at or near the garage, are left out.
        var steps = PathManager.GetInstance().paths
            .Where(path => Regex.IsMatch(path.Key, pathNames))
            .SelectMany(path => path.Value.Zip(path.Value.Skip(1)))
            .SelectMany(leg => Ground.EndToEnd(leg.First.XZ, leg.Second.XZ, 0.5f))
            .Where(step => step.X < ZooPlan.East + 40 && ZooPlan.Parking.Garage.DistanceTo(step) > halfWidth + 0.5f)
            .Distinct()
            .ToList();

        // Without this, a pattern that matches no path would pass.
        Assert.NotEmpty(steps);
        Assert.DoesNotContain(steps, step => Neighbours(Vector2.Round(step / 4))
            .SelectMany(cell => obstacles[cell])
            .Any(point => Vector2.Distance(point, step) < halfWidth));
    }

    [Fact]
    public void CarsAndTheTrainAppearAndVanishUnderCover()
    {
        using var host = new HeadlessHost();
        var paths = PathManager.GetInstance();
        Vector3[] ends =
        [
            paths.GetPath("path_touristcar_intoup1")![0], paths.GetPath("path_touristcar_outline")![^1],
            paths.GetPath("path_touristcar_into")![0], paths.GetPath("path_touristcar_into")![^1],
            paths.GetPath("path_touristcar_out")![0], paths.GetPath("path_touristcar_out")![^1],
            ZooPlan.Transit.TrainRoute[0].OnGround(),
        ];

        // A vehicle is taken to reach 3.5 to either side of its path's end along X. Both points
        // must lie, seen from above, within some triangle higher than Head.
        Assert.All(ends.SelectMany(end => new[] { end.XZ + new Vector2(3.5f, 0), end.XZ - new Vector2(3.5f, 0) }),
            bumper => Assert.Contains(Scenery.Value, roof =>
                roof.Center.Y > Head && Polygons.Contains([roof.A.XZ, roof.B.XZ, roof.C.XZ], bumper)));
    }

    /// <summary>
    /// The cell and the eight around it: i = 0 gives (-1, -1), 4 the cell itself and 8 gives (1,
    /// 1).
    /// </summary>
    private static IEnumerable<Vector2> Neighbours(Vector2 cell) =>
        from i in Enumerable.Range(0, 9) select cell + new Vector2(i % 3 - 1, i / 3 - 1);

    /// <summary>Points along the edges of the scenery, at the heights at which one would walk into it.</summary>
    private static IEnumerable<Vector2> ObstaclePoints() =>
        from face in Scenery.Value
        where MathF.Max(face.A.Y, MathF.Max(face.B.Y, face.C.Y)) > Ankle
        from edge in new[] { (From: face.A, To: face.B), (From: face.B, To: face.C), (From: face.C, To: face.A) }
        let count = (int)Vector3.Distance(edge.From, edge.To) + 1
        from i in Enumerable.Range(0, count)
        let point = Vector3.Lerp(edge.From, edge.To, i / (float)count)
        where point.Y is > Ankle and < Head
        select point.XZ;

    /// <summary>The faces of a zoo with every plot loaded and every gate open.</summary>
    private static IEnumerable<Triangle> WholeZoo()
    {
        var scene = GameContent.Assets.Load<SceneAsset>(ZooAssets.SceneName)!.Build();
        // A plot's template is found through its group's row and then the resource row. Its Shift
        // is taken off X below to put it in place, while the scene itself has a shift of 0.
        var pieces = ZooPlan.Plots.Select(plot =>
        {
            var path = resourceConfig.Row(groupConfig.Row(plot.GroupId).zoopartresID).templatepath;
            return (GameContent.Assets.Load<Template>(path)!.Root, plot.Shift);
        });
        return
            from piece in pieces.Append((Root: scene, Shift: 0))
            from node in piece.Root.SelfAndDescendants()
            where node.Layer == Layer.World && node.Name != "jinzhitongxing"
            let toWorld = node.WorldMatrix * Matrix4x4.CreateTranslation(-piece.Shift, 0, 0)
            from renderer in node.Components.OfType<MeshRenderer>()
            from face in renderer.Mesh!.Triangles.ToArray()
            select new Triangle(
                Vector3.Transform(face.A, toWorld),
                Vector3.Transform(face.B, toWorld),
                Vector3.Transform(face.C, toWorld),
                face.Color);
    }
}
