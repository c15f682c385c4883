namespace Quorvane.Engine;

/// <summary>Texts kept between runs. Every operation reports a failure with an <see cref="IOException"/>.</summary>
public interface IKeyValueStore
{
    bool Contains(string key);

    /// <summary>The stored text, or null when there is none.</summary>
    string? Read(string key);

    /// <summary>Replaces the text whole or not at all.</summary>
    void Write(string key, string value);

    void Delete(string key);
}
