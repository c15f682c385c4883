/*
 * Draws small canvases and scenes and reads single pixels back, to check fitting, filling,
 * masking, tinting, text and model portraits. Components go onto Page or into the world, and
 * ColorsAt then gives the colours at points counted from the middle, with y upward. The later
 * tests also read the renderer's statistics, which tell a picture painted anew from one reused.
 * Those counts belong to the latest frame, so they are read before anything else is drawn. The
 * renderer is shared, so frames that must follow one another undisturbed run as one job on the
 * graphics thread.
 */
using Quorvane.Desktop.Rendering;

namespace Quorvane.Desktop.Tests.Rendering;

public sealed class CanvasRenderingTests : RenderingTest
{
    /// <summary>
    /// Covers x from -90 to 89 and y from -45 to 44: the right and top edges are exclusive, which
    /// the pixel checks rely on.
    /// </summary>
    private static readonly Rect Wide = new(-90, -45, 180, 90);

    [LinuxTheory]
    [InlineData(ImageFit.Stretch, new[] { Red, Red, Red, Red, Blue })]
    [InlineData(ImageFit.Contain, new[] { White, White, Red, Red, Blue })]
    [InlineData(ImageFit.Sliced, new[] { Red, Red, Blue, Blue, Blue })]
    public void ImagesFitTheirRectangleToThePixel(ImageFit fit, int[] colors)
    {
        Put(Page, Wide, new Image { Sprite = Framed(Red, Blue), Fit = fit });

        // The point at x -40 tells the fits apart. Stretch widens the red frame with the
        // rectangle, so it is still red there; Sliced keeps the frame narrow, so it is blue
        // already; Contain shrinks the picture to the height of 90 and leaves x -81 bare.
        Assert.Equal(colors, ColorsAt((-90, 0), (-81, 0), (-40, 0), (0, 20), (0, 0)));
        // These points lie just outside and just inside the edges, and come out the same for all
        // three fits.
        Assert.Equal([White, Red, White], ColorsAt((-91, 0), (0, 44), (0, 45)));
    }

    [LinuxTheory]
    [InlineData(ImageFill.LeftToRight, 0.4f, new[] { White, White, Red, Red })]
    [InlineData(ImageFill.Clockwise, 0.3f, new[] { Red, White, White, White })]
    [InlineData(ImageFill.Clockwise, 0.7f, new[] { Red, Red, Red, White })]
    public void AFillShowsItsShare(ImageFill fill, float amount, int[] quarters)
    {
        var sprite = Framed(Red, Red);
        Put(Page, Wide, new Image { Sprite = sprite, Fit = ImageFit.Sliced, Fill = fill, FillAmount = amount });

        // The points go clockwise from the upper right. From left to right, 0.4 of 180 ends at x
        // -18, so only the left points are red. Clockwise from the top, 0.3 is 108 degrees, past
        // the first point but short of the second, and 0.7 is 252 degrees, which takes in the
        // third.
        Assert.Equal(quarters, ColorsAt((50, 30), (50, -30), (-50, -30), (-50, 30)));
    }

    [LinuxFact]
    public void MasksAndGroupsHoldForTheirBranchAlone()
    {
        var outer = Put(Page, new Rect(-50, 0, 100, 80), new Mask()).SceneObject;
        var inner = Put(outer, new Rect(0, -90, 90, 180), new Mask()).SceneObject;
        Put(inner, new Rect(-200, -200, 400, 400), new Image { Color = Color.Black });
        outer.Add(new UIGroup { Alpha = 0.2f });
        Put(Page, new Rect(-90, -90, 20, 20), new Image { Color = Color.Hex(Blue) });

        // The first point is outside the inner mask only, the other two outside the outer mask
        // only, so nested masks must cut to their overlap.
        Assert.Equal([White, White, White], ColorsAt((-20, 20), (60, 20), (20, -20)));
        // Black at an alpha of 0.2 over white leaves 0.8 of 255, which is 204 or CC. The blue
        // square is outside the branch and so neither clipped nor faded.
        Assert.Equal([0xCCCCCC, Blue], ColorsAt((20, 20), (-80, -80)));
    }

    [LinuxFact]
    public void TintsShadowsAndPressesShow()
    {
        var image = Put(Page, Wide, new Image { Material = new ImageMaterial(Color.Hex(Green)), IsRayTarget = true });
        image.SceneObject.Add(new DropShadow { Color = Color.Hex(Blue) });
        image.SceneObject.Add<Button>();
        // The second point is below the image's bottom edge at -45, where only the shadow reaches.
        Assert.Equal([Green, Blue], ColorsAt((0, 0), (0, -48)));

        Host.Press(Screen.Size / 2);
        // Any red would lift the number above this range, so it passes only if the green has
        // dimmed while the button is held.
        Assert.InRange(ColorsAt((0, 0))[0], 0x00C000, 0x00F000);
    }

    [LinuxFact]
    public void LettersStandUprightInTheirColourAndOutline()
    {
        Put(Page, new Rect(-100, -100, 200, 200), new Label
        {
            Text = "<color=#FF0000>T</color>",
            FontSize = 160,
            OutlineWidth = 12,
            OutlineColor = Color.Hex(Blue),
        });

        // The points are the stem, the right arm of the bar, the outline above the bar and the gap
        // beside the stem. An upside-down T would have its bar at the bottom and fail the second.
        Assert.Equal([Red, Red, Blue, White], ColorsAt((0, -20), (30, 48), (0, 64), (40, -48)));
    }

    [LinuxFact]
    public void AModelIsFramedAndOutlined()
    {
        // The wall stands away from the origin and is twice as tall as wide, so the portrait is
        // right only if the view is fitted to the model's own bounds.
        var tower = new Template(
            "Tower", root => root.Add(new MeshRenderer { Mesh = Wall(new Rect(7, 3, 1, 2), Red, MeshKind.Solid) }));
        var portrait = new ModelSprite("tower", new Vector2(64), tower)
        {
            View = Quaternion.Identity,
            Outline = Color.Hex(Blue),
        };
        Put(Page, new Rect(-100, -100, 200, 200), new Image { Sprite = portrait });

        var colors = ColorsAt((0, 88), (0, -88), (48, 0), (60, 0));
        // Shading may darken the red, but no green or blue may mix in: the lower 16 bits must be
        // zero.
        Assert.All(colors[..2], color => Assert.Equal((true, 0), (color >= 0xA00000, color & 0xFFFF)));
        Assert.Equal([Blue, White], colors[2..]);
    }

    [LinuxFact]
    public void AFrameOverItsBudgetLeavesPortraitsToTheNextAndKeepsThoseItHas()
    {
        var model = new Template(
            "Wall", root => root.Add(new MeshRenderer { Mesh = Wall(Wide, Red, MeshKind.Solid) }));
        for (var i = 0; i < 3; i++)
            Put(Page, Wide, new Image { Sprite = new ModelSprite($"wall {i}", new Vector2(64), model) });

        // Each portrait is two triangles, and so is the scenery behind them.
        Assert.Equal([(1, 4), (1, 6), (1, 8), (0, 8)], DrawFrames());
        // A new size calls for new portraits. The triangles stay at 8 while these are painted one
        // a frame, as the old pictures serve until their turn comes.
        foreach (var portrait in Page.Children)
            portrait.Rect!.SizeDelta /= 2;
        Assert.Equal([(1, 8), (1, 8), (1, 8), (0, 8)], DrawFrames());

        static (int Rasterised, int Triangles)[] DrawFrames() => GraphicsThread.Run(renderer =>
            Enumerable.Range(0, 4).Select(_ =>
            {
                // Even with no time to spend, a frame paints one portrait, so the waiting ones do
                // get their turn.
                renderer.Draw(paintingBudget: TimeSpan.Zero);
                return (renderer.Statistics.Rasterised, renderer.Statistics.TrianglesDrawn);
            }).ToArray());
    }

    [LinuxFact]
    public void AFrameOfMoreQuadsThanTheBatchHoldsKeepsTheirOrderAndClips()
    {
        // Two masked halves of the top, each covered many times over, and below them a pixel at a time, so that the
        // batch fills up in the middle of the pixels.
        foreach (var (area, color) in new[] { (new Rect(-100, 0, 100, 100), Blue), (new Rect(0, 0, 100, 100), Green) })
        {
            var half = Put(Page, area, new Mask()).SceneObject;
            for (var i = 0; i < 7000; i++)
                Put(half, new Rect(-200, -200, 400, 400), new Image { Color = Color.Hex(color) });
        }

        // Fills 70 rows of 100 from the bottom up, y -100 to -31, which leaves the white point at
        // y -20 free to show a mask that leaks.
        for (var i = 0; i < 7000; i++)
            Put(Page, new Rect(i % 100, i / 100 - 100, 1, 1), new Image { Color = Color.Hex(Red) });

        // And a new picture last.
        Put(Page, new Rect(-75, -75, 45, 45), new Image { Sprite = Framed(Green, Blue) });

        Assert.Equal([Blue, Green, White], ColorsAt((-50, 50), (50, 50), (50, -20)));
        Assert.Equal([Red, Red, Red, Red], ColorsAt((10, -100), (47, -80), (0, -79), (99, -31)));
        Assert.Equal([Green, Blue], ColorsAt((-72, -50), (-53, -53)));
    }

    [LinuxFact]
    public void PicturesPushedOutOfTheAtlasComeBack()
    {
        var keeper = Put(Page, Wide, new Image { Sprite = Framed(Red, Blue) });
        var flood = Put(Page, new Rect(-750, -750, 1500, 1500), new Image());
        flood.Enabled = false;
        Assert.Equal([Red, Blue], ColorsAt((-80, 0), (0, 0)));

        (keeper.Enabled, flood.Enabled) = (false, true);
        // The shade is the colour of the picture's middle, so each pass needs a new picture and
        // the check below sees that it is the one shown.
        for (var shade = 1; shade <= 10; shade++)
        {
            // The first needs a page taller than the usual ones.
            flood.Rect.SizeDelta = new Vector2(1500, shade == 1 ? 1500 : 900);
            flood.Sprite = Framed(Green, shade);
            Assert.Equal([shade], ColorsAt((0, 0)));
        }

        (keeper.Enabled, flood.Enabled) = (true, false);
        Assert.Equal([Red, Blue], ColorsAt((-80, 0), (0, 0)));
        // The colours alone would also be right if the picture had never left the atlas; one
        // painting proves that it had.
        Assert.Equal(1, GraphicsThread.Run(renderer => renderer.Statistics.Rasterised));
    }

    [LinuxFact]
    public void PicturesThatTheLastFrameDidNotShowAreHandedBackAndPaintedAgainWhenShown()
    {
        // A large picture takes a page of its own, so the two do not share one.
        var shown = Put(Page, Wide, new Image { Sprite = Framed(Red, Blue) });
        // Put after the other image, this one is drawn over it and hides it.
        var hidden = Put(Page, new Rect(-750, -750, 1500, 900), new Image { Sprite = Framed(Green, Green) });
        Assert.Equal([Green], ColorsAt((0, 0)));
        hidden.Enabled = false;
        // This frame has to come before the forgetting, since it is what makes the green picture
        // one that the last frame did not show.
        Assert.Equal([Red, Blue], ColorsAt((-80, 0), (0, 0)));

        GraphicsThread.Run(renderer =>
        {
            renderer.ForgetUnseenPictures();
            return 0;
        });
        Assert.Equal([Red, Blue], ColorsAt((-80, 0), (0, 0)));
        // The picture still in view was kept, so nothing is painted; the one painting at the end
        // shows that the hidden one was let go.
        Assert.Equal(0, GraphicsThread.Run(renderer => renderer.Statistics.Rasterised));

        (shown.Enabled, hidden.Enabled) = (false, true);
        Assert.Equal([Green], ColorsAt((0, 0)));
        Assert.Equal(1, GraphicsThread.Run(renderer => renderer.Statistics.Rasterised));
    }

    [LinuxFact]
    public void ABusyFrameNeitherAllocatesNorRasterises()
    {
        var sprite = Framed(Red, Blue);
        var bar = Put(Page, Wide, new Image { Sprite = sprite });
        var sign = SceneObject.Create("Sign").Add(new Canvas { Space = CanvasSpace.World }).SceneObject;
        var number = Put(sign, Wide, new Label { OutlineWidth = 2, Wraps = true });
        // The texts are made beforehand, so that building them does not count as the frame's
        // allocation.
        var numbers = Enumerable.Range(0, 100).Select(i => $"<color=red>{i * 37}</color> 元").ToArray();
        Show(Wall(Wide, Red, MeshKind.Solid, strips: 400));
        Show(Wall(Wide, Red));
        // Growing over lives of one length, the sparks take sizes that follow from the time alone. Random sizes come
        // from the emitter's id, and so from the tests that ran before: now and then they needed a size in the last
        // round that the rounds before never had.
        var sparks = new ParticleStyle
        {
            Sprite = sprite,
            Loops = true,
            Size = (20, 20),
            SizeOverLife = life => 0.25f + 0.75f * life,
        };
        Show(Wall(Wide, Green)).Add(new ParticleEmitter { Style = sparks });

        // Zooming, growing and counting pass through other sizes each time, which the first round's pictures serve.
        // The renderer is shared, so the rounds run as one job: a test drawing in between could push pictures out.
        var rounds = GraphicsThread.Run(renderer =>
            new[] { Round(renderer, offset: 0), Round(renderer, offset: 0.5f), Round(renderer, offset: 0.5f) });
        // The lower bound shows that the sizes do change and get painted; the upper one, that 200
        // frames share pictures between near sizes.
        Assert.InRange(rounds[0].Rasterised, 10, 150);
        Assert.InRange(rounds[1].Rasterised, 0, 3);
        // The third round repeats the second exactly, so whatever was still to be painted or set
        // aside in memory has been by then.
        Assert.Equal((0, 0), rounds[2]);

        (long Allocated, int Rasterised) Round(OffscreenRenderer renderer, float offset)
        {
            // The count is for the current thread alone, which works because the steps and the
            // drawing both run on it.
            var (before, rasterised) = (GC.GetAllocatedBytesForCurrentThread(), 0);
            for (var frame = 0; frame < 200; frame++)
            {
                // Runs from 1 to 1.995. The cap matters at the half offset, where the last frame
                // would reach 199.5 and so a size larger than the first round had.
                var growth = 1 + MathF.Min(frame + offset, 199) / 200;
                (Camera.Size, number.Text) = (50 * growth, numbers[frame % numbers.Length]);
                bar.Rect.SizeDelta = new Vector2(90 * growth, 40);
                // Every other frame goes back to a scale of 1, so the bar jumps between sizes as
                // well as growing.
                bar.SceneObject.LocalScale = new Vector3(frame % 2 == 0 ? 1 : growth);
                Host.Step();
                renderer.Draw();
                rasterised += renderer.Statistics.Rasterised;
            }

            return (GC.GetAllocatedBytesForCurrentThread() - before, rasterised);
        }
    }
}
