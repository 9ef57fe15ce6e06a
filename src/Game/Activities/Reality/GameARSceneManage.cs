/*
 * Sets up the room scene, handles taps, places her, shows the tips and cleans up on leaving.
 * Loading ends in the Search state; a floor moves the timers on, SetRoleTrans gives her a spot and
 * ShowCharacter reveals her and hands over to SetCharacterState. Two states run side by side:
 * curState drives her routines, while CurSceneState only names the current screen for the logs.
 * What the scene changes on her, the shadow and the scale, is put back in cleanCharacter.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Fenwick.Records;
using Fenwick.Services;
using Fenwick.Tweens;
using Game.Contest.Show;
using Injection;

namespace Game.Activities.Reality;

/// <summary>
/// The dance in the room seen through the device's camera: find a floor, place her on it, reveal her, ask her what to
/// do, and dance the moves of her last contest. Here no floor is ever found, so she is never placed.
/// </summary>
public partial class GameARSceneManage : GameGenericSceneBase
{
    const float FarDistance = 0.5f;
    const float HiddenPanelY = -300;

    [Inject]
    public LumoARkitData arkitData { get; set; } = null!;

    public Text m_TipText = null!;
    public FlowerDialogManager dialogPanel = null!;
    public ArkitEffectControl effectPnael = null!;
    public Transform effectRoot = null!;
    public Transform characterEffectRoot = null!;
    public VenueMaskMove showAnim = null!;
    public SceneObject StateTip = null!;
    public LumoTweenPosition searchAnim = null!;
    public ARPointCloudDisplay cloudParticle = null!;
    public FlowerDialogManager warnTip = null!;
    public FlowerDialogManager canPlaceTip = null!;
    public SceneObject recordTipPanel = null!;
    public SceneObject recordTip = null!;
    ARScreenOrientation recordOrientation;
    Transform? flowerRoot;
    /// <summary>
    /// True from ShowCharacter until Reset; meanwhile taps on the room are ignored.
    /// </summary>
    bool haveCreateRole;
    ARKitCharacterState curState;
    float shadowStrengthRecord;
    public ARSceneState CurSceneState;
    int completeDacneTime;
    /// <summary>
    /// Name of the timer started last, or empty when none is left for cleanScene to end.
    /// </summary>
    string curDurationkey = "";
    /// <summary>
    /// Stays true once a floor is found, even after Reset, so only the first floor switches the
    /// search timers.
    /// </summary>
    bool haveSearch;
    public bool CanRecord;
    Routine? recordAnim;
    /// <summary>
    /// Read only in InitDanceInfo, so a new value counts from the next choice of moves.
    /// </summary>
    public float ratio = 0.75f;
    public List<int> RandomAnimList = [];

    /// <summary>No screen recorder here, so dancing and recording is never offered.</summary>
    public bool ReplayKitAvailable => false;

    public ARKitCharacterState CharacterState => curState;
    public bool HaveCreateRole => haveCreateRole;
    public LumoRoleEntity Role => m_CurRole;

    protected override void OnWake()
    {
        characterEffectRoot.SceneObject.SetActive(false);
        // 100 is the tip's place out of use, and HideStateTip slides it back there; ShowStateTip
        // brings it to -20.
        Slide.SetX(StateTip.Transform, 100);
        searchAnim.SceneObject.SetActive(false);
        warnTip.SceneObject.SetActive(false);
        canPlaceTip.SceneObject.SetActive(false);
        recordTipPanel.SetActive(false);
        base.OnWake();
        // Stays false until PlayEnd sets it to true.
        LumoGlobalData.m_GamePlayIsStarted = false;
    }

    protected override void OnStart()
    {
        InitDanceInfo();
        m_TipText.SceneObject.SetActive(false);
        base.OnStart();
    }

    protected override void initCharacter()
    {
        base.initCharacter();
        if (!m_CurRole.Exists())
            return;
        m_CurRole.Transform.LocalScale = new(1.1f);
        (curState, haveCreateRole) = (ARKitCharacterState.None, false);
        showAnim.target = m_CurRole.SceneObject;
        // Kept because ShowCharacter overwrites the strength with 0.63; cleanCharacter restores
        // it. A role without a shadow counts as 0.
        shadowStrengthRecord = m_CurRole.Shadow?.ShadowStrength ?? 0;
    }

    protected override void AddListeners()
    {
        // Each handler added here has its match in RemoveListeners, and the two lists must stay in
        // step: a static event that still holds a handler keeps the whole scene alive.
        ReplayKit.OnPreviewDidAppear += PauseSound;
        ReplayKit.OnPreviewDidDisappear += ResumeSound;
        ARTracking.PlaneAnchorAdded += AddAnchor;
        ARTracking.SessionInterrupted += ResetCharacterState;
        base.AddListeners();
    }

    protected override void RemoveListeners()
    {
        ReplayKit.OnPreviewDidAppear -= PauseSound;
        ReplayKit.OnPreviewDidDisappear -= ResumeSound;
        ARTracking.PlaneAnchorAdded -= AddAnchor;
        ARTracking.SessionInterrupted -= ResetCharacterState;
        base.RemoveListeners();
    }

    protected override void OnLoadingFinished()
    {
        base.OnLoadingFinished();
        // Read before the next line asks for portrait, so that OnBackButtonClick can return to it.
        recordOrientation = ARScreen.Orientation;
        ARScreen.Orientation = ARScreenOrientation.Portrait;
        StartTimed("AR_searching_location_duration");
        CurSceneState = ARSceneState.Search;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (haveCreateRole || !Input.PointerDown || Camera.Main is not { } camera)
            return;
        var point = camera.ScreenToViewportPoint(new(Input.PointerPosition, 0));
        HitTestWithResultType(point, ARTracking.ExistingPlaneUsingExtent);
    }

    /// <summary>Asks the tracking where a tap meets a floor; here the answers are never used.</summary>
    public bool HitTestWithResultType(Vector3 point, int hitPoint)
    {
        foreach (var type in (int[])[ARTracking.ExistingPlaneUsingExtent, ARTracking.ExistingPlane])
            _ = ARTracking.HitTest(point.X, point.Y, type);
        return false;
    }

    public void AddAnchor(ARPlaneAnchor plane)
    {
        if (haveSearch)
            return;
        haveSearch = true;
        EndTimed("AR_searching_location_duration");
        StartTimed("AR_searching_enough_space_duration");
    }

    public void ShowWarnTip(Transform target)
    {
        CurSceneState = ARSceneState.Red_rectangle;
        warnTip.SetFlower(target);
        warnTip.SceneObject.SetActive(true);
        // ShowCanPlaceTip or ShowCharacter may hide the tip sooner, and then this changes nothing.
        StartRoutine(LumoWait.WaitForTime(5, () => warnTip.SceneObject.SetActive(false)));
    }

    public void ShowCanPlaceTip(Transform target)
    {
        CurSceneState = ARSceneState.Green_rectangle;
        canPlaceTip.SetFlower(target);
        canPlaceTip.SceneObject.SetActive(true);
        warnTip.SceneObject.SetActive(false);
        // One search timer ends as the next begins: finding a place, then enough space, then the
        // tap, which ShowCharacter ends.
        EndTimed("AR_searching_enough_space_duration");
        StartTimed("AR_Tap_to_Place_Character_in_Marked_Area");
    }

    /// <summary>Stands her at a spot facing the camera; one too near the viewer moves half a metre further off.</summary>
    public void SetRoleTrans(Vector3 position)
    {
        var camera = Camera.Main!.Transform;
        // Points from the spot to the camera with the height left out, so she stays upright and on
        // the floor.
        var away = new Vector3(camera.Position.X - position.X, 0, camera.Position.Z - position.Z);
        if (away.Length() < FarDistance)
        {
            // Straight below the camera there is no way to step back along: use where it looks, laid flat.
            if (away.LengthSquared() < 1e-8f)
                away = -Flat(
                    camera.Forward.LengthSquared() > 0 && MathF.Abs(camera.Forward.Y) < 0.999f
                        ? camera.Forward
                        : camera.Up
                );
            // For a camera above (0, 0, 0) and a spot at (0, 0, 0.2), away becomes (0, 0, -0.5)
            // and the spot moves to (0, 0, 0.7): half a metre further, not to half a metre. The
            // fallback above is negated so that subtracting it also pushes her forward in the
            // view.
            away = Vector3.Normalize(away) * FarDistance;
            position -= away;
        }
        // The push runs along this same line, so the direction to the camera still holds after it.
        var facing = Quaternion.LookRotation(away);
        // The effects' root shares her place and turn; characterEffectRoot takes the place only
        // and keeps its own turn.
        m_CurRole.Transform.Position = effectRoot.Position = position;
        m_CurRole.Transform.Rotation = effectRoot.Rotation = facing;
        characterEffectRoot.Position = position;
        StartRoutine(FacingCamera());
    }

    public void ShowCharacter()
    {
        // Keeps a second call from restarting the reveal while she is already in the room.
        if (m_CurRole.SceneObject.ActiveSelf || haveCreateRole)
            return;
        HideStateTip();
        m_CurRole.SceneObject.SetActive(true);
        var animation = m_CurRole.Animation;
        animation.SetAnimationData(new ARKitAnimationData(arkitData));
        animation.SetAnimatorController("ArkitAnim_animator");
        animation.SetAutoSwithEnable(true);
        animation.Play(arkitData.ARKit_Standby);
        // Looked up once and kept through Reset, which hides her but does not replace her.
        if (flowerRoot is null)
        {
            flowerRoot = m_CurRole.Transform.FindNode("Bip001 Head");
            dialogPanel.SetFlower(flowerRoot);
        }
        m_CurRole.Shadow?.ShadowStrength = 0.63f;
        haveCreateRole = true;
        // Counts as a change because initCharacter and Reset both leave curState at None.
        SetCharacterState(ARKitCharacterState.Init);
        cloudParticle.SceneObject.SetActive(false);
        warnTip.SceneObject.SetActive(false);
        canPlaceTip.SceneObject.SetActive(false);
        EndTimed("AR_Tap_to_Place_Character_in_Marked_Area");
        // No new timer follows, so the name is cleared; otherwise cleanScene would end the same
        // timer twice.
        curDurationkey = "";
    }

    public IEnumerator ShowTips()
    {
        yield return Wait.Seconds(0.5f);
        m_TipText.SceneObject.SetActive(true);
        UpateAlpha(1);
        yield return Wait.Seconds(5);
        // Fades over one second, the same as the wait below, so the text is switched off only once
        // it is clear.
        SceneObject.TweenValue(m_TipText.Color.A, 0, 1, UpateAlpha);
        yield return Wait.Seconds(1);
        m_TipText.SceneObject.SetActive(false);
    }

    public void UpateAlpha(float alpha) => m_TipText.Color = m_TipText.Color.WithAlpha(alpha);

    public void ShowStateTip(string text)
    {
        // A slide still running from HideStateTip would otherwise pull the tip the other way.
        StateTip.CancelTweens();
        Slide.ToX(StateTip.Transform, -20, 0.2f);
        StateTip.GetInChildren<Text>()?.Value = text;
        searchAnim.SceneObject.SetActive(true);
        // Puts the search mark back at the height where its movement begins, which is the far end
        // of the range when it runs reversed.
        searchAnim.Transform.LocalPosition = searchAnim.Transform.LocalPosition with
        {
            Y = (searchAnim.m_StartByReversed ? searchAnim.positionRange.To : searchAnim.positionRange.From).Y,
        };
    }

    public void HideStateTip()
    {
        StateTip.CancelTweens();
        Slide.ToX(StateTip.Transform, 100, 0.2f);
        searchAnim.SceneObject.SetActive(false);
    }

    public void PauseSound()
    {
        LumoAudio.PauseAll(true);
        StartTimed("AR_recorded_dance_preview_duration");
    }

    public void ResumeSound(Dictionary<string, string> data)
    {
        LumoAudio.PauseAll(false);
        EndTimed("AR_recorded_dance_preview_duration");
        curDurationkey = "";
    }

    protected override void OnBackButtonClick()
    {
        ARScreen.Orientation = recordOrientation;
        base.OnBackButtonClick();
    }

    protected override void cleanScene()
    {
        // Leaving in the middle of a recorded dance throws the recording away.
        if (ReplayKit.IsRecording())
        {
            ReplayKit.StopRec(false);
            ReplayKit.DiscardRecord();
        }
        AddExitSceneFlurry();
        // Ends the timer still open, so the time spent on an unfinished step is reported too.
        if (curDurationkey.Length > 0)
            LumoFlurry.TimeEnd(curDurationkey);
        base.cleanScene();
    }

    protected override void cleanCharacter()
    {
        if (m_CurRole.Exists())
        {
            // Undoes the 1.1 scale from initCharacter before the base takes over the role.
            m_CurRole.Transform.LocalScale = Vector3.One;
            if (m_CurRole.Shadow is { } shadow)
            {
                shadow.SceneObject.SetActive(true);
                shadow.ShadowStrength = shadowStrengthRecord;
            }
        }
        base.cleanCharacter();
    }

    protected override void PlayEnd()
    {
        LumoGlobalData.m_GamePlayIsStarted = true;
        base.PlayEnd();
    }

    protected override void SendAppClosed()
    {
        // Nothing is sent when the scene is not registered or has no lock status.
        if (!RegisteredWithContext || GameFlurry.m_CurSceneLockStatus == "")
            return;
        var parameters = FunnelParameters();
        // Replaces only entries already present: if she came by the map and is still searching,
        // the value under From_Map_Click becomes "AR_searching_screen".
        foreach (var from in (SceneEntryFrom[])[SceneEntryFrom.From_Map_Click, SceneEntryFrom.From_Invite_Click])
            if (parameters.ContainsKey(from.ToString()))
                parameters[from.ToString()] = "AR_" + getCurSceneStartString();
        LumoFlurry.LogEvent("App_Closed", parameters);
    }

    public void AddExitSceneFlurry() =>
        LumoFlurry.LogEvent(
            "AR_scene_exit",
            new Dictionary<string, object>
            {
                ["Current_Location"] = getCurSceneStartString(),
                ["Dance_Performances_Completed_Count"] = completeDacneTime,
            }
        );

    /// <summary>
    /// These names go out with AR_scene_exit and App_Closed, so changing one changes the reports
    /// and nothing on screen.
    /// </summary>
    public string getCurSceneStartString() =>
        CurSceneState switch
        {
            ARSceneState.Search => "searching_screen",
            ARSceneState.Red_rectangle => "red_rectangle_screen",
            ARSceneState.Green_rectangle => "green_rectangle_screen",
            ARSceneState.Start_Dance_options => "start_dance_options_popup",
            ARSceneState.Dance_performance => "dance_performance",
            ARSceneState.End_Dance => "end_dance_performance_options",
            _ => "",
        };

    void StartTimed(string name)
    {
        LumoFlurry.TimeStart(name);
        curDurationkey = name;
    }

    /// <summary>
    /// Leaves curDurationkey alone: the callers either start another timer straight after, which
    /// overwrites it, or clear it themselves.
    /// </summary>
    static void EndTimed(string name) => LumoFlurry.TimeEnd(name);

    static Vector3 Flat(Vector3 direction) => direction with { Y = 0 };

    IEnumerator FacingCamera()
    {
        while (true)
        {
            // She turns after the viewer only once a dance is over; during the moves her direction
            // is left as it was.
            if (curState == ARKitCharacterState.DanceOver && Camera.Main is { } camera)
            {
                var look = Flat(camera.Transform.Position - m_CurRole.Transform.Position);
                // With the camera straight above her the flat direction has almost no length and
                // gives no heading, so she keeps her last one.
                if (look.LengthSquared() > 1e-8f)
                    m_CurRole.Transform.LocalRotation = effectRoot.LocalRotation = Quaternion.LookRotation(look);
            }
            // Gives the frame back; without it the loop would never return.
            yield return null;
        }
    }
}
