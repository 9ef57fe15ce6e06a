using Engine.UI;

namespace Game.Contest.Show;

/// <summary>Flips through pictures with a ticking sound for as long as it is enabled.</summary>
public sealed class AvatarAnim : Component
{
    public Sprite[] m_Sprites = [];

    /// <summary>Seconds for each picture.</summary>
    public float timeDuration = 0.1f;
    public int StartFarme;

    protected override void OnEnable() => StartRoutine(Flip());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Flip()
    {
        for (var i = StartFarme; i < m_Sprites.Length; i = (i + 1) % m_Sprites.Length)
        {
            Get<Image>()?.Sprite = m_Sprites[i];
            LumoAudio.PlaySound("sound_effect/machinery");
            yield return Wait.Seconds(timeDuration);
        }
    }
}
