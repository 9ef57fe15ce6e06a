using Content.Arena;
using Content.Contest;
using Engine.Rendering;
using Game.Battle.Replay;
using Game.Contest;

namespace Content.Replays;

/// <summary>The replay's own arena, far from any scene, with its camera and the interface of a full replay.</summary>
static class ReplayStage
{
    const float PlaySize = 140;

    // The play sign stands this far in from the pause sign's middle, so that its ring stays on the screen.
    const float PlayInset = 30;

    [Template(GameVideoModul.TemplatePath)]
    static SceneObject Build()
    {
        var banners = new Banners();
        var view = new GameRecordManage
        {
            m_SetPath = ArenaSet.Path,
            m_DanceVSControl = banners.Cards,
            m_RoundObj = banners.Round,
            m_TurnObj = banners.Turn,
            m_TurnText = banners.TurnText,
            m_PlayerName = banners.PlayerName,
            m_BattlerName = banners.RivalName,
        };
        var offset = new Vector3(view.m_CameraOffsetX, 0, view.m_CameraOffsetZ);
        view.videoRoot = Kit.Node(
                "Video",
                Kit.MainCamera(ContestScene.FieldOfView)
                    .Named("Record Camera")
                    .Tagged("")
                    .Set<Camera>(camera => camera.NarrowestAspect = Dancers.CrewAspect)
                    .Out(out view.recordCamera)
                    .Hidden(),
                Kit.Node("CameraPaths").Out(out view.CameraAnimRoot),
                Kit.Node(
                        "Venue",
                        Kit.Node("Stage").Out(out view.StageRoot),
                        Kit.Node("Effects").Out(out view.effectRoot),
                        Kit.Node("Dancers").Out(out view.roleRoot),
                        Kit.Node("RolePaths").Out(out view.RoleAnimRoot)
                    )
                    .Placed(offset.X, offset.Y, offset.Z),
                view.m_UIObj = Interface(view, banners)
            )
            .Hidden();
        return Kit.Node("Replay", view.videoRoot).With(view);
    }

    static SceneObject Interface(GameRecordManage view, Banners banners) =>
        Kit.Node(
                "UI",
                Kit.UiCamera("Replay UI Camera", GameRecordManage.OverEverything + 1).Out(out Camera camera),
                Kit.Canvas(
                    "Replay Canvas",
                    camera,
                    Kit.Blocker(),
                    banners.Root,
                    Kit.Round(Glyph.Back).At(Anchor.TopLeft, 68, -66).Button(GameRecordManage.ReturnKey),
                    PauseButton().At(Anchor.TopRight, -68, -66).Out(out view.pauseBtn)
                )
            )
            .Placed(0, 0, -1000);

    /// <summary>
    /// The pause sign where the back button's row is, and the button is just that sign; paused, the show stands still
    /// under a bigger play sign, a little further in, that pulses in a gold ring in front of turning rays and takes a
    /// press all over it.
    /// </summary>
    static SceneObject PauseButton() =>
        Kit.Group(
                GameRecordManage.PauseKey,
                Kit.Picture(Art.Disc(Tone.Violet, Glyph.Pause)).Out(out SceneObject pause),
                Kit.Group(
                        "Play",
                        Kit.Shine(PlaySize * 2.4f),
                        Kit.Picture(Art.Ring, "Ring").Size(PlaySize * 1.15f).Pulsing(0.14f, 0.9f),
                        Kit.Picture(Art.Disc(Tone.Pink, Glyph.Play, PlaySize)).Pulsing(0.08f, 0.9f).Touchable()
                    )
                    .Size(PlaySize)
                    .At(-PlayInset, -PlayInset)
                    .Hidden()
                    .Out(out SceneObject play)
            )
            .Size(96)
            .Button<GamePauseButtonView>(button =>
                (button.ButtonKey, button.m_Pause, button.m_Play) = (GameRecordManage.PauseKey, pause, play)
            );
}
