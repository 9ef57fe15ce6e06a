using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Fenwick.Audio;
using Fenwick.Flow;
using Fenwick.Ids;
using Fenwick.Values;
using Injection;
using Quillon.Scenes.Sound;
using Quillon.Scenes.Views;

namespace Fenwick.Buttons;

/// <summary>The base of every touchable control: it grows and sounds when pressed, and reports its clicks.</summary>
public class LumoUINormalButton : GameView, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public enum AudioPlayType
    {
        PressDown = 0,
        Click = 1,
    }

    const float PressSeconds = 0.15f;

    public LumoUIButtonIDProperty? buttonId;
    public LumoOptionalFloatProperty pressScale = new(1.1f);
    public LumoOptionalSpriteProperty pressSprite = new();

    /// <summary>By default the first image on or under the button.</summary>
    public Image? m_MainImage;

    /// <summary>When false the button answers presses but never clicks.</summary>
    public bool handleClick = true;
    public LumoUIButtonAudioProperty clickAudio = new();
    public AudioPlayType audioPlayType;

    // The look at rest, taken at registration.
    protected Vector3 m_OriginalScale = Vector3.One;
    protected Sprite? m_OriginalSprite;

    Tween? pressTween;

    public event Action<LumoUINormalButton>? OnClickEvent;

    [Inject]
    public LumoUIButtonClickSignal uiButtonClickSignal { get; set; } = null!;

    [Inject]
    public LumoUIButtonTriggerClickSignal uiButtonTriggerClickSignal { get; set; } = null!;

    [NotCopied]
    public bool UseButtonID
    {
        get => buttonId?.FirstUsed ?? true;
        set => (buttonId ??= new()).FirstUsed = value;
    }

    [NotCopied]
    public LumoUIButtonID ButtonID
    {
        get => buttonId?.First ?? LumoUIButtonID.None;
        set
        {
            UseButtonID = true;
            buttonId!.First = value;
        }
    }

    [NotCopied]
    public string? ButtonKey
    {
        get => buttonId?.Second;
        set
        {
            UseButtonID = false;
            buttonId!.Second = value;
        }
    }

    public Image? MainImage => m_MainImage;
    public Camera? uiCamera => m_MainImage?.GetInParent<Canvas>()?.Camera;

    protected virtual bool IsTouchEnabled => LumoMainController.Instance is { TouchEnable: true };

    public virtual void OnPointerDown(PointerEvent pointer) => OnButtonPress(true);

    public virtual void OnPointerUp(PointerEvent pointer) => OnButtonPress(false);

    public virtual void OnPointerClick(PointerEvent pointer) => OnButtonClick();

    /// <summary>
    /// While the game is paused its sounds are held, and a tap played with them would be held too, heard only when the
    /// game goes on or never: then the button sounds from its own source, which the pause does not hold.
    /// </summary>
    public void PlayTapSound()
    {
        var held = LumoAudio.Instance.Manager.IsLayerPaused(SoundLayer.Main);
        if (clickAudio.FirstUsed)
            PlayTap(LumoAudio.Instance.Data.GetAudioName(clickAudio.First));
        else
            PlayTap(clickAudio.Second ?? "");

        void PlayTap(string sound)
        {
            if (held)
                LumoAudio.PlayOnTarget(SceneObject, sound);
            else
                LumoAudio.PlaySound(sound);
        }
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        m_OriginalScale = Transform.LocalScale;
        m_MainImage ??= GetInChildren<Image>(includeInactive: true);
        m_OriginalSprite = m_MainImage?.Sprite;
    }

    protected override void AddListeners() => uiButtonTriggerClickSignal.AddListener(OnTriggerClick);

    protected override void RemoveListeners() => uiButtonTriggerClickSignal.RemoveListener(OnTriggerClick);

    /// <summary>A release always goes through, so that a button pressed before touch went off returns to rest.</summary>
    protected virtual void OnButtonPress(bool press)
    {
        if (press && !IsTouchEnabled)
            return;
        if (press && audioPlayType == AudioPlayType.PressDown)
            PlayTapSound();
        if (pressScale.Used)
        {
            pressTween?.Cancel();
            pressTween = SceneObject
                .TweenScale(m_OriginalScale * (press ? pressScale.Value : 1), PressSeconds)
                .Unscaled();
        }
        if (pressSprite.Used)
            SwitchSpriteOnPress(press);
    }

    protected virtual void SwitchSpriteOnPress(bool press) =>
        m_MainImage?.Sprite = press ? pressSprite.Value : m_OriginalSprite;

    protected void OnButtonClick()
    {
        if (IsTouchEnabled && handleClick)
            OnClick();
    }

    protected virtual void OnClick()
    {
        if (audioPlayType == AudioPlayType.Click)
            PlayTapSound();
        uiButtonClickSignal.Dispatch(this);
        OnClickEvent?.Invoke(this);
    }

    void OnTriggerClick(LumoUIButtonIDProperty id)
    {
        if (handleClick && buttonId?.ValueIsEquals(id) == true)
            OnClick();
    }
}
