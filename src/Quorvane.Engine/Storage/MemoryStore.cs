/*
 * Keeps the texts in a dictionary, so a write is complete once it returns and the interface's
 * empty Settle is enough.
 */
namespace Quorvane.Engine;

/// <summary>A store that lasts as long as the object does.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, string> values = [];

    public bool Contains(string key) => values.ContainsKey(key);

    public string? Read(string key) => values.GetValueOrDefault(key);

    public void Write(string key, string value) => values[key] = value;

    /// <summary>
    /// A missing key throws before the assignment, so what copyKey held stays.
    /// </summary>
    public void Copy(string key, string copyKey) => values[copyKey] =
        values.TryGetValue(key, out var value) ? value : throw new IOException($"There is no value for {key}.");

    public void Delete(string key) => values.Remove(key);
}
