/*
 * Expands a compact list of animal kinds into rows of the resource table, one for each variant.
 * AddAnimals goes through Animals and works out each row's id, paths, scale and height from the
 * kind's record and the variant's index, which runs from 0 to 4. It looks up each animal's name in
 * translateConfig, so the text keys must exist for every family and number used here.
 */
using static Config.TableValues;

namespace Config;

// The animal models: five variants of each kind, with the ids kind × 100 + 1 to 5.
public sealed partial class resourceConfig
{
    private const int Variants = 5;
    private const int Lions = 24;
    private const int Monkeys = 33;

    /// <summary>
    /// Letters and Scales are indexed by variant, so each needs five elements, and a shorter one
    /// throws when its row is built. The dinosaur kinds share one family of names, so each has a
    /// FirstName five above the last: 1, 6, 11 and so on up to 36.
    /// </summary>
    private static readonly AnimalModels[] Animals =
    [
        new(22, "Tiger", "001", "bcdea", All(0.6f)),
        new(23, "Wolf", "008", "ebdca", Scales: [0.8f, 0.7f, 0.8f, 0.8f, 0.7f]),
        new(24, "Lion", "003", "dbace", Scales: [0.9f, 0.6f, 0.5f, 0.6f, 0.5f]),
        new(25, "Bear", "004", "abced", All(0.5f)),
        new(26, "Crocodile", "012", "abcde", All(0.5f), Height: 3),
        new(27, "Dinosaur", "016", "abcde", All(0.3f), FirstName: 1),
        new(28, "Dinosaur", "015", "abcde", All(0.1f), FirstName: 6),
        new(29, "Dinosaur", "017", "abcde", All(0.3f), FirstName: 11),
        new(30, "Dinosaur", "018", "abcde", All(0.3f), FirstName: 16),
        new(31, "Dinosaur", "021", "abcde", All(0.25f), FirstName: 21),
        new(32, "Kangaroo", "007", "bcaed", All(0.65f)),
        new(33, "Monkey", "013", "cabed", All(0.85f)),
        new(34, "Deer", "010", "debca", All(0.6f)),
        new(35, "Rhinoceros", "006", "acdbe", All(0.5f)),
        new(36, "Elephant", "002", "bdcea", All(0.4f)),
        new(37, "Peacock", "011", "ebadc", All(1)),
        new(38, "Stork", "019", "bcdea", All(0.6f)),
        new(39, "Eagle", "005", "dbcea", All(1)),
        new(40, "Ostrich", "014", "aecdb", All(0.6f)),
        new(41, "Swan", "020", "abdce", All(1)),
        new(42, "Giraffe", "022", "adebc", All(0.8f), Height: -5),
        new(43, "Horse", "023", "abedc", All(0.7f)),
        new(44, "Camel", "024", "aebcd", All(0.5f)),
        new(45, "Raccoon", "025", "aecbd", All(1)),
        new(46, "Boar", "026", "abcde", All(0.8f)),
        new(47, "Buffalo", "027", "abcde", All(0.6f), Height: -2),
        new(48, "Rabbit", "028", "abcde", All(1)),
        new(49, "Leopard", "029", "abcde", All(0.8f)),
        new(50, "Dinosaur", "030", "abcde", All(0.4f), FirstName: 26),
        new(51, "Dinosaur", "031", "abcde", All(0.3f), FirstName: 31),
        new(52, "Otter", "032", "abcde", All(1)),
        new(53, "Antelope", "033", "abcde", All(0.8f), Height: -2),
        new(54, "Turtle", "034", "abcde", All(1)),
        new(55, "Pheasant", "035", "abcde", All(1)),
        new(56, "Shark", "036", "abcde", All(1), Height: 4.5f),
        new(57, "Dinosaur", "037", "abcde", All(1), Height: -15, FirstName: 36),
        new(58, "Penguin", "038", "abcde", All(1)),
        new(59, "Seals", "039", "abcde", All(1)),
    ];

    private static float[] All(float scale) => Copies(scale, Variants);

    private void AddAnimals()
    {
        foreach (var models in Animals)
        {
            // Changes only the order in which the lions are added, 2402 before 2401. Ids and
            // contents depend on the variant, not on its place in the loop.
            int[] order = models.Kind == Lions ? [1, 0, 2, 3, 4] : [0, 1, 2, 3, 4];
            // Swaps the textures of the first and third monkeys, while their templates stay put:
            // variant 0 has the template animal_013c and the texture animal_013b.
            int[] textures = models.Kind == Monkeys ? [2, 1, 0, 3, 4] : [0, 1, 2, 3, 4];
            foreach (var variant in order)
            {
                // For kind 28 and variant 2 this gives id 2803, the name under "Dinosaur_8" (6 +
                // 2), the template animal_015c and the scale 0.1.
                Add(models.Kind * 100 + variant + 1, new(
                    remarks: translateConfig.Row($"{models.Family}_{models.FirstName + variant}").zh_CN,
                    (int)ResType.Animal, (int)ResLoadType.OnlyTemplate,
                    templatepath: $"templates/Animal/{models.Name(variant)}",
                    texturepath: $"textures/{models.Name(textures[variant])}",
                    zoomratio: models.Scales[variant], Xoffset: 0, Yoffset: models.Height, Zoffset: 0));
            }
        }
    }

    /// <summary>One kind's models: a letter and a preview scale for each variant, and the preview's height.</summary>
    private sealed record AnimalModels(
        int Kind, string Family, string Code, string Letters, float[] Scales, float Height = 0, int FirstName = 1)
    {
        /// <summary>
        /// The letters need not be in alphabetical order: for the tigers, "bcdea" makes variant 0
        /// animal_001b and variant 4 animal_001a.
        /// </summary>
        public string Name(int variant) => $"animal_{Code}{Letters[variant]}";
    }
}
