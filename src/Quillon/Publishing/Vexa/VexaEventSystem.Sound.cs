using Engine.Audio;

namespace Quillon.Plugins.VEXA;

// The sound of the native side's shelf of apps, which it hands over as a wave file's path.
public sealed partial class VexaEventSystem
{
    static string? _appShelfAudioClipSourcePath;
    static AudioClip? _ac;

    public event Action<AudioClip>? onPlaySoundEvent;

    /// <summary>Raises the clip of the file at <paramref name="path"/>, loading it unless it was the last one loaded.</summary>
    public void onPlaySound(string path)
    {
        if (path == _appShelfAudioClipSourcePath && _ac.Exists())
            onPlaySoundEvent?.Invoke(_ac);
        else
            StartRoutine(LoadShelfSound(path));
    }

    // A file that cannot be read as a sound is logged, one larger than any sound could be without reading past that;
    // the clip loaded before it stays.
    IEnumerator LoadShelfSound(string path)
    {
        using var request = new WebRequest("file://" + path, longestFile: WaveFile.LongestFile);
        yield return request;
        string? fault = request.Error;
        var clip = fault is null
            ? WaveFile.Read(Path.GetFileNameWithoutExtension(path), request.Bytes, out fault)
            : null;
        if (clip is null)
        {
            Log.Warning($"VexaEventSystem: the sound {path} could not be played: {fault}");
            yield break;
        }
        (_appShelfAudioClipSourcePath, _ac) = (path, clip);
        onPlaySoundEvent?.Invoke(clip);
    }
}
