using Engine.UI;

namespace Content;

public static partial class Kit
{
    /// <summary>The edge of a bubble that its tail is on.</summary>
    public enum Tail
    {
        BottomLeft,
        BottomRight,
        Left,
        Right,
        None,
    }

    public static SceneObject Panel(float width, float height, params IEnumerable<SceneObject> children) =>
        Picture(Art.Panel(), "Panel").Size(width, height).Touchable().Holding(children);

    /// <summary>A panel down the right edge of the screen, as the activities have for their items.</summary>
    public static SceneObject SidePanel(float width, params IEnumerable<SceneObject> children) =>
        Panel(0, 0, children)
            .Between(Anchor.BottomRight, Anchor.TopRight)
            .Size(width, -24)
            .Do(panel => panel.Frame.AnchoredPosition = new(-width / 2 - 10, -2));

    /// <summary>A hollow in a panel.</summary>
    public static SceneObject Well(float width, float height, params IEnumerable<SceneObject> children) =>
        Picture(Art.Well(), "Well").Size(width, height).Holding(children);

    /// <summary>A popup's frame alone. Its border takes 45 on each side.</summary>
    public static SceneObject Window(float width, float height, Tone? tone = null) =>
        Picture(Art.PopupFrame(width, height, tone ?? Tone.Violet), "Window").Touchable();

    /// <summary>A speech bubble; what it holds should keep 24 from its edges.</summary>
    public static SceneObject Bubble(float width, float height, Tail tail = Tail.BottomLeft, Tone? tone = null)
    {
        tone ??= Tone.Pink;
        var bubble = Picture(Art.Bubble(tone), "Bubble").Size(width, height);
        if (tail == Tail.None)
            return bubble;
        var (tip, inset) = (Picture(Art.BubbleTail(tone), "Tail"), Math.Min(70, width / 2));
        return bubble.Holding(
            tail switch
            {
                Tail.BottomLeft => tip.At(Anchor.BottomLeft, inset, -4),
                Tail.BottomRight => tip.At(Anchor.BottomRight, -inset, -4).Scaled(-1, 1),
                Tail.Left => tip.At(Anchor.Left, -8).Turned(z: -90).Scaled(-1, 1),
                _ => tip.At(Anchor.Right, 8).Turned(z: 90),
            }
        );
    }

    /// <summary>A round picture in a ring, such as a player's face.</summary>
    public static SceneObject Portrait(out Image face, float size = 110, Tone? tone = null) =>
        Picture(Art.Disc(Tone.Day, size: size), "Portrait")
            .Holding(
                Picture(Art.Dot, "Opening")
                    .Size(size * 0.76f)
                    .At(0, size * 0.03f)
                    .With(new Mask { ShowGraphic = false })
                    .Holding(Picture(null, "Face").Fill().Out(out face)),
                Picture(Art.PortraitRing(tone ?? Tone.Pink), "Ring").Fill()
            );

    /// <summary>A bar that starts empty; set the fill's amount.</summary>
    public static SceneObject Bar(out Image fill, float width = 340, float height = 52, Tone? tone = null)
    {
        var inset = Art.BarInset(height);
        var filling = Picture(Art.BarFill(tone ?? Tone.Gold, height - inset.Top - inset.Bottom), "Fill")
            .Fill(inset.Left, inset.Right, inset.Top, inset.Bottom)
            .Out(out fill);
        (fill.Fill, fill.FillAmount) = (FillMode.LeftToRight, 0);
        return Picture(Art.BarTrack(height), "Bar").Size(width, height).Holding(filling);
    }

    /// <summary>A gold bar with a star, named "star", on its left end.</summary>
    public static SceneObject StarBar(out Image fill, float width = 360) =>
        Bar(out fill, width, 56)
            .Named("StarBar")
            .Holding(Icon(Art.Star, 98).Named("star").At(Anchor.Left, -8, 6).Swaying());

    public static SceneObject StarBar(out Image fill, out Text counter, float width = 360) =>
        StarBar(out fill, width).Holding(Caption("", 26).Named("Counter").Fill(40, 20, 4, 10).Out(out counter));

    /// <summary>The guide's hand, whose fingertip lies on its position. Unless it is to be moved by code, it taps there.</summary>
    public static SceneObject GuideHand(bool tapping = true)
    {
        var hand = Picture(Art.Hand, "Hand").Pivot(Art.Fingertip).Turned(z: 28);
        return tapping
            ? Group(
                "GuideHand",
                Picture(Art.Ring, "Ring").Size(64).Pulsing(0.25f, 0.9f),
                hand.At(7, -12).With(new IdleMotion { Travel = new(7, -12, 0), Seconds = 0.9f })
            )
            : Group("GuideHand", hand);
    }

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static SceneObject Shine(float size = 420) =>
        Picture(Art.Rays, "Shine").Size(size).Tinted(Color.Hex("#ffe066")).Spinning();
}
