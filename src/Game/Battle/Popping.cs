using Engine.Tweens;

namespace Game.Battle;

/// <summary>How the battle's badges and banners arrive.</summary>
public static class Popping
{
    /// <summary>Shows the object at a scale, from which it springs to its own size.</summary>
    public static Tween PopFrom(this SceneObject piece, float scale, float seconds, Ease ease = Ease.OutBack)
    {
        piece.Transform.LocalScale = new(scale);
        piece.SetActive(true);
        return piece.TweenScale(1, seconds).Eased(ease);
    }
}
