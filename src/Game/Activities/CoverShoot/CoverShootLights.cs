using Engine.Rendering;
using Engine.Tweens;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.CoverShoot;

/// <summary>The studio's lamps, which flare with the camera's flash at each press of the shutter.</summary>
public class CoverShootLights : GameView
{
    /// <summary>How strongly a lamp glows between flashes.</summary>
    public const float Resting = 0.22f;

    public List<Material> m_Flares = [];

    [Inject]
    public LumoUIButtonClickSignal uiButtonClickSignal { get; set; } = null!;

    /// <summary>Flares at once, and dies away slowly enough to be seen once the screen's white flash has gone.</summary>
    public void Flash()
    {
        LMAction.Stop(SceneObject);
        SceneObject
            .TweenValue(Resting, 1, 0.06f, SetGlow)
            .Then(() => SceneObject.TweenValue(1, Resting, 1.2f, SetGlow).Eased(Ease.OutSine));
    }

    protected override void AddListeners() => uiButtonClickSignal.AddListener(OnButtonClick);

    protected override void RemoveListeners() => uiButtonClickSignal.RemoveListener(OnButtonClick);

    void OnButtonClick(LumoUINormalButton button)
    {
        if (!button.UseButtonID && button.ButtonKey == CoverShootSceneManager.ShutterKey)
            Flash();
    }

    void SetGlow(float glow)
    {
        foreach (var flare in m_Flares)
            flare.Color = flare.Color.WithAlpha(glow);
    }
}
