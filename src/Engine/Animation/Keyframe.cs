using Engine.Tweens;

namespace Engine.Animation;

/// <summary>A value at a time, reached from the key before with an ease. Written as <c>(time, value)</c> or <c>(time, value, ease)</c>.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);

    internal Keyframe<Vector4> Packed(Func<T, Vector4> pack) => new(Time, pack(Value), Ease);
}
