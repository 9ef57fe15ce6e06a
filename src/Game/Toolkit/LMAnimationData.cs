using Engine.Animation;

namespace Game.Toolkit;

/// <summary>One clip for a character to play, with its voice. The field names are keys of saved replays.</summary>
public class LMAnimationData
{
    public string AnimName = "";
    public string Audio = "";
    public WrapMode mWrapMode;

    /// <summary>Where in the clip it starts, from 0 to 1.</summary>
    public float normalizedTime;

    /// <summary>Where to load the clip from when the controller lacks it.</summary>
    public string AssetsPath = "";
    public string Key = "";
    public bool isProp;

    public LMAnimationData() { }

    public LMAnimationData(
        string _AnimName,
        string _audio = "",
        WrapMode pWrapMode = WrapMode.Once,
        float time = 0,
        string path = ""
    ) => (AnimName, Audio, mWrapMode, normalizedTime, AssetsPath) = (_AnimName, _audio, pWrapMode, time, path);

    public LMAnimationData(string _AnimName, LumoAudioID audioID, WrapMode pWrapMode = WrapMode.Once)
        : this(_AnimName, LumoRoot.GetInstance<ILumoAudioData>().GetAudioName(audioID), pWrapMode) { }

    public LMAnimationData Clone() => new(AnimName, Audio, mWrapMode, normalizedTime, AssetsPath) { Key = Key };
}

/// <summary>A scene's idle set: what its character does when a clip has ended.</summary>
public interface ISceneAnimationData
{
    LMAnimationData? GetNextAnimData();
}

/// <summary>An idle set of one clip.</summary>
public class LMSceneAnimationData : ISceneAnimationData
{
    public LMAnimationData? Basic_StandBy;

    public LMAnimationData? GetNextAnimData() => Basic_StandBy;

    public void SetStanbyData(LMAnimationData _StandBy) => Basic_StandBy = _StandBy;
}
