using System.Text.Json.Nodes;

namespace Quorvane.Autoplay;

/// <summary>A stored document of today's layout that reads as JSON but holds values that play never writes.</summary>
/// <param name="Json">Makes the document. This takes a run of its own: call it before the run that is to load it.</param>
public sealed record OddSave(string Name, Func<string> Json)
{
    public override string ToString() => Name;
}

/// <summary>
/// Odd documents, each the <see cref="Saves.Middle"/> game with one kind of impossible value, and one with all of
/// them. The largest is made only when asked for.
/// </summary>
public static class OddSaves
{
    /// <summary>An enclosure id that the tables do not know.</summary>
    public const int UnknownEnclosure = 99999;

    public const int MillionDigits = 1_000_000;
    public const int FiftyMillionDigits = 50_000_000;

    // Stands for an amount that is too long to go through a JSON tree, and is put in the text afterwards.
    private const string Placeholder = "@digits@";

    /// <summary>All kinds, the combined one last.</summary>
    public static IEnumerable<OddSave> All =>
    [
        new("unknown enclosure 99999", () => Odd(AddUnknownEnclosure)),
        new("stage 999", () => Odd(zoo => FirstEnclosure(zoo)["stage"] = 999)),
        new("two records of one enclosure", () => Odd(RepeatFirstEnclosure)),
        new("level 10^7", () => Odd(zoo => FirstEnclosure(zoo)["level"] = 10_000_000)),
        new("level 10^8", () => Odd(zoo => FirstEnclosure(zoo)["level"] = 100_000_000)),
        new("level int.MaxValue", () => Odd(zoo => FirstEnclosure(zoo)["level"] = int.MaxValue)),
        new("coins of a million digits", () => Odd(zoo => SetCoins(zoo, Placeholder), Digits(MillionDigits))),
        new("coins of 50 million digits", () => Odd(zoo => SetCoins(zoo, Placeholder), Digits(FiftyMillionDigits))),
        new("coins of -5", () => Odd(zoo => SetCoins(zoo, "-5"))),
        new("a discount of -100%", () => Odd(zoo => LevelDiscount(zoo)["rateNormalData"] = -1)),
        new("all of these", () => Odd(Combine, Digits(MillionDigits))),
    ];

    /// <summary>The kind of the given name.</summary>
    public static OddSave Named(string name) => All.Single(save => save.Name == name);

    private static string Odd(Action<JsonObject> change, string? digits = null)
    {
        var document = JsonNode.Parse(Saves.Middle)!.AsObject();
        change(document["playerZoo"]!.AsObject());
        var text = document.ToJsonString();
        return digits is null ? text : text.Replace(Placeholder, digits, StringComparison.Ordinal);
    }

    private static JsonArray Enclosures(JsonObject zoo) => zoo["penguinLittleZooModuleDatas"]!.AsArray();

    private static JsonObject FirstEnclosure(JsonObject zoo) => Enclosures(zoo)[0]!.AsObject();

    private static void AddUnknownEnclosure(JsonObject zoo)
    {
        var stranger = FirstEnclosure(zoo).DeepClone().AsObject();
        stranger["littleZooID"] = UnknownEnclosure;
        Enclosures(zoo).Add(stranger);
    }

    /// <summary>A second record of the first enclosure, which differs from the first.</summary>
    private static void RepeatFirstEnclosure(JsonObject zoo)
    {
        var twin = FirstEnclosure(zoo).DeepClone().AsObject();
        twin["level"] = 1;
        Enclosures(zoo).Add(twin);
    }

    /// <summary>The talent that lowers the price of a level, whose rate is a plain number.</summary>
    private static JsonObject LevelDiscount(JsonObject zoo) => zoo["playerGenius"]!["skills"]!.AsArray()
        .Single(skill => (int)skill!["playerGeniusType"]! == (int)PlayerGeniusType.GeniusSkillReduceUpgradeLittileZoo)!
        .AsObject();

    private static void SetCoins(JsonObject zoo, string amount) => SetAmount(zoo["playerCoin"]!, amount);

    private static void SetAmount(JsonNode wallet, string amount)
    {
        var coin = wallet["multiCoinList"]![0]!;
        coin["coinStr"] = amount;
        if (amount != Placeholder)
            coin["coinShow"] = amount;
    }

    private static void Combine(JsonObject zoo)
    {
        AddUnknownEnclosure(zoo);
        RepeatFirstEnclosure(zoo);
        (FirstEnclosure(zoo)["level"], FirstEnclosure(zoo)["stage"]) = (int.MaxValue, 999);
        SetCoins(zoo, Placeholder);
        SetAmount(zoo["playerHeart"]!, "-5");
        LevelDiscount(zoo)["rateNormalData"] = -1;
    }

    private static string Digits(int count) => string.Create(count, 0, (digits, _) =>
    {
        digits.Fill('9');
        digits[0] = '1';
    });
}
