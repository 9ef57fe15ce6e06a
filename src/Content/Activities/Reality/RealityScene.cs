/*
 * Builds the room where she dances and the popup that invites the player there. Build makes one
 * GameARSceneManage and one ArkitEffectControl first; the nodes and helper methods then write
 * their parts into those two objects through Do callbacks and out arguments. A field whose node is
 * dropped from the tree is therefore left unset. StateTip stretches its holder by 4 and its
 * contents by 0.25, so the contents keep their true width (4 × 0.25 = 1) while a sideways offset
 * counts fourfold: x of -5 shows as -20.
 */
using Content.Contest;
using Content.Core;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Tweens;
using Game.Activities.Reality;
using Game.Contest;
using Game.Contest.Show;

namespace Content.Activities.Reality;

/// <summary>
/// The dance in the room. On a phone the camera's picture would stand behind her; here the room is the day's soft
/// gradient, and since no floor is ever found she is never placed. Its tests place her by hand.
/// </summary>
static class RealityScene
{
    [Scene("ARKit")]
    static SceneObject[] Build()
    {
        // Made before any node because the tree below fills its fields; it joins the scene only at
        // the end, on the Manager node.
        var manager = new GameARSceneManage { BackSceneID = LumoSceneID.Map };
        // The scale brings a style sized for the screen down to the room: a star of 40 units
        // becomes 0.06. It does not play on its own, since PlayOnEnable is false; the reveal below
        // holds it as its effect.
        var sparkle = Kit.Node("Sparkle")
            .Scaled(0.0015f)
            .With(new ParticleSystem { Style = Effects.Stars, PlayOnEnable = false });
        // The sparkle is a child of this node, so it goes wherever the node goes. The start and
        // end lie 2.4 units apart in height, and with 1.2 for the time that averages 2 units a
        // second, downward. With has to come before Do, because Do fetches the component that With
        // has just added. The node starts hidden, and the manager reaches it through showAnim.
        var mask = Kit.Node("Reveal", sparkle)
            .With(
                new VenueMaskMove
                {
                    startPos = new(0, 2.2f, 0),
                    endPos = new(0, -0.2f, 0),
                    moveTotalTime = 1.2f,
                    effect = sparkle,
                }
            )
            .Hidden()
            .Do(node => manager.showAnim = node.Get<VenueMaskMove>()!);
        // One instance serves three places: the manager refers to it, EffectRoot gives it the
        // parent for its effects, and EffectPanel gives it the root of its tabs and carries it as
        // a component. A second instance in any of them would leave the tabs and the effects
        // unconnected.
        var effects = new ArkitEffectControl();
        manager.effectPnael = effects;
        // The elements are evaluated from top to bottom, so the out arguments have filled the
        // manager's fields by the time the last node takes it. The camera clears depth only, which
        // keeps the Room backdrop visible behind her; clearing colour as well would wipe it. It
        // stands 2.6 units from the origin at height 1.35, turned half round to face back toward
        // it.
        return
        [
            Kit.Backdrop(Kit.Picture(Art.Wash(Tone.Day), "Room").Fill()),
            Kit.MainCamera(42, ClearMode.Depth).Placed(0, 1.35f, 2.6f).Turned(x: 12, y: 180),
            Kit.Node("EffectRoot")
                .Do(node => manager.effectRoot = node.Transform)
                .Do(node => effects.effectParent = node.Transform),
            Kit.Node(
                    "CharacterEffect",
                    Kit.Node("Glow")
                        .Scaled(0.0015f)
                        .With(new ParticleSystem { Style = Effects.Twinkles, PlayOnEnable = true })
                )
                .Do(node => manager.characterEffectRoot = node.Transform),
            mask,
            Kit.Node("FeaturePoints").With(out manager.cloudParticle),
            ActivityFrame.Screen(
                manager,
                Kit.Caption("txt_ardance", 40, Tone.Pink)
                    .Size(620, 70)
                    .At(Anchor.Top, y: -160)
                    .Do(tip => manager.m_TipText = tip.Get<Text>()!),
                Dialog(Tone.Pink, out manager.dialogPanel),
                Dialog(Tone.Silver, out manager.warnTip).Holding(FloorMark(Tone.Pink)),
                Dialog(Tone.Teal, out manager.canPlaceTip).Holding(FloorMark(Tone.Teal)),
                EffectPanel(effects),
                StateTip(manager),
                Recording(manager)
            ),
            Kit.Node("Manager").With(manager),
        ];
    }

    /// <summary>A flower of a bubble over her head: the question, and a picture button for each answer.</summary>
    static SceneObject Dialog(Tone tone, out FlowerDialogManager dialog)
    {
        // A lambda cannot capture an out parameter, so the callbacks below write to this local,
        // and the parameter receives the same object.
        var flower = new FlowerDialogManager();
        dialog = flower;
        // All the texts start empty and are reached through the flower's fields. The root itself
        // is the scalePanel, so scaling it takes the bubble and all three answers together. The
        // answers stand 190 apart and each is 112 wide, which leaves 78 between neighbours; the
        // middle one sits 10 lower.
        return Kit.Group(
                "Flower",
                Kit.Group(
                        "Panel",
                        Kit.Bubble(520, 150, Kit.Tail.None, tone)
                            .Holding(
                                Kit.Label("", 32).Fill(30, 30, 20, 24).Do(text => flower.mainText = text.Get<Text>()!)
                            )
                    )
                    .Size(520, 150)
                    .At(0, 130),
                Answer(Glyph.Dancer, Tone.Pink, "Sure", out flower.sureButton, out flower.sureText).At(-190, 0),
                Answer(Glyph.Video, Tone.Gold, "Spare", out flower.spareButton, out flower.spareText).At(0, -10),
                Answer(Glyph.Map, Tone.Violet, "Refuse", out flower.refuseButton, out flower.refuseText).At(190, 0)
            )
            .Size(600, 420)
            .Do(root => flower.scalePanel = root)
            .With(flower);
    }

    /// <summary>
    /// The name only goes into the node's name, such as ARSure; the visible words come later
    /// through the label.
    /// </summary>
    static SceneObject Answer(Glyph glyph, Tone tone, string name, out GameUINormalButton button, out Text label)
    {
        // Made before the button so that its Text can be handed out. The button's lower edge is at
        // -56 and the caption, 40 high and centred at -78, begins at -58, so it sits just clear of
        // the button.
        var caption = Kit.Caption("", 26, tone).Size(200, 40).At(0, -78);
        label = caption.Get<Text>()!;
        var round = Kit.Round(glyph, tone, 112).Named($"AR{name}").Holding(caption).Button<GameUINormalButton>();
        // The component exists only because Button added it in the chain above, so this lookup has
        // to follow it.
        button = round.Get<GameUINormalButton>()!;
        return round;
    }

    /// <summary>
    /// Wider than it is high, so the ring looks as if it lies on the floor. It is held by the
    /// dialog, not placed in the room, so it shows and hides with its question.
    /// </summary>
    static SceneObject FloorMark(Tone tone) =>
        Kit.Picture(Art.Ring, "FloorMark").Size(260, 110).Tinted(Color.Hex(tone.Deep)).At(0, -120).Pulsing(0.08f);

    /// <summary>The contest's show effects, on tabs that slide up from the bottom while she dances.</summary>
    static SceneObject EffectPanel(ArkitEffectControl effects) =>
        Kit.Group(
                "EffectPanel",
                Kit.Row(
                        18,
                        CategoryTabs.Tab(ContestCategory.BodyEffect),
                        CategoryTabs.Tab(ContestCategory.SceneEffect),
                        CategoryTabs.Tab(ContestCategory.SceneLight)
                    )
                    .At(0, 0)
                    .Out(out effects.m_CategoryRoot)
            )
            .Size(520, 180)
            .Pivot(Anchor.Bottom)
            .At(Anchor.Bottom)
            .With(effects);

    /// <summary>
    /// "Searching": a pill that slides in at the top right, with a bobbing globe. Its holder is stretched four times
    /// sideways, so that the tip's own small steps, in its local units, carry the pill wholly out of view and back.
    /// </summary>
    static SceneObject StateTip(GameARSceneManage manager) =>
        Kit.Group(
                "StateTipRoot",
                Kit.Group(
                        "StateTip",
                        Kit.Pill("txt_serach", Glyph.Globe, Tone.Violet, 420, 84)
                            .Untouchable()
                            .Pivot(Anchor.Left)
                            .Scaled(0.25f, 1)
                    )
                    .Pivot(Anchor.Left)
                    .Out(out manager.StateTip)
            )
            .Pivot(Anchor.Left)
            .At(Anchor.TopRight, -400, -160)
            .Scaled(4, 1)
            .Holding(
                Kit.Icon(Art.Jewel(Glyph.Globe, Tone.Teal), 96)
                    .Named("Searching")
                    .Scaled(0.25f, 1)
                    .At(-5, -110)
                    .With(
                        new LumoTweenPosition
                        {
                            positionRange = new(new(-5, -110, 0), new(-5, -94, 0)),
                            tweenTime = 0.6f,
                        }
                    )
                    .Do(icon => manager.searchAnim = icon.Get<LumoTweenPosition>()!)
            );

    /// <summary>The recording's red dot, blinking, and the recorder with its stop button's picture.</summary>
    static SceneObject Recording(GameARSceneManage manager) =>
        Kit.Group(
                "RecordTip",
                Kit.Icon(Art.Jewel(Glyph.Video, Tone.Silver), 80),
                Kit.Icon(Art.Dot, 30).Tinted(Color.Hex("#ff3b5c")).At(34, 30).Out(out manager.recordTip)
            )
            .Size(90)
            .At(Anchor.TopRight, -80, -260)
            .Out(out manager.recordTipPanel)
            .With(
                new ReplayKit { showStopButton = true, stopButtonTexture = Art.Disc(Tone.Pink, Glyph.Pause).Texture }
            );
}

/// <summary>After a show, the invitation to dance in the room: a phone over a floor where a girl dances.</summary>
static class InviteAR
{
    /// <summary>
    /// The dancer is held by the Floor picture, so she bobs relative to it, while the camera jewel
    /// is a separate part that sways on the floor's right edge: the floor is 300 wide, so that edge
    /// is at x 150. The two choices are told apart by the strings GoNow and Later; no field is
    /// filled here, so those strings have to stay as they are for the popup to know them.
    /// </summary>
    [Template(InviteARPopup.Path)]
    static SceneObject Popup() =>
        Kit.Popup<InviteARPopup>(
            "inviteAR",
            640,
            520,
            _ =>
                [
                    Kit.Label("txt_invite_ar", 32).Size(520, 90).At(0, 170),
                    Kit.Picture(Art.Wash(Tone.Day), "Floor")
                        .Size(300, 200)
                        .At(0, 20)
                        .Holding(Kit.Icon(Art.Jewel(Glyph.Dancer, Tone.Pink), 150).Bobbing()),
                    Kit.Icon(Art.Jewel(Glyph.Camera, Tone.Violet), 90).At(150, 80).Swaying(),
                    Kit.Round(Glyph.Play, Tone.Teal, 112).At(-90, -160).Button("GoNow"),
                    Kit.Round(Glyph.Clock, Tone.Violet, 96).At(90, -160).Button("Later"),
                    Kit.CloseButton(),
                ]
        );
}
