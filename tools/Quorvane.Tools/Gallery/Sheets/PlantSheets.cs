/*
 * Builds twelve shapes in code and saves them as one sheet, three rows of four. Each shape is
 * added as scenery to an empty root, which Studio.Model photographs in a run of its own.
 */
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
            ("palm", Trees.Palm()),
            ("birch", Trees.Birch(Palette.LeafLight)),
            ("acacia", Trees.Acacia(Palette.Leaf)),
            ("orchard tree", Trees.Orchard(Palette.Leaf, Palette.Red)),
            ("cypress", Trees.Cypress(Palette.Pine)),
            ("cactus", Trees.Cactus()),
            ("shrub", Flowers.Shrub(Palette.Leaf, Palette.Blossom)),
            ("flower bed", Flowers.Bed(4, Palette.Yellow, Palette.Coral)),
        ];
        // Without a Shot the defaults hold: 320 by 320 pixels and a camera fitted to each model,
        // so sizes cannot be compared between cells.
        studio.SaveGrid("plants", 4, plants.Select(
            plant => studio.Model(plant.Name, root => root.AddScenery(plant.Shape))));
    }
}
