using Engine.Particles;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Injection;

namespace Game.Activities.Clinic;

/// <summary>The clinic: a copy of her on the chair, her reactions to the tools, and the panel of two trays.</summary>
public sealed partial class ClinicSceneManager : GameGenericSceneBase
{
    public const string DownArrow = "downArrow";
    public const string UpArrow = "upArrow";
    public const string DressId = "hospital_dress_001";
    public const string FaceRedPath = "face_red";
    public const string HeadRedPath = "head_red";
    public const string AnimatorName = "clinic_animator";

    /// <summary>Where she sits, under the chair's parent.</summary>
    public static readonly Vector3 SeatPlace = new(0.335f, 0.324f, 0);

    /// <summary>The local y of the panel that shows the up tray; at 0 it shows the down tray.</summary>
    public const float UpTrayY = -768;

    const float SlideSeconds = 0.5f;

    /// <summary>
    /// An arrow dims while the tray that it brings already shows, or has no tool left to use: it is plainly not the one
    /// to press.
    /// </summary>
    public const float IdleArrowAlpha = 0.45f;

    /// <summary>The tray that shows at local y 0, from its top.</summary>
    public static readonly GameClinicItemId[] DownTray =
    [
        GameClinicItemId.Spray,
        GameClinicItemId.Cotton,
        GameClinicItemId.IceBag,
        GameClinicItemId.Perspective,
    ];

    /// <summary>The tray that shows at <see cref="UpTrayY"/>, from its top.</summary>
    public static readonly GameClinicItemId[] UpTray =
    [
        GameClinicItemId.Injector,
        GameClinicItemId.Thermometer,
        GameClinicItemId.Stethoscope,
        GameClinicItemId.Pill,
    ];

    public SceneObject itemPanel = null!;
    public SceneObject? upArrow;
    public SceneObject? downArrow;
    public SceneObject chairObj = null!;
    public Template? m_IceBag;
    public Template? m_Pill;
    public Template? m_Cup;
    public SceneObject? m_IceBagParticle;
    public ParticleSystem? heartPar;

    LumoRoleEntity? clinicModel;
    ClinicAnimationData animationData = new();
    Material? faceMaterial;
    Material? headMaterial;
    Routine? mCharaterAnim;
    bool isDown = true;
    bool isWin;
    bool isDownComplete;
    bool isUpComplete;

    [Inject]
    public LumoClinicData clinicData { get; set; } = null!;

    /// <summary>The clinic's signals; the scene handles the reset, the reactions, the win and the completions.</summary>
    [Inject]
    public ClinicSignalSet signals { get; set; } = null!;

    /// <summary>The patient; none when her role could not be made.</summary>
    public LumoRoleEntity? Patient => clinicModel.OrNull();

    public Material? FaceOverlay => faceMaterial;
    public Material? HeadOverlay => headMaterial;

    protected override void OnUnRegister()
    {
        clinicData.Clean();
        endSceneSignal.Dispatch(LumoSceneID.Clinic);
        base.OnUnRegister();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        signals.resetAnim.AddListener(ResetAnimation);
        signals.clinicPlayAnimSignal.AddListener(PlayItemAnim);
        signals.clinicPlayWinAnim.AddListener(PlayWinAnimation);
        signals.clinicItemComplete.AddListener(ItemComplete);
        Input.MultiTouchEnabled = false;
        DimIdleArrow();
    }

    protected override void RemoveListeners()
    {
        signals.resetAnim.RemoveListener(ResetAnimation);
        signals.clinicPlayAnimSignal.RemoveListener(PlayItemAnim);
        signals.clinicPlayWinAnim.RemoveListener(PlayWinAnimation);
        signals.clinicItemComplete.RemoveListener(ItemComplete);
        Input.MultiTouchEnabled = true;
        base.RemoveListeners();
    }

    protected override void OnButtonClickWithButtonName(LumoUINormalButton button, string pButtonName)
    {
        switch (pButtonName)
        {
            case DownArrow:
                Slide(down: false);
                break;
            case UpArrow:
                Slide(down: true);
                break;
            default:
                base.OnButtonClickWithButtonName(button, pButtonName);
                break;
        }
    }

    void ResetAnimation(bool standby)
    {
        if (isWin)
            return;
        animationData.SetPoseEnable(!standby);
        if (standby)
            Patient?.Animation.Play(clinicData.ClinicStandBy);
    }

    void PlayItemAnim(GameClinicItemId id)
    {
        StopRoutine(mCharaterAnim);
        mCharaterAnim = StartRoutine(showItemAnim(id));
    }

    IEnumerator showItemAnim(GameClinicItemId id)
    {
        var locks = id is not (GameClinicItemId.Spray or GameClinicItemId.Cotton);
        if (locks)
            signals.itemDragSignal.Dispatch(false);
        switch (id)
        {
            case GameClinicItemId.IceBag:
                PutOnHer(m_IceBag);
                StartRoutine(MaterialColorFade(headMaterial));
                break;
            case GameClinicItemId.Pill:
                LumoAudio.PlaySound("sound_effect/girl_medicine");
                PutOnHer(m_Pill);
                PutOnHer(m_Cup);
                StartRoutine(MaterialColorFade(faceMaterial));
                break;
            case GameClinicItemId.Stethoscope:
                yield return Wait.Seconds(1);
                break;
        }
        if (clinicData.GetItemAnim(id) is not { } clip)
            yield break;
        // Without a patient there is nothing to wait for, and the tools must not stay locked for the rest of the visit.
        if (Patient is { } patient)
        {
            patient.Animation.Play(clip);
            yield return Wait.Seconds(patient.Animation.GetAnimatinClipLength(clip));
        }
        if (locks)
            signals.itemDragSignal.Dispatch(true);
    }

    void PutOnHer(Template? template)
    {
        if (Patient is { } patient)
            LumoLoad.Instantiate(template, patient.Transform, LumoLoad.TransStayOption.Non);
    }

    /// <summary>The red fades at half an alpha a second; the ice bag's frost comes 1.5 s after it lands.</summary>
    IEnumerator MaterialColorFade(Material? material)
    {
        if (material is null)
            yield break;
        if (material.Name.Contains("head", StringComparison.OrdinalIgnoreCase))
        {
            yield return Wait.Seconds(1.5f);
            LumoAudio.PlaySound("sound_effect/hospital_16_icebag");
            m_IceBagParticle?.SetActive(true);
        }
        while (material.GetColor("_Color").A > 0)
        {
            var alpha = material.GetColor("_Color").A - 0.5f * Time.Delta;
            material.SetColor("_Color", new(1, 1, 1, alpha));
            yield return Wait.EndOfFrame;
        }
        m_IceBagParticle?.SetActive(false);
    }

    void Slide(bool down)
    {
        isDown = down;
        DimIdleArrow();
        LumoMainController.Instance.TouchEnable = false;
        itemPanel.CancelTweens();
        itemPanel
            .TweenLocalY(down ? 0 : UpTrayY, SlideSeconds)
            .Eased(Ease.OutBack)
            .Then(() => LumoMainController.Instance.TouchEnable = true);
    }

    // The up arrow brings the down tray back, the down arrow the up tray.
    void DimIdleArrow()
    {
        upArrow?.GetOrAdd<CanvasGroup>().Alpha = !isDown && HasWork(DownTray) ? 1 : IdleArrowAlpha;
        downArrow?.GetOrAdd<CanvasGroup>().Alpha = isDown && HasWork(UpTray) ? 1 : IdleArrowAlpha;
    }

    bool HasWork(GameClinicItemId[] tray) => !tray.All(clinicData.GetClinicItemState);

    /// <summary>A finished tray hands over to the other only while that one still has work.</summary>
    void ItemComplete()
    {
        DimIdleArrow();
        if (isDown)
        {
            if (!isUpComplete && DownTray.All(clinicData.GetClinicItemState))
            {
                Slide(down: false);
                isDownComplete = true;
            }
            if (isDown)
                return;
        }
        if (!isDownComplete && UpTray.All(clinicData.GetClinicItemState))
        {
            Slide(down: true);
            isUpComplete = true;
        }
    }

    void PlayWinAnimation()
    {
        Patient?.Animation.Play(clinicData.ClinicWin);
        isWin = true;
        Patient?.Animation.SetAutoSwithEnable(false);
        heartPar?.SceneObject.SetActive(true);
        heartPar?.Play();
    }
}
