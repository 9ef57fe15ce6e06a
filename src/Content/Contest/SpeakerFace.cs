using Engine.UI;
using Game.Contest;

namespace Content.Contest;

/// <summary>Shows a leader's portrait on her bubble, since she often speaks from out of view.</summary>
sealed class SpeakerFace : Component
{
    public RoleType Speaker;

    protected override void OnWake()
    {
        var contest = LumoRoot.GetInstance<ContestData>();
        if ((Speaker == RoleType.Player ? contest.playerAvatarTex : contest.battlerAvatarTex) is { } portrait)
            Get<Image>()!.Sprite = Sprite.FromTexture(portrait);
    }
}
