/*
 * Builds the nail salon's tabs, draggable items, guide mark, particle bursts and camera flash.
 * Item templates capture the parts they create through out variables and hand them to the button
 * component in a setUp callback, so a part has to exist before the callback reads it. Drop and
 * Cell hold the layout the items share: Cell supplies the fixed ground, and the drag group passed
 * to it is the same one whose Transform goes to m_DragTrans.
 */
using Content.Map.Guide;
using Engine.Particles;
using Engine.UI;
using Game.Activities.Nails;
using Game.Map.Guide;
using Game.Map.Shell;

namespace Content.Activities.Nails;

/// <summary>
/// The templates of the salon's tabs and items. An item's cell stays in the list; what is pulled out follows the pointer,
/// and its tested point is where the small mark on it is. A polish or sticker gives way to its brush, tip under the pointer.
/// </summary>
static class NailTemplates
{
    /// <summary>
    /// In degrees. Polish applies it negated about z to the group that holds both brush and tip, so
    /// the two lean together.
    /// </summary>
    const float BrushLean = 32;

    [Template(NailCategoryExtensions.CategoryButtonPath)]
    static SceneObject Tab()
    {
        // Used twice: as the picture the tab starts with and as m_BgSprite, so a fresh tab already
        // wears its unselected ground.
        var ground = Assets.Require<Sprite>(IconTabButton.NormalGroundPath);
        // Both icons start empty and share one position, so switching between m_Icon and
        // m_IconSelected does not shift the picture.
        return Kit.Group(
                "Tab",
                Kit.Picture(ground).Out(out Image bg),
                Kit.Icon(null).At(0, 3).Out(out Image icon),
                Kit.Icon(null).At(0, 3).Out(out Image chosen)
            )
            .Size(86)
            .Draggable<NailCategoryButton>(setUp: tab =>
            {
                (tab.m_EnableMove, tab.m_Icon, tab.m_IconSelected, tab.m_Bg) = (false, icon, chosen, bg);
                (tab.m_BgSprite, tab.m_BgSpriteSelected) = (
                    ground,
                    Assets.Require<Sprite>(IconTabButton.SelectedGroundPath)
                );
                tab.clickAudio.First = LumoAudioID.Button_Click_02;
            });
    }

    /// <summary>
    /// The 0.8 also shrinks the point held inside the icon: its 18 units show as 14.4. The cell
    /// keeps its full 79 by 148.
    /// </summary>
    [Template("UI/button/NailShapeButton")]
    static SceneObject Shape() => Drop<NailShapeButton>(79, 148, 0.8f);

    [Template("UI/button/NailPatternButton")]
    static SceneObject Pattern() => Drop<NailPatternButton>(150, 150, 1);

    [Template("UI/button/NailRhinestoneButton")]
    static SceneObject Rhinestone() => Drop<NailRhinestoneButton>(150, 150, 1);

    [Template("UI/button/NailringButton")]
    static SceneObject Ring() => Drop<NailRingButton>(150, 75, 1);

    [Template("UI/button/NailAccessoryButton")]
    static SceneObject Bracelet()
    {
        // The point is a sibling of the icon here, not its child as in Drop. The 130-unit icon is
        // taller than the 90-unit cell, so it overhangs by 20 above and below.
        var drag = Kit.Group("Drag", Kit.Icon(null, 130).Out(out Image icon), Point());
        return Cell(150, 90, drag)
            .Draggable<NailAccessoryButton>(setUp: item =>
                (item.m_Icon, item.m_DragTrans, item.AutoBack) = (icon, drag.Transform, true)
            );
    }

    [Template("UI/button/NailPolishButton")]
    static SceneObject Polish()
    {
        // An empty group at the tool's origin, handed over as m_PaintTrans: this is the spot that
        // paints.
        var tip = Kit.Group("Tip").Out(out Transform paint);
        // The pivot sits 4/130 of the way up, about 2.8 of the 91 units, which puts the brush's
        // end on the tool's origin, where Tip lies. Turning the tool then swings the handle and
        // leaves the tip in place; another pivot would part the picture from the painting point.
        var brush = Kit.Picture(null, "Brush").Size(70, 91).Pivot(new(0.5f, 4 / 130f)).Out(out Image tool);
        // Starts hidden, so at rest only the icon shows.
        var held = Kit.Group("Tool", brush, tip).Turned(z: -BrushLean).Hidden();
        var drag = Kit.Group(
            "Drag",
            Kit.Icon(null, 124).Out(out Image icon),
            held,
            Kit.Group("DragPos").Out(out Transform dragPos),
            Kit.Group("DefaultPos").Out(out Transform defaultPos)
        );
        return Cell(150, 150, drag)
            .Draggable<NailPolishButton>(setUp: item =>
            {
                (item.m_Icon, item.m_Tool, item.m_PaintTrans) = (icon, tool, paint);
                (item.m_DragPos, item.m_DefaultPos) = (dragPos, defaultPos);
                (item.m_DragTrans, item.AutoBack) = (drag.Transform, true);
            });
    }

    [Template(NailCategoryExtensions.ClearButtonPath)]
    static SceneObject Clear()
    {
        // This button takes the icon as a Transform, not an Image, and the ring held in it moves
        // along with it.
        var icon = Kit.Picture(NailIcons.ClearPath).Size(84).Holding(Point()).Out(out Transform iconTransform);
        var drag = Kit.Group(
            "Drag",
            icon,
            Kit.Group("DragPos").Out(out Transform dragPos),
            Kit.Group("DefaultPos").Out(out Transform defaultPos)
        );
        // Hung on the icon, not on the drag group, so the painting point follows the icon and
        // stays at the centre of its ring.
        iconTransform.SceneObject.Holding(Kit.Group("Tip").Out(out Transform tip));
        // Builds its own ground instead of calling Cell, so unlike the other items it is not
        // Lockable.
        return Kit.Group("Clear", Kit.Picture(Art.Cell(), "Ground").Fill(4), drag)
            .Size(120, 120)
            .Draggable<NailClearButton>(setUp: item =>
            {
                (item.m_Icon, item.m_PaintTrans, item.m_DragPos, item.m_DefaultPos) = (
                    iconTransform,
                    tip,
                    dragPos,
                    defaultPos
                );
                (item.m_DragTrans, item.AutoBack) = (drag.Transform, true);
            });
    }

    /// <summary>A pulsing ring with its bouncing arrow, for one nail or one ring finger.</summary>
    [Template(NailGuideControl.MarkPath)]
    public static SceneObject Mark() =>
        GuideTemplates
            .Circle(out LMGuideCircle _)
            .Do(mark =>
            {
                // Both children are found by name, so renaming Circle or Arrow in
                // GuideTemplates.Circle breaks this mark.
                mark.Transform.Find("Circle")!.SceneObject.Size(64).Pulsing(0.14f, 0.7f);
                mark.Transform.Find("Arrow")!.SceneObject.Scaled(0.6f);
            });

    [Template(PlayerKey.Nailsalon_Particle_001)]
    static SceneObject Burst() =>
        Kit.Effect(
                Effects.Stars with
                {
                    Bursts = [16],
                    Speed = (160, 420),
                    Gravity = 160,
                    Size = (22, 46),
                    Life = (0.6f, 1),
                }
            )
            .With<ParticleAutoDestory>();

    /// <summary>
    /// Nearly twice the stars of Burst, thrown from a disc instead of the style's own emitter. The
    /// with expression copies the style, so Effects.Stars itself stays unchanged.
    /// </summary>
    [Template(PlayerKey.Nailsalon_Particle_002)]
    static SceneObject WideBurst() =>
        Kit.Effect(
                Effects.Stars with
                {
                    Bursts = [30],
                    Emitter = Emitters.Disc(70),
                    Speed = (220, 520),
                    Gravity = 120,
                    Size = (26, 54),
                    Life = (0.7f, 1.2f),
                }
            )
            .With<ParticleAutoDestory>();

    /// <summary>The white flash of the camera: one great fading glow over the screen.</summary>
    public static SceneObject Flash(out ParticleSystem flash) =>
        Kit.Effect(
                new ParticleStyle
                {
                    Bursts = [1],
                    Life = 0.45f,
                    Size = 4200,
                    Texture = Effects.TextureOf(Art.Dot),
                    AlphaOverLife = new((0, 1), (1, 0)),
                },
                waits: true
            )
            .Named("Flash")
            .Out(out flash);

    /// <summary>
    /// T has to derive from NailDropButton because setUp writes that button's fields.
    /// </summary>
    static SceneObject Drop<T>(float width, float height, float iconScale)
        where T : NailDropButton, new()
    {
        var icon = Kit.Picture(null, "Icon").Scaled(iconScale).Holding(Point()).Out(out Image image);
        // IconPos lies beside the icon, not inside it, so iconScale does not affect it and it
        // stays put when the icon moves within the group.
        var drag = Kit.Group("Drag", icon, Kit.Group("IconPos").Out(out Transform iconPos));
        return Cell(width, height, drag)
            .Draggable<T>(setUp: item =>
                (item.m_Icon, item.m_IconPos, item.m_DragTrans, item.AutoBack) = (image, iconPos, drag.Transform, true)
            );
    }

    static SceneObject Cell(float width, float height, SceneObject drag) =>
        Kit.Group("Item", Kit.Picture(Art.Cell(), "Ground").Fill(4), drag)
            .Size(width, height)
            .Lockable(out GameButtonStateControl _);

    /// <summary>The point that finds the finger: a small ring on what is dragged.</summary>
    static SceneObject Point() => Kit.Picture(Art.Ring, "Point").Size(18).Tinted(Color.Hex(Tone.Pink.Deep));
}
