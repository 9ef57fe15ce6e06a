using Fenwick.Services;

namespace Game.Toolkit;

/// <summary>Messages for the player's eyes.</summary>
public static class LMLog
{
    /// <summary>Shows a short toast.</summary>
    public static void ShowPopMsg(string pMsg) => LumoNative.ShowPrompt(pMsg);
}
