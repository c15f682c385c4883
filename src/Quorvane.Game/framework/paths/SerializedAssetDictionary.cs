using System.Text.Json.Serialization;

namespace Tessel.Path.StraightLine;

/// <summary>A data asset that is a map in use and two parallel lists in storage.</summary>
public class SerializedAssetDictionary<TKey, TValue> : IJsonOnSerializing, IJsonOnDeserialized
    where TKey : notnull
{
    [JsonInclude]
    public List<TKey> keys = [];

    [JsonInclude]
    public List<TValue> values = [];

    private Dictionary<TKey, TValue> target = [];

    [JsonIgnore]
    public Dictionary<TKey, TValue> Target
    {
        get => target;
        set
        {
            target = value;
            OnSerializing();
        }
    }

    public void OnSerializing()
    {
        keys = [.. target.Keys];
        values = [.. target.Values];
    }

    /// <summary>The first of repeated keys wins; absent keys and the surplus of the longer list are dropped.</summary>
    public void OnDeserialized()
    {
        target = new Dictionary<TKey, TValue>(Math.Min(keys.Count, values.Count));
        foreach (var (key, value) in keys.Zip(values))
        {
            if (key is not null)
                target.TryAdd(key, value);
        }
    }
}

/// <summary>Named paths, each a list of points.</summary>
public sealed class PathRoot : SerializedAssetDictionary<string, List<Vector3>>;
