/*
 * Assembles the contest scene and connects its parts to the contest manager. Build makes the
 * manager, the design control and the banners first, then lists the objects; many of the lines in
 * that list store what they make in the manager's fields, and the manager itself goes on the last
 * node, when these are filled in. The stage's camera leaves out the dancers' layer, which a child
 * camera draws over its picture. PortraitStudio adds a third camera, off at first, for the versus
 * cards.
 */
using Content.Arena;
using Content.Core;
using Content.Map.Story;
using Content.Sound;
using Engine.Rendering;
using Game.Battle.Music;
using Game.Contest;
using Game.Contest.Design;

namespace Content.Contest;

/// <summary>The contest: the arena, its cameras, and the interface of each step, from back to front.</summary>
static class ContestScene
{
    // Every camera path was framed for this.
    public const float FieldOfView = 50;

    [Scene("Contest")]
    static SceneObject[] Build()
    {
        ContestSceneManager contest = new() { startStep = ContestStep.DesignStage, BackSceneID = LumoSceneID.Map };
        // The two hold each other: the manager reaches the design step through its field, and the
        // design reaches back through m_SceneManager.
        var design = contest.designStageControl = new() { m_SceneManager = contest };
        // Made ahead of the list because its parts go to several places: the manager, the portrait
        // camera, the screen and the battle controls.
        var banners = new Banners();
        (contest.m_DanceVSControl, contest.m_TurnObj, contest.m_RoundObj) = (
            banners.Cards,
            banners.Turn,
            banners.Round
        );
        (contest.m_PlayerName, contest.m_BattlerName) = (banners.PlayerName, banners.RivalName);
        // Kept in a variable because it is both an object of the scene and the parent that the
        // battle controls give to the show effects.
        var effects = Kit.Node("Effects");
        // The elements are evaluated from top to bottom, so a builder that is given the manager
        // sees what the lines above it have set: the rank view made for ResultPanel.Board is in
        // place before ResultPanel.Front runs. Within the screen, a panel moved down the list is
        // drawn over those it has passed.
        return
        [
            Cameras(contest),
            PortraitStudio(out banners.Cards.m_avatarCamera),
            Kit.Node("Set")
                .With<SceneBaseControl>(set =>
                    set.NormalObject = set.LowObject = Assets.Require<Template>(ArenaSet.Path)
                ),
            Stage(design),
            effects,
            contest.podium = Podium.Build(),
            // On the stage's layer, so that it falls behind the dancers and the scoreboard and never over a face.
            contest.m_ResultFlowerEffect = ShowEffects.Flowers().Hidden(),
            Kit.Node("Dancers").Out(out contest.m_DancersParent),
            Kit.Node("CameraPaths").Out(out contest.CameraAnimRoot).Out(out contest.m_DanceCamParent),
            Kit.Node("RolePaths").Out(out contest.RoleAnimRoot),
            Kit.Node("Tracks").With(Preloads.Dances()),
            Kit.Node("RivalMusic").Out(out contest.m_battlerMusicParent),
            ResultPanel.Board(contest.m_ContestRankView = new()),
            Kit.Screen(
                contest.Canvas_DesiginStagePanel = StageDesignPanel.Build(design),
                contest.Canvas_SelectDance = MovePanel.Build(contest),
                contest.Canvas_Result = ResultPanel.Front(contest).Hidden(),
                banners.Root,
                BattleControls.Build(contest, effects.Transform, banners.TurnText),
                EmojiChat.Build(contest),
                PrizePanel.Build(out contest.prizePanelControl),
                JudgePanel.Build(out contest.talkControl),
                ActivityFrame.PrizeOrigin()
            ),
            Kit.Node("Manager").With(contest).With<GameMusicControl>(),
        ];
    }

    /// <summary>The dancers have a camera of their own, which keeps the stage's depth until they step in front of the result.</summary>
    static SceneObject Cameras(ContestSceneManager contest) =>
        Kit.MainCamera(FieldOfView)
            .Set<Camera>(stage => stage.CullingMask &= ~(1 << Layers.Character | 1 << ResultPanel.Layer))
            .Holding(
                Kit.Node("Character Camera")
                    .With(
                        contest.m_CharacterCam = new()
                        {
                            FieldOfView = FieldOfView,
                            Depth = 1,
                            Clear = ClearMode.Nothing,
                            CullingMask = 1 << Layers.Character,
                        }
                    )
            );

    // The game puts the camera too near for a flattering face, so its parent stands back.
    static SceneObject PortraitStudio(out Camera camera) =>
        Kit.Node(
                "PortraitStudio",
                Kit.Node("Portrait Camera")
                    .Hidden()
                    .With(
                        camera = new()
                        {
                            Enabled = false,
                            FieldOfView = 22,
                            CullingMask = 1 << Layers.Character,
                        }
                    )
            )
            .Placed(0, 0.015f, 0.6f);

    /// <summary>
    /// Starts with number 1 of each kind. The items and their root go into the design control's
    /// fields, through which the control can reach what stands on the stage.
    /// </summary>
    static SceneObject Stage(ContestDesignStageControl design) =>
        Kit.Node(
                "Stage",
                design.m_SceneFloor = StageItems.Build(ContestCategory.Floor, 1),
                design.m_Decoration = StageItems.Build(ContestCategory.Decoration, 1),
                design.m_SceneSound = StageItems.Build(ContestCategory.Sound, 1),
                design.m_Scene_music = StageItems.Build(ContestCategory.Music, 1)
            )
            .Out(out design.m_SceneRoot);
}
