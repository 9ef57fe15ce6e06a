/*
 * Builds the popup that plays a recorded dance and takes a vote on it. Build gets the window from
 * Player, then puts it in a group scaled by Fit. Player and its helpers hand the picture, progress
 * bar, hearts and hint to GameDanceVideoPopup through its fields, and take the button keys from
 * that class.
 */
using Engine.UI;
using Game.Battle.Replay;

namespace Content.Replays;

/// <summary>A video player with three hearts under it.</summary>
static class VotePopup
{
    const float PictureY = 72;
    /// <summary>
    /// Hearts and hint stand at this height and the replay button 4 above it, so the row moves as
    /// one.
    /// </summary>
    const float HeartsY = -262;
    const float Width = 880;
    const float Height = 730;
    /// <summary>
    /// Space kept between the shrunken window's left edge and the chat button.
    /// </summary>
    const float Gap = 12;

    /// <summary>
    /// The whole window where the screen is wide enough; on a squarer one, small enough to stand clear of the
    /// contest's chat button at the lower left, which its lower corner would otherwise cover.
    /// </summary>
    static float Fit
    {
        get
        {
            // The canvas's half width, less the button's reach and the gap, is what the window's
            // left half may fill. With 600 and a reach of 200, that is 388 / 440 = 0.88; from 440
            // upwards the scale stays 1.
            var (half, reach) = (Canvas.Height * Engine.Platform.Screen.Aspect / 2, Contest.EmojiChat.ButtonReach);
            return Math.Min(1, (half - reach.X - Gap) / (Width / 2));
        }
    }

    [Template(GameDanceVideoPopup.TemplatePath)]
    static SceneObject Build()
    {
        // The dimming sits on the root, outside the scaled group, so it is not shrunk with the
        // window.
        var root = Player().With(new ScreenDim()).Out(out GameDanceVideoPopup popup);
        // The window grows in to its own scale of one: a group around it shrinks it.
        return root.Holding(Kit.Group("Fit", popup.m_ScaleParent).Scaled(Fit));
    }

    static SceneObject Player() =>
        Kit.Popup<GameDanceVideoPopup>(
            GameDanceVideoPopup.Key,
            Width,
            Height,
            popup =>
            {
                // The array must exist before the list is built, since Heart writes its marks
                // straight into it.
                popup.m_Vote = new SceneObject[GameDanceVideoPopup.VoteKeys.Length];
                return
                [
                    Snapshot
                        .Framed(GameRecordManage.ClipSize.X, GameRecordManage.ClipSize.Y, out popup.m_RowImage)
                        .At(0, PictureY),
                    Kit.Ribbon("", 600).At(Anchor.Top, y: -42).Out(out popup.m_VideoName),
                    Progress(popup).At(-50, -176),
                    Kit.Label("00:00", 28).Size(104, 44).At(326, -174).Out(out popup.m_VideoTime),
                    popup.m_ReplayBtn = Kit.Round(Glyph.Replay, Tone.Teal, 104)
                        .At(-322, HeartsY + 4)
                        .Button(GameDanceVideoPopup.ReplayKey)
                        .Hidden(),
                    .. GameDanceVideoPopup.VoteKeys.Select(
                        (key, i) => Heart(key, out popup.m_Vote[i]).At(140 * (i - 1), HeartsY)
                    ),
                    popup.m_Tip = Kit.Group(
                            "Tip",
                            Kit.Bubble(440, 90, Kit.Tail.BottomRight)
                                .At(-90, 150)
                                .Bobbing(4)
                                .Holding(Kit.Label("txt_vote_tip", 32).Fill(24, 24, 14, 18)),
                            Kit.GuideHand().At(160, -10)
                        )
                        .At(0, HeartsY)
                        .Untouchable()
                        .Hidden(),
                ];
            }
        );

    static SceneObject Progress(GameDanceVideoPopup popup)
    {
        var bar = Kit.Bar(out popup.m_VideoBar_01, 640, 36, Tone.Lilac);
        // The played part is a copy of the lilac bar laid over it, with a pink fill drawn to the
        // same height so that the two match.
        var played = popup.m_VideoBar_01.SceneObject.Copy().Out(out popup.m_VideoBar);
        popup.m_VideoBar.Sprite = Art.BarFill(Tone.Pink, popup.m_VideoBar_01.Sprite!.Size.Y);
        return bar.Holding(played);
    }

    /// <summary>
    /// Returns the pale heart that is pressed; mark is the hidden full heart on top of it, for
    /// showing a vote.
    /// </summary>
    static SceneObject Heart(string key, out SceneObject mark) =>
        Kit.Icon(Art.Jewel(Glyph.Heart, Tone.Lilac with { Deep = "#cdb4f5" }), 128)
            .Holding(mark = Kit.Icon(Art.Heart, 128).Named("Voted").Holding(Kit.Effect(Effects.Sparkles)).Hidden())
            .Button(key);
}
