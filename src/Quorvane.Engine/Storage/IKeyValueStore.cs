namespace Quorvane.Engine;

/// <summary>Texts kept between runs. Every operation reports a failure with an <see cref="IOException"/>.</summary>
public interface IKeyValueStore
{
    bool Contains(string key);

    /// <summary>The stored text, or null when there is none.</summary>
    string? Read(string key);

    /// <summary>
    /// Replaces the text whole or not at all. A store may leave the new text to reach its medium after this has
    /// returned: the operations that read see it at once, and a failure that only the medium reports is told by the
    /// next write or by <see cref="Settle"/>.
    /// </summary>
    void Write(string key, string value);

    /// <summary>Waits until every write is where it lasts, and reports the failure of one that is not.</summary>
    void Settle()
    {
    }

    /// <summary>Stores the value of one key under another exactly as it is, whether or not it reads as text.</summary>
    void Copy(string key, string copyKey);

    void Delete(string key);
}
