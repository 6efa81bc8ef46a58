using System.Text.Json.Serialization;

namespace Glimora.Game;

/// <summary>A map in the form that the game's JSON has it: two parallel arrays.</summary>
public sealed class Serialization<TKey, TValue>(Dictionary<TKey, TValue> target) : IJsonOnSerializing, IJsonOnDeserialized where TKey : notnull
{
    public List<TKey>? keys;
    public List<TValue>? values;

    [JsonConstructor]
    public Serialization() : this([])
    {
    }

    public Dictionary<TKey, TValue> ToDictionary() => target;

    public void OnBeforeSerialize() => (keys, values) = ([.. target.Keys], [.. target.Values]);

    /// <exception cref="ArgumentException">A key comes twice.</exception>
    public void OnAfterDeserialize() => target = (keys ?? []).Zip(values ?? []).ToDictionary();

    void IJsonOnSerializing.OnSerializing() => OnBeforeSerialize();

    void IJsonOnDeserialized.OnDeserialized() => OnAfterDeserialize();
}
