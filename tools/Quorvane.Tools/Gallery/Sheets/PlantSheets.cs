using Quorvane.Content.Modelling;
using Quorvane.Content.Props;

namespace Quorvane.Tools.Gallery.Sheets;

/// <summary>The greenery that all scenes share.</summary>
public sealed class PlantSheets : ISheets
{
    public void Draw(Studio studio)
    {
        (string Name, Shape Shape)[] plants =
        [
            ("round tree", Plants.RoundTree(Palette.Leaf)),
            ("pine", Plants.Pine(Palette.Pine)),
            ("bush", Plants.Bush(Palette.LeafDark)),
            ("rock", Plants.Rock(2, Palette.Stone)),
        ];
        studio.SaveGrid("plants", 4, plants.Select(
            plant => studio.Model(plant.Name, root => root.AddScenery(plant.Shape))));
    }
}
