/*
 * Closes LumoOptionalProperty over concrete types, each marked serializable, and adds only
 * constructors. The empty constructor leaves Used false, so Value reads as the type's default and
 * ignores writes until Used is set. The others go through the base constructor, which sets Used
 * along with the value. Reading, writing and comparing all stay in the base class.
 */
using Engine.UI;

namespace Fenwick.Values;

// The optional settings by value type. Each is out of use when made empty, and in use when given a value.

[Serializable]
public class LumoOptionalIntProperty : LumoOptionalProperty<int>
{
    public LumoOptionalIntProperty() { }

    /// <summary>
    /// Giving 0 is not the same as giving nothing: both read as 0, but Used differs, so
    /// ValueIsEquals tells them apart.
    /// </summary>
    public LumoOptionalIntProperty(int value)
        : base(value) { }
}

[Serializable]
public class LumoOptionalFloatProperty : LumoOptionalProperty<float>
{
    public LumoOptionalFloatProperty() { }

    public LumoOptionalFloatProperty(float value)
        : base(value) { }
}

[Serializable]
public class LumoOptionalStringProperty : LumoOptionalProperty<string>
{
    public LumoOptionalStringProperty() { }

    /// <summary>
    /// A null still puts the setting in use, so Used being true does not promise a non-null Value.
    /// </summary>
    public LumoOptionalStringProperty(string? value)
        : base(value) { }
}

[Serializable]
public class LumoOptionalVector2Property : LumoOptionalProperty<Vector2>
{
    public LumoOptionalVector2Property() { }

    public LumoOptionalVector2Property(Vector2 value)
        : base(value) { }
}

[Serializable]
public class LumoOptionalVector3Property : LumoOptionalProperty<Vector3>
{
    public LumoOptionalVector3Property() { }

    public LumoOptionalVector3Property(Vector3 value)
        : base(value) { }
}

[Serializable]
public class LumoOptionalSpriteProperty : LumoOptionalProperty<Sprite>
{
    public LumoOptionalSpriteProperty() { }

    public LumoOptionalSpriteProperty(Sprite? value)
        : base(value) { }
}

/// <summary>
/// Shares its base type with LumoOptionalIntProperty, so ValueIsEquals accepts one against the
/// other and compares plain ints.
/// </summary>
[Serializable]
public class LumoOptionalLayerMaskProperty : LumoOptionalProperty<int>
{
    public LumoOptionalLayerMaskProperty() { }

    public LumoOptionalLayerMaskProperty(int value)
        : base(value) { }
}

[Serializable]
public class LumoOptionalRectProperty : LumoOptionalProperty<Rect>
{
    public LumoOptionalRectProperty() { }

    public LumoOptionalRectProperty(Rect value)
        : base(value) { }
}

/// <summary>
/// LumoIntRange is a class, so while out of use Value is null, not a range from 0 to 0.
/// </summary>
[Serializable]
public class LumoOptionalIntRangeProperty : LumoOptionalProperty<LumoIntRange>
{
    public LumoOptionalIntRangeProperty() { }

    /// <summary>
    /// Keeps the caller's own range object, so a later change to its bounds shows here as well.
    /// </summary>
    public LumoOptionalIntRangeProperty(LumoIntRange? value)
        : base(value) { }

    public LumoOptionalIntRangeProperty(int from, int to)
        : base(new(from, to)) { }
}

[Serializable]
public class LumoOptionalFloatRangeProperty : LumoOptionalProperty<LumoFloatRange>
{
    public LumoOptionalFloatRangeProperty() { }

    public LumoOptionalFloatRangeProperty(LumoFloatRange? value)
        : base(value) { }

    public LumoOptionalFloatRangeProperty(float from, float to)
        : base(new(from, to)) { }
}

[Serializable]
public class LumoOptionalVector3RangeProperty : LumoOptionalProperty<LumoVector3Range>
{
    public LumoOptionalVector3RangeProperty() { }

    public LumoOptionalVector3RangeProperty(LumoVector3Range? value)
        : base(value) { }

    public LumoOptionalVector3RangeProperty(Vector3 from, Vector3 to)
        : base(new(from, to)) { }
}

[Serializable]
public class LumoOptionalColorRangeProperty : LumoOptionalProperty<LumoColorRange>
{
    public LumoOptionalColorRangeProperty() { }

    /// <summary>
    /// Null is accepted and counts as in use, as with the other range types.
    /// </summary>
    public LumoOptionalColorRangeProperty(LumoColorRange? value)
        : base(value) { }

    public LumoOptionalColorRangeProperty(Color from, Color to)
        : base(new(from, to)) { }
}
