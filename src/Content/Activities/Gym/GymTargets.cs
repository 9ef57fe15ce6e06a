using Engine.Animation;
using Engine.Particles;
using Engine.Tweens;
using Engine.UI;
using Game.Activities.Gym;

namespace Content.Activities.Gym;

/// <summary>
/// The beats' templates: glossy buttons whose gold ring shrinks from 1.2 to 0, lighting the button while it is between
/// 0.7 and 0.3 and then shrinking as its last points run out; the result words that pop up and float away; and the coin
/// that flies to the score bar. A beat lasts longer than the gap to the next, so that the next target already shows
/// where to tap while she taps this one.
/// </summary>
static class GymTargets
{
    /// <summary>The part of a target that takes the touch.</summary>
    public const string TapName = "Tap";

    const float Start = 1.2f;
    const float LightFrom = 0.7f;
    const float LightTo = 0.3f;
    const float OneSeconds = 1.8f;
    const float PopSeconds = 0.25f;
    const float PairSeconds = 1.8f;
    const float WordSeconds = 1;
    const float GoneScale = 0.75f;

    /// <summary>The white plate that a result's word lies on.</summary>
    public static readonly Vector2 WordPlate = new(224, 62);

    /// <summary>How large a word swells as it pops up, before it settles at its size.</summary>
    public const float WordSwell = 1.15f;

    /// <summary>
    /// A lone target pops up before its ring starts to close, which then closes at an even pace, as long as a pair's.
    /// Its best window opens one second into the clip, which at each grade's speed is the gap between beats: the next
    /// target comes just as this one lights, so that a tap early in the window never leaves the panel empty.
    /// </summary>
    static readonly AnimationClip OneRing = Ring<DanceSceneButton>(
        DanceSceneButton.RingClip,
        PopSeconds + OneSeconds,
        [(0, Start), (PopSeconds, Start), (PopSeconds + OneSeconds, 0)],
        PopSeconds + TimeAt(LightFrom, OneSeconds),
        PopSeconds + TimeAt(LightTo, OneSeconds),
        PopSeconds,
        static one => one.onButtonShowEnd()
    );

    /// <summary>Half of the pair's clip lies in the best window, so one hand can reach both of its targets.</summary>
    static readonly AnimationClip PairRing = Ring<DanceSceneDoubleButton>(
        DanceSceneDoubleButton.RingClip,
        PairSeconds,
        [(0, Start), (0.45f, LightFrom), (1.35f, LightTo), (PairSeconds, 0)],
        0.45f,
        1.35f,
        0,
        static pair => pair.onButtonShowEnd(),
        "Target1/",
        "Target2/"
    );

    static readonly AnimationClip FloatAway = new(
        DanceSceneButton.LabelClip,
        WordSeconds,
        build: clip =>
            clip.Scale(
                    "",
                    (0, 0.3f, Ease.OutBack),
                    (0.22f, WordSwell, Ease.OutBack),
                    (0.35f, 1f),
                    // Whole for as long as it can be, then a quick pop away, so that no word lingers as a speck.
                    (0.86f, 1f),
                    (0.92f, 1.1f),
                    (WordSeconds, 0f)
                )
                .Position("", time => new(0, 12 + 40 * Ease.OutQuad.At(time / WordSeconds), 0))
    );

    static float TimeAt(float ring, float seconds) => (Start - ring) / Start * seconds;

    /// <param name="end">
    /// Judges what is left untapped as the ring ends. It calls the beat directly, where a message by name would be
    /// looked up and invoked by reflection at the end of every beat, allocating each time.
    /// </param>
    static AnimationClip Ring<T>(
        string name,
        float seconds,
        Keyframe<float>[] ring,
        float lit,
        float unlit,
        float pop,
        Action<T> end,
        params string[] targets
    )
        where T : class =>
        new(
            name,
            seconds,
            build: clip =>
            {
                // A target that pops up grows from small, and overshoots a little as it lands.
                Keyframe<float>[] popping = pop > 0 ? [(0, 0.2f), (pop * 0.7f, 1.1f, Ease.OutBack), (pop, 1f)] : [];
                foreach (var target in targets.DefaultIfEmpty(""))
                    clip.Scale(target + DanceSceneButton.RingName, ring)
                        .Scale(
                            target + "Halo",
                            (lit - 0.04f, 0f),
                            (lit, 1.1f, Ease.OutBack),
                            (unlit, 1f),
                            (unlit + 0.04f, 0f)
                        )
                        // Past its best window the button shrinks away, so that it never looks like the next
                        // one, which has come by then, new and whole.
                        .Scale(
                            target + TapName,
                            [
                                .. popping,
                                (lit - 0.04f, 1f),
                                (lit + 0.06f, 1.1f, Ease.OutBack),
                                (unlit, 1.06f),
                                (unlit + 0.05f, 1f),
                                (seconds, GoneScale),
                            ]
                        );
                if (targets.Length > 0)
                    clip.Scale("Flash/Beam", time => new(1, 1 + 0.25f * float.SinPi(time * 6), 1));
                clip.Event(seconds, end);
            }
        );

    [Template(GymDanceButtonController.OneTemplate)]
    static SceneObject One()
    {
        var button = new DanceSceneButton();
        return Kit.Group(
                GymDanceButtonController.OneTemplate,
                [
                    .. Target(Tone.Pink, out button.mButtonObj),
                    Burst(22),
                    .. Words(
                        out button.mScorePerfect,
                        out button.mScoreCool,
                        out button.mScoreGood,
                        out button.mScoreMiss
                    ),
                ]
            )
            .Size(GymArt.TargetSize)
            .With<FullSize>()
            .With(new ClipPlayer { Clips = [OneRing], PlayOnEnable = true })
            .With(button);
    }

    [Template(GymDanceButtonController.DoubleTemplate)]
    static SceneObject Pair()
    {
        var pair = new DanceSceneDoubleButton { mFlashWidth = GymArt.BeamLength };
        var first = Half(1, out pair.mButton1Obj, pair, 0);
        var second = Half(2, out pair.mButton2Obj, pair, 1);
        (pair.mDanceButton1, pair.mDanceButton2) = (first, second);
        // The code stretches the bar to span the pair; the beam inside it pulses with the ring's clip.
        var beam = Kit.Group("Flash", Kit.Picture(GymArt.Beam, "Beam"))
            .Size(GymArt.BeamLength, 44)
            .Out(out pair.mFlash);
        return Kit.Group(GymDanceButtonController.DoubleTemplate, beam, first, second)
            .Size(GymArt.TargetSize)
            .With(new ClipPlayer { Clips = [PairRing], PlayOnEnable = true })
            .With(pair);
    }

    static SceneObject Half(int number, out SceneObject hitArea, DanceSceneDoubleButton pair, int k) =>
        Kit.Group(
                $"Target{number}",
                [
                    .. Target(Tone.Teal, out hitArea),
                    Burst(16),
                    .. Words(
                        out pair.mScorePerfect[k],
                        out pair.mScoreCool[k],
                        out pair.mScoreGood[k],
                        out pair.mScoreMiss[k]
                    ),
                ]
            )
            .Size(GymArt.TargetSize)
            .With<FullSize>();

    /// <summary>The halo, the button that takes the touch, and the ring over it, which never does.</summary>
    static SceneObject[] Target(Tone tone, out SceneObject hitArea) =>
        [
            Kit.Picture(GymArt.Halo, "Halo").Size(GymArt.TargetSize * 1.7f).Scaled(0),
            hitArea = Kit.Picture(GymArt.Target(tone), TapName).Size(GymArt.TargetSize).Touchable().With<CanvasGroup>(),
            Kit.Picture(GymArt.Ring, DanceSceneButton.RingName)
                .Size(GymArt.RingSize)
                .Scaled(Start)
                .Untouchable()
                .With<RingFade>(),
        ];

    /// <summary>A hit's sparkles, which burst out from behind the interface, so that the words over them stay readable.</summary>
    static SceneObject Burst(int sparkles) =>
        Kit.Effect(Effects.Sparkles with { Bursts = [sparkles] }, waits: true)
            .Named("Burst")
            .PausesWithGame()
            .Set<ParticleSystem>(system => system.SortingOrder = -1);

    static SceneObject[] Words(
        out SceneObject? perfect,
        out SceneObject? cool,
        out SceneObject? good,
        out SceneObject? miss
    )
    {
        SceneObject[] words = [.. GymArt.Results.Select(Word)];
        (perfect, cool, good, miss) = (words[0], words[1], words[2], words[3]);
        return words;
    }

    /// <summary>
    /// A result's sign over its word, in the word's colour on a white plate, as the readouts' numbers lie on theirs: the
    /// targets come up over the hall's ball and mats, and a word on them alone would be hard to read.
    /// </summary>
    static SceneObject Word((string Name, string Key, Tone Tone, Glyph Sign) result) =>
        Kit.Group(
                result.Name,
                Kit.Picture(GymArt.WordPlate(result.Tone, WordPlate.Y), "Plate")
                    .Size(WordPlate.X, WordPlate.Y)
                    .At(0, -30),
                Kit.Icon(GymArt.Sign(result.Sign, result.Tone), 72).At(0, 30),
                Kit.Heading(result.Key, 44, result.Tone).Size(WordPlate.X - 36, WordPlate.Y - 8).At(0, -30)
            )
            .Size(240, 124)
            .With(new ClipPlayer { Clips = [FloatAway] })
            .With<TowardMiddle>()
            .Untouchable()
            .Hidden();

    /// <summary>The coin that flies from a hit to the score bar.</summary>
    [Template("GymGold")]
    static SceneObject Gold() =>
        Kit.Group(
                "GymGold",
                Kit.Picture(GymArt.Coin, "Coin").Size(72),
                Kit.Effect(Effects.Sparkles with { Bursts = [8] }).PausesWithGame()
            )
            .Untouchable();

    extension(SceneObject node)
    {
        /// <summary>Effects of the gym freeze with the game when it pauses.</summary>
        SceneObject PausesWithGame() => node.Set<ParticleSystem>(system => system.Unscaled = false);
    }
}

/// <summary>
/// Keeps a target, its ring and its words as large on the screen as on a 16:9 one, so that it is as easy to hit, where
/// a squarer screen draws the spread of spots that it stands in smaller. A new copy wakes before it is placed under the
/// spread, which then sets its scale to one: it is sized again once placed.
/// </summary>
sealed class FullSize : Component
{
    protected override void OnEnable() => Fit();

    protected override void OnStart() => Fit();

    void Fit() => Transform.LocalScale = Vector3.One / (Spread(Transform)?.LocalScale.X ?? 1);

    /// <summary>The spread of spots that a part of a target stands in, or none before it is placed there.</summary>
    public static Transform? Spread(Transform part)
    {
        var spread = part.Parent;
        while (spread is not null && spread.SceneObject.Name != GymScene.TargetsPanel)
            spread = spread.Parent;
        return spread;
    }
}

/// <summary>
/// Stands a result's word nearer the middle of the spread of spots than its target, by up to <see cref="Most"/> units
/// for a target well out to a side, and over a target near the middle: the words reach no further out than the targets
/// do, toward her at the left, where her arms and hair come close to the nearest spots as she spins and falls, and toward
/// the screen's edge at the right; and lower for a target at the top right, under the readouts.
/// </summary>
sealed class TowardMiddle : Component
{
    const float Most = 70;

    /// <summary>How far out of the middle a target is for its word to stand the whole way in.</summary>
    const float Out = 200;

    /// <summary>
    /// How much lower the word of a target at the top right stands, where its sign would float up against the readouts:
    /// the whole way for the highest spots there, none for a target below <see cref="High"/>.
    /// </summary>
    const float Under = 56;

    const float High = 60;
    const float Highest = 135;

    /// <summary>The gap between the words of a pair's two targets.</summary>
    const float Apart = 20;

    float[]? _rest;

    protected override void OnEnable()
    {
        if (FullSize.Spread(Transform) is not { } spread || Transform.Parent is not { } target)
            return;
        var at = spread.InverseTransformPoint(target.Position);
        var (aside, down) = Offset(at);
        // Of a pair, whose two words pop up together, the lower word stands lower still where the two would meet side by
        // side as they swell, each about its own target: on a squarer screen, which draws the spread smaller, or where
        // the upper one is lowered under the readouts.
        if (
            target.Parent?.SceneObject.Get<DanceSceneDoubleButton>() is { } pair
            && (pair.mDanceButton1.Transform == target ? pair.mDanceButton2 : pair.mDanceButton1).Transform is { } other
        )
        {
            var partner = spread.InverseTransformPoint(other.Position);
            var (partnerAside, partnerDown) = Offset(partner);
            var (scale, plate) = (spread.LocalScale.X, GymTargets.WordPlate);
            // Each word is drawn at the clip's size about its target: looked at as it grows, from small to its swell.
            if (partner.Y * scale - partnerDown > at.Y * scale - down)
            {
                var lower = 0f;
                for (var size = 0.3f; size <= GymTargets.WordSwell + 0.01f; size += 0.05f)
                {
                    var across = MathF.Abs((at.X - partner.X) * scale + size * (aside - partnerAside));
                    var below = (partner.Y - at.Y) * scale + size * (down - partnerDown);
                    if (across < size * plate.X + Apart)
                        lower = MathF.Max(lower, (size * plate.Y + Apart - below) / size);
                }
                down += lower;
            }
        }
        // The word's own place is its clip's, which floats it up: its parts stand aside and lower within it.
        var parts = Transform.Children;
        _rest ??= [.. parts.Select(part => part.LocalPosition.Y)];
        for (var i = 0; i < parts.Count; i++)
            parts[i].LocalPosition = parts[i].LocalPosition with { X = aside, Y = _rest[i] - down };
    }

    /// <summary>How far toward the middle, and how much lower, the word of a target at that point of the spread stands.</summary>
    static (float Aside, float Down) Offset(Vector3 at)
    {
        var aside = -Most * Math.Clamp(at.X / Out, -1, 1);
        // On a 4:3 screen the readouts are drawn smaller and leave the words room; lowered there, a word would come
        // down onto the target below it, which stands nearer on that screen.
        var wide = Math.Clamp(Num.InverseLerp(4f / 3, 1.6f, Screen.Aspect), 0, 1);
        var down = Under * wide * Math.Clamp((at.Y - High) / (Highest - High), 0, 1) * Math.Clamp(at.X / Out, 0, 1);
        return (aside, down);
    }
}

/// <summary>
/// Fades the ring in as it closes from afar, so that at its widest, where round the lowest spots it would run past the
/// screen's foot and round the highest over the readouts, it is hardly seen; and fades it once it has closed onto the
/// rim, so that it never shrinks across the star. Its scale goes on to 0, since the tap's points are read from it.
/// </summary>
sealed class RingFade : Component
{
    /// <summary>The ring, drawn twice the target's size, lies on the rim at about 0.55.</summary>
    const float Shown = 0.5f;
    const float Gone = 0.36f;

    /// <summary>Whole from here in, where it fits between the screen's foot and the readouts round every spot.</summary>
    const float Whole = 0.8f;
    const float Far = 1.15f;

    Graphic? ring;

    protected override void OnUpdate()
    {
        ring ??= Get<Graphic>();
        var scale = Transform.LocalScale.X;
        ring?.Alpha = Math.Clamp(Math.Min((scale - Gone) / (Shown - Gone), (Far - scale) / (Far - Whole)), 0, 1);
    }
}
