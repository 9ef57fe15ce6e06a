using Engine.Rendering;
using Engine.UI;
using Game.Battle.Emojis;
using Game.Contest;
using static Content.Markup;

namespace Content.Contest;

/// <summary>The battle's chat: its button, the panel that rises from the bottom edge, and the bubbles.</summary>
static class EmojiChat
{
    const float ButtonSize = 104;
    static readonly Vector2 ButtonPlace = new(64, 66);

    /// <summary>How far the chat's button reaches in from the screen's left edge, and up from its bottom.</summary>
    public static Vector2 ButtonReach => ButtonPlace + new Vector2(ButtonSize / 2);

    public static SceneObject Build(ContestSceneManager contest)
    {
        var chat = contest.m_EmojiPanelControl = new();
        // Beside her head the player's bubbles grow to the right, towards the middle, and the rival's to the left. In
        // the result they stand lower, under the faces, hers towards the middle, and the rival's, which come unasked,
        // away from the DJ on her outer side; with crews the rival's have no gap among the seven dancers, so they
        // stand on the floor below her, growing to the right beyond the fans' counter, with their tail from the side
        // up at her feet.
        // With crews the player's begin under her own chin, over her top, their tail up at her face, and grow towards
        // the middle above her teammate's legs: further out they lay over those legs, their tail nearer hers.
        // The player's hold still beside her while she sways on the spot, as she springs in the close view; across
        // only, as up and down her head's place decides whether they fit above it.
        chat.TeammatesEmojiTrans =
        [
            Speaker(
                "PlayerBubbles",
                contest,
                alone: new(50, -150),
                crewed: new(1, -145),
                waitsInward: true,
                slack: new(40, 0)
            ).Transform,
        ];
        chat.OpponentEmojiTrans =
        [
            Speaker("RivalBubbles", contest, alone: new(30, -150), crewed: null, waitsInward: false).Transform,
        ];
        return Kit.Group(
                "EmojiChat",
                chat.OpponentEmojiTrans[0].SceneObject,
                chat.TeammatesEmojiTrans[0].SceneObject,
                Kit.Group("Bottom", Panel(chat).Out(out chat.mainPanel)).At(Anchor.Bottom, 52, 22),
                contest.m_EmojiShowButton = Kit.Round(null, size: ButtonSize)
                    .At(Anchor.BottomLeft, ButtonPlace.X, ButtonPlace.Y)
                    .Holding(Kit.Icon(EmojiArt.Picture(5), 72).At(0, 3).Swaying(8))
                    .Button(EmojiPanelControl.OpenKey)
                    .Hidden(),
                // From above the button, where nothing else stands, in the battle and over the verdict: straight down
                // onto its face, a little above and left of the middle, so that the ring pulses inside the white rim,
                // where at the top it lay half over the rim; leaning out towards the screen's edge its cuff lay on the
                // edge, and leaning in or further right it comes near the verdict's end at a squarer screen.
                chat.m_Tip = Kit.GuideHand().At(Anchor.BottomLeft, 56, 74).Scaled(0.75f, -0.75f).Turned(z: 28).Hidden()
            )
            .Fill()
            .With(chat);
    }

    [Template("Emoji/emoji")]
    static SceneObject PictureButton() =>
        Kit.Group("Emoji", Kit.Icon(null, 76).Out(out Image picture))
            .Button<EmojiButton>(button => button.m_Image = picture);

    [Template("Emoji/textemoji")]
    static SceneObject TextButton() =>
        Kit.Picture(Art.Cell(), "Text")
            .Holding(Kit.Label("", 20).Fill(9, 9, 6, 9).Out(out Text words))
            .Button<EmojiButton>(button => button.m_Content = words);

    [Template("Emoji/EmojiShow")]
    static SceneObject PlayerBubble() => Bubble(Banners.PlayerTone, RoleType.Player);

    [Template("Emoji/BattlerEmojiShow")]
    static SceneObject RivalBubble() => Bubble(Banners.RivalTone, RoleType.Oppenont);

    /// <summary>
    /// Her bubbles pop up from their lower right corner, which lies above her head and left of her name, and keep clear
    /// of the faces beside hers and of the effect panel. Under the result's scoreboard there is no room above her head,
    /// so there they stand as far from her chin as <paramref name="alone"/> says, or <paramref name="crewed"/> in a
    /// show with crews, whose faces stand close beside hers; without that, on the screen's foot below her. On a
    /// screen narrower than the crews' view the dancers stand smaller and closer together, and that shift comes in as
    /// far. Where <paramref name="waitsInward"/> says so, while she waits beyond the side of her place that they
    /// grow towards, they wait at that edge of the screen grown in from it, no wider than they are: the player waits
    /// half out of the picture at its left edge with a rival close beside her, and her bubble, as wide as the widest
    /// and grown out towards the edge, stood beside the rival and read as the rival's.
    /// </summary>
    static SceneObject Speaker(
        string name,
        ContestSceneManager contest,
        Vector2 alone,
        Vector2? crewed,
        bool waitsInward,
        Vector2 slack = default
    )
    {
        bool Result() => contest.m_ContestRankView.m_ResultUIParent.ActiveInHierarchy;
        bool Crews() => LumoRoot.GetInstance<ContestData>().playerCrewIndex != ContestData.NoCrew;
        return Kit.Group(name)
            .Out(out SceneObject speaker)
            .With(
                new DancerLabel
                {
                    Range = new(0.3f, 0.35f, 0.5f, 0.41f),
                    Shift = new(-92, 4),
                    Slack = slack,
                    Aside = () =>
                        !Result() ? null
                        : !Crews() ? alone
                        : crewed is { } beside ? beside with { X = beside.X * Narrowing(contest.m_CharacterCam) }
                        : null,
                    Underfoot = () =>
                        Result() && Crews() && crewed is null ? (BelowHerFor(speaker), BelowHerWidth(speaker)) : null,
                    Floor = () => OverThePanel(contest.m_EmojiPanelControl),
                    Keep = into => Buttons(contest, into),
                    ClearOf = (into => Dancers(contest, into), Reach),
                    Held = () => HeldAtOwnSize(speaker),
                    WaitsInward = waitsInward,
                }
            );
    }

    /// <summary>
    /// Where the chat's panel stands as it rises, in canvas units from the screen's lower left corner, so that a bubble
    /// that would stand lower over it stands on the panel instead and leaves its buttons clear.
    /// </summary>
    static Rect OverThePanel(EmojiPanelControl chat)
    {
        if (chat.mainPanel.Parent?.Parent is not RectTransform screen)
            return default;
        var panel = ((RectTransform)chat.mainPanel).RectIn(screen);
        return panel with { X = panel.X - screen.Rect.X, Y = panel.Y - screen.Rect.Y };
    }

    /// <summary>
    /// Puts the boxes of the battle's buttons into the list given, where they are shown: the pause button, the effects'
    /// tabs and the layer of effects open beside them, and the chat's button.
    /// </summary>
    static void Buttons(ContestSceneManager contest, List<Rect> into)
    {
        var (battle, effects) = (contest.playDanceUIControl, contest.playDanceUIControl.effectControl);
        var tabs = effects.m_CategoryRoot?.Parent?.Find("Tabs")?.SceneObject;
        foreach (
            var piece in (ReadOnlySpan<SceneObject?>)
                [
                    battle.pauseButton,
                    tabs,
                    effects.m_BodyEffect,
                    effects.m_SceneEffect,
                    effects.m_SceneLight,
                    effects.m_Interactive,
                    contest.m_EmojiShowButton,
                ]
        )
            if (OnTheScreen(piece) is { } box)
                into.Add(box);
    }

    /// <summary>
    /// Where a piece of the interface stands, in canvas units from the screen's lower left corner; none while it is
    /// hidden.
    /// </summary>
    static Rect? OnTheScreen(SceneObject? piece)
    {
        if (piece is not { ActiveInHierarchy: true } || piece.Transform is not RectTransform shown)
            return null;
        var screen = shown.Parent;
        while (screen?.Parent is RectTransform outer)
            screen = outer;
        if (screen is not RectTransform whole)
            return null;
        var box = shown.RectIn(whole);
        return box with { X = box.X - whole.Rect.X, Y = box.Y - whole.Rect.Y };
    }

    /// <summary>Puts everyone on the stage into the list given: her and the dancers about her.</summary>
    static void Dancers(ContestSceneManager contest, List<Transform> into)
    {
        if (LumoRoot.GetInstance<LumoRoleControl>().CurRole is { } her)
            into.Add(her.Transform);
        var dancers = contest.m_DancersParent.Children;
        for (var i = 0; i < dancers.Count; i++)
            into.Add(dancers[i]);
    }

    /// <summary>
    /// What a bubble takes about its point, its lower right corner, at its largest: a text's ground with the face
    /// beyond its upper left corner, or a picture's taller one, and the tail below.
    /// </summary>
    static readonly Rect Reach = Around(new(120 * 1.2f, 80 * 1.2f));

    /// <summary>What a bubble takes about its point, its lower right corner, for a ground of the size given.</summary>
    static Rect Around(Vector2 ground) => new(-ground.X - 42, -22, ground.X + 42, ground.Y + 24 + 22);

    /// <summary>What the bubble that a speaker holds takes about its point, as it stands whole; none while she holds none.</summary>
    static Rect? Held(SceneObject speaker) =>
        speaker.Transform.GetInChildren<EmojiShowControl>() is { } bubble
            ? Around(bubble.dialogBG.Rect.Size * Vector2.Abs(bubble.dialogBG.LocalScale.AsVector2()))
            : null;

    /// <summary>
    /// What the bubble that a speaker holds takes about its point at its own size, before its dancer's label makes it
    /// smaller; none while she holds none.
    /// </summary>
    static Rect? HeldAtOwnSize(SceneObject speaker) =>
        speaker.Transform.GetInChildren<EmojiShowControl>() is { } bubble
            ? Around(bubble.dialogBG.Rect.Size * GroundScale)
            : null;

    /// <summary>
    /// Where a bubble without a place beside its dancer's head stands from the screen's foot below her: how far right of
    /// her middle, and how high its top stands, whatever the height of its ground, so that its tail, under the top
    /// corner that grows from her, stands above the fans' counter and points at her feet from just beside them, where
    /// its tip lay on her shoe.
    /// </summary>
    static readonly Vector2 BelowHer = new(68, 104);

    /// <summary>How far from the screen's foot the speaker's bubble on the floor below her stands, as <see cref="BelowHer"/> says.</summary>
    static Vector2 BelowHerFor(SceneObject speaker) =>
        BelowHer with
        {
            Y = BelowHer.Y - ((Held(speaker) ?? Reach).Height - Around(Vector2.Zero).Height),
        };

    /// <summary>
    /// How far the bubble that a speaker holds, or the widest, grows to the right at its own size: its ground, the face
    /// at its corner with the ring about it, which reaches beyond the box that it keeps off the faces with, and a
    /// margin.
    /// </summary>
    static float BelowHerWidth(SceneObject speaker) => (HeldAtOwnSize(speaker) ?? Reach).Width + 48;

    /// <summary>How big a bubble's ground stands at its own size.</summary>
    const float GroundScale = 1.2f;

    /// <summary>How much smaller than on a wide screen the camera shows the stage, when it keeps a narrowest aspect.</summary>
    static float Narrowing(Camera camera) =>
        camera.NarrowestAspect > 0 ? float.Min(1, camera.Aspect / camera.NarrowestAspect) : 1;

    static SceneObject Panel(EmojiPanelControl chat) =>
        Kit.Panel(
            900,
            196,
            Grid(new(84, 80), 10).At(0, 38).Out(out chat.emojiParent),
            Grid(new(106, 66), 8).At(0, -40).Out(out chat.textemojiParent),
            chat.m_EmojiTip = Kit.GuideHand().At(-30, 56).Scaled(0.7f, -0.7f).Hidden()
        );

    static SceneObject Grid(Vector2 cell, int count) =>
        Kit.Group("Grid")
            .Size(cell.X * count, cell.Y)
            .With(new GridLayout { CellSize = cell, Constraint = GridConstraint.FixedRowCount });

    static SceneObject Bubble(Tone tone, RoleType speaker)
    {
        var ground = Draw(60, 60, Stroked(Box(3, 3, 54, 54, 22), tone.Deep, 3.5f, "#fff"), new Padding(26));
        var tail = Draw(
            28,
            26,
            Filled("M8 0H24V5Q19 20 2 23Q10 15 8 5Z", "#fff") + Stroked("M8 5Q10 15 2 23Q19 20 24 5", tone.Deep, 3.5f)
        );
        var show = new EmojiShowControl();
        return Kit.Group(
                "Bubble",
                Kit.Picture(ground, "Ground")
                    .Size(84, 80)
                    .Pivot(Anchor.BottomRight)
                    .At(0, 0)
                    .Scaled(GroundScale)
                    .Out(out show.dialogBG)
                    .Holding(
                        Kit.Picture(tail, "Tail")
                            .At(Anchor.BottomRight, -27, -5)
                            .Scaled(-1, 1)
                            .Out(out SceneObject pointer),
                        // The same tail from the top edge, up at her, for a bubble that stands on the floor below her.
                        Kit.Picture(tail, "TailUp")
                            .At(Anchor.TopRight, -27, 5)
                            .Scaled(-1, -1)
                            .Out(out SceneObject upward),
                        // The same tail from the side that grows from her, just under its rounded corner, turned up
                        // at her feet, for a bubble that stands on the floor beside them.
                        Kit.Picture(tail, "TailSide")
                            .At(Anchor.TopRight, 8, -26)
                            .Scaled(-1, 1)
                            .Turned(z: 90)
                            .Out(out SceneObject sideways),
                        // The same tail from the side that grows from her, out over the screen's edge beyond which
                        // she stands.
                        Kit.Picture(tail, "TailOut")
                            .At(Anchor.Right, 8, -10)
                            .Turned(z: 90)
                            .Out(out SceneObject outward),
                        Kit.Icon(null, 64).Swaying(7, 0.8f).Out(out show.mainImage),
                        Kit.Label("", 24).Fill(11, 11, 7, 7).Out(out show.contentText),
                        Kit.Portrait(out var face, 54, tone)
                            .At(Anchor.TopLeft, -8, -10)
                            .Do(_ => face.SceneObject.With(new SpeakerFace { Speaker = speaker }))
                            .Out(out SceneObject portrait)
                    )
            )
            // Over the confetti and the sparkles about the dancers.
            .Sorted(15)
            .With(show)
            .With(
                new BubbleSide
                {
                    Ground = show.dialogBG,
                    Tail = pointer,
                    TailUp = upward,
                    TailOut = outward,
                    TailSide = sideways,
                    Upright = [show.mainImage.Transform, show.contentText.Transform, portrait.Transform],
                    Portrait = (RectTransform)portrait.Transform,
                }
            );
    }

    /// <summary>
    /// Turns a bubble to grow to the right of a point that stands right of its dancer, with its tail on the left, so
    /// that it always grows away from her.
    /// </summary>
    sealed class BubbleSide : Component
    {
        public Transform Ground = null!;

        /// <summary>Points down at its dancer, from beside her head, while it stands near her.</summary>
        public SceneObject Tail = null!;

        /// <summary>Points up at its dancer from under her chin.</summary>
        public SceneObject TailUp = null!;

        /// <summary>Points out over the screen's edge, while its dancer stands wholly beyond it.</summary>
        public SceneObject TailOut = null!;

        /// <summary>Points up at its dancer's feet from its side, while it stands on the floor beside them.</summary>
        public SceneObject TailSide = null!;

        /// <summary>What must not read mirrored.</summary>
        public Transform[] Upright = [];

        /// <summary>The speaker's face at its far upper corner, which comes down beside that corner while it is tucked.</summary>
        public RectTransform Portrait = null!;

        /// <summary>Where the portrait stands untucked.</summary>
        Vector2? untucked;

        protected override void OnStart() => Turn();

        // Right after its dancer's label has followed her for the camera, which decides the side.
        protected override void OnEnable() => RenderSystem.Current.BeforeCamera += Turn;

        protected override void OnDisable() => RenderSystem.Current.BeforeCamera -= Turn;

        void Turn(Camera _) => Turn();

        void Turn()
        {
            if (Transform.Parent?.Get<DancerLabel>() is not { } label)
                return;
            // Under her chin it points up at her, on the floor beside her feet up at them from its side, and beside
            // her head down; out of the picture beyond the side it waits at, out over that edge; where none would
            // reach her, the face in the bubble says who speaks. From its top edge on the floor its tip stood between
            // her feet and a neighbour's, and read as either's.
            var below = label.UnderfootNow || label.ShiftNow.Y < 0;
            Tail.SetActive(!below && !label.AwayNow);
            TailUp.SetActive(below && !label.UnderfootNow && !label.AwayNow);
            TailSide.SetActive(label.UnderfootNow);
            TailOut.SetActive(label.OutNow);
            untucked ??= Portrait.AnchoredPosition;
            Portrait.AnchoredPosition = label.TuckedNow
                ? untucked.Value - DancerLabel.Tuck / float.Abs(Ground.LocalScale.Y)
                : untucked.Value;
            var side = label.ShiftNow.X > 0 ? -1 : 1;
            // On the floor below her, or over a piece at the screen's side, it stands smaller where the room is short.
            var size = GroundScale * label.ScaleNow;
            if (Ground.LocalScale.Y != size)
                Ground.LocalScale = Ground.LocalScale with { X = float.Sign(Ground.LocalScale.X) * size, Y = size };
            if (float.Sign(Ground.LocalScale.X) == side)
                return;
            foreach (var part in (Transform[])[Ground, .. Upright])
                part.LocalScale = part.LocalScale with { X = -part.LocalScale.X };
        }
    }
}
