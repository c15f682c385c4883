using System.Text.Json;

namespace Game;

/// <summary>
/// Reads records from JSON. A key that is absent or null leaves the field as its constructor set it, and a key that
/// no field has is ignored, which is how the documents of older layouts load.
/// </summary>
public sealed class SaveReader : SaveMapper
{
    private readonly JsonElement source;

    private SaveReader(JsonElement source) => this.source = source;

    /// <exception cref="FormatException">The text is not JSON, or not a whole document of the right types.</exception>
    public static PlayerData Read(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var reader = Open(json.RootElement, "the document");
            if (!reader.TryFind(nameof(PlayerData.playerZoo), out _))
                throw new FormatException("The document holds no zoo.");

            var document = new PlayerData();
            document.Map(reader);
            return document;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new FormatException(e.Message, e);
        }
    }

    public override void Value(ref bool value, string key)
    {
        if (TryFind(key, out var element))
            value = element.GetBoolean();
    }

    public override void Value(ref int value, string key)
    {
        if (TryFind(key, out var element))
            value = element.GetInt32();
    }

    public override void Value(ref long value, string key)
    {
        if (TryFind(key, out var element))
            value = element.GetInt64();
    }

    public override void Value(ref float value, string key)
    {
        if (TryFind(key, out var element))
            value = Finite(element.GetSingle(), key);
    }

    public override void Value(ref double value, string key)
    {
        if (TryFind(key, out var element))
            value = Finite(element.GetDouble(), key);
    }

    public override void Value(ref string value, string key)
    {
        if (TryFind(key, out var element))
            value = element.GetString()!;
    }

    public override void Values(ref List<int> list, string key) => ReadArray(key, ref list, item => item.GetInt32());

    public override void Values(ref List<string> list, string key) =>
        ReadArray(key, ref list, item => item.GetString() ?? "");

    public override void Records<T>(ref List<T> list, string key) => ReadArray(key, ref list, item =>
    {
        var record = new T();
        record.Map(Open(item, key));
        return record;
    });

    public override void Nested(string key, Action<SaveMapper> fields)
    {
        if (TryFind(key, out var element))
            fields(Open(element, key));
    }

    private static SaveReader Open(JsonElement element, string name) => element.ValueKind == JsonValueKind.Object
        ? new SaveReader(element)
        : throw new FormatException($"Expected an object for {name}.");

    // A number too large for its type reads as infinity, which could never be written back.
    private static T Finite<T>(T number, string key) where T : INumberBase<T> =>
        T.IsFinite(number) ? number : throw new FormatException($"The number {key} is out of range.");

    private bool TryFind(string key, out JsonElement element) =>
        source.TryGetProperty(key, out element) && element.ValueKind != JsonValueKind.Null;

    private void ReadArray<T>(string key, ref List<T> list, Func<JsonElement, T> readItem)
    {
        if (!TryFind(key, out var array))
            return;

        list = new List<T>(array.GetArrayLength());
        foreach (var item in array.EnumerateArray())
            list.Add(readItem(item));
    }
}
