using Content.Online;
using Engine.Rendering;
using Engine.UI;
using Game.Map.Story;

namespace Content.Map.Story;

/// <summary>The story dialog manager and the speech bubbles that it shows.</summary>
static class StoryDialogs
{
    // Which way a dialog's speaker lies from the middle of the screen.
    const int Left = -1;
    const int Right = 1;

    /// <summary>Drawn over the popups, since the ranking tells stories too.</summary>
    [Template("LumoStoryDialogManager")]
    static SceneObject Manager() =>
        Kit.Node(
                "LumoStoryDialogManager",
                Kit.UiCamera("StoryCamera", depth: 60).Placed(0, 0, -300).Out(out Camera camera),
                Kit.Canvas(
                    "StoryCanvas",
                    camera,
                    Kit.Blocker()
                        .Button(LumoStoryDialogManager.MaskKey)
                        .Set<LumoUINormalButton>(button => button.pressScale = new())
                        .Out(out SceneObject mask),
                    Kit.Group("Items").At(Anchor.Bottom).Out(out Transform items)
                )
            )
            .With(new LumoStoryDialogManager { m_Mask = mask, m_ItemParent = items });

    [Template("StoryDialogLeft")]
    static SceneObject SpeakerLeft() => WithSpeaker(Left, Tone.Violet, root: new(-410, 140), bubble: new(312, 40));

    // Up and to the left of her head, so that the town's lower row, where the first house to tap stands, stays clear.
    [Template("StoryDialogRight")]
    static SceneObject SpeakerRight() => WithSpeaker(Right, Tone.Pink, root: new(356, 208), bubble: new(-586, 332));

    // These two stand beside someone who is in the scene already. A camera here would build a second speaker.
    [Template("StoryDialogDJLeft")]
    static SceneObject PresenterLeft() =>
        Item(Kit.Bubble(380, 200, Kit.Tail.Left, Tone.Violet).At(312, 70), Tone.Violet);

    [Template("StoryDialogDJRight")]
    static SceneObject PresenterRight() => Item(Kit.Bubble(380, 200, Kit.Tail.Right).At(-272, 50), Tone.Pink);

    [Template("StoryDialogTop")]
    static SceneObject Top() => Item(Kit.Bubble(520, 190, Kit.Tail.Left).At(380, 60), Tone.Pink);

    [Template("StoryDialogBottom")]
    static SceneObject Bottom() => Item(Kit.Bubble(520, 190, Kit.Tail.None).At(0, 230), Tone.Pink);

    /// <param name="root">Where the game puts the item, from the middle of the screen's bottom edge.</param>
    static SceneObject WithSpeaker(int side, Tone tone, Vector2 root, Vector2 bubble)
    {
        var (stand, haloHeight) = (new Vector2(side * 372, 0), 190);
        var foot = stand - root;
        var speaker = Kit.Group(
                "Speaker",
                SpeakerArt.Halo(tone).At(0, haloHeight),
                Kit.View().Size(420, 520).At(0, 260).Out(out RawImage picture)
            )
            .At(foot.X, foot.Y);
        // The game slides the camera to x = 0, from where it must look across at the speaker.
        var camera = Kit.BoothCamera(picture, fieldOfView: 28)
            .Placed(-side * 15, -8, 0)
            .Turned(y: side == Right ? 17.7f : -16.7f);
        var fit = new SpeakerFit
        {
            Side = side,
            Halo = stand with { Y = haloHeight },
            Reach = SpeakerArt.HaloReach(),
        };
        return Item(
            Kit.Bubble(500, 200, side == Right ? Kit.Tail.Right : Kit.Tail.Left, tone).At(bubble.X, bubble.Y),
            tone,
            (speaker, Kit.Booth("Booth", figureScale: 30, camera), fit)
        );
    }

    /// <param name="speaker">Her picture and booth, and how the picture and the words are laid out for the screen.</param>
    static SceneObject Item(
        SceneObject bubble,
        Tone tone,
        (SceneObject Picture, SceneObject Booth, SpeakerFit Fit)? speaker = null
    )
    {
        var item = new LumoStoryDialogItemControl();
        bubble.Holding(
            Kit.Label("", 31)
                .Named("Line")
                .Fill(30, 30, 26, 40)
                .Set<Text>(line => line.Balanced = true)
                .Out(out item.m_text),
            Kit.Picture(Art.Pill(tone, 48), "NamePlate")
                .Size(160, 48)
                .At(Anchor.TopLeft, 108, 0)
                .Holding(Kit.Caption("", 22, tone).Fill(14, 14, 4, 8).Out(out item.m_NameText)),
            Closing(Kit.Group("CloseArea").Fill()).Out(out item.m_Close),
            Closing(Kit.Pill("", Glyph.Next, Tone.Teal, 150, 76))
                .Named("StoryButton")
                .At(Anchor.BottomRight, -150, 6)
                .Out(out item.m_Button),
            // The game hangs the tip below and right of the button's middle. From there the hand taps the button's
            // right end from the side, lying in the bubble's corner under the words: from above it lay over the end of
            // their last line, and below the button a bubble that sits low leaves no room above the screen's foot.
            item.m_Tip = Kit.Group("Tip", Kit.GuideHand().At(-13, 21).Scaled(0.62f).Turned(z: 60))
                .At(Anchor.BottomRight, -100, -19)
        );
        SceneObject[] shown =
        [
            Kit.Picture(null, "HeadIcon").Hidden().Out(out item.m_HeadIcon),
            Kit.Group("Text", bubble).Out(out item.m_TextTransform),
        ];
        // The booth stands far below the screen, where the fitting would only move it about.
        return Kit.Group(
                "StoryDialog",
                speaker is (var picture, var booth, var fit)
                    ? [booth, Kit.Group("Fitted", [picture, .. shown]).With(fit)]
                    : shown
            )
            .With(item);

        SceneObject Closing(SceneObject area) => area.Clicking(item.OnButtonClick, out _);
    }
}
