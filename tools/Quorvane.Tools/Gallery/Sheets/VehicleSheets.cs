/*
 * Saves two sheets of all the cars, seen from two headings, and one of the larger transport. Each
 * picture comes from Studio.Model, and Heading supplies the action that turns a model before it is
 * framed.
 */
using Quorvane.Content;
using Quorvane.Content.Modelling;
using Quorvane.Content.Vehicles;

namespace Quorvane.Tools.Gallery.Sheets;

/// <summary>The cars from the front and from behind, and the balloon, the ship and the train.</summary>
public sealed class VehicleSheets : ISheets
{
    public void Draw(Studio studio)
    {
        // The two headings lie 170 degrees apart, so the sheets show nearly opposite sides.
        DrawCars(studio, "cars", heading: 160);
        DrawCars(studio, "cars-behind", heading: -10);

        var balloon = GameContent.Assets.Load<FreeItemAdConfig>(FreeItemAdConfig.AssetPath)!.balloonTmpl;
        var mooring = MiscModule.GetBalloonEndPos();
        var shot = new Shot { Width = 560, Height = 560, Seconds = 2, Prepare = Heading(170) };
        // The balloon's own Prepare replaces the one in the shared shot, so it is moved to its
        // mooring but not turned to 170.
        studio.SaveGrid("transport", 3,
        [
            studio.Model("balloon", balloon, shot with { Prepare = root => root.Position = mooring }),
            studio.Model("ship", VehicleAssets.ShipPath, shot with { Background = Palette.Sea }),
            studio.Model("train", VehicleAssets.TrainPath, shot),
        ]);
    }

    private static void DrawCars(Studio studio, string name, float heading)
    {
        // A fixed Size keeps all cars at one scale, where a fitted camera would make small ones
        // look as big as large ones.
        var shot = new Shot { Height = 280, Size = 4.8f, Background = Palette.Asphalt, Prepare = Heading(heading) };
        studio.SaveGrid(name, 6,
            VehicleAssets.CarPaths.Select(path => studio.Model(Path.GetFileName(path), path, shot)));
    }

    private static Action<SceneObject> Heading(float yaw) => model => model.Euler = new Vector3(0, yaw, 0);
}
