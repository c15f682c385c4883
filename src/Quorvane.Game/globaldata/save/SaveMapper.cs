using System.Runtime.CompilerServices;

namespace Game;

/// <summary>A record that is part of the save document.</summary>
public interface ISavedRecord
{
    /// <summary>Names the record's saved fields, in the order in which the document holds them.</summary>
    void Map(SaveMapper map);
}

/// <summary>
/// Carries a record's fields to or from the save document, so that one list of fields serves both directions
/// without reflection. A field's key is its name in the code: renaming a mapped field changes the format.
/// </summary>
public abstract class SaveMapper
{
    public abstract void Value(ref bool value, [CallerArgumentExpression(nameof(value))] string key = "");

    public abstract void Value(ref int value, [CallerArgumentExpression(nameof(value))] string key = "");

    public abstract void Value(ref long value, [CallerArgumentExpression(nameof(value))] string key = "");

    public abstract void Value(ref float value, [CallerArgumentExpression(nameof(value))] string key = "");

    public abstract void Value(ref double value, [CallerArgumentExpression(nameof(value))] string key = "");

    public abstract void Value(ref string value, [CallerArgumentExpression(nameof(value))] string key = "");

    public abstract void Values(ref List<int> list, [CallerArgumentExpression(nameof(list))] string key = "");

    public abstract void Values(ref List<string> list, [CallerArgumentExpression(nameof(list))] string key = "");

    public abstract void Records<T>(ref List<T> list, [CallerArgumentExpression(nameof(list))] string key = "")
        where T : ISavedRecord, new();

    /// <summary>Maps a nested object whose fields <paramref name="fields"/> names.</summary>
    public abstract void Nested(string key, Action<SaveMapper> fields);

    public void Record<T>(ref T record, [CallerArgumentExpression(nameof(record))] string key = "")
        where T : class, ISavedRecord, new()
    {
        record ??= new T();
        Nested(key, record.Map);
    }

    /// <summary>Maps a member of an int enumeration as its number.</summary>
    public void Choice<T>(ref T value, [CallerArgumentExpression(nameof(value))] string key = "")
        where T : struct, Enum =>
        Value(ref Unsafe.As<T, int>(ref value), key);
}
