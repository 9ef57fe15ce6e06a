using Fenwick.Ids;
using Fenwick.Records;

namespace Fenwick.Audio;

/// <summary>A title's table from audio ids to clip names, which are paths below "Sounds/".</summary>
public interface ILumoAudioData
{
    void InitAudioDatas();

    /// <summary>One of the id's names, picked at random; empty for an id that has none.</summary>
    string GetAudioName(LumoAudioID audioId);
}

/// <inheritdoc cref="ILumoAudioData"/>
public abstract class LumoAudioBaseData : ILumoAudioData
{
    readonly Dictionary<LumoAudioID, string[]> m_AudioDataDic = [];

    protected LumoAudioBaseData() => InitAudioDatas();

    public abstract void InitAudioDatas();

    public virtual string GetAudioName(LumoAudioID audioId) =>
        LumoData.GetRandomItem(m_AudioDataDic.GetValueOrDefault(audioId)) ?? "";

    protected void AddAudioData(LumoAudioID audioId, params string[] names) => m_AudioDataDic.Add(audioId, names);
}
