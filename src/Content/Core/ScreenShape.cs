namespace Content.Core;

/// <summary>How square the screen is, for the layouts that ease between the wide and the squarer shapes a room is made for.</summary>
public static class ScreenShape
{
    /// <summary>0 on a 16:9 screen or wider, 1 on a 4:3 one or squarer, and in step with the aspect between.</summary>
    public static float Squareness => Num.InverseLerp(16f / 9, 4f / 3, Engine.Platform.Screen.Aspect);
}
