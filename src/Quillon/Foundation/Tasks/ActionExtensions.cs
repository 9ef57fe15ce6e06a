namespace Quillon.Foundation.Tasks;

/// <summary>Calls an action that may not be set.</summary>
public static class ActionExtensions
{
    public static void SafeFire(this Action? action) => action?.Invoke();

    public static void SafeFire<T>(this Action<T>? action, T a) => action?.Invoke(a);

    public static void SafeFire<T1, T2>(this Action<T1, T2>? action, T1 a, T2 b) => action?.Invoke(a, b);

    public static void SafeFire<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 a, T2 b, T3 c) =>
        action?.Invoke(a, b, c);
}
