using Engine.Animation;

namespace Quillon.Foundation.Helpers;

/// <summary>Maps how far something has come to a value.</summary>
public interface ICurve
{
    float Get(float ratio);
}

/// <summary>An animation curve, read with the ratio as its time.</summary>
public sealed class EngineCurve(Curve curve) : ICurve
{
    readonly Curve _animationCurve = curve;

    public float Get(float ratio) => _animationCurve.Evaluate(ratio);
}
