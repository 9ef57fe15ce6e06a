using Quillon.Data;

namespace Game.Core;

/// <summary>A record's four independent dictionaries: one key may hold a value in each.</summary>
public readonly record struct KeyValues(
    Dictionary<string, string> Texts,
    Dictionary<string, int> Ints,
    Dictionary<string, float> Floats,
    Dictionary<string, bool> Bools
);

/// <summary>A state record with free keys.</summary>
public interface IKeyValueData : IStateData
{
    KeyValues GetKeyValues();
}

/// <summary>A state model with free keys. A key that is absent reads as its type's empty value.</summary>
public abstract class KeyValueStateModel<T> : StateModel<T>
    where T : class, IKeyValueData, new()
{
    KeyValues Values => _data.GetKeyValues();

    public void SetData(string key, bool value) => Save(_ => Values.Bools[key] = value);

    public void SetData(string key, int value) => Save(_ => Values.Ints[key] = value);

    public void SetData(string key, float value) => Save(_ => Values.Floats[key] = value);

    public void SetData(string key, string value) => Save(_ => Values.Texts[key] = value);

    public bool GetBool(string key) => Values.Bools.GetValueOrDefault(key);

    public int GetInt(string key) => Values.Ints.GetValueOrDefault(key);

    public float GetFloat(string key) => Values.Floats.GetValueOrDefault(key);

    public string GetString(string key) => Values.Texts.GetValueOrDefault(key, "");

    public bool HasKey(string key) =>
        Values.Texts.ContainsKey(key)
        || Values.Ints.ContainsKey(key)
        || Values.Floats.ContainsKey(key)
        || Values.Bools.ContainsKey(key);

    /// <summary>Adds one to a counter and answers its new value.</summary>
    public int Count(string key)
    {
        SetData(key, GetInt(key) + 1);
        return GetInt(key);
    }
}
