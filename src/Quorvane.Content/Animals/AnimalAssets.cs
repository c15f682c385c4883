using Quorvane.Content.Animals.Kinds;

namespace Quorvane.Content.Animals;

/// <summary>A model and a portrait for each row of the animal table, and an icon for each kind.</summary>
public static class AnimalAssets
{
    private const float PortraitSide = 256;

    private static readonly Color PortraitOutline = Color.Hex(0x5B3A1E);

    /// <summary>By the family of the name's text key. The variants are in the table's order.</summary>
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["Tiger"] = new(Cats.Tigers, Emblem: 0),
        ["Wolf"] = new(Wolves.Variants, Emblem: 1),
        ["Lion"] = new(Cats.Lions, Emblem: 1),
        ["Bear"] = new(Bears.Variants, Emblem: 0),
        ["Swan"] = new(Swans.Variants, Emblem: 4, IsKnownByHead: false),
        ["Kangaroo"] = new(Kangaroos.Variants, Emblem: 4, IsKnownByHead: false),
        ["Monkey"] = new(Monkeys.Variants, Emblem: 4),
        ["Deer"] = new(Deer.Variants, Emblem: 0),
        ["Rhinoceros"] = new(Rhinoceroses.Variants, Emblem: 3),
        ["Elephant"] = new(Elephants.Variants, Emblem: 0),
        ["Peacock"] = new(Peacocks.Variants, Emblem: 2, IsKnownByHead: false),
        ["Stork"] = new(Storks.Variants, Emblem: 1, IsKnownByHead: false),
        ["Eagle"] = new(Eagles.Variants, Emblem: 4, IsKnownByHead: false),
        ["Ostrich"] = new(Ostriches.Variants, Emblem: 0, IsKnownByHead: false),
        ["Camel"] = new(Camels.Variants, Emblem: 2, IsKnownByHead: false),
        ["Horse"] = new(Horses.Variants, Emblem: 2, IsKnownByHead: false),
        ["Giraffe"] = new(Giraffes.Variants, Emblem: 1, IsKnownByHead: false),
        ["Raccoon"] = new(Raccoons.Variants, Emblem: 1),
        ["Rabbit"] = new(Rabbits.Variants, Emblem: 0),
    };

    /// <summary>The name of the row's kind, which is also that of its icon.</summary>
    public static string KindOf(animalupCell row) => row.nametranslate[..row.nametranslate.IndexOf('_')];

    public static string ModelPath(animalupCell row) => resourceConfig.Row(row.resourceload).templatepath;

    public static string IconPath(string kind) => $"UIAtlas/UIIcon/{kind}";

    /// <summary>Whether the row is the variant that stands for its whole kind.</summary>
    public static bool IsEmblem(animalupCell row) => Kinds[KindOf(row)].Emblem == row.smalltype;

    public static void Register(AssetLibrary assets)
    {
        foreach (var row in animalupConfig.getInstace().AllData.Values)
        {
            var kind = Kinds[KindOf(row)];
            var (path, make) = (ModelPath(row), kind.Variants[row.smalltype]);
            assets.AddTemplate(path, root => AnimalTemplate.Build(root, make(), row.animaluiy));
            assets.AddSprite(row.icon, () => Portrait(row.icon, Model()));
            if (IsEmblem(row))
            {
                var icon = IconPath(KindOf(row));
                assets.AddSprite(icon, () => Portrait(icon, kind.IsKnownByHead ? HeadOf(make()) : Model()));
            }

            Template Model() => assets.Load<Template>(path)!;
        }
    }

    private static Template HeadOf(Figure figure) => new("Head", root => root.Show(figure.HeadShape));

    private static ModelSprite Portrait(string name, Template model) =>
        new(name, new Vector2(PortraitSide), model) { View = Rotations.Euler(12, 220, 0), Outline = PortraitOutline };

    /// <param name="Emblem">The variant on the kind's icon.</param>
    /// <param name="IsKnownByHead">Whether the icon shows only the head.</param>
    private sealed record Kind(Func<Figure>[] Variants, int Emblem, bool IsKnownByHead = true);
}
