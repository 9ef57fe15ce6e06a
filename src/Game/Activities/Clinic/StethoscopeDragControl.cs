/*
 * Shows one randomly drawn fracture while the object is enabled, and opens the matching puzzle
 * when played. InitBouns draws an index shared by fractures, colliders and popups, so the three
 * lists must be in the same order. Play then runs two routines side by side, one for the pulse and
 * the popup, the other for the alarm. Disabling hides everything, which leaves the next enabling
 * free to draw again.
 */
using Fenwick.Tweens;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Clinic;

/// <summary>
/// The X-ray's frame. While it is held one fracture, drawn at random, shows through it; at the break it pulses, sounds
/// its alarm and opens that fracture's bone puzzle.
/// </summary>
public sealed class StethoscopeDragControl : GameView, IDragItemAnim
{
    const int Alarms = 3;

    public List<SceneObject> fractures = [];
    public List<SceneObject> colliders = [];
    public List<BoneGamePopup> popups = [];

    /// <summary>
    /// Stays -1 until a draw is made, and at -1 the popup lookup finds nothing.
    /// </summary>
    int randomIndex = -1;
    LumoTweenScale? tweenScale;

    [Inject]
    public LumoClinicData clinicData { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        // Hiding comes before the draw; the other way round, the fracture just drawn would be
        // hidden too.
        HideAll();
        InitBouns();
        tweenScale = Get<LumoTweenScale>();
        tweenScale?.Enabled = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        InitBouns();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HideAll();
        tweenScale?.Enabled = false;
    }

    public void InitBouns()
    {
        // Once the X-ray is done no fracture is drawn, and an empty list leaves nothing to draw
        // from.
        if (clinicData.GetClinicItemState(GameClinicItemId.Perspective) || fractures.Count == 0)
            return;
        randomIndex = LMRandom.Range(0, fractures.Count);
        fractures[randomIndex].SetActive(true);
        colliders.ElementAtOrDefault(randomIndex)?.SetActive(true);
    }

    public void Play()
    {
        StartRoutine(ShowMechineAnim());
        StartRoutine(ShowAudio());
    }

    IEnumerator ShowMechineAnim()
    {
        if (tweenScale is not null)
        {
            tweenScale.Enabled = true;
            tweenScale.TweenLoop(true, 6, true);
        }
        // Matches the alarm's length: three waits of 0.4 seconds make 1.2, so the puzzle opens
        // about when the last alarm sounds.
        yield return Wait.Seconds(1.2f);
        popups.ElementAtOrDefault(randomIndex)?.ShowPopup();
        LumoAudio.PlaySound("sound_effect/button_click_16");
    }

    IEnumerator ShowAudio()
    {
        for (var alarm = 0; alarm < Alarms; alarm++)
        {
            yield return Wait.Seconds(0.4f);
            LumoAudio.PlaySound("sound_effect/hospital_07_alarm");
        }
    }

    void HideAll()
    {
        fractures.ForEach(picture => picture.SetActive(false));
        colliders.ForEach(collider => collider.SetActive(false));
    }
}
