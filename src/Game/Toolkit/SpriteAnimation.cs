/*
 * Shows the sprites in turn from StartFarme, each for timeDuration seconds, and wraps round to the
 * first until the component is disabled.
 */
using Engine.UI;

namespace Game.Toolkit;

/// <summary>A flip book over a list of sprites.</summary>
public class SpriteAnimation : LoopingMotion
{
    public List<Sprite> m_Sprites = [];
    public float timeDuration = 0.1f;
    public int StartFarme;

    protected override IEnumerator Loop()
    {
        // An empty list, or a start past its end, finishes the routine before the modulo could
        // divide by zero.
        for (var frame = StartFarme; frame < m_Sprites.Count; frame = (frame + 1) % m_Sprites.Count)
        {
            Get<Image>()?.Sprite = m_Sprites[frame];
            yield return Wait.Seconds(timeDuration);
        }
    }
}
