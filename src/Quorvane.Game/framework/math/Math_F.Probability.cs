using System.Runtime.InteropServices;

namespace Tessel;

public static partial class Math_F
{
    /// <summary>Draws an index at weighted random; -1 when the weights add up to nothing.</summary>
    public static int TableProbability(float[] weights) => IndexOfDraw<float>(weights, Rng.Value);

    /// <summary>Sorts the list in place and draws one of its weights; -1 when they add up to nothing.</summary>
    public static float TableProbability(List<float> weights) => SortAndDraw(weights);

    /// <inheritdoc cref="TableProbability(List{float})"/>
    public static int TableProbability(List<int> weights) => SortAndDraw(weights);

    /// <summary>
    /// Draws an entry at weighted random, sets <paramref name="index"/> to it and returns its weight. When the
    /// weights add up to nothing it returns -1 and leaves the index alone.
    /// </summary>
    public static int TableProbability(List<int> weights, ref int index)
    {
        var hit = IndexOfDraw<int>(CollectionsMarshal.AsSpan(weights), Rng.Value);
        if (hit == Const.Invalid_Int)
            return Const.Invalid_Int;
        index = hit;
        return weights[hit];
    }

    /// <summary>The entry whose share of the range 0 to 1 holds <paramref name="draw"/>, or -1.</summary>
    public static int IndexOfDraw<T>(ReadOnlySpan<T> weights, float draw)
        where T : INumber<T>
    {
        var total = 0f;
        foreach (var weight in weights)
            total += float.CreateChecked(weight);
        if (total <= 0f)
            return Const.Invalid_Int;

        var lastPositive = Const.Invalid_Int;
        var lower = 0f;
        for (var i = 0; i < weights.Length; i++)
        {
            var upper = lower + float.CreateChecked(weights[i]) / total;
            if (lower <= draw && draw < upper)
                return i;
            if (weights[i] > T.Zero)
                lastPositive = i;
            lower = upper;
        }

        // The draw was 1, or rounding left the last bound short of it.
        return lastPositive;
    }

    private static T SortAndDraw<T>(List<T> weights)
        where T : INumber<T>
    {
        weights.Sort();
        var hit = IndexOfDraw<T>(CollectionsMarshal.AsSpan(weights), Rng.Value);
        return hit == Const.Invalid_Int ? -T.One : weights[hit];
    }
}
