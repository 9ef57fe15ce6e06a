using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Moves;
using Game.Contest;

namespace Content.Contest;

/// <summary>Move selection: the routine's slots along the top, the moves along the bottom, and the buttons at the sides.</summary>
static class MovePanel
{
    public const int Slots = 8;

    const float MoveSize = 104;
    const float SlotSize = 88;
    const float PreviewSize = 84;

    const float RoutineTop = 10;

    /// <summary>Where the routine's row stands, above the screen's middle, once it has come down.</summary>
    const float RoutineHeight = Canvas.Height / 2 - RoutineTop + GameDanceSelectDanceUIControl.SlotRowShownY;

    static Color Sweep => Color.Hex("#ffe066").WithAlpha(0.55f);

    public static SceneObject Build(ContestSceneManager contest)
    {
        var view = contest.DanceSkillUIControl = new() { contestSceneManage = contest };
        var dragged = Kit.Group("Dragged");
        return Kit.Group(
                "SelectDance",
                Kit.Group("Top", view.m_SelectSkillTrans = Routine(view, dragged.Transform).At(0, 100))
                    .At(Anchor.Top, y: -RoutineTop),
                Kit.Group("Left", view.m_BackToStage = WayBack().At(-64, 0)).At(Anchor.TopLeft, y: -66),
                Kit.Group("Right", view.m_SelectDone = Finishing(view).At(64, 0)).At(Anchor.Right),
                Kit.Group("Bottom", view.m_SkillsTrans = Moves(view)).Between(Anchor.BottomLeft, Anchor.BottomRight),
                dragged,
                view.m_Mask = Kit.Blocker().Hidden()
            )
            .Fill()
            .With(view);
    }

    [Template(GameDanceSkillListItemButton.DanceSkillItemTemplatesPath)]
    static SceneObject Move() =>
        Kit.Group(
                "Move",
                Kit.Picture(null, "Icon").Size(MoveSize).Out(out Image icon),
                Kit.Group("Dragged", Kit.Picture(null, "Flying").Size(MoveSize).Out(out Image flying))
                    .Out(out Transform dragged),
                Timer(MoveSize * 0.86f, FillMode.Anticlockwise, out var countdown),
                Kit.GuideHand().At(8, 24).Scaled(0.8f, -0.8f).Sorted(20).Hidden().Out(out SceneObject tip)
            )
            .Size(MoveSize)
            .Lockable(out GameButtonStateControl badge)
            .Draggable<GameDanceSkillListItemButton>(
                DragMoveType.Vertical,
                move =>
                {
                    // The icon that moves with the drag is the one that flies into the slot.
                    (move.m_Icon, move.m_DragIcon, move.m_DragImage, move.m_IconTip, move.m_Tip, move.m_ButtonState) = (
                        icon,
                        flying,
                        flying,
                        countdown,
                        tip,
                        badge
                    );
                    (move.m_DragTrans, move.AutoBack, move.MaxAngel) = (dragged, true, 30);
                    move.clickAudio = new(LumoAudioID.Button_Click_17);
                }
            );

    static SceneObject Routine(GameDanceSelectDanceUIControl view, Transform dragged)
    {
        // Four moves make a turn.
        SceneObject Turn(int first) =>
            Kit.Row(0, [.. Enumerable.Range(first, 4).Select(number => Slot(view, dragged, number))]);
        return Kit.Panel(Slots * SlotSize + 72, 126, Kit.Row(2, Turn(1), Kit.Icon(Art.Star, 30), Turn(5)).At(0, 3))
            .Named("Routine");
    }

    static SceneObject Slot(GameDanceSelectDanceUIControl view, Transform dragged, int number)
    {
        var slot = new GameDanceSelectSkillItemButton
        {
            m_SelectDanceUIControl = view,
            m_DragParent = dragged,
            m_EnableBackAnimation = true,
        };
        return Kit.Group(
                $"Slot_{number}",
                Kit.Picture(Hollow(), "Hollow").Size(SlotSize - 8),
                Kit.Label($"{number}", 34).Size(60).Tinted(Color.Hex("#b392ff")),
                slot.m_Tip = Kit.Picture(Art.Ring, "Chosen").Size(SlotSize + 14).At(0, 2).Pulsing(0.03f).Hidden(),
                Kit.Group(
                        "Dragged",
                        Kit.Icon(null, SlotSize)
                            .Hidden()
                            .Out(out slot.m_Icon)
                            .Holding(
                                Timer(SlotSize * 0.86f, FillMode.Clockwise, out slot.m_FillImage),
                                slot.m_DeleteBtn = Kit.Group(
                                        $"Delete_{number}",
                                        Kit.Picture(Art.Disc(Tone.Pink, Glyph.Close, 38)).At(0, 8)
                                    )
                                    .Size(56)
                                    .At(24, -42)
                                    .Button<GameDanceDeleteSkillButton>(button =>
                                        button.clickAudio = new(LumoAudioID.Button_Click_09)
                                    )
                            )
                    )
                    .Out(out slot.m_DragTrans)
            )
            .Size(SlotSize)
            .Touchable()
            .With(slot);
    }

    static SceneObject Moves(GameDanceSelectDanceUIControl view) =>
        Kit.Group(
                "Moves",
                Kit.Panel(0, 0).Fill(-40, -40, -4, -50),
                // It runs from edge to edge, so it needs no mask, and a move can fly out of it.
                Kit.Shelf(out _, MoveSize, MoveSize, gap: 12)
                    .Fill(14, 14, 10, -2)
                    .Set<RectMask>(mask => mask.Enabled = false)
                    .With(view.m_SkillItemScroll = new() { Enable_Insert_Action = false })
            )
            .Between(Anchor.Left, Anchor.Right)
            .Size(0, 124)
            .Do(list => list.Frame.AnchoredPosition = new(0, -66));

    static SceneObject WayBack() =>
        Kit.Group(
            "Back",
            Kit.Round(Glyph.Back).Button(ContestSceneManager.DesignStageKey),
            Kit.Round(Glyph.Home).Button(LumoUIButtonID.Common_Back).Hidden()
        );

    static SceneObject Finishing(GameDanceSelectDanceUIControl view) =>
        Kit.Group(
            "Done",
            // Quieter than "Dance!" and at the end of the routine that it plays, so that it reads as "watch these",
            // and far from "Dance!", so that a child who reaches for the one does not press the other. An eye, for the
            // plain play sign is the adverts' on the moves below.
            Kit.Round(Glyph.Watch, Tone.Violet, PreviewSize)
                .Named(ContestSceneManager.PreviewKey)
                .At(0, RoutineHeight)
                .Out(out Image icon)
                .With(
                    view.m_ShowSkillBtn = new()
                    {
                        ButtonKey = ContestSceneManager.PreviewKey,
                        m_Icon = icon,
                        greyMaterial = new(Shaders.UiGrey),
                    }
                ),
            Kit.Pill("txt_contest_dance", Glyph.Dancer, width: 300, height: 104)
                .Named(ContestSceneManager.DanceKey)
                .At(-110, -170)
                // One line in every language: the longest shrink to it.
                .Do(pill => pill.GetInChildren<Text>()!.Wrap = false)
                .Holding(
                    Kit.Effect(Effects.Stars, waits: true).Out(out ParticleSystem stars),
                    // At its dancer from the stage on its left, where nothing stands: from below, the cuff lay over
                    // the moves along the screen's foot.
                    Kit.GuideHand().At(-94, 2).Scaled(0.7f).Turned(z: -110).Sorted(20).Out(out SceneObject tip)
                )
                .With(
                    view.m_NextBtn = new()
                    {
                        ButtonKey = ContestSceneManager.DanceKey,
                        m_ParticleSystem = stars,
                        m_Tip = tip,
                        clickAudio = new(LumoAudioID.Button_Click_16),
                    }
                )
                .Hidden()
        );

    static SceneObject Timer(float size, FillMode way, out Image sweep) =>
        Kit.Picture(Art.Dot, "Timer")
            .Size(size)
            .At(0, size * 0.03f)
            .Tinted(Sweep)
            .Out(out sweep)
            .Set<Image>(image => (image.Fill, image.FillAmount) = (way, 0));

    static Sprite Hollow() =>
        Markup.Draw(
            100,
            100,
            Markup.Filled(Markup.Circle(50, 50, 50), "#fff")
                + Markup.Filled(Markup.Circle(50, 49, 46), Tone.Lilac.Line)
                + Markup.Filled(Markup.Oval(50, 52, 45, 44), Tone.Lilac.Deep)
        );
}
