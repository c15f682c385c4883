/*
 * Turns a tree of records into JSON text in one pass. Write opens the root object, and Map then
 * calls back here field by field, with Nested and Records recursing through WriteObject. One
 * Utf8JsonWriter is shared throughout, so the order of calls is the order in the document.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Game;

/// <summary>Writes records as compact JSON. It never writes null: what is missing is written as empty.</summary>
public sealed class SaveWriter : SaveMapper
{
    private readonly Utf8JsonWriter json;

    private SaveWriter(Utf8JsonWriter json) => this.json = json;

    public static string Write(ISavedRecord document)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes its last bytes, so the buffer is complete only after this
        // block.
        using (var json = new Utf8JsonWriter(buffer))
            new SaveWriter(json).WriteObject(document.Map);

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public override void Value(ref bool value, string key) => json.WriteBoolean(key, value);

    public override void Value(ref int value, string key) => json.WriteNumber(key, value);

    public override void Value(ref long value, string key) => json.WriteNumber(key, value);

    public override void Value(ref float value, string key) => json.WriteNumber(key, value);

    /// <summary>
    /// NaN or infinity makes WriteNumber throw ArgumentException, as JSON has no form for them.
    /// </summary>
    public override void Value(ref double value, string key) => json.WriteNumber(key, value);

    public override void Value(ref string value, string key) => json.WriteString(key, value ?? "");

    public override void Values(ref List<int> list, string key) => WriteArray(key, list, json.WriteNumberValue);

    public override void Values(ref List<string> list, string key) =>
        WriteArray(key, list, text => json.WriteStringValue(text ?? ""));

    /// <summary>
    /// A null item becomes a record with its constructor's values, since SaveReader rejects null
    /// among records.
    /// </summary>
    public override void Records<T>(ref List<T> list, string key) =>
        WriteArray(key, list, record => WriteObject((record ?? new T()).Map));

    public override void Nested(string key, Action<SaveMapper> fields)
    {
        json.WritePropertyName(key);
        WriteObject(fields);
    }

    private void WriteObject(Action<SaveMapper> fields)
    {
        json.WriteStartObject();
        fields(this);
        json.WriteEndObject();
    }

    private void WriteArray<T>(string key, List<T>? list, Action<T> writeItem)
    {
        // A null list gives [], which SaveReader loads as an empty list, replacing the
        // constructor's.
        json.WriteStartArray(key);
        list?.ForEach(writeItem);
        json.WriteEndArray();
    }
}
