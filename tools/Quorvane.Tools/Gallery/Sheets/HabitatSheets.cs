/*
 * Plays a save in which the enclosures are open, lets the animals roam, and photographs the pens
 * one by one in the running game. This is done for an early save and for the full one, on sheets
 * of eight.
 */
using Quorvane.Autoplay;

namespace Quorvane.Tools.Gallery.Sheets;

/// <summary>The enclosures in the running game, with their animals, at the first stage and at the last.</summary>
public sealed class HabitatSheets : ISheets
{
    private const float RoamSeconds = 14;
    private const int Columns = 4;
    private const int EnclosuresPerSheet = 8;

    public void Draw(Studio studio)
    {
        Draw(studio, "habitats-first", Saves.Make(Saves.AllEnclosures, level: 1, stage: 0, animals: 3, wealth: 0));
        Draw(studio, "habitats-last", Saves.Full);
    }

    private static void Draw(Studio studio, string name, string save)
    {
        using var play = new Play(save, new HostServices { ScreenWidth = 620, ScreenHeight = 560 });
        play.Wait(RoamSeconds);
        // Hides the main page, which would otherwise lie over the pictures.
        Play.Page<UINewIdleUIMainPage>().SetActive(false);
        foreach (var (index, plans) in ZooPlan.Enclosures.Chunk(EnclosuresPerSheet).Index())
            studio.SaveGrid($"{name}-{index + 1}", Columns, plans.Select(plan => Photograph(studio, plan)));
    }

    private static Photo Photograph(Studio studio, EnclosurePlan plan)
    {
        var camera = studio.Aim(plan.Pen.Center.OnGround(5), 0.64f * (plan.Pen.Max.X - plan.Pen.Min.X));
        var photo = studio.Shoot($"{plan.Id}");
        // Each photo brings its own camera, which must go before the next one is aimed.
        camera.SceneObject.Destroy();
        return photo;
    }
}
