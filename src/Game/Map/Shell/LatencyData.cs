namespace Game.Map.Shell;

/// <summary>Estimates the one-way latency, in seconds, from timed round trips.</summary>
public sealed class LatencyData
{
    public const int NUM_OF_SAMPLES = 10;

    const float GreatestDeviation = 0.35f;

    readonly List<float> _samplesList = [];
    float _lastTime;

    public bool IsFinished => _samplesList.Count == NUM_OF_SAMPLES;

    public void Reset() => _samplesList.Clear();

    public void StartSample() => _lastTime = Time.Now;

    public void EndSample() => _samplesList.Add((Time.Now - _lastTime) / 2);

    /// <summary>The mean without the outliers, which are dropped; if all are outliers, the mean of them all.</summary>
    public float CalcLatency()
    {
        var mean = CalcAverage();
        _samplesList.RemoveAll(sample => MathF.Abs((sample - mean) / mean) > GreatestDeviation);
        return _samplesList.Count > 0 ? CalcAverage() : mean;
    }

    float CalcAverage()
    {
        Log.Info(" CalcAverage ");
        return _samplesList.DefaultIfEmpty().Average();
    }
}
