/*
 * Drops the strands of a cut lock when the put-down signal carries its number. Several locks can
 * listen to the one signal, as Play ignores any number but m_SelfIndex. Fall then works through
 * the list gathered in OnStart.
 */
using Engine.Tweens;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.HairSalon;

/// <summary>One cut lock: its four strands fall, turning, one after another, and vanish.</summary>
public class HairSalonCroppedHairAnim : GameView
{
    public int m_SelfIndex = 1;
    public float m_TargetY;
    public float m_Duration = 0.6f;
    public float m_Rotation;
    public float waitTime = 0.3f;

    List<Transform> hairs = [];

    [Inject]
    public HairSalonPutdownHairSignal putDownHairSignal { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        // The lock's own transform is put first and filtered out of the rest, so that Fall can
        // skip exactly one entry to reach the strands.
        hairs = [Transform, .. Transform.GetAllInChildren<Transform>(includeInactive: true).Where(t => t != Transform)];
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        putDownHairSignal.AddListener(Play);
    }

    protected override void RemoveListeners()
    {
        putDownHairSignal.RemoveListener(Play);
        base.RemoveListeners();
    }

    public void Play(int lockNumber)
    {
        if (lockNumber == m_SelfIndex)
            StartRoutine(Fall());
    }

    IEnumerator Fall()
    {
        // The first of the list is the lock itself; its strands are the four below it.
        foreach (var strand in hairs.Skip(1).Take(4).ToList())
        {
            // A strand may be gone by its turn, since the routine spans several waits.
            if (!strand.Exists())
                continue;
            strand.SceneObject.SetActive(true);
            strand.SceneObject.TweenLocalY(m_TargetY, m_Duration);
            strand.SceneObject.TweenLocalRotation(new(-90, m_Rotation, 0), m_Duration);
            // With the defaults, a strand is destroyed 0.3 seconds into its 0.6 second tween, and
            // the next one starts then.
            yield return Wait.Seconds(waitTime);
            if (strand.Exists())
                strand.SceneObject.Destroy();
        }
    }
}
