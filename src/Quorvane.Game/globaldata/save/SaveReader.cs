using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Game;

/// <summary>
/// Reads records from JSON. A key that is absent or null leaves the field as its constructor set it, and a key that
/// no field has is ignored, which is how the documents of older layouts load.
/// </summary>
public sealed class SaveReader : SaveMapper
{
    /// <summary>The longest part of a wrong value or a key that a message quotes.</summary>
    private const int QuotedLength = 40;

    private readonly JsonElement source;

    /// <summary>
    /// Where the record lies in the document, as "playerZoo.penguinLittleZooModuleDatas[2]."; empty at the top.
    /// </summary>
    private readonly string path;

    /// <summary>
    /// Holds the keys of the object being opened while they are checked; one set serves the whole document, as its
    /// objects are opened one at a time.
    /// </summary>
    private readonly HashSet<string> keys;

    private SaveReader(JsonElement source, string path, HashSet<string> keys) =>
        (this.source, this.path, this.keys) = (source, path, keys);

    /// <exception cref="FormatException">
    /// The text is not JSON, or not a whole document of the right types. The message names the value that is wrong.
    /// </exception>
    public static PlayerData Read(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var reader = Open(json.RootElement, "", new HashSet<string>(StringComparer.Ordinal));
            if (!reader.TryFind(nameof(PlayerData.playerZoo), out _))
                throw new FormatException("The document holds no zoo.");

            var document = new PlayerData();
            document.Map(reader);
            return document;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            // The parser's own messages quote keys as the document spells them.
            throw new FormatException(Printable(e.Message), e);
        }
    }

    public override void Value(ref bool value, string key)
    {
        if (TryFind(key, out var element))
            value = Convert(element, path + key, "true or false", item => item.GetBoolean());
    }

    public override void Value(ref int value, string key)
    {
        if (TryFind(key, out var element))
            value = Convert(element, path + key, WholeNumber, item => item.GetInt32());
    }

    public override void Value(ref long value, string key)
    {
        if (TryFind(key, out var element))
            value = Convert(element, path + key, WholeNumber, item => item.GetInt64());
    }

    public override void Value(ref float value, string key)
    {
        if (TryFind(key, out var element))
            value = Convert(element, path + key, Number, item => Finite(item.GetSingle()));
    }

    public override void Value(ref double value, string key)
    {
        if (TryFind(key, out var element))
            value = Convert(element, path + key, Number, item => Finite(item.GetDouble()));
    }

    public override void Value(ref string value, string key)
    {
        if (TryFind(key, out var element))
            value = Convert(element, path + key, "text", item => item.GetString()!);
    }

    public override void Values(ref List<int> list, string key) =>
        ReadArray(key, ref list, (item, name) => Convert(item, name, WholeNumber, number => number.GetInt32()));

    public override void Values(ref List<string> list, string key) =>
        ReadArray(key, ref list, (item, name) => Convert(item, name, "text", text => text.GetString() ?? ""));

    public override void Records<T>(ref List<T> list, string key) => ReadArray(key, ref list, (item, name) =>
    {
        var record = new T();
        record.Map(Open(item, name, keys));
        return record;
    });

    public override void Nested(string key, Action<SaveMapper> fields)
    {
        if (TryFind(key, out var element))
            fields(Open(element, path + key, keys));
    }

    private static string WholeNumber => "a whole number within its limits";

    private static string Number => "a number within its limits";

    /// <param name="name">Where the object lies in the document; empty for the document itself.</param>
    /// <param name="keys">A set to hold the object's keys while they are checked; left empty.</param>
    private static SaveReader Open(JsonElement element, string name, HashSet<string> keys)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new FormatException(
                $"{(name.Length == 0 ? "The document" : name)} holds {Quoted(element)}, which is not an object.");

        // A key that stands twice would leave it to chance which of the two is read, and the next save would keep
        // only that one. Keys are compared with their escapes read, so "\u0064" is "d", and case counts.
        var place = name.Length == 0 ? "the document" : name;
        try
        {
            foreach (var property in element.EnumerateObject())
            {
                if (!keys.Add(property.Name))
                    throw new FormatException($"Duplicate property '{Shortened(property.Name)}' in {place}.");
            }
        }
        finally
        {
            keys.Clear();
        }

        return new SaveReader(element, name.Length == 0 ? "" : name + ".", keys);
    }

    /// <summary>Reads a value, or says which value of the document is wrong, what it holds and what it should.</summary>
    private static T Convert<T>(JsonElement element, string name, string expected, Func<JsonElement, T> read)
    {
        try
        {
            return read(element);
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException)
        {
            throw new FormatException($"{name} holds {Quoted(element)}, which is not {expected}.", e);
        }
    }

    // A number too large for its type reads as infinity, which could never be written back.
    private static T Finite<T>(T number) where T : INumberBase<T> =>
        T.IsFinite(number) ? number : throw new FormatException("The number is out of range.");

    private static string Quoted(JsonElement element) => Shortened(element.GetRawText());

    /// <summary>The text as a message quotes it: printable, and cut after its first letters when it is long.</summary>
    private static string Shortened(string text)
    {
        if (text.Length <= QuotedLength)
            return Printable(text);

        // The cut falls between letters as a reader sees them, so that one made of several characters (an accented
        // letter, a flag, a family of people joined into one) is quoted whole or not at all.
        var cut = 0;
        while (cut + StringInfo.GetNextTextElementLength(text, cut) is var next && next <= QuotedLength)
            cut = next;

        // A single letter longer than the whole quote is cut inside, though not between the two halves of a character.
        if (cut == 0)
            cut = char.IsHighSurrogate(text[QuotedLength - 1]) ? QuotedLength - 1 : QuotedLength;
        return $"{Printable(text[..cut])}…";
    }

    /// <summary>
    /// The text with every character that could break the line or steer a terminal, as a document may hold them in
    /// keys and strings, written as a JSON escape.
    /// </summary>
    private static string Printable(string text)
    {
        if (!text.Any(IsUnprintable))
            return text;

        var printable = new StringBuilder(text.Length + 16);
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            var isWholePair = char.IsHighSurrogate(letter) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);
            if (isWholePair)
                printable.Append(letter).Append(text[++i]);
            else if (IsUnprintable(letter))
                printable.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:X4}");
            else
                printable.Append(letter);
        }

        return printable.ToString();
    }

    private static bool IsUnprintable(char letter) => char.IsControl(letter) || char.IsSurrogate(letter) ||
        char.GetUnicodeCategory(letter) is UnicodeCategory.Format or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator;

    private bool TryFind(string key, out JsonElement element) =>
        source.TryGetProperty(key, out element) && element.ValueKind != JsonValueKind.Null;

    /// <param name="readItem">Reads an item, given it and its place in the document.</param>
    private void ReadArray<T>(string key, ref List<T> list, Func<JsonElement, string, T> readItem)
    {
        if (!TryFind(key, out var array))
            return;

        if (array.ValueKind != JsonValueKind.Array)
            throw new FormatException($"{path}{key} holds {Quoted(array)}, which is not a list.");

        list = new List<T>(array.GetArrayLength());
        var index = 0;
        foreach (var item in array.EnumerateArray())
            list.Add(readItem(item, $"{path}{key}[{index++}]"));
    }
}
