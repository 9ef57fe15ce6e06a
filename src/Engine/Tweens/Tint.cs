/*
 * Reads and writes one colour across several kinds of component, each kept in its own property. A
 * caller looks the target up once with Find, then passes it to the other methods, which choose by
 * its runtime type. With no target, reading gives white and writing does nothing.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tweens;

/// <summary>The colour of whatever an object shows, as tweens and clips see it.</summary>
public static class Tint
{
    /// <summary>The object's graphic, else its canvas group (which has only an alpha), else its renderer.</summary>
    public static Component? Find(TreeMember owner) =>
        owner.Get<Graphic>() ?? owner.Get<CanvasGroup>() ?? (Component?)owner.Get<Renderer>();

    public static Color Get(Component? target) =>
        target switch
        {
            Graphic graphic => graphic.Color,
            CanvasGroup group => Color.White.WithAlpha(group.Alpha),
            WorldSprite sprite => sprite.Color,
            WorldText text => text.Color,
            Renderer renderer => renderer.Material.Color,
            _ => Color.White,
        };

    /// <summary>
    /// The sprite and text cases stand before the Renderer case, or one that is a renderer would
    /// have its material coloured instead.
    /// </summary>
    public static void Set(Component? target, Color color)
    {
        switch (target)
        {
            case Graphic graphic:
                graphic.Color = color;
                break;
            case CanvasGroup group:
                group.Alpha = color.A;
                break;
            case WorldSprite sprite:
                sprite.Color = color;
                break;
            case WorldText text:
                text.Color = color;
                break;
            case Renderer renderer:
                renderer.Material.Color = color;
                break;
        }
    }

    /// <summary>
    /// Clamps because an eased fade can overshoot: 1.1 is written as 1.
    /// </summary>
    public static void SetAlpha(Component? target, float alpha) =>
        Set(target, Get(target).WithAlpha(Num.Clamp01(alpha)));
}
