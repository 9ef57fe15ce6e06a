/*
 * Reports a value when it leaves the last reported one, not the last written one. A write is
 * stored, then compared with m_RecordedValue; if they differ, it becomes the new record and goes
 * to onValueChanged. The sealed types fix T, and the float and vector ones override
 * IsNonNullDifferent to compare with a tolerance.
 */
namespace Fenwick.Values;

/// <summary>A value that tells its listener when it has moved away from the value it last reported.</summary>
public class LumoDetectableValue<T>(T initial)
{
    public Action<T>? onValueChanged;

    T m_Value = initial;
    T m_RecordedValue = initial;

    public T Value
    {
        get => m_Value;
        set
        {
            m_Value = value;
            if (!IsDifferent(value, m_RecordedValue))
                return;
            // Recorded before the call, so a listener that writes again is compared with the new
            // value. Small steps add up: with a range of 0.1, going from 1 to 1.06 is silent, but
            // 1.12 is then reported, being 0.12 from 1.
            m_RecordedValue = ValueRecord;
            onValueChanged?.Invoke(value);
        }
    }

    protected virtual T ValueRecord => Value;

    protected virtual bool IsNonNullDifferent(T value1, T value2) =>
        !EqualityComparer<T>.Default.Equals(value1, value2);

    bool IsDifferent(T a, T b) => a is null || b is null ? (a is null) != (b is null) : IsNonNullDifferent(a, b);
}

public sealed class LumoDetectableIntValue(int value) : LumoDetectableValue<int>(value);

public sealed class LumoDetectableBoolValue(bool value) : LumoDetectableValue<bool>(value);

public sealed class LumoDetectableFloatValue(float value, float errorRange = LumoMath.Tolerance)
    : LumoDetectableValue<float>(value)
{
    readonly float m_ErrorRange = Math.Abs(errorRange);

    protected override bool IsNonNullDifferent(float value1, float value2) =>
        !LumoMath.Approximately(value1, value2, m_ErrorRange);
}

public sealed class LumoDetectableVector3Value(Vector3 value, float errorRange = LumoMath.Tolerance)
    : LumoDetectableValue<Vector3>(value)
{
    readonly float m_ErrorRange = Math.Abs(errorRange);

    protected override bool IsNonNullDifferent(Vector3 value1, Vector3 value2) =>
        !LumoMath.Approximately(value1, value2, m_ErrorRange);
}
