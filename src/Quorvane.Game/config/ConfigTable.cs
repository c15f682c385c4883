using System.Globalization;

namespace Config;

/// <summary>A read-only data table, built on first use and shared for the rest of the process.</summary>
public abstract class ConfigTable<TSelf, TRow>
    where TSelf : ConfigTable<TSelf, TRow>, new()
    where TRow : class
{
    private static TSelf? _inst;

    private readonly OrderedDictionary<string, TRow> rows = new(StringComparer.Ordinal);

    // Ticks look rows up by number; this index spares them from formatting the key.
    private readonly Dictionary<int, TRow> numberedRows = [];

    /// <summary>Every row under its key, in the order the rows were added.</summary>
    public IReadOnlyDictionary<string, TRow> AllData => rows;

    public int RowNum => rows.Count;

    public static TSelf getInstace() => _inst ??= Build();

    /// <summary>The row of a key that must exist.</summary>
    /// <exception cref="KeyNotFoundException">The table has no such row.</exception>
    public static TRow Row(int key) => getInstace().getCell(key) ?? throw Missing(key);

    /// <inheritdoc cref="Row(int)"/>
    public static TRow Row(string key) => getInstace().getCell(key) ?? throw Missing(key);

    /// <summary>The row of exactly this key, or null.</summary>
    public TRow? getCell(string key) => rows.TryGetValue(key, out var row) ? row : null;

    /// <summary>The row whose key is this number's decimal text, or null.</summary>
    public TRow? getCell(int key) => numberedRows.GetValueOrDefault(key);

    /// <summary>Adds the table's rows, in order.</summary>
    protected abstract void InitData();

    protected void Add(int key, TRow row)
    {
        rows.Add(key.ToString(CultureInfo.InvariantCulture), row);
        numberedRows.Add(key, row);
    }

    /// <summary>Adds a row under a key that is not a number.</summary>
    protected void Add(string key, TRow row) => rows.Add(key, row);

    private static TSelf Build()
    {
        var table = new TSelf();
        table.InitData();
        return table;
    }

    private static KeyNotFoundException Missing(object key) => new($"{typeof(TSelf).Name} has no row {key}.");
}
