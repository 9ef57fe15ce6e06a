using System.Globalization;
using Engine.UI;

namespace Fenwick.Diagnostics;

/// <summary>Shows the frame rate over everything. It removes itself unless the debug settings ask for it.</summary>
public class LumoHudFPS : Component
{
    /// <summary>Where the box is, as a share of the screen from its top left.</summary>
    public Vector2 startPos = new(0.01f, 0.01f);
    public Rect displayRect = new(10, 10, 75, 50);
    public bool updateColor = true;
    public bool allowDrag = true;

    /// <summary>Seconds between two readings.</summary>
    public float frequency = 0.5f;
    public int nbDecimal = 1;

    float accum;
    int frames;
    Color color = Color.White;
    string sFPS = "";

    protected override void OnStart()
    {
        Enabled = LumoDebugSettingsData.Instance.IsFPSHudEnabled;
        if (!Enabled)
        {
            Destroy();
            return;
        }
        displayRect = new Rect(LumoDebugSettingsData.Instance.FPSHudStartPos * Screen.Size, displayRect.Size);
        StartRoutine(Sample());
    }

    protected override void OnUpdate()
    {
        if (Time.Delta > 0)
            (accum, frames) = (accum + Time.Scale / Time.Delta, frames + 1);
        displayRect = Overlay.Window(displayRect, $"{sFPS} FPS", updateColor ? color : Color.White, allowDrag);
        startPos = displayRect.Min / Screen.Size;
    }

    IEnumerator Sample()
    {
        while (true)
        {
            yield return Wait.Seconds(frequency);
            var rate = accum / Math.Max(1, frames);
            sFPS = rate.ToString($"F{Math.Clamp(nbDecimal, 0, 10)}", CultureInfo.InvariantCulture);
            color = rate switch
            {
                >= 30 => Color.Green,
                > 15 => new Color(1, 1, 0),
                _ => Color.Red,
            };
            (accum, frames) = (0, 0);
        }
    }
}
