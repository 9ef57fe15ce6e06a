namespace Content.Arena.Making;

/// <summary>The light on all scenery. It goes down for effects that need the dark, which costs no pixels as a veil would.</summary>
sealed class HouseLights : WorldSystem
{
    const float FadeSeconds = 0.5f;

    // Little green, or sand and gold would turn to mud.
    static readonly Color Dark = new(0.46f, 0.3f, 0.8f);

    bool isWantedDown;
    float darkness;

    public static HouseLights Current => World.System<HouseLights>();

    public Color Tint => Color.Lerp(Color.White, Dark, darkness);

    /// <summary>For this frame. An effect asks again and again, so the lights come back however it ends.</summary>
    public void KeepDown() => isWantedDown = true;

    protected override void AfterLateUpdate()
    {
        darkness = Num.MoveTowards(darkness, isWantedDown ? 1 : 0, Time.Delta / FadeSeconds);
        isWantedDown = false;
    }
}
