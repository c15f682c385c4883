using Quorvane.Autoplay;

namespace Quorvane.Tools.Gallery.Sheets;

/// <summary>The zoo in play, without its pages: the whole island, the first view and a tour of its parts.</summary>
public sealed class ZooSheets : ISheets
{
    /// <summary>Long enough for a new zoo's cars to bring its first visitors to the animals.</summary>
    private const float OpeningSeconds = 45;

    /// <summary>A full zoo's cars come far apart; by now as many leave as arrive.</summary>
    private const float FillingSeconds = 420;

    private const float FrameSeconds = 0.05f;
    private const float NearestSize = 55;
    private const float WidestSize = 110;

    private static readonly Vector2 Start = ZooPlan.Enclosure(GameConst.First_LittleZooID).Position;

    public void Draw(Studio studio)
    {
        Visit(Saves.Early, 720, 1280, OpeningSeconds, _ => Save(studio, "zoo-new", Start, NearestSize));
        Visit(Saves.Full, 720, 1280, FillingSeconds, _ =>
        {
            Save(studio, "zoo-full", Start, NearestSize);
            Save(studio, "zoo-full-widest", Start, WidestSize);
        });
        Visit(Saves.Full, 1200, 700, FillingSeconds, play => studio.SaveGrid("zoo-tour", 2,
        [
            Stop(studio, play, "entrance", ZooPlan.Entrance.EntrancePoint),
            Stop(studio, play, "car park", ZooPlan.Parking.Lot.Center),
            .. from plot in ZooPlan.Plots
               select Stop(studio, play, $"plot {plot.GroupId}", new((plot.East + plot.West) / 2, 5)),
        ]));
        Visit(Saves.Full, 2560, 1280, FillingSeconds, _ =>
        {
            foreach (var widget in Canvas.Live.ToList())
                widget.SceneObject.SetActive(false);
            Save(studio, "zoo-island", new(-132, 4), size: 196, yaw: -30);
        });
    }

    private static void Visit(string save, int width, int height, float seconds, Action<Play> takePictures)
    {
        using var play = new Play(save, new HostServices { ScreenWidth = width, ScreenHeight = height });
        play.Host.RunFor(seconds, FrameSeconds);
        Play.Page<UINewIdleUIMainPage>().SetActive(false);
        takePictures(play);
    }

    private static void Save(Studio studio, string name, Vector2 center, float size, float yaw = Shot.ZooYaw)
    {
        Look(center, size, yaw);
        studio.Save(name);
    }

    private static Photo Stop(Studio studio, Play play, string label, Vector2 center)
    {
        // The widgets take a frame to notice where the camera has gone.
        Look(center, NearestSize, Shot.ZooYaw);
        play.Host.Step();
        Look(center, NearestSize, Shot.ZooYaw);
        return studio.Shoot(label);
    }

    private static void Look(Vector2 center, float size, float yaw)
    {
        var camera = Camera.Main!;
        camera.Size = size;
        camera.SceneObject.Position = center.OnGround();
        camera.SceneObject.Rotation = Rotations.Euler(Shot.ZooPitch, yaw, 0);
    }
}
