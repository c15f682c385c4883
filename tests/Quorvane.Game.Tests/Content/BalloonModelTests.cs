/*
 * Casts a ray along the camera's direction at the centre of each solid triangle of the balloon, at
 * eight moments over four seconds, and expects to hit the balloon's root.
 */
using Quorvane.Content;

namespace Quorvane.Tests;

public sealed class BalloonModelTests
{
    [Fact]
    public void EveryPartOfTheWaitingBalloonTakesATap()
    {
        using var host = new HeadlessHost();
        var balloon = GameContent.Assets.Load<FreeItemAdConfig>(FreeItemAdConfig.AssetPath)!.balloonTmpl.Instantiate();
        var view = Rotations.Euler(45, -65, 0).Turn(Vector3.UnitZ);

        // The collider stands still while the craft bobs and sways.
        for (var moment = 0; moment < 8; moment++)
        {
            host.RunFor(0.5f);
            var points =
                from part in balloon.GetAllBelow<MeshRenderer>()
                where part.Mesh!.Kind == MeshKind.Solid
                from face in part.Mesh!.Triangles.ToArray()
                select part.SceneObject.ToWorld(face.Center);
            // The ray starts 99 units in front of the point, so it meets the collider from
            // outside.
            Assert.All(points, point =>
                Assert.Same(balloon, Physics.Cast(new Ray(point - view * 99, view))?.SceneObject));
        }
    }
}
