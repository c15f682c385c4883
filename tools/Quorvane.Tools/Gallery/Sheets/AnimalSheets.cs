/*
 * Photographs the animals' models, sprites and effects into eight grids through the Studio. Draw
 * picks the rows from the configuration tables once, and its local functions turn a row into a
 * photo by combining its asset path with one of the shots below. The shots carry a Prepare step
 * that turns the animal before it is taken.
 */
using Quorvane.Content;
using Quorvane.Content.Animals;
using Quorvane.Content.Modelling;

namespace Quorvane.Tools.Gallery.Sheets;

/// <summary>The animals: one of each kind, those of the zoo, every variant, their clips and their portraits.</summary>
public sealed class AnimalSheets : ISheets
{
    /// <summary>Half the height of a small cell, in world units, at the zoo's starting zoom.</summary>
    private const float StartingZoom = 6.9f;

    /// <summary>
    /// Must stay above Small, which copies it: static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly Shot CloseUp =
        new() { Width = 380, Height = 360, Pitch = 20, Yaw = -45, Prepare = TurnToCamera };
    private static readonly Shot Small = CloseUp with { Width = 200, Height = 200, Pitch = 25, Yaw = -35 };
    /// <summary>
    /// The fixed Size shows the animals at one common scale, so their sizes can be compared across
    /// the sheet.
    /// </summary>
    private static readonly Shot InZoo =
        new() { Width = 160, Height = 160, Size = StartingZoom, Prepare = TurnAside };

    public void Draw(Studio studio)
    {
        var all = animalupConfig.getInstace().AllData.Values.ToArray();
        // One row for each kind of animal. The effect photos use the first, so there must be at
        // least one.
        var emblems = all.Where(AnimalAssets.IsEmblem).ToArray();
        var inZoo = ZooAnimals().ToArray();

        studio.SaveGrid("animal-kinds", 5, emblems.Select(row => Photo(row, CloseUp)));
        studio.SaveGrid("animal-zoo", 8, inZoo.Select(row => Photo(row, CloseUp with { Width = 250, Height = 280 })));
        studio.SaveGrid("animal-zoo-scale", 10, inZoo.Select(row => Photo(row, InZoo)));
        studio.SaveGrid("animal-variants", 10, all.Select(row => Photo(row, Small)));
        // Nine columns hold three animals to a row, with three clips each.
        studio.SaveGrid("animal-clips", 9, emblems.SelectMany(row => new[]
        {
            Moment(row, "idle", 0.7f), Moment(row, "walk", 0.2f), Moment(row, "pose", 0.9f),
        }));
        studio.SaveGrid("animal-effects", 2, [Effect(CrossRoadNodes.MoveEffect), Effect(CrossRoadNodes.HitEffect)]);
        studio.SaveGrid("animal-portraits", 15, all.Select(row => Picture(NameOf(row), row.icon)));
        studio.SaveGrid("animal-icons", 10, emblems.Select(AnimalAssets.KindOf)
            .Select(kind => Picture(kind, AnimalAssets.IconPath(kind))));

        Photo Photo(animalupCell row, Shot shot) => studio.Model(NameOf(row), AnimalAssets.ModelPath(row), shot);

        // Labelled with the clip and not the animal, which is recognised by its place in the row.
        // Small's Prepare is kept, as the copy does not replace it.
        Photo Moment(animalupCell row, string clip, float seconds) => studio.Model(
            clip, AnimalAssets.ModelPath(row), Small with { Yaw = -25, Size = 6, Clip = clip, Seconds = seconds });

        // The emitter sits on a child of the animal and is started by Prepare, which here takes
        // the place of the turning step.
        Photo Effect(string node) => studio.Model(node, AnimalAssets.ModelPath(emblems[0]), new Shot
        {
            Size = 9,
            Background = Palette.Asphalt,
            Clip = "walk",
            Seconds = 0.5f,
            Prepare = animal => animal.Child(node).Require<ParticleEmitter>().Play(),
        });

        // The sprite is taken from the root of a template. A path that does not load throws here
        // and ends the whole family's drawing.
        Photo Picture(string label, string path) => studio.Sprite(
            label, GameContent.Assets.Load<Template>(path)!.Root.Require<SpriteRenderer>().Sprite!, side: 128);
    }

    /// <summary>
    /// Takes only the enclosures whose animals wander, and two animals from each, the reserve one
    /// first. An animal that two rows name would appear twice.
    /// </summary>
    private static IEnumerable<animalupCell> ZooAnimals() => buildupConfig.getInstace().AllData.Values
        .Where(row => row.animalwanderradius > 0)
        .SelectMany(row => new[] { row.ReserveAnimal, row.NormalAnimal })
        .Select(id => animalupConfig.Row(id));

    // The sun stands behind the zoo camera, so it is the animal that turns.
    private static void TurnToCamera(SceneObject animal) => animal.Rotation = Rotations.Euler(0, 95, 0);

    private static void TurnAside(SceneObject animal) => animal.Rotation = Rotations.Euler(0, 55, 0);

    /// <summary>
    /// The English name, whatever language the game is set to.
    /// </summary>
    private static string NameOf(animalupCell row) => translateConfig.Row(row.nametranslate).en_US;
}
