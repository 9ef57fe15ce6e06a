using Engine.Particles;
using Engine.Tweens;
using Injection;

namespace Game.Activities.CoverShoot;

/// <summary>The covers to choose from: the cards drop in one by one, then the photographer slides in and speaks.</summary>
public class CoverShootStartPopup : LumoGenericPopupBase
{
    public SceneObject m_Talk = null!;
    public SceneObject m_Bottom = null!;
    List<CSStartItem> m_ButtonArray = [];

    /// <summary>The screen takes no touch while the cards come and go; whatever ends the popup gives it back.</summary>
    bool m_HoldsTouch;

    [Inject]
    public CSStartSelectedSingal m_SelectedSingal { get; set; } = null!;

    public IReadOnlyList<CSStartItem> Cards => m_ButtonArray;

    public void OnPhotoClick(CSStartItem card)
    {
        m_SelectedSingal.Dispatch(card.PhotoIndex);
        StartRoutine(Leave());
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_Talk.Transform.LocalScale = Vector3.Zero;
        m_Bottom.Transform.LocalPosition = m_Bottom.Transform.LocalPosition with { X = CoverPresenter.Away };
        m_ButtonArray = GetAllInChildren<CSStartItem>(includeInactive: true);
        foreach (var card in m_ButtonArray)
        {
            card.InitPosition();
            card.onPhotoClick = OnPhotoClick;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Appear());
    }

    /// <summary>The cards drop in instead of the popup growing.</summary>
    protected override void ShowPopup() { }

    protected override void OnButtonClickWithButtonId(LumoUIButtonID buttonID)
    {
        if (buttonID == LumoUIButtonID.Common_Back)
            ClosePopup();
        else
            base.OnButtonClickWithButtonId(buttonID);
    }

    protected override bool OnBackButtonPress()
    {
        ClosePopup();
        LumoMainController.EnterScene(LumoSceneID.Map);
        return true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_HoldsTouch)
            HoldTouch(false);
    }

    void HoldTouch(bool hold)
    {
        m_HoldsTouch = hold;
        m_MainController.TouchEnable = !hold;
    }

    IEnumerator Appear()
    {
        HoldTouch(true);
        foreach (var card in m_ButtonArray)
        {
            card.Show();
            LumoAudio.PlaySound(LumoAudioID.Button_Click_12);
            yield return Wait.Seconds(0.2f);
        }
        yield return StartRoutine(CoverPresenter.Arrive(m_Bottom, m_Talk));
        HoldTouch(false);
    }

    IEnumerator Leave()
    {
        HoldTouch(true);
        m_Talk.TweenScale(0, 0.4f).Eased(Ease.InBack);
        yield return Wait.Seconds(0.4f);
        m_Bottom.TweenLocalX(0, 0.5f).Eased(Ease.InBack);
        yield return Wait.Seconds(0.5f);
        HoldTouch(false);
        ClosePopup();
    }
}

/// <summary>One cover card of the start popup.</summary>
public class CSStartItem : LumoUINormalButton
{
    const float Above = 768;

    public int coverIndex;
    public Action<CSStartItem> onPhotoClick = _ => { };
    public SceneObject? selectImage;
    Vector3 m_StartPositon;

    public int PhotoIndex => coverIndex;

    /// <summary>Remembers where the template put it, and waits above the screen.</summary>
    public void InitPosition()
    {
        m_StartPositon = Transform.LocalPosition;
        Transform.LocalPosition = m_StartPositon with { Y = Above };
    }

    public void Show() => SceneObject.TweenLocalPosition(m_StartPositon, 0.8f).Eased(Ease.OutBack);

    /// <summary>No click sound and no click signal: the sparkle and the popup answer it.</summary>
    protected override void OnClick()
    {
        GetInChildren<ParticleSystem>(includeInactive: true)?.Play();
        onPhotoClick(this);
        selectImage?.SetActive(true);
    }
}
