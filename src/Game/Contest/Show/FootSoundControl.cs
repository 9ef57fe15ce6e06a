namespace Game.Contest.Show;

/// <summary>Sounds each landing, by how high the jump went. It lasts until its object is destroyed.</summary>
public sealed class FootSoundControl : ContestEffect
{
    static readonly string[] soundName = ["contest_17_small_jump", "contest_16_medium_jump", "contest_15_big_jump"];

    /// <summary>The heights that start the small, medium and big grade.</summary>
    static readonly float[] jumpHighLevel = [0.05f, 0.5f, 1.5f];

    public float GroundPosY;

    bool canPlaySound;
    int curSoundLevel;

    protected override void OnStart() { }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        foreach (var foot in flowerObject)
        {
            var height = foot.Position.Y;
            if (canPlaySound && height <= GroundPosY)
            {
                LumoAudio.PlaySound("sound_effect/" + soundName[curSoundLevel]);
                (curSoundLevel, canPlaySound) = (0, false);
            }
            canPlaySound |= height > jumpHighLevel[0];
            while (curSoundLevel + 1 < jumpHighLevel.Length && height >= jumpHighLevel[curSoundLevel + 1])
                curSoundLevel++;
        }
    }
}
