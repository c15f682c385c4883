namespace Quorvane.Engine;

/// <summary>Texts kept between runs. Every operation reports a failure with an <see cref="IOException"/>.</summary>
public interface IKeyValueStore
{
    bool Contains(string key);

    /// <summary>The stored text, or null when there is none.</summary>
    string? Read(string key);

    /// <summary>Replaces the text whole or not at all.</summary>
    void Write(string key, string value);

    /// <summary>Stores the value of one key under another exactly as it is, whether or not it reads as text.</summary>
    void Copy(string key, string copyKey);

    void Delete(string key);
}
