/*
 * Gives typed access to the saved record and to a bag of loose values that the record keeps as
 * JSON text in SaveStr. Property setters go through Store, which writes the field and then saves.
 * Bag setters go through Put, which changes the parsed object and has StateSave turn it back into
 * text. JsData keeps the parsed object beside the text it came from, so the two must change
 * together.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quillon.Data;

namespace Fenwick.Records;

/// <summary>Play statistics and a free key-value bag. Every change is saved at once.</summary>
public class LumoGlobalRecordModel : StateModel<LumoGlobalRecordData>
{
    (string? Text, JsonObject Values) m_JsData;

    /// <summary>Whole minutes of play.</summary>
    public int GameDuration
    {
        get => _data.mGameDuration;
        set => Store(ref _data.mGameDuration, value);
    }

    /// <summary>How often the game has been started.</summary>
    public int SessionNumber
    {
        get => _data.mSessionNumber;
        set => Store(ref _data.mSessionNumber, value);
    }

    public bool FirstTimeFlowOver
    {
        get => _data.mFirstTimeFlowOver;
        set => Store(ref _data.mFirstTimeFlowOver, value);
    }

    public int FunnelSceneCount
    {
        get => _data.mFunnelSceneCount;
        set => Store(ref _data.mFunnelSceneCount, value);
    }

    public GPType CurGPType
    {
        get => _data.curGpType;
        set => Store(ref _data.curGpType, value);
    }

    public GPType CurLocalGPType
    {
        get => _data.curLocalGpType;
        set => Store(ref _data.curLocalGpType, value);
    }

    /// <summary>The bag. It is parsed again when a sync has replaced the record.</summary>
    public JsonObject JsData
    {
        get
        {
            // The text is the cache key: a SaveStr that differs from the remembered one is parsed
            // anew. JSON that is not an object, such as [1], gives an empty bag, while malformed
            // text throws.
            if (m_JsData.Values is null || m_JsData.Text != _data.SaveStr)
                m_JsData = (
                    _data.SaveStr,
                    string.IsNullOrEmpty(_data.SaveStr) ? [] : JsonNode.Parse(_data.SaveStr) as JsonObject ?? []
                );
            return m_JsData.Values;
        }
    }

    /// <summary>What an entry event says about how long the game has been played.</summary>
    public Dictionary<string, object> PlayTimeParameters() =>
        new() { ["Game_Duration"] = GameDuration, ["Session_Number"] = SessionNumber };

    public void SetData(string key, bool value) => Put(key, value);

    public void SetData(string key, int value) => Put(key, value);

    public void SetData(string key, float value) => Put(key, value);

    public void SetData(string key, string value) => Put(key, value);

    public bool GetBool(string key) => Parse<bool>(key);

    public int GetInt(string key) => Parse<int>(key);

    public float GetFloat(string key) => Parse<float>(key);

    public string GetString(string key) => JsData[key]?.ToString() ?? "";

    public bool HasKey(string key) => JsData.ContainsKey(key);

    /// <summary>
    /// Remembering the very text that is stored keeps the cache valid; otherwise the next read
    /// would parse the whole bag again.
    /// </summary>
    protected void StateSave() => Store(ref _data.SaveStr, m_JsData.Text = JsData.ToJsonString());

    /// <summary>
    /// Parses the value's JSON text, in the invariant culture because JSON writes a decimal point.
    /// A stored 3 reads as int or float, but 1.5 read as int throws; a missing key gives default.
    /// </summary>
    T Parse<T>(string key)
        where T : struct, IParsable<T> =>
        JsData[key] is { } value ? T.Parse(value.ToJsonString(), CultureInfo.InvariantCulture) : default;

    void Put(string key, JsonNode? value)
    {
        // A null string is kept as a JSON null, so HasKey is then true while GetString gives "".
        JsData[key] = value;
        StateSave();
    }

    void Store<T>(ref T slot, T value)
    {
        slot = value;
        Save();
    }
}
