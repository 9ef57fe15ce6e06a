/*
 * Adds tweens for colour, alpha and the anchored position of UI rectangles to scene objects. Each
 * method fixes its target when called, then hands a getter and a setter to TweenValue or Between,
 * which read the start value only at the tween's first step.
 */
using Engine.UI;

namespace Engine.Tweens;

public static partial class Tweening
{
    extension(SceneObject owner)
    {
        /// <summary>Tints the object's graphic, else its renderer's own material.</summary>
        public Tween TweenColor(Color to, float seconds)
        {
            // Looked up once, so a component added later is not picked up by this tween.
            var target = Tint.Find(owner);
            return owner.TweenValue(() => Tint.Get(target), to, seconds, color => Tint.Set(target, color));
        }

        /// <summary>Fades the object's graphic, else its canvas group, else its renderer's own material.</summary>
        public Tween TweenAlpha(float to, float seconds)
        {
            var target = Tint.Find(owner);
            return owner.TweenValue(() => Tint.Get(target).A, to, seconds, alpha => Tint.SetAlpha(target, alpha));
        }

        public Tween TweenAnchoredPosition(Vector2 to, float seconds)
        {
            // The cast runs at the call, so an object without a RectTransform fails here and not
            // in a later frame.
            var rect = (RectTransform)owner.Transform;
            // Goes straight to Between, as TweenValue has no Vector2 form.
            return Between(
                owner,
                () => rect.AnchoredPosition,
                to,
                seconds,
                Vector2.Lerp,
                value => rect.AnchoredPosition = value
            );
        }

        /// <summary>With z as the rectangle's depth.</summary>
        public Tween TweenAnchoredPosition(Vector3 to, float seconds)
        {
            var rect = (RectTransform)owner.Transform;
            return owner.TweenValue(
                () => rect.AnchoredPosition.WithZ(rect.Depth),
                to,
                seconds,
                value => (rect.AnchoredPosition, rect.Depth) = (value.XY, value.Z)
            );
        }
    }
}
