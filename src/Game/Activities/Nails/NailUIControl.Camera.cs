/*
 * Moves the camera between its markers and keeps the view state, the state button and the hand's
 * pose in step with it. Tabs, taps, item drags and the photo each choose a marker and go through
 * Fly, which records the marker, blocks input unless told not to, and runs a callback when the
 * chosen tween ends. Late update then holds a resting camera to its marker. The close-up is known
 * by the open hand and the Finger state, not by m_CameraState, which keeps the last wider view.
 */
using Engine.Gestures;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.Activities.Nails;

// The camera's flights, the state button and the close-up of one finger.
public sealed partial class NailUIControl
{
    /// <summary>
    /// The turn takes 1 s and the move 1.2 s, so these flights wait for the move: the callback then
    /// finds the camera both turned and in place.
    /// </summary>
    const float FlightSeconds = 1.2f;
    const float TurnSeconds = 1;
    const float CloseUpSeconds = 1;
    const float WorkSeconds = 0.3f;

    static SceneObject Eye => Camera.Main!.SceneObject;

    /// <summary>
    /// The marker the camera was last sent to, and where that marker stood then: should the marker move, as the salon's
    /// markers do when the window changes shape, the camera at rest moves with it, and one still flying goes on to it
    /// once it arrives where the marker was.
    /// </summary>
    (Transform Marker, Vector3 Position, Quaternion Rotation)? m_CameraAt;

    /// <summary>The screen's shape that the guide's marks were last placed for.</summary>
    float m_MarksPlacedFor = Screen.Aspect;

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        // A running tween owns the camera's position, so corrections wait until it has ended.
        if (Camera.Main is not { } eye || eye.SceneObject.IsTweening())
            return;
        if (
            m_CameraAt is var (marker, position, rotation)
            && (marker.Position != position || marker.Rotation != rotation)
        )
        {
            // Recording the new place first makes the comparison equal on the next frame, so the
            // camera is set once per change. The marker's world values become the camera's local
            // ones, which agree only while the camera's parent adds no offset or turn.
            KeepTo(marker);
            (eye.Transform.LocalPosition, eye.Transform.LocalRotation) = (marker.Position, marker.Rotation);
        }
        // Once the camera stands where the new shape has it, the marks shown follow what they mark.
        if (m_MarksPlacedFor == Screen.Aspect)
            return;
        m_MarksPlacedFor = Screen.Aspect;
        m_GuideControl?.PlaceAgain(m_CameraState == m_CameraFar);
    }

    void KeepTo(Transform marker) => m_CameraAt = (marker, marker.Position, marker.Rotation);

    /// <summary>
    /// Brings the view that a tab needs: far for bracelets, near for the rest. In a close-up, a tab
    /// other than rings or bracelets keeps the camera on the finger and returns without calling
    /// onFinish.
    /// </summary>
    public void MoveCamera(NailCategory category, Action? onFinish)
    {
        if (category is NailCategory.Ring or NailCategory.Bracelets)
        {
            // Rings and bracelets are not worked on in a close-up, so the state goes back to Hand
            // and the button is hidden.
            m_State = NailButtonState.Hand;
            m_StateButton.SetState(NailButtonState.Finger);
            m_StateButton.SceneObject.SetActive(false);
        }
        else
        {
            m_StateButton.SceneObject.SetActive(true);
            if (m_State == NailButtonState.Finger)
                return;
            if (m_State == NailButtonState.Guide)
                m_State = NailButtonState.Hand;
        }
        // The answer matters because a tap does not change m_CameraState. From the near view,
        // after a tap on a nail, the ring tab's target equals m_CameraState although the camera is
        // at the finger; the open hand is what forces the flight back.
        var wasOpen = CloseHand();
        m_GuideControl?.HideGuide(NailCategory.Shape);
        var target = category == NailCategory.Bracelets ? m_CameraFar : m_CameraNear;
        if (!wasOpen && target == m_CameraState)
        {
            // With no flight to wait for, the wrist's mark is placed at once.
            if (category == NailCategory.Bracelets)
                m_GuideControl?.InitAccessoryPosition();
            onFinish?.Invoke();
            return;
        }
        m_CameraState = target;
        Fly(
            target,
            FlightSeconds,
            TurnSeconds,
            cancel: true,
            whenRotated: false,
            () =>
            {
                if (category == NailCategory.Bracelets)
                    m_GuideControl?.InitAccessoryPosition();
                TouchOn();
                onFinish?.Invoke();
            }
        );
    }

    /// <summary>To the far view for the photo. Touch stays off for the photo step to switch on.</summary>
    public void MoveToTakePhotoPos(Action? onFinish)
    {
        var wasOpen = CloseHand();
        m_StateButton.SceneObject.SetActive(false);
        m_State = NailButtonState.Hand;
        m_GuideControl?.HideGuide(NailCategory.Shape);
        if (!wasOpen && m_CameraState == m_CameraFar)
        {
            onFinish?.Invoke();
            return;
        }
        m_CameraState = m_CameraFar;
        Fly(
            m_CameraFar,
            FlightSeconds,
            TurnSeconds,
            cancel: true,
            whenRotated: false,
            () =>
            {
                // Does what TouchOn does except for switching touch on, which is left to the
                // caller's photo step.
                m_CameraInMove = false;
                m_UICollider.SetActive(false);
                onFinish?.Invoke();
            }
        );
    }

    public void CameraMoveBack()
    {
        m_CameraState = m_CameraNear;
        Fly(m_CameraNear, CloseUpSeconds, CloseUpSeconds, cancel: false, whenRotated: true, TouchOn);
    }

    /// <summary>
    /// Steps the state: Hand shows the marks and becomes Guide, Guide hides them and becomes Hand,
    /// and Finger flies back and becomes Hand. Clicks during a flight that blocks input are
    /// ignored.
    /// </summary>
    public void OnStateClick()
    {
        if (m_CameraInMove)
            return;
        switch (m_State)
        {
            case NailButtonState.Hand:
                // Taps on nails count only from here, while the marks are up; the next click or a
                // successful tap ends that.
                m_TapEnable = true;
                m_GuideControl?.ShowStateGuide();
                m_State = NailButtonState.Guide;
                break;
            case NailButtonState.Guide:
                m_GuideControl?.HideGuide(NailCategory.Shape);
                m_TapEnable = false;
                m_State = NailButtonState.Hand;
                break;
            case NailButtonState.Finger:
                m_GuideControl?.HideGuide(NailCategory.Shape);
                CameraMoveBack();
                m_StateButton.SetState(NailButtonState.Finger);
                CloseHand();
                m_State = NailButtonState.Hand;
                break;
        }
    }

    public void OnTapGesture(TapGesture tap)
    {
        if (
            !m_TapEnable
            || m_NailControl?.ColliderControl.GetTouchCollider(NailCategory.Shape, tap.Position.WithZ()) is not { } nail
        )
            return;
        // The tag's index counts from 1 and the markers from 0, so a nail with index 1 uses marker
        // 0.
        curSelectFinger = nail.index - 1;
        Fly(
            m_FingerNearTrans[curSelectFinger],
            CloseUpSeconds,
            CloseUpSeconds,
            cancel: false,
            whenRotated: false,
            TouchOn
        );
        m_TapEnable = false;
        m_State = NailButtonState.Finger;
        // The button shows where a click leads, so in the close-up it shows the open hand.
        m_StateButton.SetState(NailButtonState.Hand);
        m_GuideControl?.HideGuide(NailCategory.Shape);
        m_Role?.Animation.Play(NailClipNames.Open);
        m_NailControl.SetHandState(NailHandState.Open);
        m_HandState = NailHandState.Open;
        m_MoveInCount++;
    }

    /// <summary>An item's drag starts or ends: the camera draws back to see where it may go, and comes near again.</summary>
    public void OnItemWork(NailCategory category, bool inWork)
    {
        // A close-up stays where it is during a drag, and the guide for the category is not shown
        // through this path.
        if (m_State == NailButtonState.Finger)
            return;
        var target = inWork ? m_CameraWork : m_CameraNear;
        m_CameraState = target;
        // The drag may still be under way, so touch stays on and the blocking collider stays off.
        // Cancelling matters because a short drag can end within the 0.3 s of the outward flight.
        Fly(
            target,
            WorkSeconds,
            WorkSeconds,
            cancel: true,
            whenRotated: true,
            touchOff: false,
            () =>
            {
                if (inWork)
                    m_GuideControl?.ShowGuide(category);
                else
                    HideHandGuide();
            }
        );
    }

    public void HideHandGuide()
    {
        if (m_State == NailButtonState.Guide)
            m_State = NailButtonState.Hand;
        // Rings and bracelets keep the state button hidden, as MoveCamera left it.
        if (SelectedCategory is not (NailCategory.Ring or NailCategory.Bracelets))
            m_StateButton.SceneObject.SetActive(true);
    }

    /// <summary>Closes an open hand; answers whether it was open.</summary>
    bool CloseHand()
    {
        // A closed hand plays no clip, and the false answer tells callers that no close-up has to
        // be left.
        if (m_HandState != NailHandState.Open)
            return false;
        m_Role?.Animation.Play(NailClipNames.Close);
        m_HandState = NailHandState.Close;
        m_NailControl?.SetHandState(NailHandState.Close);
        return true;
    }

    void Fly(Transform marker, float moveSeconds, float turnSeconds, bool cancel, bool whenRotated, Action done) =>
        Fly(marker, moveSeconds, turnSeconds, cancel, whenRotated, touchOff: true, done);

    /// <summary>
    /// Starts the move and the turn together, but only one of them carries the callback: the turn
    /// when whenRotated is set, otherwise the move. The marker's place is recorded at the start, so
    /// a marker that moves during the flight is caught by OnLateUpdate after landing.
    /// </summary>
    void Fly(
        Transform marker,
        float moveSeconds,
        float turnSeconds,
        bool cancel,
        bool whenRotated,
        bool touchOff,
        Action done
    )
    {
        if (cancel)
            Eye.CancelTweens();
        KeepTo(marker);
        if (touchOff)
        {
            LumoMainController.Instance.TouchEnable = false;
            m_UICollider.SetActive(true);
            m_CameraInMove = true;
        }
        var move = Eye.TweenLocalPosition(marker.Position, moveSeconds);
        var turn = Eye.TweenRotation(marker.EulerAngles, turnSeconds);
        if (touchOff)
            (move, turn) = (move.Eased(Ease.OutSine), turn.Eased(Ease.OutSine));
        (whenRotated ? turn : move).Then(done);
    }

    /// <summary>
    /// Reverses the three changes Fly makes when it blocks input.
    /// </summary>
    void TouchOn()
    {
        m_CameraInMove = false;
        m_UICollider.SetActive(false);
        LumoMainController.Instance.TouchEnable = true;
    }
}
