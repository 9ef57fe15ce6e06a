/*
 * Runs a timed show in which a medal pops up, flies into a slot on a sliding side panel and then
 * waits to be dragged. ShowMedal resets the scene, hands medalDrag its delivery callback and
 * starts ShowMedalAnim, which ends by calling Onpress(false) to begin the hand hint. From then on
 * medalDrag reports presses to Onpress, which stops the hint while the medal is held and restarts
 * it on release as long as needGuide is true.
 */
using Engine.Particles;
using Engine.Tweens;
using Engine.UI;
using Quillon.Scenes.Views;

namespace Game.Battle.Prizes;

/// <summary>Presents a medal, puts it on a panel at the side, and shows the player how to drag it onto its target.</summary>
public sealed class PrizePanelControl : GameView
{
    const float HiddenX = -250;
    const float SlideSeconds = 0.3f;
    const float FlySeconds = 0.8f;

    public SceneObject mainPanel = null!;

    /// <summary>Slides in from the left; its first child is the medal's slot.</summary>
    public SceneObject medalPanel = null!;
    public Image mask = null!;
    public Transform centerPoint = null!;

    /// <summary>Carries the medal to its slot.</summary>
    public SceneObject moveParent = null!;
    public Image medalImage = null!;
    public ShowDragMedalUIView medalDrag = null!;
    public SceneObject handTarget = null!;
    public ParticleSystem medalEffect = null!;
    public ParticleSystem fullScreenEffect = null!;

    bool needGuide;
    Routine? handAnimCorou;

    /// <summary>
    /// Read afresh at each use, because the slot moves along with the panel.
    /// </summary>
    Vector3 Slot => medalPanel.Transform.Children[0].Position;

    /// <param name="Ondrag">Runs when the medal has been dragged onto its target.</param>
    public void ShowMedal(int rankNum, Action Ondrag)
    {
        mainPanel.SetActive(true);
        fullScreenEffect.Play();
        LumoAudio.PlaySound(LumoAudioID.Button_Click_15);
        LumoSprite.SetSprite(medalImage, $"ico_champion_{rankNum}", pNativeSize: true);
        centerPoint.LocalPosition = new(0, -25, centerPoint.LocalPosition.Z);
        medalPanel.Transform.SetLocal_X(HiddenX);
        // ShowDragMedalUIView ignores presses while this callback is null and clears it on
        // delivery, so it has to be set for every showing.
        medalDrag.OnDrageToTarget = () =>
        {
            Ondrag();
            HidePnael();
            needGuide = false;
        };
        needGuide = true;
        StartRoutine(ShowMedalAnim());
    }

    public void Onpress(bool press)
    {
        // The running hint is stopped before another can start, so two routines never move the
        // hand at once.
        StopRoutine(handAnimCorou);
        handTarget.SetActive(false);
        if (!press && needGuide)
            handAnimCorou = StartRoutine(showHandAnim());
    }

    public void HidePnael() => medalPanel.TweenLocalX(HiddenX, SlideSeconds);

    protected override void OnStart()
    {
        base.OnStart();
        mainPanel.SetActive(false);
        handTarget.SetActive(false);
        medalDrag.OnPressCallBack = Onpress;
    }

    IEnumerator ShowMedalAnim()
    {
        var medal = medalDrag.SceneObject;
        medalImage.RaycastTarget = false;
        medal.PopFrom(5, 0.6f, Ease.InOutQuad).Then(() => medalEffect.Play());
        yield return Wait.Seconds(1.8f);

        medalEffect.Stop();
        medalPanel.TweenLocalX(30, SlideSeconds);
        // The panel must have arrived first: Slot is read once, when the flight below begins.
        yield return Wait.Seconds(SlideSeconds);

        // The carrier goes to the medal's position before adopting it, so the flight starts where
        // the medal is seen.
        moveParent.Transform.Position = medal.Transform.Position;
        medal.Transform.SetParent(moveParent.Transform);
        moveParent.TweenPosition(Slot, FlySeconds);
        medal.TweenScale(ShowDragMedalUIView.RestScale, FlySeconds);
        yield return Wait.Seconds(FlySeconds);

        (mask.Alpha, medalImage.RaycastTarget) = (0, true);
        Onpress(false);
    }

    IEnumerator showHandAnim()
    {
        // The first hint comes after 2 seconds and later ones after 3. A stroke flies for 0.8 of
        // its 1.3 seconds, then rests at the centre for 0.5.
        for (var pause = 2; ; pause = 3)
        {
            yield return Wait.Seconds(pause);
            handTarget.SetActive(true);
            for (var stroke = 0; stroke < 3; stroke++)
            {
                handTarget.Transform.Position = Slot;
                handTarget.TweenPosition(centerPoint.Position, FlySeconds);
                yield return Wait.Seconds(1.3f);
            }
            handTarget.SetActive(false);
        }
    }
}
