namespace Quorvane.Autoplay;

/// <summary>What a stored document holds that play without input can only add to.</summary>
/// <param name="IsInGuide">While the guide runs, the zoo earns nothing by itself.</param>
public sealed record SavedProgress(
    string Coins, string Hearts, int Task, IReadOnlyDictionary<int, (int Level, int Stage, int Animals)> Enclosures,
    bool IsInGuide = false)
{
    public static SavedProgress Read(string path)
    {
        var zoo = SaveReader.Read(File.ReadAllText(path)).playerZoo;
        return new(
            zoo.Coins.coinStr, zoo.Hearts.coinStr, zoo.penguinTaskModuleData.currTaskID,
            zoo.penguinLittleZooModuleDatas.DistinctBy(enclosure => enclosure.littleZooID).ToDictionary(
                enclosure => enclosure.littleZooID,
                enclosure => (enclosure.level, enclosure.stage, enclosure.numNormalAnimal)),
            zoo.isNewGuide);
    }

    /// <summary>What of an earlier document this one has lost, or null if it holds it all.</summary>
    /// <param name="withCoins">False where coins and hearts may have been spent since.</param>
    public string? Loss(SavedProgress earlier, bool withCoins = true)
    {
        var losses = new List<string>();
        if (withCoins && IsLess(Coins, earlier.Coins))
            losses.Add($"coins {Shorten(earlier.Coins)} became {Shorten(Coins)}");
        if (withCoins && IsLess(Hearts, earlier.Hearts))
            losses.Add($"hearts {Shorten(earlier.Hearts)} became {Shorten(Hearts)}");
        if (Task < earlier.Task)
            losses.Add($"task {earlier.Task} became {Task}");
        foreach (var (id, was) in earlier.Enclosures)
        {
            var now = Enclosures.GetValueOrDefault(id);
            if (now.Level < was.Level || now.Stage < was.Stage || now.Animals < was.Animals)
                losses.Add($"enclosure {id} went from {was} to {now}");
        }

        return losses.Count == 0 ? null : string.Join("; ", losses);
    }

    public bool HasEarnedSince(SavedProgress earlier) =>
        IsLess(earlier.Coins, Coins) || IsLess(earlier.Hearts, Hearts);

    public override string ToString() =>
        $"coins {Shorten(Coins)}, hearts {Shorten(Hearts)}, task {Task}, levels "
        + string.Join(' ', Enclosures.Values.Select(enclosure => enclosure.Level));

    /// <summary>Compares amounts as the decimal texts that they are stored as, however long.</summary>
    private static bool IsLess(string amount, string than)
    {
        var (isNegative, isThanNegative) = (amount.StartsWith('-'), than.StartsWith('-'));
        if (isNegative != isThanNegative)
            return isNegative;

        var (digits, thanDigits) = (amount.TrimStart('-').TrimStart('0'), than.TrimStart('-').TrimStart('0'));
        var order = digits.Length != thanDigits.Length
            ? digits.Length.CompareTo(thanDigits.Length)
            : string.CompareOrdinal(digits, thanDigits);
        return isNegative ? order > 0 : order < 0;
    }

    private static string Shorten(string amount) =>
        amount.Length <= 12 ? amount : $"{amount[..4]}…({amount.Length} digits)";
}
