/*
 * Checks generated meshes by arithmetic on their triangles, without starting the game. Solids are
 * compared with volumes worked out by hand, flat sheets by their normals, and a shadow by where
 * its centre falls.
 */
using Quorvane.Content.Modelling;
using static Quorvane.Content.Modelling.Shapes;

namespace Quorvane.Tests;

public class ModellingTests
{
    /// <summary>
    /// A 2 by 2 square without one 1 by 1 corner: area 3, so a thickness of 2 gives volume 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    // The signed volume is right only if a solid is closed and all its faces point outward.
    [Fact]
    public void SolidsAreClosedAndFaceOutward()
    {
        var white = Color.White;
        (Shape Shape, float Volume)[] solids =
        [
            (Box(2, 3, 4, white), 24),
            (Box(2, 3, 4, white).At(5, 0, 0).Paired(), 48),
            (TaperedBox(2, 4, 3, 0, 4, white), 12),
            (Cone(1, 3, white, sides: 4), 2),
            (Ball(1, white, sides: 96, rings: 48), 4.18f),
            (Limb(new(1, 1, 1), new(4, 1, 1), 1, 1, white, sides: 4), 6),
            (Limb(new(0, 3, 0), new(0, 0, 4), 1, 1, white, sides: 4), 10),
            (Extrude(Ell, 2, white), 6),
            (Plate(Ell, 2, white), 6),
        ];

        // Each triangle adds the signed volume of its tetrahedron with the origin. The shift
        // matters, as a missing face in a plane through the origin would otherwise add nothing and
        // go unnoticed.
        Assert.All(solids, solid => Assert.Equal(
            solid.Volume,
            solid.Shape.At(3, 5, 7).Triangles.Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B, t.C))) / 6,
            tolerance: 0.02f));
    }

    [Fact]
    public void SheetsFaceUpAndShadowsFallAwayFromTheSun()
    {
        var shadow = Shadows.CastBy(Box(1, 8, 1, Color.White));
        var sheets = Flat(Ell, Color.White) + Strip(Ell, 0.2f, Color.White, isClosed: true) + shadow;

        Assert.All(sheets.Triangles, face => Assert.Equal(1, face.Normal.Y, tolerance: 1e-4f));
        Assert.True(Vector3.Dot(shadow.Bounds.Center, Daylight.TowardSun) < -1);
    }
}
