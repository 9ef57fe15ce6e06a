/*
 * Builds the object trees of the tutorial's pointing marks in code. Guide makes one manager, and
 * the private builders supply its hands, touch marks and frame, whose references go into its
 * fields as each piece is built. WithCircle then adds the circle and arrow and attaches the
 * manager to the root; Circle uses the same step for a mark of its own. IdleHand wraps a whole
 * Guide and adds the component that takes the route.
 */
using Engine.UI;
using Game.Map.Guide;

namespace Content.Map.Guide;

/// <summary>The tutorial hand with all its marks, each hidden until an activity asks for it.</summary>
public static class GuideTemplates
{
    /// <summary>A circle and its arrow alone, to hang on whatever needs its own mark.</summary>
    public static SceneObject Circle(out LMGuideCircle circle) => WithCircle(Kit.Group("GuideCircle"), circle = new());

    [Template("UI_Guide")]
    public static SceneObject Guide()
    {
        // Made before the marks, since building them writes into its fields; it joins the root
        // only in WithCircle.
        var guide = new LMGuideManager();
        SceneObject[] marks =
        [
            Frame().Out(out guide.m_GuideArea),
            guide.targetFinger = Kit.GuideHand(tapping: false).Named("Finger"),
            guide.targetTouch = Touch(out guide.TouchPoint),
            guide.targetMirrorTouch = Touch(out _).Named("MirrorTouch").Scaled(-1, 1),
            guide.m_HandAnimation = Kit.GuideHand().Named("HandAnimation"),
            guide.m_HandClick = Kit.GuideHand().Named("HandClick"),
            DragHand().Out(out guide.m_GuideDrag),
        ];
        // Hides each mark singly and leaves the root active, so one mark can be shown without the
        // others.
        return WithCircle(Kit.Group("UI_Guide", marks.Select(mark => mark.Hidden())), guide);
    }

    /// <summary>
    /// The idle hand of a room that shows the way on while she is left alone, along the way that the room gives, letting
    /// every touch through.
    /// </summary>
    public static SceneObject IdleHand(out LMIdleHand hand, Func<GuideRoute?> route)
    {
        // The frame's sides take touches, so Untouchable on the root is what lets them through
        // here.
        var idle = hand = new LMIdleHand { Route = route };
        return Guide().Named("IdleHand").Out(out idle.m_GuideManager).With(idle).Untouchable();
    }

    /// <summary>
    /// The icon is turned inside the Arrow group, so the group's own rotation stays at zero.
    /// </summary>
    static SceneObject WithCircle(SceneObject root, LMGuideCircle circle) =>
        root.Holding(
                circle.targetCircle = Kit.Picture(Art.Ring, "Circle").Size(110).Hidden(),
                Kit.Group("Arrow", Kit.Icon(Art.Jewel(Glyph.Next, Tone.Pink), 84).Turned(z: 90))
                    .Hidden()
                    .With(out circle.targetArrow)
            )
            .With(circle);

    /// <summary>
    /// The hand is a non-tapping one because Bobbing moves it, and a tapping one would bring a
    /// second ring beside the ripple.
    /// </summary>
    static SceneObject Touch(out Image dot) =>
        Kit.Group(
            "Touch",
            Kit.Picture(Art.Ring, "Ripple")
                .Size(70)
                .With(
                    new GuideCircle
                    {
                        EndScale = new(2),
                        m_time = 0.8f,
                        m_delaytime = 0.1f,
                    }
                ),
            Kit.Picture(Art.Dot, "Dot").Size(34).Tinted(Color.Hex(Tone.Gold.Light)).Out(out dot),
            Kit.GuideHand(tapping: false).Bobbing(5, 0.9f)
        );

    /// <summary>
    /// The pivot is set once, at the fingertip, and stays the same whichever sprite the image
    /// shows.
    /// </summary>
    static SceneObject DragHand() =>
        Kit.Group("Drag", Kit.Picture(Art.Hand, "Hand").Pivot(Art.Fingertip).Turned(z: 28).Out(out Image hand))
            .With(
                new LMGuideDrag
                {
                    m_HandeImage = hand,
                    m_SpriteList = [Art.Hand, Art.PressingHand(0.5f), Art.PressingHand(1)],
                }
            );

    static SceneObject Frame()
    {
        var area = new LMGuideArea();
        return Kit.Group(
                "Area",
                Side("Up").Out(out area.Collider_Up),
                Side("Down").Out(out area.Collider_Down),
                Side("Left").Out(out area.Collider_Left),
                Side("Right").Out(out area.Collider_Right)
            )
            .With(area);

        // A group has no graphic and size 0, so Touchable gives it a clear image, which covers
        // nothing until the side is sized.
        static SceneObject Side(string name) => Kit.Group(name).Touchable();
    }
}
