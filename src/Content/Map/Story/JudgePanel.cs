using Engine.UI;
using Game.Map.Story;

namespace Content.Map.Story;

/// <summary>The judge's speech panel, for the contest's canvas. It waits below the bottom edge.</summary>
public static class JudgePanel
{
    const float HaloSize = 330;
    static readonly Vector2 HaloPlace = new(-330, -14);

    public static SceneObject Build(out GameTalkControl talk)
    {
        talk = new();
        talk.m_TalkParent = Kit.Bubble(600, 200, Kit.Tail.Left, Tone.Teal)
            .Pivot(Anchor.Left)
            .At(-170, -10)
            .Scaled(0)
            .Holding(
                Kit.Label("", 31).Named("Message").Fill(32, 150, 24, 32).Out(out talk.m_Talk_01),
                Kit.Heading("", 96).Named("Count").Size(130).At(Anchor.Right, -88, 4).Out(out talk.m_Talk_02),
                talk.m_BtnOkObj = Kit.Round(Glyph.Check, Tone.Teal, 112)
                    .At(Anchor.Right, -86, 2)
                    .Button(GameTalkControl.OkKey),
                talk.m_Tip = Kit.GuideHand().At(Anchor.Right, -56, -26).Scaled(0.7f)
            );
        var picture = Kit.View().Size(440, 400).At(-330, 40);
        // On a squarer screen he and his words shrink about the middle of the screen's foot, as a story's speaker
        // does, so that his halo leaves the chat's button in the corner in sight. The booth stays where it is.
        var fit = new SpeakerFit
        {
            Side = -1,
            Halo = new(HaloPlace.X, talk.PosY + HaloPlace.Y),
            Reach = SpeakerArt.HaloReach(HaloSize),
        };
        talk.m_People = Kit.Group(
                "People",
                Booth(picture.Get<RawImage>()!).Out(out talk.m_HeadIconParent),
                Kit.Group(
                        "Fitted",
                        SpeakerArt.Halo(Tone.Teal, HaloSize).At(HaloPlace.X, HaloPlace.Y),
                        picture,
                        talk.m_TalkParent
                    )
                    .With(fit)
            )
            .At(0, -talk.PosY);
        return Kit.Group("Talk", talk.m_People).At(Anchor.Bottom).With(talk);
    }

    static SceneObject Booth(RawImage picture)
    {
        var camera = GameTalkControl.JudgePosition + new Vector3(0.55f, 1.12f, -1.9f) * GameTalkControl.JudgeScale;
        var booth = Kit.Booth(
            "Judge",
            GameTalkControl.JudgeScale,
            Kit.BoothCamera(picture, fieldOfView: 23).Placed(camera.X, camera.Y, camera.Z).Turned(y: -16)
        );
        // He stands far to one side of his parent; moving that the other way keeps his coordinates small and exact.
        booth.Transform.LocalPosition -= GameTalkControl.JudgePosition * booth.Transform.LocalScale;
        return booth;
    }
}
