using Content;
using Fenwick.Flow;
using Game.Core;
using Game.Map.Shell;

namespace Dev.Gallery.Sheets;

/// <summary>The shell's small buttons that no scene of the title shows.</summary>
static class ShellSheets
{
    /// <summary>A trial lock set before its scene starts: the video badge, and the tool freed by a watched video.</summary>
    [Sheet("shell-trial-lock")]
    static void TrialLock(Sheet sheet)
    {
        StarSheets.Start(sheet.Grid(2, 640, 360));
        var tool = Kit.Icon(Art.Jewel(Glyph.Lips, Tone.Violet), 180).At(Anchor.Right, -160, 0);
        LumoMainController.Canvas_UI!.Holding(tool);
        var button = tool.With(new ABTestControlButton { key = "trial_tool", lockPos = new(62, -62, 0) })
            .Get<ABTestControlButton>()!;
        button.SetLockState(true);
        var badge = tool.GetInChildren<GameButtonStateControl>()!;
        StarSheets.Film(sheet, "Locked behind a video", 0.5f);
        badge.OnRvReleased();
        StarSheets.Film(sheet, "Freed", 0.15f);
        tool.Destroy();
    }
}
