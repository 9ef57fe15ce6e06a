using Engine.Tweens;

namespace Game.Activities.CoverShoot;

/// <summary>The photographer of the shoot's popups: she waits off to the left, slides in, and then speaks.</summary>
static class CoverPresenter
{
    public const float Away = -100;
    public const float In = 330;

    /// <summary>Slides her in and opens her talk bubble.</summary>
    public static IEnumerator Arrive(SceneObject presenter, SceneObject talk)
    {
        presenter.TweenLocalX(In, 0.5f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.8f);
        talk.TweenScale(1, 0.4f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.4f);
    }
}
