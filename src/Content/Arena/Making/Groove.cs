using Content.Motion.Posing;

namespace Content.Arena.Making;

/// <summary>Poses a part for a moment, counted in beats of the music.</summary>
delegate void Move(Transform part, float beat);

/// <summary>Keeps a part of the scenery moving in the music's tempo.</summary>
sealed class Groove(Move move) : Component
{
    public static float Beat => Time.Now / Performance.BeatSeconds;

    /// <summary>1 on each beat, dying away before the next.</summary>
    public static float Kick(float beat) => MathF.Pow(1 - (beat - MathF.Floor(beat)), 2);

    public static Move Spin(float degreesPerBeat, Vector3? axis = null) =>
        (part, beat) => part.LocalEulerAngles = (axis ?? Vector3.UnitZ) * (beat * degreesPerBeat % 360);

    public static Move Sway(float degrees, float beats = 4, float phase = 0) =>
        (part, beat) => part.LocalEulerAngles = new(0, 0, degrees * float.SinPi(2 * beat / beats + phase));

    public static Move Drift(float x, float y, float beats = 8, float phase = 0) =>
        (part, beat) => part.LocalPosition = new Vector3(x, y, 0) * float.SinPi(2 * beat / beats + phase);

    public static Move Bounce(float height) =>
        (part, beat) => part.LocalPosition = new(0, height * MathF.Abs(float.SinPi(beat / 2)), 0);

    public static Move Thump(float growth) => (part, beat) => part.LocalScale = new(1 + growth * Kick(beat));

    protected override void OnUpdate() => move(Transform, Beat);
}
