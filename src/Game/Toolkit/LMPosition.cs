/*
 * Offers a transform's coordinate setters in static form, with the transform as first argument.
 * There is no logic or state here: the calls go straight to the transform's member of the same
 * name, so a change of behaviour belongs there.
 */
namespace Game.Toolkit;

/// <summary>The coordinate setters of a transform as plain functions.</summary>
public static class LMPosition
{
    /// <summary>
    /// Not a recursion: the parameter has no "this", so trans.Set_X cannot resolve to this method.
    /// The same holds for the others below.
    /// </summary>
    public static void Set_X(Transform trans, float value) => trans.Set_X(value);

    public static void Set_Y(Transform trans, float value) => trans.Set_Y(value);

    public static void Set_Z(Transform trans, float value) => trans.Set_Z(value);

    public static void Add_X(Transform trans, float value) => trans.Add_X(value);

    public static void Add_Y(Transform trans, float value) => trans.Add_Y(value);

    public static void Add_Z(Transform trans, float value) => trans.Add_Z(value);

    public static void Add(Transform trans, Vector3 value) => trans.Add(value);

    /// <summary>
    /// From here on the Local members are called, so keep the pairs matched when adding one.
    /// </summary>
    public static void SetLocal_X(Transform trans, float value) => trans.SetLocal_X(value);

    public static void SetLocal_Y(Transform trans, float value) => trans.SetLocal_Y(value);

    public static void SetLocal_Z(Transform trans, float value) => trans.SetLocal_Z(value);

    public static void AddLocal_X(Transform trans, float value) => trans.AddLocal_X(value);

    public static void AddLocal_Y(Transform trans, float value) => trans.AddLocal_Y(value);

    public static void AddLocal_Z(Transform trans, float value) => trans.AddLocal_Z(value);

    public static void AddLocal(Transform trans, Vector3 value) => trans.AddLocal(value);
}
