/*
 * Gives LumoTweenBase the start value and the single leg for fading or colouring, while the base
 * decides direction, timing and repeats. Each call looks up the tint target again, and without one
 * TweenRun returns null, which makes the base call its end action at once.
 */
using Engine.Tweens;
using Fenwick.Values;

namespace Fenwick.Tweens;

/// <summary>Fades the object's picture, label or renderer.</summary>
public class LumoTweenAlpha : LumoTweenBase
{
    public LumoFloatRange alphaRange = new(0, 1);

    protected override void TweenInit(bool reversed) => Tint.SetAlpha(Tint.Find(this), alphaRange.End(reversed));

    /// <summary>
    /// The target is clamped to 0 to 1, so a range end of 1.5 fades to 1.
    /// </summary>
    protected override Tween? TweenRun(bool reversed, float time) =>
        Tint.Find(this) is null ? null : SceneObject.TweenAlpha(Num.Clamp01(alphaRange.End(reversed)), time);
}

/// <summary>Colours the object's picture, label or renderer.</summary>
public class LumoTweenColor : LumoTweenBase
{
    public LumoColorRange colorRange = new(Color.Clear, Color.White);

    protected override void TweenInit(bool reversed) => Tint.Set(Tint.Find(this), colorRange.End(reversed));

    protected override Tween? TweenRun(bool reversed, float time) =>
        Tint.Find(this) is null ? null : SceneObject.TweenColor(colorRange.End(reversed), time);
}
