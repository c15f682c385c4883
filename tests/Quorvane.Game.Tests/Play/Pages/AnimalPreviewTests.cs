namespace Quorvane.Tests;

/// <summary>The animal that the collection shows through its window, on screens of every shape.</summary>
public sealed class AnimalPreviewTests
{
    [Theory]
    [InlineData(180, 1600)]
    [InlineData(360, 1280)]
    [InlineData(1600, 400)]
    public void The_animal_keeps_its_place_and_size_in_the_window(int width, int height)
    {
        var (usual, _) = Look(720, 1280);
        var (share, offset) = Look(width, height);
        Assert.InRange(share, usual * 0.95f, usual * 1.05f);
        Assert.InRange(offset.X, -0.1f, 0.1f);
        Assert.InRange(offset.Y, -0.5f, 0.5f);
    }

    /// <returns>
    /// The animal's height as a share of the window's, and its middle's distance from the window's, in halves of the
    /// window's sides.
    /// </returns>
    private static (float Share, Vector2 Offset) Look(int width, int height)
    {
        using var play = new Play(Saves.Early, new HostServices { ScreenWidth = width, ScreenHeight = height });
        PageMgr.ShowPage<UICollectWindowPage>($"{buildupConfig.Row(1001).ReserveAnimal}");
        play.Wait(0.5f);

        var frame = Scenes.Require("UICollectWindow/Cover/Frame");
        var frameSize = frame.Rect!.Size * frame.GetAbove<Canvas>()!.Scale;
        var camera = Scenes.Require("AnimalShowCamera").Require<Camera>();
        var animal = Assert.Single(Scenes.Require("AnimalShowCamera/Plane").Children);
        var body = animal.Child(CrossRoadNodes.Collider).Require<BoxCollider>().WorldBounds;
        var halfHeight = new Vector3(0, body.Size.Y / 2, 0);
        var (top, bottom) = (camera.ToScreen(body.Center + halfHeight), camera.ToScreen(body.Center - halfHeight));
        var middle = (top + bottom) / 2;
        return ((top.Y - bottom.Y) / frameSize.Y, (middle - Play.PixelOf(frame)) / (frameSize / 2));
    }
}
