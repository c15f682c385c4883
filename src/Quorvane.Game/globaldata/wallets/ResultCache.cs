namespace Game;

/// <summary>
/// Remembers the results of a costly pure function. Play needs few of them at a time and never returns to old ones,
/// so a full cache simply starts again.
/// </summary>
internal sealed class ResultCache<TKey, TResult>(Func<TKey, TResult> compute) where TKey : notnull
{
    private const int Capacity = 1024;

    private readonly Dictionary<TKey, TResult> results = [];

    public TResult this[TKey key]
    {
        get
        {
            if (results.TryGetValue(key, out var result))
                return result;

            if (results.Count == Capacity)
                results.Clear();

            return results[key] = compute(key);
        }
    }
}
