/*
 * Checks, by reading single pixels, what the renderer shows of meshes, sprites and canvases and in
 * which order they cover each other. Each test builds a small scene around the base class's camera
 * and page, captures a frame through ColorsAt and compares the colours at chosen points. Where
 * pixels cannot tell whether work was skipped, the renderer's statistics are read after the
 * capture. One unit is one pixel, so edges and sample points must be changed together.
 */
namespace Quorvane.Desktop.Tests.Rendering;

public sealed class WorldRenderingTests : RenderingTest
{
    private static readonly Rect Middle = new(-20, -20, 40, 40);

    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWorldIsNotMirroredAndShowsOnlyFronts(bool isOrthographic)
    {
        (Camera.IsOrthographic, Camera.FieldOfView, Camera.Near) = (isOrthographic, 90, 1);
        // With a 90 degree view, half the screen's height at distance 100 is 100 units, so both
        // projections show these walls at one unit to a pixel.
        Show(Wall(new Rect(20, 20, 40, 40), Red), z: 100);
        // Turned about, this wall covers x from -60 to -20 but faces away, so its place stays
        // white.
        Show(Wall(new Rect(20, 20, 40, 40), Green), z: 100).Euler = new Vector3(0, 180, 0);
        // The negative scale moves this wall to the left as well, yet its front must still count
        // as a front.
        Show(Wall(new Rect(20, -60, 40, 40), Blue), z: 100).LocalScale = new Vector3(-1, 1, 1);

        Assert.Equal([Red, White, Blue, White], ColorsAt((40, 40), (-40, 40), (-40, -40), (40, -40)));
    }

    [LinuxFact]
    public void GroundLayersKeepTheirOrderAndShadowsDarkenThemOnce()
    {
        Camera.SceneObject.Euler = new Vector3(45, 0, 0);
        // Laid first but 0.02 higher, the green ground must cover the red. Seen at 45 degrees that
        // is a difference of about 0.014 in a depth range of 1200.
        Lay(Wall(new Rect(-90, -90, 140, 180), Green, MeshKind.Solid), 0.02f);
        Lay(Wall(new Rect(-90, -90, 180, 180), Red, MeshKind.Solid), 0);
        Lay(Wall(new Rect(-40, -40, 50, 80), 0, MeshKind.Shadow), 0.04f);
        Lay(Wall(new Rect(-10, -40, 50, 80), 0, MeshKind.Shadow), 0.04f);

        // The shadows overlap from -10 to 10, so x = 0 lies under both and x = -30 under one;
        // equal colours there show that the second adds nothing.
        var colors = ColorsAt((-70, 0), (70, 0), (-30, 0), (0, 0));
        Assert.InRange(colors[0], 0x00FA00, Green);
        Assert.InRange(colors[1], 0xFA0000, Red);
        Assert.InRange(colors[2] >> 8 & 0xFF, 0xC0, 0xD8);
        Assert.Equal(colors[2], colors[3]);

        static void Lay(Mesh mesh, float height)
        {
            var node = Show(mesh);
            (node.Position, node.Euler) = (new Vector3(0, height, 0), new Vector3(90, 0, 0));
        }
    }

    [LinuxFact]
    public void EdgesAreSmoothed()
    {
        // The right edge falls at x = 0.5, halfway across the sampled pixel, so black over white
        // gives about 0x80.
        Show(Wall(new Rect(-20, -20, 20.5f, 40), 0));
        Assert.InRange(ColorsAt((0, 0))[0] & 0xFF, 0x70, 0x90);
    }

    [LinuxFact]
    public void SceneryLooksTheSameOnceStoredAndStillFollowsChanges()
    {
        var scenery = Show(Wall(Middle, Red, MeshKind.Solid, strips: 400));
        var lit = ColorsAt((0, 0))[0];
        Assert.InRange(lit, 0x800000, 0xF00000);
        for (var frame = 0; frame < 5; frame++)
            Assert.Equal([lit, White], ColorsAt((0, 0), (60, 0)));

        scenery.Position = new Vector3(60, 0, 0);
        for (var frame = 0; frame < 5; frame++)
            Assert.Equal([White, lit], ColorsAt((0, 0), (60, 0)));

        // Seen from behind, x = 60 lies at -60 on the screen. The wall turns with the camera so
        // that its front still faces it.
        scenery.Euler = Camera.SceneObject.Euler = new Vector3(0, 180, 0);
        Assert.NotEqual(White, ColorsAt((-60, 0))[0]);
    }

    // Small meshes are placed on another thread in batches of a few thousand triangles; these make several.
    [LinuxFact]
    public void ManySmallMeshesAreAllDrawnInTheirOrder()
    {
        int[] colors = [Red, Green, Blue];
        const int Walls = 60;
        // The walls share one depth, so the order of drawing decides. Each has 300 triangles,
        // which makes 18000 in all.
        for (var wall = 0; wall < Walls; wall++)
            Show(Wall(new Rect(-90 + 3 * wall, -10, 20, 20), colors[wall % 3], MeshKind.Solid, strips: 150));

        // Each point lies on the wall that starts there and on the six before it, which were drawn first.
        var points = Enumerable.Range(0, Walls).Select(wall => (-89 + 3 * wall, 0)).ToArray();
        for (var frame = 0; frame < 2; frame++)
        {
            var shown = ColorsAt(points);
            // Shading may darken a wall, so its own channel need only be above zero while the
            // other two must be empty.
            for (var wall = 0; wall < Walls; wall++)
                Assert.True((shown[wall] & ~colors[wall % 3]) == 0 && shown[wall] != 0, $"wall {wall}: {shown[wall]:X6}");
        }
    }

    [LinuxFact]
    public void CamerasDrawTheirLayersInOrderOfDepth()
    {
        Camera.LayerMask = Camera.MaskOf(Layer.World);
        Show(Wall(new Rect(-50, -20, 100, 40), Red));
        Show(Wall(Middle, Blue), z: 50).Layer = Layer.Preview;
        // Blue lies behind red, but this camera draws later and has no background yet, so blue
        // wins and red remains around it.
        var preview = SceneObject.Create("Preview")
            .Add(new Camera { Size = 100, Depth = 1, LayerMask = Camera.MaskOf(Layer.Preview) });
        Assert.Equal([Blue, Red], ColorsAt((0, 0), (40, 0)));

        preview.Background = Color.Hex(Green);
        Assert.Equal([Blue, Green], ColorsAt((0, 0), (40, 0)));

        // Now the main camera draws last, and its white background and red wall hide the preview.
        preview.Depth = -1;
        Assert.Equal([Red, Red], ColorsAt((0, 0), (40, 0)));
    }

    [LinuxFact]
    public void OnlyModelsInViewArePosedAndDrawn()
    {
        var (near, far) = (Dancer(0), Dancer(400));
        Show(Wall(new Rect(300, 0, 40, 40), Red));
        Host.Step();

        Assert.Equal([Red, White], ColorsAt((0, 60), (0, 0)));
        // The far dancer's view radius reaches from 320 to 480 while the screen ends at 100, so
        // its body stays at rest as the near one leaps to 60.
        Assert.Equal((60, 0), (near.LocalPosition.Y, far.LocalPosition.Y));
        Assert.Equal(2, GraphicsThread.Run(renderer => renderer.Statistics.TrianglesInView));

        static SceneObject Dancer(float x)
        {
            var root = SceneObject.Create("Dancer");
            root.Position = new Vector3(x, 0, 0);
            var body = root.AddChild("Body").Add(new MeshRenderer { Mesh = Wall(Middle, Red) }).SceneObject;
            var leap = new AnimationClip("leap", 1, loops: true).Move("Body", _ => new Vector3(0, 60, 0));
            root.Add(new Animator { Clips = [leap], ViewRadius = 80 });
            return body;
        }
    }

    [LinuxFact]
    public void SpritesThenWorldCanvasesThenScreenCanvasesLieOverTheScenery()
    {
        Show(Wall(new Rect(-90, -20, 180, 40), 0, MeshKind.Solid), z: -50);
        // Turned by 90 degrees a flat picture would be edge-on, yet this one is expected at its
        // full width of 140: it does not turn with its object.
        SceneObject.Create("Sprite").Add(new SpriteRenderer { Sprite = Framed(Red, Red), Size = new Vector2(140, 20) })
            .SceneObject.Euler = new Vector3(0, 90, 0);
        var sign = SceneObject.Create("Sign").Add(new Canvas { Space = CanvasSpace.World, SortOrder = 9 }).SceneObject;
        Put(sign, new Rect(0, -10, 50, 20), new Image { Color = Color.Hex(Green) });
        Put(Page, new Rect(0, -10, 30, 20), new Image { Color = Color.Hex(Blue) });

        Assert.Equal([0, Red, Green, Blue, Red], ColorsAt((80, 0), (60, 0), (40, 0), (20, 0), (-40, 0)));
    }

    [LinuxFact]
    public void AnEarlierCamerasSignsLieBetweenItsMeshesAndTheNextCamerasWithTheirNewPictures()
    {
        Camera.LayerMask = Camera.MaskOf(Layer.World);
        Show(Wall(new Rect(-90, -20, 180, 40), 0, MeshKind.Solid), z: -50);
        SceneObject.Create("Preview")
            .Add(new Camera { Size = 100, Depth = 1, LayerMask = Camera.MaskOf(Layer.Preview) });
        Show(Wall(new Rect(-5, -20, 30, 40), Red), z: 50).Layer = Layer.Preview;

        // More quads than the batch holds, and after them a picture that is not in the atlas yet.
        var sign = SceneObject.Create("Sign").Add(new Canvas { Space = CanvasSpace.World }).SceneObject;
        for (var i = 0; i < 17000; i++)
            Put(sign, new Rect(-90 + i % 30, -10, 1, 20), new Image { Color = Color.Hex(Red) });
        // This picture is green from -30 to -20, blue to -10 and green again to 0. The preview's
        // wall starts at -5 and covers it, so x = -3 is red.
        Put(sign, new Rect(-30, -15, 30, 30), new Image { Sprite = Framed(Green, Blue) });
        Put(Page, new Rect(50, -10, 20, 20), new Image { Color = Color.Hex(Blue) });

        Assert.Equal(
            [Red, Green, Blue, Red, Red, 0, Blue],
            ColorsAt((-70, 0), (-27, 0), (-15, 0), (-3, 0), (10, 0), (35, 0), (60, 0)));
    }

    [LinuxTheory]
    [InlineData(1f, 0, false, true)]
    [InlineData(0.99f, 0, false, false)]
    [InlineData(1f, 1, false, false)]
    [InlineData(1f, 0, true, false)]
    public void OnlyAnOpaquePageOverTheWholeScreenSparesTheScenery(float alpha, int gap, bool isMasked, bool isSpared)
    {
        Show(Wall(new Rect(-100, -100, 200, 200), Red, MeshKind.Solid));
        var parent = isMasked ? Put(Page, new Rect(-100, -100, 200, 200), new Mask()).SceneObject : Page;
        Put(parent, new Rect(-100 + gap, -100, 200 - gap, 200), new Image { Color = Color.Hex(Blue).WithAlpha(alpha) });

        var (middle, edge) = (ColorsAt((0, 0))[0], ColorsAt((-100, 0))[0]);
        // The image alone takes 2 triangles; the wall and laying the scenery on the screen add 2
        // each, which makes 6. The var pattern matches any value and just gives the statistics a
        // name.
        var (seen, drawn) = GraphicsThread.Run(renderer => renderer.Statistics is var statistics
            ? (statistics.TrianglesInView, statistics.TrianglesDrawn)
            : default);

        // The wall is seen either way; drawn, and the scenery laid on the screen, unless spared.
        Assert.Equal((2, isSpared ? 2 : 6), (seen, drawn));
        Assert.Equal(alpha < 1, middle != Blue);
        Assert.Equal(gap > 0, edge != middle);
    }
}
