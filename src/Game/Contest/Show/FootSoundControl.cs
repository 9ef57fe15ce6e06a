namespace Game.Contest.Show;

/// <summary>Sounds each landing, by how high the jump went. It lasts until its object is destroyed.</summary>
public sealed class FootSoundControl : ContestEffect
{
    static readonly (float From, string Sound)[] Grades =
    [
        (0.05f, "contest_17_small_jump"),
        (0.5f, "contest_16_medium_jump"),
        (1.5f, "contest_15_big_jump"),
    ];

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
                LumoAudio.PlaySound("sound_effect/" + Grades[curSoundLevel].Sound);
                (curSoundLevel, canPlaySound) = (0, false);
            }
            canPlaySound |= height > Grades[0].From;
            while (curSoundLevel + 1 < Grades.Length && height >= Grades[curSoundLevel + 1].From)
                curSoundLevel++;
        }
    }
}
