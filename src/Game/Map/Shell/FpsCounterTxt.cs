using Engine.UI;

namespace Game.Map.Shell;

/// <summary>Writes the frame rate into the text beside it. It stands still while the game is paused.</summary>
public sealed class FpsCounterTxt : Component
{
    public float fpsUpdateInterval = 0.5f;

    float _accum;
    int _frames;
    float _timeleft;
    Text? _fpsTxt;

    protected override void OnWake() => _fpsTxt = Get<Text>();

    protected override void OnStart() => _timeleft = fpsUpdateInterval;

    protected override void OnUpdate()
    {
        if (Time.Delta <= 0)
            return;
        _timeleft -= Time.Delta;
        _accum += Time.Scale / Time.Delta;
        _frames++;
        if (_timeleft > 0)
            return;
        _fpsTxt?.Value = $"{_accum / _frames:F2} FPS";
        (_accum, _frames, _timeleft) = (0, 0, fpsUpdateInterval);
    }
}
