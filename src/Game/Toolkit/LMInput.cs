namespace Game.Toolkit;

/// <summary>Cheat keys, which never answer.</summary>
public static class LMInput
{
    public static bool GetKeyDown(Key code) => false;

    public static bool Test() => false;
}
