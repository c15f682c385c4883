namespace Config;

/// <summary>The team of one stage of the road-crossing game.</summary>
public sealed class gameranksCell(int[] ranksanimalid)
{
    /// <summary>Animal ids, the leader first. Some have no row in <see cref="animalupConfig"/>.</summary>
    public readonly int[] ranksanimalid = ranksanimalid;
}

/// <summary>The teams, keyed by stage. Each place has its own kind of animal; only the variants differ.</summary>
public sealed class gameranksConfig : ConfigTable<gameranksConfig, gameranksCell>
{
    private const int Variants = 5;

    // Near 5^15 divided by the golden ratio, and no multiple of 5: neighbouring teams look unalike, and none repeats.
    private const long Scatter = 18_860_900_537;

    private static readonly int[] Kinds = [101, 102, 103, 104, 106, 107, 108, 109, 110, 601, 602, 604, 504, 501, 510];

    protected override void InitData()
    {
        for (var stage = 1; stage <= crossroadstageConfig.StageCount; stage++)
            Add(stage, new([.. Kinds.Zip(VariantsOf(stage), (kind, variant) => kind * 100 + variant)]));
    }

    private static IEnumerable<int> VariantsOf(int stage) => stage switch
    {
        1 => [1, 1, 2, 1, 1, 1, 1, 1, 1, 2, 2, 2, 5, 5, 2],
        2 => [2, 4, 2, 5, 2, 3, 2, 5, 3, 1, 1, 2, 3, 5, 3],
        500 => [3, 5, 4, 4, 1, 2, 4, 3, 2, 2, 5, 2, 5, 4, 1],
        _ => Scattered(stage),
    };

    /// <summary>The base-5 digits of the scattered stage number, lowest first, each plus one.</summary>
    private static IEnumerable<int> Scattered(int stage)
    {
        var digits = stage * Scatter;
        for (var place = 0; place < Kinds.Length; place++, digits /= Variants)
            yield return (int)(digits % Variants) + 1;
    }
}
