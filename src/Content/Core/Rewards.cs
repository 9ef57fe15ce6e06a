using Engine.Animation;
using Engine.Particles;
using Engine.Rays;
using Engine.Tweens;

namespace Content.Core;

/// <summary>The small things that the player is given: coins, falling stars, and the sparkle of an unlocked item.</summary>
static class Rewards
{
    const float CoinScale = 1.2f;

    /// <summary>How far a coin leaps from where it appears to where it rests, to the right: mirrored, to the left.</summary>
    internal static readonly Vector2 CoinRest = new(100, 0);

    static readonly AnimationClip Leap = new(
        "GoldMove",
        1.3f,
        build: clip =>
            clip.Position("", time => new(CoinRest.X * Ease.OutQuad.At(time / 1.3f), Bounce(time), 0))
                .Scale("", (0, 0f, Ease.OutBack), (0.3f, CoinScale, Ease.OutBack))
    );

    /// <summary>
    /// A leap that stays where it ends, for a wall beside her too narrow for a coin to leap along it: the coin grows where it
    /// will wait and hops there as it does while it waits, so that it appears clear of what stands beside the wall.
    /// </summary>
    static readonly AnimationClip LeapInPlace = new(
        "GoldBounce",
        1.3f,
        build: clip =>
            clip.Position("", time => new(CoinRest.X, HopHeight(time), 0))
                .Scale("", (0, 0f, Ease.OutBack), (0.3f, CoinScale, Ease.OutBack))
    );

    static readonly AnimationClip Hop = new(
        "GoldPunch",
        0.6f,
        build: clip => clip.Position("", time => new(CoinRest.X, HopHeight(time), 0))
    );

    /// <summary>
    /// A fan's star drops from the top of the screen and bounces on the top edge of the photo that the cover shoot has
    /// chosen, over its masthead: further down, the middle star of five came to rest on her head in the photo.
    /// </summary>
    static readonly AnimationClip Drop = new(
        "fall",
        1.2f,
        build: clip =>
            clip.Position("Star", time => new(0, -105 * Ease.OutBounce.At(Math.Min(time, 1)), 0))
                .Scale("Star", (0, 0f), (0.2f, 1f), (1, 1f), (1.2f, 0f))
                .Event<FallingStar>(1.2f, star => star.Land())
    );

    [Template("Gold")]
    static SceneObject Coin() =>
        Kit.Group(
            "Coin",
            Kit.Picture(Art.Coin, "Gold")
                .Touchable()
                .Scaled(0)
                .Holding(
                    Kit.Effect(
                            Effects.Twinkles with
                            {
                                Emitter = Emitters.Disc(38),
                                Rate = 4,
                                Prewarm = false,
                            },
                            waits: true
                        )
                        .Out(out ParticleSystem glints)
                )
                .With(new SphereCollider { Radius = 48 })
                .With(new ClipPlayer { Clips = [Leap, LeapInPlace, Hop] })
                .With(new GameGoldMoveView { starPar = glints })
        );

    [Template("funsStar")]
    static SceneObject FanStar() =>
        Kit.Group("funsStar", Kit.Icon(Art.Star, 84).Named("Star").Swaying(14, 0.8f))
            .With(new ClipPlayer { Clips = [Drop], PlayOnEnable = true })
            .With<FallingStar>();

    [Template("particle_getfree")]
    static SceneObject Unlocked() =>
        Kit.Effect(Effects.Sparkles with { Bursts = [30] })
            .Holding(Kit.Effect(Effects.Stars with { Bursts = [8], Speed = (200, 420) }))
            .With<ParticleAutoDestory>();

    /// <summary>
    /// A coin starts 62 units above the screen's foot and leaps low, so that it stays under her chin in the rooms that
    /// show her close up: at the makeup table on a 4:3 screen her chin is some 170 units up.
    /// </summary>
    static float Bounce(float time) => Arc(time, 0, 0.7f, 70) + Arc(time, 0.7f, 1.08f, 24) + Arc(time, 1.08f, 1.3f, 8);

    static float HopHeight(float time) => Arc(time, 0, 0.4f, 36) + Arc(time, 0.4f, 0.6f, 9);

    static float Arc(float time, float from, float to, float height)
    {
        var along = Num.InverseLerp(from, to, time);
        return 4 * height * along * (1 - along);
    }
}
