using System.Text.RegularExpressions;
using Content.Figure;
using Dev.Playing;
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Game.Battle;
using Game.Battle.Emojis;
using Game.Battle.Records;
using Game.Battle.Replay;
using Game.Contest;
using Game.Contest.Show;
using Game.Map.Story;
using Game.Tests.Core;
using static Dev.Playing.ContestVisit;
using static Game.Tests.Contest.ContestScreen;

namespace Game.Tests.Contest;

public class ContestFlowTests
{
    /// <summary>The four screens the contest is played on, each alone and with crews.</summary>
    public static TheoryData<int, int, bool> EveryScreenAloneAndWithCrews =>
        new()
        {
            { 1280, 720, false },
            { 1024, 768, false },
            { 1920, 1080, false },
            { 1280, 800, false },
            { 1280, 720, true },
            { 1024, 768, true },
            { 1920, 1080, true },
            { 1280, 800, true },
        };

    [Fact]
    public void Without_the_stars_no_step_starts_and_the_popup_leads_to_the_map()
    {
        using var game = Play.Start().Scene("CoverPage").Enter("Contest").Wait(6);

        Assert.True(Shows("NoStarPopup"));
        Assert.Equal(ContestStep.None, Data.curDanceStep);
        game.Click("Popup_Close").Scene("Map");
    }

    [Fact]
    public void The_first_show_skips_the_stage_design_is_lost_and_spends_the_stars()
    {
        using var game = ContestVisit.Start(finishedShows: 0).Wait(2);
        Assert.Equal(ContestStep.DesignDance, Data.curDanceStep);
        Assert.Contains(
            LumoStoryDialogManager.instance.GetAllInChildren<Text>().Select(text => text.Value),
            line => line.Contains("Ava") && !line.Contains("Jordie")
        );

        game.Dance().UntilShown("Cards");
        Assert.Equal(["You", "100th", "??", "??"], Texts("Cards"));
        var opened = Time.Now;
        game.Until(() => !Texts("Cards").Contains("??"));
        Assert.InRange(Time.Now - opened, 2.9, 5.1);
        Assert.InRange(Data.battlerRankIndex, 92, 99);
        Assert.Equal([Data.battlerName!, LMTool.RankSuffix(Data.battlerRankIndex)], Texts("Cards")[2..]);
        Assert.Equal(["opponent3"], Dancing());

        var rivalsTurn = $"{Data.battlerName}'s Turn!";
        string[] Moves(List<GameSkillsData> routine, int round) =>
            [.. routine.Skip(4 * round).Take(4).Select(move => move.m_AniCameraPath[^8..])];
        Assert.Equal(
            [
                "Your Turn!",
                .. Moves(Data.SelectSkills!, 0),
                rivalsTurn,
                .. Moves(Data.battlerSkillList!, 0),
                "Round 2",
                "Your Turn!",
                .. Moves(Data.SelectSkills!, 1),
                rivalsTurn,
                .. Moves(Data.battlerSkillList!, 1),
            ],
            WatchBattle(game)
        );

        game.SaveAndVote().Until(() => Manager.m_PlayerLose.SceneObject.ActiveSelf);
        Assert.Equal(
            ["You", "337", "80/100", "20/100", "75/100", Data.battlerName!, "346", "60/100", "60/100", "60/100"],
            Texts("Scoreboard")
        );
        game.Wait(9.5f);
        Assert.True(Shows("Scoreboard"));
        Assert.Equal("337", Manager.m_ContestRankView.m_SelfFansText.Value);

        game.Scene("Map");
        var record = BareGame.Player;
        Assert.Equal((1, 337, 0), (record.ShowCompleteTimes, record.CharacterFans, record.currentStar));
        Assert.InRange(record.FlowStep, 2, 3);
    }

    [Fact]
    public void The_second_show_with_a_crew_meets_a_crew_records_its_effects_and_is_won()
    {
        using var game = ContestVisit.Start(finishedShows: 1);
        Data.battlerCrewIndex = 3;
        game.Battle(crew: 3);
        Assert.NotEqual(3, Data.battlerCrewIndex);
        game.Click("dance_SceneLight")
            .Click("SceneLight_2")
            .Click("SceneLight_2")
            .Click("dance_BodyEffect")
            .Click("BodyEffect_1")
            .Click("BodyEffect_3")
            .Wait(0.1f);

        Assert.Equal(["teammate1", "teammate2", "opponent1", "opponent2", "opponent3"], Dancing());
        Assert.NotEqual("Dance_Scene/audio_001", Data.m_BattlerBGMusic);
        Assert.Equal(
            [(ContestCategory.SceneLight, 2), (ContestCategory.BodyEffect, 1), (ContestCategory.BodyEffect, 3)],
            Data.CurPlayerEffectData!.Select(effect => (effect.m_EffectCategory, effect.m_Index))
        );
        var onStage = Manager.playDanceUIControl.effectControl.effectParent.Children;
        Assert.Equal(2, onStage.Count);
        game.UntilShown("Turn");
        Assert.Empty(onStage);

        game.SaveAndVote().Until(() => Manager.m_PlayerWin.SceneObject.ActiveSelf);
        Assert.Equal(["712", "569"], Texts("Scoreboard").Where(text => text.All(char.IsDigit)));
    }

    /// <summary>Leaving the show, the open effects and the camera between turns. Each group plays its shows on its own, beside the others.</summary>
    public class LeavingAndTheCameraBetweenTurns
    {
        [Theory]
        [InlineData(false, 1)]
        [InlineData(true, 0)]
        public void Leaving_costs_the_stars_only_once_the_battle_has_begun_and_gives_the_girl_back(
            bool inBattle,
            int starsLeft
        )
        {
            using var game = ContestVisit.Start(finishedShows: 1);
            var girl = LumoRoot.GetInstance<LumoRoleControl>().CurRole!;
            if (inBattle)
                game.Battle().Wait(1);
            game.Enter("CoverPage");

            Assert.Equal(starsLeft, BareGame.Player.currentStar);
            Assert.Equal((0, 1), (girl.SceneObject.Layer, girl.Animation.animator.Speed));
            Assert.True(Input.MultiTouchEnabled);
        }

        [Theory]
        [InlineData(1280, 720)]
        [InlineData(1024, 768)]
        public void The_open_effects_leave_every_dancer_of_her_line_in_view(int width, int height)
        {
            // A squarer screen shows fewer moves at once: the eighth is dragged in, as a child would.
            using var game = CrewShowAt(width, height)
                .FillSlots(6)
                .Click("move_1")
                .Drag("move_3", "Slot_8")
                .Click(ContestSceneManager.DanceKey)
                .Reach(ContestStep.PlayDance);
            game.Click("dance_BodyEffect").Wait(0.5f);
            var panel = Manager.playDanceUIControl.effectControl;
            var (layer, tabs) = (
                ((RectTransform)panel.m_BodyEffect.Transform).ScreenRect,
                ((RectTransform)panel.SceneObject.Transform.Find("Tabs")!).ScreenRect
            );

            // Her bones and her crew's, through a few moments of the dance: a hand thrown out wide, and the bracelet at
            // its wrist, may pass under the panel's edge, no more. The rivals wait at the side of the stage meanwhile.
            LumoRoleEntity[] line =
            [
                LumoRoot.GetInstance<LumoRoleControl>().CurRole!,
                .. Manager
                    .m_DancersParent.GetAllInChildren<LumoRoleEntity>()
                    .Where(role => role.Name.StartsWith("teammate")),
            ];
            Assert.Equal(3, line.Length);
            var covered = new List<string>();
            for (var moment = 0; moment < 6; moment++, game.Wait(0.5f))
                covered.AddRange(
                    from dancer in line
                    from bone in dancer.SceneObject.GetAllInChildren<Transform>()
                    where !InHand(bone.SceneObject.Name)
                    let point = Camera.Main!.WorldToScreenPoint(bone.Position).XY
                    where layer.Contains(point) || tabs.Contains(point)
                    select $"{dancer.Name}'s {bone.SceneObject.Name} at {point}"
                );
            Assert.Empty(covered);

            static bool InHand(string bone) =>
                bone.Contains("Hand")
                || bone.Contains("Finger")
                || bone.StartsWith("nail_")
                || bone.StartsWith("ring_")
                || bone.StartsWith("accessories_");
        }

        [Theory]
        [InlineData(1280, 720)]
        [InlineData(1024, 768)]
        public void As_a_turn_is_announced_the_crew_that_waits_stays_whole_in_the_picture(int width, int height)
        {
            using var game = CrewShowAt(width, height);
            DanceOnAnyScreen(game);
            var (rivals, hers) = Crews();

            // While the camera brings the side whose turn it is to the front, each dancer of the side that waits is seen
            // whole or not at all, never cut by the picture's edge: the rivals in her turn, her crew in theirs.
            var cut = new List<string>();
            foreach (
                var (turn, waiting) in (ValueTuple<string, LumoRoleEntity[]>[])[("her", rivals), ("the rival's", hers)]
            )
            {
                game.Until(
                    () => GameCameraAniControl.cameraControl?.Name.Contains("dance_entrance_ready") == true,
                    $"{turn} turn"
                );
                var flight = GameCameraAniControl.cameraControl!;
                for (var moment = 0; flight.Exists() && flight.IsPlaying && moment < 30; moment++, game.Wait(0.1f))
                    foreach (var dancer in waiting)
                    {
                        var (inside, points) = BonesInPicture(dancer, width, height);
                        if (inside > 0 && inside < points)
                            cut.Add($"{dancer.Name} cut in {turn} turn at {Time.Now:0.0} s");
                    }
                game.Until(
                    () => GameCameraAniControl.cameraControl != flight,
                    $"the end of {turn} turn's announcement"
                );
            }
            Assert.Empty(cut);
        }

        [Theory]
        [InlineData(1280, 720)]
        [InlineData(1280, 800)]
        [InlineData(1024, 768)]
        [InlineData(1920, 1080)]
        public void As_the_camera_comes_round_the_rivals_between_turns_each_stands_whole_in_the_picture(
            int width,
            int height
        )
        {
            using var game = CrewShowAt(width, height);
            DanceOnAnyScreen(game);
            var (rivals, hers) = Crews();

            // After the face-off the rivals stand on their marks; after the first round, on the spots where they have just
            // danced, with her crew waiting at the side. Both times the camera comes round them, and each rival stands whole
            // in the picture, each of her crew whole or out of it.
            var cut = new List<string>();
            ThroughTheFlightsBetweenTurns(
                game,
                moment =>
                {
                    foreach (var dancer in rivals.Concat(hers).Where(dancer => dancer.SceneObject.ActiveInHierarchy))
                    {
                        var (inside, points) = BonesInPicture(dancer, width, height);
                        if (inside < points && (rivals.Contains(dancer) || inside > 0))
                            cut.Add($"{dancer.Name} cut {moment} at {Time.Now:0.0} s");
                    }
                }
            );
            Assert.Empty(cut);
        }

        [Theory]
        [InlineData(1280, 720)]
        [InlineData(1024, 768)]
        [InlineData(1920, 1080)]
        public void Alone_the_rival_stands_whole_and_big_as_the_camera_comes_round_her_between_turns(
            int width,
            int height
        )
        {
            using var game = SoloShowChosen(width, height);
            DanceOnAnyScreen(game);
            var her = LumoRoot.GetInstance<LumoRoleControl>().CurRole!;

            // After the face-off she stands on her mark, after the first round on the spot where she has just danced, the
            // player waiting at the side. Both times the rival stands whole in the picture, and by the time the camera comes
            // to rest she spans over 40 % of its height, not small on an empty stage, and stands in its middle, not off to
            // one side facing an empty half; the player is whole or out of it.
            var (astray, tall, middle) = (new List<string>(), 0f, 0f);
            ThroughTheFlightsBetweenTurns(
                game,
                moment =>
                {
                    var rival = Crews().Rivals.Single(role => role.SceneObject.ActiveInHierarchy);
                    var (inside, points) = BonesInPicture(rival, width, height);
                    if (inside < points)
                        astray.Add($"the rival cut {moment} at {Time.Now:0.0} s");
                    (inside, points) = BonesInPicture(her, width, height);
                    if (her.SceneObject.ActiveInHierarchy && inside > 0 && inside < points)
                        astray.Add($"she is cut {moment} at {Time.Now:0.0} s");
                    var bones = BonesOnScreen(rival);
                    tall = (bones.Max(point => point.Y) - bones.Min(point => point.Y)) / height;
                    middle =
                        Camera.Main!.WorldToScreenPoint(rival.Transform.FindDeep(Bones.Pelvis)!.Position).X / width;
                },
                moment =>
                {
                    if (tall < 0.4f)
                        astray.Add($"the rival is {tall:P0} tall as the camera comes to rest {moment}");
                    if (MathF.Abs(middle - 0.5f) > 0.04f)
                        astray.Add(
                            $"the rival stands at {middle:0.00} of the width as the camera comes to rest {moment}"
                        );
                    tall = 0;
                }
            );
            Assert.Empty(astray);
        }
    }

    /// <summary>While the show is saved, the line-up after it, and the dancers who wait. Each group plays its shows on its own, beside the others.</summary>
    public class TheSaveAndTheLineUp
    {
        [Theory]
        [InlineData(1280, 720, false)]
        [InlineData(1024, 768, false)]
        [InlineData(1024, 768, true)]
        [InlineData(1920, 1080, false)]
        [InlineData(1920, 1080, true)]
        public void While_the_show_is_saved_every_dancer_stands_hidden_behind_its_picture_and_no_twinkle_plays_over_it(
            int width,
            int height,
            bool crews
        )
        {
            using var game = AtTheSave(width, height, crews).Wait(1);
            var popup = SceneObject.FindAllByType<GameDanceVideoSavePopup>()[0];
            var photo = popup.m_VideoCaptureImage.Transform;
            var twinkles = popup
                .SceneObject.GetAllInChildren<ParticleSystem>()
                .Where(system => !system.Transform.IsChildOf(popup.m_Particle.Transform))
                .ToList();
            Assert.NotEmpty(twinkles);

            // No dancer stands behind the picture of her show with her head or her feet showing above it or below it: from
            // the last move's camera the last dancer stood so near that her braids showed above the picture and her boots
            // below it.
            var astray = new List<string>();
            // Nor does anyone show beside it, small on the stage: she shows once, in the picture, where she waited on the
            // stage beside it too. Every bone on the screen lies behind the picture's white mount, tilted with it, to the
            // fingers' last joints, far enough in that a hand or a swinging tail of hair does not show round its edge: at
            // 16:9 with crews the outermost teammate's fingertips and hair reached its edge.
            var screen = new Rect(0, 0, width, height);
            var mount = (RectTransform)photo.Parent!.Parent!;
            const float Inset = 28;
            var inside = new Rect(mount.Rect.Min + new Vector2(Inset), mount.Rect.Size - new Vector2(2 * Inset));
            bool Behind(Vector2 point) => inside.Contains(mount.ScreenToLocal(point));
            for (var moment = 0; moment < 10; moment++, game.Wait(0.2f))
            {
                var card = ((RectTransform)photo).ScreenRect;
                foreach (
                    var dancer in SceneObject
                        .FindAllByType<LumoRoleEntity>()
                        .Where(role => role.SceneObject.ActiveInHierarchy)
                )
                {
                    var bones = BonesOnScreen(dancer, fingers: true);
                    var points = bones.FindAll(point => point.X >= card.X && point.X <= card.XMax);
                    if (points.Exists(card.Contains) && points.Exists(point => point.Y < card.Y || point.Y > card.YMax))
                        astray.Add($"{dancer.Name} sticks out above or below the picture at {Time.Now:0.0} s");
                    if (bones.Exists(point => screen.Contains(point) && !Behind(point)))
                        astray.Add($"{dancer.Name} shows beside the picture at {Time.Now:0.0} s");
                }
                // The popup's twinkles play about the picture's edge, and none over a face in it.
                var whole = ((RectTransform)photo).Rect;
                var inner = new Rect(whole.Min + whole.Size * 0.1f, whole.Size * 0.8f);
                foreach (var system in twinkles)
                foreach (var particle in system.Particles)
                {
                    var world = Vector3.Transform(particle.Position, system.Transform.LocalToWorld);
                    if (inner.Contains(Vector3.Transform(world, photo.WorldToLocal).AsVector2()))
                        astray.Add($"a twinkle lies inside the picture at {Time.Now:0.0} s");
                }
            }
            Assert.True(astray.Count == 0, string.Join("; ", astray.Take(3)));
        }

        [Theory]
        [InlineData(1280, 720, false)]
        [InlineData(1920, 1080, true)]
        public void The_dancers_stand_still_in_their_line_up_a_while_before_the_save_opens(
            int width,
            int height,
            bool crews
        )
        {
            // In the frame that the save opened in each dancer jumped from where the show had left her to her place in
            // the line-up, as the picture began to grow over them from the middle of the stage.
            using var game = DanceOnAnyScreen(crews ? CrewShowAt(width, height) : SoloShowChosen(width, height));
            var (places, moved) = (new Dictionary<LumoRoleEntity, Vector3>(), 0f);
            game.Until(
                () =>
                {
                    foreach (
                        var dancer in SceneObject
                            .FindAllByType<LumoRoleEntity>()
                            .Where(role => role.SceneObject.ActiveInHierarchy)
                    )
                    {
                        var place = dancer.Transform.Position;
                        if (places.TryGetValue(dancer, out var was) && Vector3.Distance(place, was) > 0.01f)
                            moved = Time.Now;
                        places[dancer] = place;
                    }
                    return SceneObject.FindAllByType<GameDanceVideoSavePopup>().Count > 0;
                },
                "the save"
            );
            Assert.True(Time.Now - moved >= 0.5f, $"a dancer moved {Time.Now - moved:0.00} s before the save opened");
        }

        [Theory]
        [InlineData(1280, 720, true)]
        [InlineData(1024, 768, true)]
        [InlineData(1920, 1080, true)]
        [InlineData(1280, 800, false)]
        public void After_the_save_the_camera_comes_round_the_line_up_with_every_face_in_view_to_the_judges_view(
            int width,
            int height,
            bool crews
        )
        {
            using var game = AtTheSave(width, height, crews)
                .Until(
                    () =>
                        SceneObject.FindAllByType<GameDanceVideoSavePopup>().Count == 0
                        && GameCameraAniControl.cameraControl?.Name.Contains("dance_scene01") == true,
                    "the camera over the line-up"
                );
            var flight = GameCameraAniControl.cameraControl!;
            LumoRoleEntity[] line =
            [
                .. SceneObject.FindAllByType<LumoRoleEntity>().Where(role => role.SceneObject.ActiveInHierarchy),
            ];
            Assert.Equal(crews ? 7 : 3, line.Length);

            // Through the flight no dancer's face lies behind a nearer dancer, from her feet to the top of her head and
            // from one side of her body to the other, for more than a tenth of it (from the rivals' side, a teammate stood
            // behind her as it came to rest). And it comes to rest on the view that the judge then speaks over, so that the
            // picture does not jump as he appears.
            var (hidden, moments, last) = (
                new Dictionary<string, int>(),
                0,
                (Position: default(Vector3), Forward: default(Vector3))
            );
            for (; flight.Exists() && flight.IsPlaying && moments < 30; moments++, game.Wait(0.1f))
            {
                var eye = Camera.Main!;
                last = (eye.Transform.Position, eye.Transform.Forward);
                var bodies = line.ToDictionary(dancer => dancer, dancer => Body(dancer, eye));
                foreach (var far in line)
                {
                    var face = eye.WorldToScreenPoint(
                        far.Transform.FindDeep(Bones.Head)!.Position + new Vector3(0, 0.1f, 0)
                    );
                    if (
                        line.Any(near =>
                            near != far && bodies[near].Depth < face.Z && bodies[near].Box.Contains(face.XY)
                        )
                    )
                        hidden[far.Name] = hidden.GetValueOrDefault(far.Name) + 1;
                }
            }
            Assert.InRange(moments, 15, 29);
            Assert.Empty(
                from dancer in hidden
                where dancer.Value > moments / 10
                select $"{dancer.Key}'s face hidden at {dancer.Value} of {moments} moments"
            );
            var judging = Quaternion.Euler(Data.m_ResultStepCamEular.X, Data.m_ResultStepCamEular.Y, 0) * Vector3.UnitZ;
            Assert.True(
                Vector3.Distance(last.Position, Data.m_ResultStepCamPos) < 0.05f,
                $"the flight rests at {last.Position}"
            );
            Assert.True(
                Vector3.Dot(last.Forward, judging) > MathF.Cos(MathF.PI / 90),
                $"the flight rests looking along {last.Forward}"
            );

            // Where a dancer stands in the picture, from one side of her body to the other and from her feet to the top of
            // her head, and how far away.
            static (Rect Box, float Depth) Body(LumoRoleEntity dancer, Camera eye)
            {
                var points = (
                    from bone in dancer.SceneObject.GetAllInChildren<Transform>()
                    let name = bone.SceneObject.Name
                    where name.StartsWith("Bip001") && !name.Contains("Hand") && !name.Contains("Finger")
                    select eye.WorldToScreenPoint(bone.Position)
                ).ToList();
                var crown = eye.WorldToScreenPoint(
                    dancer.Transform.FindDeep(Bones.Head)!.Position + new Vector3(0, 0.25f, 0)
                );
                var (low, high) = (
                    new Vector2(points.Min(point => point.X), points.Min(point => point.Y)),
                    new Vector2(points.Max(point => point.X), crown.Y)
                );
                return (
                    new(low, high - low),
                    eye.WorldToScreenPoint(dancer.Transform.FindDeep(Bones.Pelvis)!.Position).Z
                );
            }
        }

        [Theory]
        [InlineData(1280, 800)]
        [InlineData(1024, 768)]
        [InlineData(1920, 1080)]
        public void While_a_side_dances_each_dancer_who_waits_is_whole_in_the_picture_or_out_of_it(
            int width,
            int height
        )
        {
            using var game = CrewShowAt(width, height);
            DanceOnAnyScreen(game);
            var (rivals, hers) = Crews();
            var effects = Manager.playDanceUIControl.effectControl;
            var tabs = (RectTransform)effects.SceneObject.Transform.Find("Tabs")!;
            var drawer = effects.GetLayer(ContestCategory.BodyEffect)!.Get<RectTransform>()!;

            // Through the first two moves of each side, every dancer of the other side, who waits at the side of the stage,
            // stands wholly inside the picture or wholly outside it: never cut by its edge, nor, while she dances, by the
            // edge of her effects' tabs, or of the drawer of effects that she opens beside them. Her hands and what they
            // hold may reach past it.
            var cut = new List<string>();
            foreach (
                var (turn, waiting) in (ValueTuple<string, LumoRoleEntity[]>[])[("her", rivals), ("the rival's", hers)]
            )
            {
                game.Until(
                    () => Regex.IsMatch(GameCameraAniControl.cameraControl?.Name ?? "", @"dance_\d\d"),
                    $"{turn} dance"
                );
                for (var moment = 0; moment < 48; moment++, game.Wait(0.25f))
                {
                    // A child opens a drawer of effects while she dances, once its tabs have come in.
                    if (turn == "her" && moment == 8)
                        game.Click("dance_BodyEffect");
                    foreach (var dancer in waiting)
                    {
                        var right =
                            turn != "her" ? width
                            : drawer.SceneObject.ActiveInHierarchy ? MathF.Min(tabs.ScreenRect.X, drawer.ScreenRect.X)
                            : MathF.Min(width, tabs.ScreenRect.X);
                        var points = (
                            from bone in dancer.SceneObject.GetAllInChildren<Transform>()
                            let name = bone.SceneObject.Name
                            where name.StartsWith("Bip001") && !name.Contains("Hand") && !name.Contains("Finger")
                            select Camera.Main!.WorldToScreenPoint(bone.Position).X
                        ).ToList();
                        var inside = points.Count(x => x >= 0 && x <= right);
                        if (inside > 0 && inside < points.Count)
                            cut.Add($"{dancer.Name} cut in {turn} turn at {Time.Now:0.0} s");
                    }
                }
                game.Until(
                    () => !Regex.IsMatch(GameCameraAniControl.cameraControl?.Name ?? "", @"dance_\d\d"),
                    $"the end of {turn} dance"
                );
            }
            Assert.Empty(cut);
        }
    }

    /// <summary>The face-off: speakers, the versus cards and the dancers skipping in. Each group plays its shows on its own, beside the others.</summary>
    public class TheFaceOff
    {
        [Theory]
        [InlineData(1280, 720)]
        [InlineData(1024, 768)]
        public void While_she_dances_no_speaker_stands_before_a_waiting_rival(int width, int height)
        {
            // The snowman, whose arms reach out widest of the five.
            using var game = ContestVisit
                .Start(finishedShows: 1, new() { Width = width, Height = height })
                .Click("dance_Sound")
                .Click(ContestCategory.Sound.GetRVKey(4))
                .Click("dance_Teammates")
                .Click(ContestCategory.Teammates.GetRVKey(3))
                .Click(ContestSceneManager.SelectMovesKey);
            DanceOnAnyScreen(game)
                .Until(
                    () => Regex.IsMatch(GameCameraAniControl.cameraControl?.Name ?? "", @"dance_\d\d"),
                    "her first move"
                );
            Bounds[] speakers =
            [
                .. from part in Manager.designStageControl.m_SceneSound.GetAllInChildren<MeshRenderer>()
                where part.IsActiveAndEnabled
                select part.Bounds,
            ];
            Assert.NotEmpty(speakers);
            LumoRoleEntity[] waiting =
            [
                .. Manager
                    .m_DancersParent.GetAllInChildren<LumoRoleEntity>()
                    .Where(role => role.Name.StartsWith("opponent")),
            ];
            Assert.Equal(3, waiting.Length);

            // Through her first two moves, no part of a speaker lies between the camera and a bone of a waiting rival.
            var hidden = new List<string>();
            for (var moment = 0; moment < 32; moment++, game.Wait(0.25f))
            {
                var eye = Camera.Main!.Transform.Position;
                hidden.AddRange(
                    from dancer in waiting
                    from bone in dancer.SceneObject.GetAllInChildren<Transform>()
                    where bone.SceneObject.Name.StartsWith("Bip001") && !bone.SceneObject.Name.Contains("Finger")
                    let point = Camera.Main.WorldToScreenPoint(bone.Position)
                    where point.Z > 0 && point.X >= 0 && point.X <= width && point.Y >= 0 && point.Y <= height
                    where speakers.Any(box => Crosses(box, eye, bone.Position))
                    select $"{dancer.Name}'s {bone.SceneObject.Name} at {Time.Now:0.0} s"
                );
            }
            Assert.Empty(hidden);

            // Whether the straight line from one point to another passes through a box.
            static bool Crosses(Bounds box, Vector3 from, Vector3 to)
            {
                var (enter, leave) = (0f, 1f);
                for (var axis = 0; axis < 3; axis++)
                {
                    var (start, run) = (from[axis], to[axis] - from[axis]);
                    var (low, high) = (box.Min[axis], box.Max[axis]);
                    if (MathF.Abs(run) < 1e-6f)
                    {
                        if (start < low || start > high)
                            return false;
                        continue;
                    }
                    var (a, b) = ((low - start) / run, (high - start) / run);
                    (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
                    if (enter > leave)
                        return false;
                }
                return true;
            }
        }

        [Theory]
        [InlineData(1280, 720)]
        [InlineData(1024, 768)]
        [InlineData(1920, 1080)]
        public void The_versus_cards_leave_both_crews_whole_in_view(int width, int height)
        {
            using var game = CrewShowAt(width, height);
            DanceOnAnyScreen(game).Until(() => Manager.m_DanceVSControl.m_VSBG.ActiveInHierarchy, "the cards");
            var versus = Manager.m_DanceVSControl;
            var cards = Drawn(versus.m_VSBG.Transform);
            Assert.NotEmpty(cards);
            cards.Add(((RectTransform)versus.m_BattlerTrueAvatar.Transform).ScreenRect);
            LumoRoleEntity[] dancers =
            [
                LumoRoot.GetInstance<LumoRoleControl>().CurRole!,
                .. Manager.m_DancersParent.GetAllInChildren<LumoRoleEntity>(includeInactive: true),
            ];
            Assert.Equal(6, dancers.Length);
            var astray = new List<string>();

            // Each bone of the skeletons of all six, the fingers aside, stands on the screen and above the cards, from the
            // soonest moment that the rival crew can come on, 3 s after the cards, while the camera still swings round: the
            // rivals are framed where they will appear.
            game.Wait(3);
            for (var moment = 0; GameCameraAniControl.cameraControl?.IsPlaying == true && moment < 40; moment++)
            {
                astray.AddRange(Astray($"{Time.Now:0.0} s"));
                game.Wait(0.1f);
            }
            game.Until(() => Manager.m_BattlerName.SceneObject.ActiveInHierarchy, "the rival crew")
                .Until(() => GameCameraAniControl.cameraControl?.IsPlaying != true, "the camera to come to rest");

            // And so, once all six are on, they stay.
            Assert.Equal(6, dancers.Count(dancer => dancer.SceneObject.ActiveInHierarchy));
            for (var moment = 0; moment < 3; moment++, game.Wait(0.4f))
                astray.AddRange(Astray("rest"));
            Assert.Empty(astray);

            IEnumerable<string> Astray(string when) =>
                from dancer in dancers
                from bone in dancer.SceneObject.GetAllInChildren<Transform>(includeInactive: true)
                where bone.SceneObject.Name.StartsWith("Bip001") && !bone.SceneObject.Name.Contains("Finger")
                let point = Camera.Main!.WorldToScreenPoint(bone.Position).XY
                where point.X < 0 || point.X > width || point.Y < 0 || cards.Exists(card => card.Contains(point))
                select $"{dancer.Name}'s {bone.SceneObject.Name} at {point}, {when}";
        }

        [Theory]
        [InlineData(1280, 720)]
        [InlineData(1024, 768)]
        [InlineData(1920, 1080)]
        public void Once_the_rival_comes_two_solo_dancers_stand_whole_and_big_above_the_versus_cards(
            int width,
            int height
        )
        {
            using var game = SoloShowChosen(width, height);
            DanceOnAnyScreen(game)
                .Until(() => Manager.m_BattlerName.SceneObject.ActiveInHierarchy, "the rival")
                .Until(() => GameCameraAniControl.cameraControl?.IsPlaying != true, "the camera to come to rest");
            var cards = Drawn(Manager.m_DanceVSControl.m_VSBG.Transform);

            // The view that holds two crews of three leaves each of the two under a third of the screen's height (29 %).
            LumoRoleEntity[] dancers =
            [
                LumoRoot.GetInstance<LumoRoleControl>().CurRole!,
                .. Manager
                    .m_DancersParent.GetAllInChildren<LumoRoleEntity>()
                    .Where(role => role.SceneObject.ActiveInHierarchy),
            ];
            Assert.Equal(2, dancers.Length);
            foreach (var dancer in dancers)
            {
                var points = BonesOnScreen(dancer);
                Assert.DoesNotContain(
                    points,
                    point =>
                        point.X < 0 || point.X > width || point.Y > height || cards.Exists(card => card.Contains(point))
                );
                var tall = points.Max(point => point.Y) - points.Min(point => point.Y);
                Assert.True(
                    tall > height * 0.35f,
                    $"{dancer.Name}'s bones reach {tall / height:P0} of the screen's height"
                );
            }
        }

        [Theory]
        [InlineData(1280, 720)]
        [InlineData(1024, 768)]
        [InlineData(1920, 1080)]
        public void As_she_skips_in_her_crew_stands_whole_in_view_never_huge_or_cut_by_the_frame(int width, int height)
        {
            using var game = CrewShowAt(width, height);
            DanceOnAnyScreen(game)
                .Until(() => GameCameraAniControl.cameraControl is CastFramedCameraAnim, "the entrance");
            LumoRoleEntity[] side = [LumoRoot.GetInstance<LumoRoleControl>().CurRole!, .. Manager.m_TeamRoleEnitities];

            // From the first frame of the entrance until the versus cards, each of the three stands whole on the screen and
            // no taller than it. She is the star: while she skips in from the back, she never looks much smaller than the
            // teammates who wait in front (the view along her path left her at under half the taller one's height). From
            // the first frame the camera sees them from about their own height, not down from high above, and in her first
            // two seconds she stands over a sixth of the screen's height (from above, she was tiny at the back) and her crew
            // over a quarter, on a squarer screen too (seeing all the width that the crews need later, they stood at a fifth).
            var (began, astray) = (Time.Now, new List<string>());
            for (
                var moment = 0;
                !Manager.m_DanceVSControl.m_VSBG.ActiveInHierarchy && moment < 80;
                moment++, game.Wait(0.1f)
            )
            {
                var down = -Camera.Main!.Transform.Forward.Y;
                if (down > MathF.Sin(15 * MathF.PI / 180))
                    astray.Add(
                        $"the camera looks {MathF.Asin(down) * 180 / MathF.PI:0}° down at {Time.Now - began:0.0} s"
                    );
                var talls = new List<float>();
                foreach (var dancer in side)
                {
                    var points = BonesOnScreen(dancer);
                    var tall = points.Max(point => point.Y) - points.Min(point => point.Y);
                    talls.Add(tall);
                    if (points.Exists(point => point.X < 0 || point.X > width || point.Y < 0 || point.Y > height))
                        astray.Add($"{dancer.Name} cut at {Time.Now:0.0} s");
                    else if (tall > height * 0.8f)
                        astray.Add($"{dancer.Name} {tall / height:P0} tall at {Time.Now:0.0} s");
                }
                if (talls[0] < 0.75f * talls.Skip(1).Max())
                    astray.Add($"she is {talls[0] / talls.Skip(1).Max():P0} of a teammate at {Time.Now - began:0.0} s");
                if (Time.Now - began < 2 && talls[0] < height / 6f)
                    astray.Add($"she is {talls[0] / height:P0} of the screen's height at {Time.Now - began:0.0} s");
                if (Time.Now - began < 2 && talls.Skip(1).Max() < height / 4f)
                    astray.Add(
                        $"her crew is {talls.Skip(1).Max() / height:P0} of the screen's height at {Time.Now - began:0.0} s"
                    );
            }
            Assert.Empty(astray);
        }

        [Theory]
        [InlineData(1280, 720)]
        [InlineData(1024, 768)]
        public void Alone_as_she_skips_in_she_stands_whole_and_close(int width, int height)
        {
            using var game = SoloShowChosen(width, height);
            DanceOnAnyScreen(game)
                .Until(() => GameCameraAniControl.cameraControl is CastFramedCameraAnim, "the entrance");
            var her = LumoRoot.GetInstance<LumoRoleControl>().CurRole!;

            // Until the versus cards she stands whole on the screen, and while she skips in she spans half its height,
            // where the path that keeps clear of a crew leaves her at a quarter of it, at the back of an empty stage.
            var (began, astray) = (Time.Now, new List<string>());
            for (
                var moment = 0;
                !Manager.m_DanceVSControl.m_VSBG.ActiveInHierarchy && moment < 80;
                moment++, game.Wait(0.1f)
            )
            {
                var points = BonesOnScreen(her);
                var tall = (points.Max(point => point.Y) - points.Min(point => point.Y)) / height;
                if (points.Exists(point => point.X < 0 || point.X > width || point.Y < 0 || point.Y > height))
                    astray.Add($"cut at {Time.Now - began:0.0} s");
                else if (Time.Now - began < 2 && tall < 0.4f)
                    astray.Add($"{tall:P0} tall at {Time.Now - began:0.0} s");
            }
            Assert.Empty(astray);
        }
    }

    // The rivals, and she with her crew, as they stand on the stage.
    static (LumoRoleEntity[] Rivals, LumoRoleEntity[] Hers) Crews()
    {
        var roles = Manager.m_DancersParent.GetAllInChildren<LumoRoleEntity>(includeInactive: true);
        return (
            [.. roles.Where(role => role.Name.StartsWith("opponent"))],
            [LumoRoot.GetInstance<LumoRoleControl>().CurRole!, .. Manager.m_TeamRoleEnitities]
        );
    }

    // The camera that comes round the rivals after the face-off and after the first round: each tenth of a second while
    // it flies (three seconds at most) calls the step, and the rest once it has come to rest, before it hands over.
    static void ThroughTheFlightsBetweenTurns(Play game, Action<string> step, Action<string>? rest = null)
    {
        foreach (var moment in (string[])["after the face-off", "after the first round"])
        {
            game.Until(
                () => GameCameraAniControl.cameraControl?.Name.Contains("dance_scene01") == true,
                $"the camera {moment}"
            );
            var flight = GameCameraAniControl.cameraControl!;
            for (var tick = 0; flight.Exists() && flight.IsPlaying && tick < 30; tick++, game.Wait(0.1f))
                step(moment);
            rest?.Invoke(moment);
            game.Until(() => GameCameraAniControl.cameraControl != flight, $"the end of the camera {moment}");
        }
    }

    // How many of a dancer's bones the picture holds, of how many.
    static (int Inside, int Of) BonesInPicture(LumoRoleEntity dancer, int width, int height)
    {
        var points = BonesOnScreen(dancer);
        return (
            points.Count(point => point.X >= 0 && point.X <= width && point.Y >= 0 && point.Y <= height),
            points.Count
        );
    }

    static List<Vector2> BonesOnScreen(LumoRoleEntity dancer, bool fingers = false) =>
        [
            .. from bone in dancer.SceneObject.GetAllInChildren<Transform>()
            where bone.SceneObject.Name.StartsWith("Bip001") && (fingers || !bone.SceneObject.Name.Contains("Finger"))
            select Camera.Main!.WorldToScreenPoint(bone.Position).XY,
        ];

    /// <summary>A solo dancer, the pause, and the chat. Each group plays its shows on its own, beside the others.</summary>
    public class TheSoloShowAndTheChat
    {
        [Theory]
        [InlineData(1280, 720)]
        [InlineData(1024, 768)]
        public void A_solo_dancer_stands_big_above_the_versus_cards_until_the_rival_comes(int width, int height)
        {
            using var game = SoloShowChosen(width, height);
            DanceOnAnyScreen(game).Until(() => Manager.m_DanceVSControl.m_VSBG.ActiveInHierarchy, "the cards");
            var cards = Drawn(Manager.m_DanceVSControl.m_VSBG.Transform);
            var her = LumoRoot.GetInstance<LumoRoleControl>().CurRole!;

            // The rival comes 3 s after the cards at the soonest. Till then every bone of hers, the fingers aside, is on the
            // screen and above the cards, from her toes to her head over a third of the screen's height (the whole of her,
            // her hair included, about half of it), and her name is whole on the screen.
            for (var moment = 0; moment < 6; moment++, game.Wait(0.5f))
            {
                Assert.False(Manager.m_BattlerName.SceneObject.ActiveInHierarchy);
                var points = (
                    from bone in her.SceneObject.GetAllInChildren<Transform>()
                    where bone.SceneObject.Name.StartsWith("Bip001") && !bone.SceneObject.Name.Contains("Finger")
                    select Camera.Main!.WorldToScreenPoint(bone.Position).XY
                ).ToList();
                Assert.DoesNotContain(
                    points,
                    point => point.X < 0 || point.X > width || cards.Exists(card => card.Contains(point))
                );
                var tall = points.Max(point => point.Y) - points.Min(point => point.Y);
                Assert.True(tall > height / 3f, $"her bones reach {tall / height:P0} of the screen's height");
                var name = Drawn(Manager.m_PlayerName.Transform);
                Assert.NotEmpty(name);
                Assert.All(
                    name,
                    plate => Assert.True(plate.Y >= 0 && plate.Y + plate.Height <= height, $"her name at {plate}")
                );
            }
        }

        [Fact]
        public void A_pause_holds_the_music_and_the_count_that_effects_are_saved_by()
        {
            using var game = ContestVisit
                .Start(finishedShows: 1)
                .Battle()
                .Click("dance_BodyEffect")
                .Click("BodyEffect_1");
            var music = Manager.designStageControl.m_Scene_music.Get<AudioSource>()!;

            game.Press(Key.Escape).Wait(20);
            Assert.False(music.IsPlaying);
            game.Press(Key.Escape).Click("BodyEffect_2");
            Assert.True(music.IsPlaying);
            Assert.InRange(Data.CurPlayerEffectData![1].m_Time - Data.CurPlayerEffectData[0].m_Time, 1, 60);
        }

        [Fact]
        public void The_second_battle_points_one_hand_at_a_time_at_the_chat()
        {
            using var game = ContestVisit.Start(finishedShows: 1).Battle();
            Assert.True(Manager.playDanceUIControl.effectControl.GuideHand.ActiveInHierarchy);
            game.Until(() => Shows("Turn")).Wait(1);

            Assert.True(Manager.m_EmojiPanelControl.m_Tip.ActiveInHierarchy);
            Assert.False(Manager.playDanceUIControl.effectControl.GuideHand.ActiveInHierarchy);
        }

        [Theory]
        [MemberData(nameof(Core.Drawn.Sizes), MemberType = typeof(Core.Drawn))]
        public void The_hand_at_the_chat_taps_it_inside_the_screen_clear_of_the_buttons_and_the_verdict(
            int width,
            int height
        )
        {
            using var game = DanceOnAnyScreen(SoloShowChosen(width, height)).Until(() => Shows("Turn")).Wait(1);
            var tip = Manager.m_EmojiPanelControl.m_Tip;
            var (hand, ring) = ((RectTransform)tip.Transform.FindDeep("Hand")!, tip.Transform.FindDeep("Ring")!);
            var button = (RectTransform)Manager.m_EmojiShowButton.Transform;
            var battle = Manager.playDanceUIControl;
            List<string> astray = [];

            // Round the picture of the hand as it taps, turned: at 16:9 its cuff lay on the screen's left edge, from
            // the battle to the result. The ring that it taps with lies wholly on the button's face.
            void Look(string when, params Transform[] clearOf)
            {
                Assert.True(tip.ActiveInHierarchy, $"no hand {when}");
                for (var moment = 0; moment < 10; moment++, game.Wait(0.1f))
                {
                    var drawn = hand.ScreenRect;
                    var middle = ((RectTransform)ring).ScreenRect.Center;
                    if (!button.ContainsScreenPoint(middle))
                        astray.Add($"{when} the hand taps beside the chat's button");
                    // The ring pulses on the button's face, inside its white rim, where it lay half over the rim at the
                    // top: the face reaches four tenths of the button's width from a point a little above its middle.
                    // Both are measured in the button's own units, the ring's turn and pulse taken in.
                    var (circle, face) = (
                        ((RectTransform)ring).Rect,
                        button.Rect.Center + new Vector2(0, 0.03f * button.Rect.Height)
                    );
                    Vector2 OnButton(Vector2 point) =>
                        Vector3
                            .Transform(Vector3.Transform(new Vector3(point, 0), ring.LocalToWorld), button.WorldToLocal)
                            .AsVector2();
                    var centre = OnButton(circle.Center);
                    var reach =
                        Vector2.Distance(centre, face)
                        + Vector2.Distance(OnButton(circle.Center + new Vector2(circle.Width / 2, 0)), centre);
                    if (reach > 0.4f * button.Rect.Width)
                        astray.Add(
                            $"{when} the hand's ring lies over the chat button's rim, {reach:0} from its middle"
                        );
                    if (drawn.X < 0 || drawn.Y < 0 || drawn.XMax > width || drawn.YMax > height)
                        astray.Add($"{when} the hand lies over the screen's edge at {drawn}");
                    if (clearOf.SelectMany(Drawn).Any(drawn.Overlaps))
                        astray.Add($"{when} the hand lies over a button or the verdict at {drawn}");
                }
            }
            Look("in the battle", battle.pauseButton!.Transform, battle.effectControl.m_CategoryRoot.Parent!);
            game.SaveAndVote()
                .Until(() => Manager.m_PlayerWin.SceneObject.ActiveSelf || Manager.m_PlayerLose.SceneObject.ActiveSelf)
                .Wait(1);
            var verdict = Manager.m_PlayerWin.SceneObject.ActiveSelf ? Manager.m_PlayerWin : Manager.m_PlayerLose;
            Look("on the result", verdict.Transform);
            Assert.True(astray.Count == 0, string.Join("; ", astray.Distinct().Take(3)));
        }

        [Theory]
        [InlineData(1280, 720, false, 1)]
        [InlineData(1024, 768, false, 1)]
        [InlineData(1280, 720, true, 1)]
        [InlineData(1920, 1080, true, 1)]
        [InlineData(1280, 720, false, 2)]
        [InlineData(1920, 1080, true, 2)]
        [InlineData(1280, 720, false, 3)]
        [InlineData(1920, 1080, true, 3)]
        [InlineData(1280, 720, false, 4)]
        [InlineData(1920, 1080, true, 4)]
        public void The_body_effects_sparkles_keep_off_every_dancers_face(int width, int height, bool crews, int effect)
        {
            using var game = DanceOnAnyScreen(crews ? CrewShowAt(width, height) : SoloShowChosen(width, height))
                .Until(() => Shows("Turn"))
                .Wait(1)
                .Click("dance_BodyEffect")
                .Click($"BodyEffect_{effect}")
                .Wait(0.1f);
            LumoRoleEntity[] dancers =
            [
                LumoRoot.GetInstance<LumoRoleControl>().CurRole!,
                .. Manager
                    .m_DancersParent.GetAllInChildren<LumoRoleEntity>()
                    .Where(dancer => dancer.SceneObject.ActiveInHierarchy),
            ];
            var effects = SceneObject
                .FindAllByType<ContestEffect>()
                .Where(effect => effect.Flower is not null)
                .ToList();
            Assert.NotEmpty(effects);
            var sparkles = effects.SelectMany(effect => effect.GetAllInChildren<ParticleSystem>()).ToList();

            // Each sparkle nearer than a dancer's head, over her face in the picture: from her hands as they passed in
            // front of her they drifted over her mouth and her eyes, and from a teammate's over the next one's face.
            var (over, moments, seen) = (0, 0, 0);
            for (; effects.Exists(effect => effect.Exists()) && moments < 140; moments++, game.Wait(0.05f))
            {
                var eye = GameCameraAniControl.mainCamera!;
                var faces = dancers
                    .Select(dancer =>
                        (
                            Box: Face(dancer),
                            Depth: eye.WorldToScreenPoint(dancer.Transform.FindDeep(Bones.Head)!.Position).Z
                        )
                    )
                    .ToList();
                var covered = false;
                foreach (var system in sparkles.Where(system => system.Exists()))
                foreach (var sparkle in system.Particles)
                {
                    seen++;
                    var at = eye.WorldToScreenPoint(
                        system.Style.WorldSpace ? sparkle.Position : system.Transform.TransformPoint(sparkle.Position)
                    );
                    covered |= faces.Exists(face => at.Z < face.Depth && face.Box.Contains(at.AsVector2()));
                }
                over += covered ? 1 : 0;
            }
            Assert.True(seen > 100, $"only {seen} sparkles");
            Assert.True(over == 0, $"sparkles over a face at {over} of {moments} moments");
        }

        [Fact]
        public void A_greeting_is_answered_and_the_panel_hides_by_itself()
        {
            using var game = ContestVisit.Start(finishedShows: 1).Battle();
            var events = BareGame.Analytics();
            game.Until(() => Shows("Turn")).Wait(2).Click("Emoji").Click("Emoji_11").Wait(0.3f);

            Assert.Equal(["Hi!"], Texts("PlayerBubbles"));
            Assert.Empty(Texts("RivalBubbles"));
            game.Wait(0.3f);
            Assert.Equal(["Hi!"], Texts("RivalBubbles"));
            Assert.Contains("Emoji_Selected Emoji=11", events);

            var panel = Manager.m_EmojiPanelControl.mainPanel;
            game.Wait(3.4f);
            Assert.Equal(80, panel.LocalPosition.Y, 0.1);
            game.Wait(0.6f);
            Assert.Equal(-200, panel.LocalPosition.Y, 0.1);
        }

        [Theory]
        [InlineData(1280, 720)]
        [InlineData(1024, 768)]
        [InlineData(1920, 1080)]
        public void A_bubble_never_covers_its_dancers_name(int width, int height)
        {
            var options = new PlayOptions
            {
                Width = width,
                Height = height,
                Drawing = Drawing.Shots,
            };
            using var game = ContestVisit
                .Start(finishedShows: 1, options)
                .Click("dance_Teammates")
                .Click(ContestCategory.Teammates.GetRVKey(0))
                .Click(ContestSceneManager.SelectMovesKey);
            DanceOnAnyScreen(game);
            var chat = Manager.m_EmojiPanelControl;
            var (player, rival) = (chat.TeammatesEmojiTrans[0], chat.OpponentEmojiTrans[0]);

            // In the face-off each dancer's name shows while she provokes the other: the player says something, and
            // then the rival answers.
            game.Until("Emoji_Impressions").Click("Emoji").Click("Emoji_11").Wait(0.3f);
            Clear(player, Manager.m_PlayerName);
            game.Until(() =>
                    Manager.m_BattlerName.SceneObject.ActiveInHierarchy
                    && rival.GetAllInChildren<EmojiShowControl>() is [_]
                )
                .Wait(0.3f);
            Clear(rival, Manager.m_BattlerName);

            static void Clear(Transform speaker, GameFollowName name)
            {
                // The labels find their dancers as the cameras draw.
                RenderSystem.Current.Screenshot();
                Assert.True(name.SceneObject.ActiveInHierarchy);
                var (bubble, plate) = (Drawn(speaker), Drawn(name.Transform));
                Assert.NotEmpty(bubble);
                Assert.DoesNotContain(bubble, piece => plate.Exists(piece.Overlaps));
            }
        }
    }

    /// <summary>The result. Each group plays its shows on its own, beside the others.</summary>
    public class TheResult
    {
        [Theory]
        [MemberData(nameof(EveryScreenAloneAndWithCrews), MemberType = typeof(ContestFlowTests))]
        public void On_the_result_the_verdict_stands_big_under_her_feet_clear_of_every_shoe_and_face_and_a_bubble_covers_neither_the_scoreboard_nor_a_face_and_points_at_its_speaker(
            int width,
            int height,
            bool crews
        )
        {
            var options = new PlayOptions
            {
                Width = width,
                Height = height,
                Drawing = Drawing.Shots,
            };
            using var game = ContestVisit.Start(finishedShows: crews ? 1 : 0, options);
            if (crews)
                game.Click("dance_Teammates")
                    .Click(ContestCategory.Teammates.GetRVKey(3))
                    .Click(ContestSceneManager.SelectMovesKey);
            DanceOnAnyScreen(game)
                .SaveAndVote()
                .Until(() => Manager.m_PlayerWin.SceneObject.ActiveSelf || Manager.m_PlayerLose.SceneObject.ActiveSelf)
                .Wait(1);
            var chat = Manager.m_EmojiPanelControl;
            // What must stay in sight: the scoreboard, the verdict, the chat's button and every face.
            game.Look();
            var verdict = Manager.m_PlayerWin.SceneObject.ActiveSelf ? Manager.m_PlayerWin : Manager.m_PlayerLose;
            // It follows a bone of hers.
            var bone = verdict.m_FollowParent!.Transform;
            var standing = (
                from role in SceneObject.FindAllByType<LumoRoleEntity>()
                where role.SceneObject.ActiveInHierarchy
                let shoes = Shoes(role.Transform)
                where shoes.Overlaps(new(0, 0, width, height))
                select (role.Transform, Shoes: shoes, Face: Face(role))
            ).ToList();
            var her = Assert.Single(standing, dancer => bone.IsChildOf(dancer.Transform)).Transform;
            var pieces = Drawn(verdict.Transform);
            var counter = Drawn(Manager.m_ContestRankView.m_SelfFansText.Transform.Parent!);
            Assert.True(
                pieces.TrueForAll(piece =>
                    OnScreen(piece)
                    && !counter.Exists(piece.Overlaps)
                    && !standing.Exists(dancer => piece.Overlaps(dancer.Shoes) || piece.Overlaps(dancer.Face))
                ),
                "the verdict lies over a shoe, a face or the fans' counter, or off the screen"
            );
            // Big words, and under her feet rather than anyone else's.
            var words = verdict.GetInChildren<Text>()!;
            var letters =
                words.ShownFontSize * Drawn(words.Transform)[0].Height / ((RectTransform)words.Transform).Rect.Height;
            Assert.True(letters >= height * 0.05f, $"the verdict's letters are {letters} high");
            var ribbon = pieces.MaxBy(piece => piece.Width * piece.Height);
            Assert.Equal(her, standing.MinBy(dancer => MathF.Abs(dancer.Shoes.Center.X - ribbon.Center.X)).Transform);
            // In a second show the hand points at the chat's button again, and keeps a little way off the verdict
            // all through its tapping.
            var gap = height * 0.01f;
            for (var moment = 0; moment < 4; moment++)
            {
                var hand = Drawn(chat.m_Tip.Transform);
                Assert.Equal(crews, hand.Count > 0);
                var near = Drawn(verdict.Transform);
                Assert.DoesNotContain(
                    hand,
                    piece =>
                        near.Exists(new Rect(piece.Min - new Vector2(gap), piece.Size + new Vector2(2 * gap)).Overlaps)
                );
                game.Wait(0.25f);
                game.Look();
            }
            List<Rect> kept =
            [
                ((RectTransform)Manager.m_ContestRankView.m_ResultUIParent.Transform).ScreenRect,
                .. counter,
                .. Drawn(Manager.m_PlayerLose.Transform),
                .. Drawn(Manager.m_PlayerWin.Transform),
                .. Drawn(Manager.m_EmojiShowButton.Transform),
                .. from role in SceneObject.FindAllByType<LumoRoleEntity>()
                select Face(role) into face
                where face.Overlaps(new(0, 0, width, height))
                select face,
            ];

            var rivalBone = chat.OpponentEmojiTrans[0].Get<GameFollowName>()!.m_FollowParent!.Transform;
            var others = (
                from role in SceneObject.FindAllByType<LumoRoleEntity>()
                where role.SceneObject.ActiveInHierarchy && !rivalBone.IsChildOf(role.Transform)
                select Body(role.Transform) into body
                where body.Overlaps(new(0, 0, width, height))
                select body
            ).ToList();

            // The longest words and a picture, from either side.
            foreach (
                var (speaker, path) in ((Transform, string)[])
                    [
                        (chat.TeammatesEmojiTrans[0], "Emoji/EmojiShow"),
                        (chat.OpponentEmojiTrans[0], "Emoji/BattlerEmojiShow"),
                    ]
            )
            foreach (
                var emoji in (Emoji[])[new(EmojiType.Text, "I was lucky!", []), new(EmojiType.Emoji, "Emoji/001", [])]
            )
            {
                speaker.Parent!.GetAllInChildren<EmojiShowControl>().ForEach(bubble => bubble.DeleteEmoji());
                EmojiShowControl.CreateEmoji(emoji, speaker, path);
                game.Wait(0.3f);
                game.Look();
                var bubble = Drawn(speaker);
                Assert.NotEmpty(bubble);
                Assert.True(
                    bubble.TrueForAll(piece => OnScreen(piece) && !kept.Exists(piece.Overlaps)),
                    $"{speaker.Name} says {emoji.emojiContent} over something"
                );
                // The rival's come unasked, lie over no one else, and grow from beside her: her feet are the nearest to
                // where they begin.
                if (speaker == chat.OpponentEmojiTrans[0])
                {
                    Assert.True(
                        !others.Exists(body => bubble.Exists(body.Overlaps)),
                        $"{speaker.Name} says {emoji.emojiContent} over another dancer"
                    );
                    var begins = bubble.Min(piece => piece.X);
                    var nearest = standing.MinBy(dancer => MathF.Abs(dancer.Shoes.Center.X - begins)).Transform;
                    Assert.True(
                        rivalBone.IsChildOf(nearest),
                        $"{speaker.Name} says {emoji.emojiContent} from beside {nearest.Name}, not the rival"
                    );
                }
                var own = speaker.Get<GameFollowName>()!.m_FollowParent!.Transform;
                // Either's tail points at its speaker, from beside her head or up at her from below: of all the dancers
                // she is the nearest to its tip, the tail's corner farthest from the words.
                var ground = ((RectTransform)speaker.GetInChildren<EmojiShowControl>()!.dialogBG.Transform).ScreenRect;
                var tail = Assert.Single(
                    from part in speaker.GetAllInChildren<Graphic>()
                    where part.IsActiveAndEnabled && part.Transform.Name.StartsWith("Tail")
                    select ((RectTransform)part.Transform).ScreenRect
                );
                var tip = ((Vector2[])[tail.Min, tail.Max, new(tail.X, tail.YMax), new(tail.XMax, tail.Y)]).MaxBy(
                    corner => Vector2.Distance(corner, ground.Center)
                );
                var pointed = (
                    from role in SceneObject.FindAllByType<LumoRoleEntity>()
                    where role.SceneObject.ActiveInHierarchy
                    select role.Transform
                ).MinBy(dancer =>
                    ((Rect[])[Body(dancer), Shoes(dancer), Face(dancer.Get<LumoRoleEntity>()!)]).Min(part =>
                        Vector2.Distance(tip, Vector2.Clamp(tip, part.Min, part.Max))
                    )
                )!;
                Assert.True(
                    own.IsChildOf(pointed),
                    $"{speaker.Name} says {emoji.emojiContent} with its tail at {pointed.Name}"
                );
                // On the floor among the crews its tip stands just off her shoes, well away from anyone else's, and it
                // touches no shoe: between two dancers' feet it reads as either's, and on her shoe it touched her.
                if (speaker == chat.OpponentEmojiTrans[0] && crews)
                {
                    float From(Transform dancer) =>
                        ((Rect[])[Body(dancer), Shoes(dancer)]).Min(part =>
                            Vector2.Distance(tip, Vector2.Clamp(tip, part.Min, part.Max))
                        );
                    var (hers, nearest) = (
                        From(pointed),
                        (
                            from role in SceneObject.FindAllByType<LumoRoleEntity>()
                            where role.SceneObject.ActiveInHierarchy && role.Transform != pointed
                            select From(role.Transform)
                        ).Min()
                    );
                    Assert.True(
                        hers > 0 && hers <= 16 * height / 768f && nearest >= hers + 24 * height / 768f,
                        $"{speaker.Name} says {emoji.emojiContent} with its tip {hers:0} from her feet, {nearest:0} from another's"
                    );
                    var shoes = (
                        from role in SceneObject.FindAllByType<LumoRoleEntity>()
                        where role.SceneObject.ActiveInHierarchy
                        select Shoes(role.Transform)
                    ).ToList();
                    Assert.False(
                        bubble.Exists(piece => shoes.Exists(piece.Overlaps)),
                        $"{speaker.Name} says {emoji.emojiContent} over a shoe"
                    );
                }
            }

            // With the chat open both stand above its panel, clear of every button in it.
            game.Click("Emoji").Wait(0.4f);
            var buttons = (
                from button in chat.mainPanel.GetAllInChildren<EmojiButton>()
                select ((RectTransform)button.Transform).ScreenRect
            ).ToList();
            Assert.NotEmpty(buttons);
            foreach (
                var (speaker, path) in ((Transform, string)[])
                    [
                        (chat.TeammatesEmojiTrans[0], "Emoji/EmojiShow"),
                        (chat.OpponentEmojiTrans[0], "Emoji/BattlerEmojiShow"),
                    ]
            )
            {
                speaker.Parent!.GetAllInChildren<EmojiShowControl>().ForEach(bubble => bubble.DeleteEmoji());
                EmojiShowControl.CreateEmoji(new(EmojiType.Emoji, "Emoji/001", []), speaker, path);
                game.Wait(0.3f);
                game.Look();
                Assert.False(
                    Drawn(speaker).Exists(piece => buttons.Exists(piece.Overlaps)),
                    $"{speaker.Name} speaks over the chat's buttons"
                );
            }

            // With crews the winners cheer with their hands high, where a child can see them: not lost in the hair of
            // a winner who stands nearer the camera, but for a moment as they go up, and their fingertips under the
            // scoreboard's foot as they jump, where they touched it.
            if (crews)
            {
                var winners = Manager.m_PlayerWin.SceneObject.ActiveSelf ? Crews().Hers : Crews().Rivals;
                var eye = GameCameraAniControl.mainCamera!;
                var board = ((RectTransform)Manager.m_ContestRankView.m_ResultUIParent.Transform).ScreenRect;
                var (looks, lost) = (0, new List<string>());
                for (; looks < 15; looks++, game.Wait(0.2f))
                {
                    game.Look();
                    lost.AddRange(
                        from cheering in winners
                        from side in (Side[])[Side.Left, Side.Right]
                        let hand = cheering.Transform.FindDeep(Bones.Hand(side))!.Position
                        let tips = eye.WorldToScreenPoint(hand + eye.Transform.Up * 0.09f)
                        where tips.Y > board.Y
                        select $"{cheering.Transform.Name}'s fingers {tips.Y - board.Y:0} over the scoreboard's foot at {Time.Now:0.0} s"
                    );
                    lost.AddRange(
                        from cheering in winners
                        from side in (Side[])[Side.Left, Side.Right]
                        let hand = eye.WorldToScreenPoint(cheering.Transform.FindDeep(Bones.Hand(side))!.Position)
                        from nearer in winners
                        where nearer != cheering
                        let head = eye.WorldToScreenPoint(nearer.Transform.FindDeep(Bones.Head)!.Position)
                        where head.Z < hand.Z && Hair(nearer).Contains(hand.AsVector2())
                        select $"{cheering.Transform.Name}'s hand in {nearer.Transform.Name}'s hair at {Time.Now:0.0} s"
                    );
                }
                Assert.True(lost.Count == 0, $"{lost.Count} in {looks} looks: {string.Join(", ", lost)}");
            }

            bool OnScreen(Rect piece) => piece.X >= 0 && piece.Y >= 0 && piece.XMax <= width && piece.YMax <= height;

            // Her head and the hair about it, down to her shoulders, on the screen.
            static Rect Hair(LumoRoleEntity role)
            {
                var head = role.Transform.FindDeep(Bones.Head)!;
                var middle = head.TransformPoint(Skull.Centre - Rig.Skeleton[Bones.Head].Position);
                var eye = GameCameraAniControl.mainCamera!;
                var (across, up) = (eye.Transform.Right * 0.17f, eye.Transform.Up);
                var (low, high) = (
                    eye.WorldToScreenPoint(middle - across - up * 0.25f),
                    eye.WorldToScreenPoint(middle + across + up * 0.17f)
                );
                return new(Vector2.Min(low.AsVector2(), high.AsVector2()), Vector2.Abs((high - low).AsVector2()));
            }

            // Her ankles and toes, and a shoe's width around them.
            static Rect Shoes(Transform dancer)
            {
                var eye = GameCameraAniControl.mainCamera!;
                var (across, up) = (eye.Transform.Right * 0.07f, eye.Transform.Up * 0.07f);
                var seen = (
                    from side in (Side[])[Side.Left, Side.Right]
                    from bone in (string[])[Bones.Foot(side), Bones.Toe(side)]
                    let at = dancer.FindDeep(bone)!.Position
                    from corner in (Vector3[])[at - across - up, at + across + up]
                    select eye.WorldToScreenPoint(corner).AsVector2()
                ).ToList();
                var (low, high) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
                return new(low, high - low);
            }

            // Her trunk and legs down to the ankles, a hand's breadth round their bones; her shoes are apart.
            static Rect Body(Transform dancer)
            {
                var eye = GameCameraAniControl.mainCamera!;
                var (across, up) = (eye.Transform.Right * 0.08f, eye.Transform.Up * 0.08f);
                var seen = (
                    from bone in (string[])
                        [
                            Bones.Pelvis,
                            Bones.Spine2,
                            Bones.Neck,
                            .. from side in (Side[])[Side.Left, Side.Right]
                            from limb in (string[])[Bones.Thigh(side), Bones.Calf(side), Bones.Foot(side)]
                            select limb,
                        ]
                    let at = dancer.FindDeep(bone)!.Position
                    let rise = bone.EndsWith("Foot") ? Vector3.Zero : up
                    from corner in (Vector3[])[at - across - rise, at + across + rise]
                    select eye.WorldToScreenPoint(corner).AsVector2()
                ).ToList();
                var (low, high) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
                return new(low, high - low);
            }
        }
    }

    /// <summary>The rival's bubbles through the whole battle. Each group plays its shows on its own, beside the others.</summary>
    public class TheRivalsBubbles
    {
        [Theory]
        [MemberData(nameof(EveryScreenAloneAndWithCrews), MemberType = typeof(ContestFlowTests))]
        public void In_the_battle_the_rivals_bubbles_read_as_hers_and_cover_no_face(int width, int height, bool crews)
        {
            using var game = BattleWatched(width, height, crews);
            var (rivals, players) = Crews();
            var watch = new BubbleWatch(
                game,
                Manager.m_EmojiPanelControl.OpponentEmojiTrans[0],
                rivals,
                players,
                width,
                height
            );
            game.Until(() =>
            {
                watch.Sample();
                return Data.curDanceStep != ContestStep.PlayDance;
            });
            Assert.True(watch.Seen >= 3, $"she spoke {watch.Seen} times");
            Assert.True(watch.Faults.Count == 0, watch.Report());
        }
    }

    /// <summary>
    /// The rival's answer while the player has a layer of effects open, with the chat's panel down or up, as a child
    /// who tries both has. It plays its shows on its own, beside the others.
    /// </summary>
    public class TheRivalsAnswer
    {
        /// <summary>What the child does with the chat after opening the effects.</summary>
        public enum Chat
        {
            /// <summary>Leaves it shut: the rival speaks about the effect.</summary>
            Shut,

            /// <summary>Greets the rival at once.</summary>
            Greets,

            /// <summary>Waits until the rival has spoken about the effect, and then opens the chat under those words.</summary>
            GreetsAfterHerWords,
        }

        [Theory]
        [InlineData(1024, 768, Chat.Shut)]
        [InlineData(1280, 800, Chat.Shut)]
        [InlineData(1280, 720, Chat.Shut)]
        [InlineData(1024, 768, Chat.Greets)]
        [InlineData(1280, 720, Chat.Greets)]
        [InlineData(1280, 800, Chat.Greets)]
        [InlineData(1024, 768, Chat.GreetsAfterHerWords)]
        [InlineData(1280, 720, Chat.GreetsAfterHerWords)]
        public void With_the_effects_open_the_rivals_answer_reads_as_hers_clear_of_them_and_the_chat(
            int width,
            int height,
            Chat chat
        )
        {
            // With crews, some 8 s into the face-off the camera shows the rival crew at the right, the rival herself
            // behind the effects' column or the layer open beside it; she speaks about the effect, or answers the
            // greeting.
            using var game = BattleWatched(width, height, crews: true);
            var (rivals, players) = Crews();
            var anchor = Manager.m_EmojiPanelControl.OpponentEmojiTrans[0];
            var watch = new BubbleWatch(game, anchor, rivals, players, width, height);
            var (effects, layer, panel) = (
                Manager.playDanceUIControl.selectEffectPanel,
                Manager.playDanceUIControl.effectControl.m_BodyEffect,
                Manager.m_EmojiPanelControl.mainPanel
            );
            var behind = false;
            // She speaks from above the column while it hides her or she stands beyond the screen's side behind it,
            // as once the camera has turned to the crew facing hers, where on the sand below it her words stood alone;
            // on a 16:9 screen, greeted after her words, her answer is a picture, which fits there only smaller.
            var below = new List<float>();
            // Over the column it keeps a margin from the column's top and from the screen's top, as her words do.
            var (fromTop, fromColumn) = (float.MaxValue, float.MaxValue);
            game.Until("Emoji_Impressions").Wait(8.3f).Click("dance_BodyEffect");
            if (chat == Chat.Shut)
            {
                game.Click("BodyEffect_1");
                Watching(() => watch.Speaking);
                Watching(After(6));
            }
            else
            {
                game.Wait(1).Click("BodyEffect_1");
                if (chat == Chat.GreetsAfterHerWords)
                {
                    Watching(() => watch.Speaking);
                    Watching(After(0.5f));
                    game.Click("Emoji");
                    Watching(After(0.5f));
                }
                else
                    game.Click("Emoji");
                game.Click("Emoji_11");
                Watching(After(6));
            }
            Assert.True(watch.Seen >= (chat == Chat.Greets ? 1 : 2), $"she spoke {watch.Seen} times");
            Assert.True(watch.Faults.Count == 0, watch.Report());
            Assert.True(behind, "she never stood behind the open effects as she spoke");
            Assert.True(
                below.Count == 0,
                $"hidden by the column she spoke from below its top at {string.Join(", ", below.Select(at => $"{at:0.0} s").Distinct())}"
            );
            Assert.True(
                fromTop >= 6 && fromColumn >= 6,
                $"over the column her answer kept {fromTop:0.0} px from the screen's top and {fromColumn:0.0} from the column's"
            );

            void Watching(Func<bool> until) =>
                game.Until(() =>
                {
                    watch.Sample();
                    var rival = rivals.Single(role =>
                        anchor.Get<GameFollowName>()!.m_FollowParent!.Transform.IsChildOf(role.Transform)
                    );
                    behind |=
                        watch.Speaking
                        && BeforeTheCamera(rival)
                        && Drawn((chat == Chat.Shut ? effects : layer).Transform).Exists(Face(rival).Overlaps)
                        && (chat == Chat.Shut || Drawn(panel).Exists(new Rect(0, 0, width, height).Overlaps));
                    if (
                        anchor.GetInChildren<EmojiShowControl>() is { Transform.LocalScale.X: >= 1 }
                        && BeforeTheCamera(rival)
                        && Face(rival).Center is var centre
                        && centre with { X = float.Clamp(centre.X, 0, width - 1) } is var face
                        && Drawn(effects.Transform).Where(box => box.Contains(face)).ToList() is [_, ..] column
                        && Drawn(anchor).Exists(piece => piece.Y < column.Max(box => box.YMax))
                    )
                        below.Add(Time.Now);
                    if (
                        anchor.GetInChildren<EmojiShowControl>() is { Transform.LocalScale.X: >= 1 }
                        && Drawn(anchor) is [_, ..] pieces
                        && Drawn(effects.Transform) is [_, ..] pillar
                        && pillar.Max(box => box.YMax) is var columnTop
                        && pieces.Min(piece => piece.Y) >= columnTop - 1
                        && pieces.Min(piece => piece.XMax) > pillar.Min(box => box.X)
                    )
                        (fromTop, fromColumn) = (
                            float.Min(fromTop, height - pieces.Max(piece => piece.YMax)),
                            float.Min(fromColumn, pieces.Min(piece => piece.Y) - columnTop)
                        );
                    return until();
                });

            static Func<bool> After(float seconds)
            {
                var end = Time.Now + seconds;
                return () => Time.Now >= end;
            }
        }
    }

    /// <summary>The player's bubbles through the whole battle. Each group plays its shows on its own, beside the others.</summary>
    public class ThePlayersBubbles
    {
        [Theory]
        [MemberData(nameof(EveryScreenAloneAndWithCrews), MemberType = typeof(ContestFlowTests))]
        public void In_the_battle_the_players_bubbles_read_as_hers_and_cover_no_face_or_button(
            int width,
            int height,
            bool crews
        )
        {
            using var game = BattleWatched(width, height, crews);
            // How her bubbles move is watched all through every show: alone on the widest screen, as she springs in
            // the close view at about 100 s, the point that her bubble follows, over her middle, swings some 40 units
            // either way of her face, and her spring lifts it above the bubble's place, where the bubble lost its tail
            // at each swing's end and read as a hop aside and back beside her head.
            var watch = PlayersWatch(game, width, height);
            Speaking(game, watch, () => Data.curDanceStep != ContestStep.PlayDance);
            Assert.True(watch.Seen >= 10, $"she spoke {watch.Seen} times");
            Assert.True(watch.Faults.Count == 0, watch.Report());
        }
    }

    /// <summary>A bubble on its way about its dancer, frame by frame. It plays its show on its own, beside the others.</summary>
    public class TheGlide
    {
        [Fact]
        public void A_bubble_glides_from_one_place_about_its_dancer_to_the_next()
        {
            // With crews on a wide screen the player's bubble goes from beside her head to her other side as she steps
            // past her teammate, at about 45 s: watched as in the battle test until then, and every frame meanwhile.
            using var game = BattleWatched(1280, 720, crews: true);
            var watch = PlayersWatch(game, 1280, 720);
            var said = Speaking(game, watch, () => Time.Now >= GlideFrom);
            var anchor = Manager.m_EmojiPanelControl.TeammatesEmojiTrans[0];
            var her = LumoRoot.GetInstance<LumoRoleControl>().CurRole!;
            var frames = new List<(float At, Vector2 Bubble, Vector2 Her, bool Near)>();
            var margin = new Vector2(JumpMargin * 720 / Canvas.Height);
            Speaking(
                game,
                watch,
                () => Time.Now >= GlideFrom + GlideWindow,
                said,
                () =>
                {
                    game.Look();
                    if (anchor.GetInChildren<EmojiShowControl>() is not { Transform.LocalScale.X: >= 1 } bubble)
                        return;
                    // Where it stands over a face or a button, or near one, it may go at once.
                    var battle = Manager.playDanceUIControl;
                    var kept = (
                        from other in SceneObject.FindAllByType<LumoRoleEntity>()
                        where other != her && other.SceneObject.ActiveInHierarchy && BeforeTheCamera(other)
                        select Face(other)
                    )
                        .Concat(
                            from button in (SceneObject[])
                                [battle.pauseButton!, battle.selectEffectPanel, Manager.m_EmojiShowButton]
                            from drawn in Drawn(button.Transform)
                            select drawn
                        )
                        .ToList();
                    var near = Drawn(anchor)
                        .Exists(piece => kept.Exists(new Rect(piece.Min - margin, piece.Size + 2 * margin).Overlaps));
                    frames.Add(
                        (Time.Now, ((RectTransform)bubble.dialogBG.Transform).ScreenRect.Center, Face(her).Center, near)
                    );
                }
            );
            var scale = 720f / Canvas.Height;
            Assert.True(frames.Count > GlideWindow * 30, $"her bubble stood whole in {frames.Count} frames");
            var steps = (
                from i in Enumerable.Range(1, frames.Count - 1)
                let before = frames[i - 1]
                let now = frames[i]
                select (
                    now.At,
                    Moved: Vector2.Distance(before.Bubble, now.Bubble) / scale,
                    About: Vector2.Distance(before.Bubble - before.Her, now.Bubble - now.Her) / scale,
                    Carried: Vector2.Distance(before.Her, now.Her) / scale,
                    Free: !before.Near,
                    Seconds: now.At - before.At
                )
            ).ToList();
            // It went from one place about her to another, some way off, away from the faces and buttons...
            var went = steps.Where(step => step.Free).Sum(step => step.About);
            Assert.True(went >= 100, $"her bubble went {went:0} units about her");
            // ...no faster a frame than it glides, beyond where she took it.
            var faults = (
                from step in steps
                where step.Free && step.Moved > step.Carried + GlideSpeed * step.Seconds * 1.5f + 2
                select $"{step.Moved:0} units at {step.At:0.00} s"
            ).ToList();
            Assert.True(faults.Count == 0, $"her bubble jumped {string.Join(", ", faults)}");
        }

        /// <summary>When the window watched frame by frame begins, in seconds of the show, and how long it lasts.</summary>
        const float GlideFrom = 45,
            GlideWindow = 1.6f;

        /// <summary>The fastest a bubble goes from one place about its dancer to the next, in canvas units a second.</summary>
        const float GlideSpeed = 540;
    }

    /// <summary>Watches the player's bubbles on a screen of the size given.</summary>
    static BubbleWatch PlayersWatch(Play game, int width, int height)
    {
        var (rivals, players) = Crews();
        return new(game, Manager.m_EmojiPanelControl.TeammatesEmojiTrans[0], players, rivals, width, height);
    }

    /// <summary>
    /// She says something as soon as the chat's button shows, and again each time her last words have gone, a picture
    /// and words in turn, until the end given, while the watch looks at her bubbles, or what is given does each frame;
    /// answers how many times she has spoken, counting from the number given.
    /// </summary>
    static int Speaking(Play game, BubbleWatch watch, Func<bool> end, int said = 0, Action? everyFrame = null)
    {
        everyFrame ??= watch.Sample;
        while (!end())
        {
            game.Until(() =>
            {
                everyFrame();
                return end() || Manager.m_EmojiShowButton.ActiveInHierarchy && !watch.Speaking;
            });
            if (!end())
                game.Click(EmojiPanelControl.OpenKey)
                    .Click($"Emoji_{(said++ % 2 == 0 ? 1 + said % 10 : 11 + said % 8)}");
        }
        return said;
    }

    /// <summary>A second show's battle, with crews or alone, begun on a screen of that size whose every frame can be looked at.</summary>
    static Play BattleWatched(int width, int height, bool crews)
    {
        var game = ContestVisit.Start(
            finishedShows: 1,
            new()
            {
                Width = width,
                Height = height,
                Drawing = Drawing.Shots,
            }
        );
        if (crews)
            game.Click("dance_Teammates").Click(ContestCategory.Teammates.GetRVKey(3));
        else
            game.Click("dance_Floor").Click("_Floor_003");
        return DanceOnAnyScreen(game.Click(ContestSceneManager.SelectMovesKey));
    }

    /// <summary>
    /// Watches each bubble of one side, from the face-off to the end of the battle, every tenth of a second of the
    /// time that it stands whole as the camera flies on: it covers no face but its speaker's nor a button, and a tail
    /// that it shows points at her. It watches where it stands too: without a tail it stands nearer her than anyone of
    /// the other side and not just above one of their heads, and while she stands behind the camera on the side of
    /// the picture that she went off; while she stands out of the picture beside it or behind a button at its side,
    /// with a tail out from its side towards that edge, and then not just above one of their heads. It watches how it
    /// moves too: it does not hop aside at one height without its tail and back while she hardly moves across, and
    /// while she hardly moves it moves little at a time.
    /// </summary>
    sealed class BubbleWatch(
        Play game,
        Transform anchor,
        LumoRoleEntity[] side,
        LumoRoleEntity[] others,
        int width,
        int height
    )
    {
        readonly Transform her = anchor.Get<GameFollowName>()!.m_FollowParent!.Transform;
        readonly List<(float At, Vector2 Bubble, Vector2 Her, bool Tailless, bool Seen)> path = [];
        EmojiShowControl? last;
        float next;

        public List<string> Faults { get; } = [];

        /// <summary>How many faults of each kind it found, and the first few of each.</summary>
        public string Report() =>
            $"{Faults.Count} faults: "
            + string.Join(
                "; ",
                from fault in Faults
                group fault by Regex.Replace(fault, @"\d+(\.\d)?", "#") into kind
                select $"{kind.Count()} x {string.Join(", ", kind.Take(4))}"
            );

        /// <summary>How many bubbles it has seen stand whole.</summary>
        public int Seen { get; private set; }

        /// <summary>Whether a bubble of hers is up.</summary>
        public bool Speaking => anchor.GetInChildren<EmojiShowControl>() is not null;

        LumoRoleEntity Speaker => side.Single(role => her.IsChildOf(role.Transform));

        public void Sample()
        {
            if (
                anchor.GetInChildren<EmojiShowControl>() is not { } bubble
                || bubble.Transform.LocalScale.X < 1
                || bubble == last && Time.Now < next
            )
                return;
            var first = bubble != last;
            (last, next, Seen) = (bubble, Time.Now + 0.1f, Seen + (first ? 1 : 0));
            game.Look();
            var pieces = Drawn(anchor);
            // A dancer behind the camera has no face on the screen, however her head's corners project.
            var dancers = (
                from role in SceneObject.FindAllByType<LumoRoleEntity>()
                where role.SceneObject.ActiveInHierarchy && BeforeTheCamera(role)
                where Face(role).Overlaps(new(0, 0, width, height))
                select role
            ).ToList();
            var covered = dancers.Where(dancer =>
                !her.IsChildOf(dancer.Transform) && pieces.Exists(Face(dancer).Overlaps)
            );
            Faults.AddRange(
                covered.Select(dancer => $"a bubble over {dancer.Transform.Name}'s face at {Time.Now:0.0} s")
            );
            var battle = Manager.playDanceUIControl;
            // The effects' tabs with any layer open beside them, and the chat's panel while it is up.
            var buttons = (
                from button in (SceneObject[])
                    [
                        battle.pauseButton!,
                        battle.selectEffectPanel,
                        Manager.m_EmojiShowButton,
                        Manager.m_EmojiPanelControl.mainPanel.SceneObject,
                    ]
                from drawn in Drawn(button.Transform)
                where drawn.Overlaps(new(0, 0, width, height))
                select drawn
            ).ToList();
            if (pieces.Exists(piece => buttons.Exists(piece.Overlaps)))
                Faults.Add($"a bubble over a button or a panel at {Time.Now:0.0} s");
            // The buttons at the screen's sides, behind which a dancer can stand.
            var covering = (
                from button in (SceneObject[])[battle.pauseButton!, battle.selectEffectPanel, Manager.m_EmojiShowButton]
                from drawn in Drawn(button.Transform)
                select drawn
            ).ToList();
            var tails = (
                from part in anchor.GetAllInChildren<Graphic>()
                where part.IsActiveAndEnabled && part.Transform.Name.StartsWith("Tail")
                select ((RectTransform)part.Transform).ScreenRect
            ).ToList();
            var ground = ((RectTransform)bubble.dialogBG.Transform).ScreenRect;
            var speaker = Speaker;
            // While she is off the stage, as the other side provokes, nothing says where she is.
            var shown = speaker.SceneObject.ActiveInHierarchy;
            // Behind the camera she is nowhere in the picture, and nothing there is nearer her than another.
            var inView = shown && BeforeTheCamera(speaker);
            // Out of the picture beside it, her face wholly beyond a side of the screen or its middle behind a button
            // there, a tail out from its side towards that edge points her way.
            var seenFace = inView ? Face(speaker) : default;
            var hidden = inView && covering.Exists(button => button.Contains(seenFace.Center));
            var beyond =
                !inView ? 0
                : seenFace.XMax < 0 ? -1
                : seenFace.X > width ? 1
                : hidden ? (seenFace.Center.X < width / 2f ? -1 : 1)
                : 0;
            var outward = false;
            foreach (var tail in tails)
            {
                var tip = ((Vector2[])[tail.Min, tail.Max, new(tail.X, tail.YMax), new(tail.XMax, tail.Y)]).MaxBy(
                    corner => Vector2.Distance(corner, ground.Center)
                );
                if (beyond < 0 && tip.X < ground.X - 8 || beyond > 0 && tip.X > ground.XMax + 8)
                {
                    outward = true;
                    continue;
                }
                var pointed = dancers.MinBy(dancer => Vector2.Distance(tip, Face(dancer).Center));
                if (pointed is null || !her.IsChildOf(pointed.Transform))
                    Faults.Add($"a tail at {pointed?.Transform.Name ?? "no one"} at {Time.Now:0.0} s");
            }
            // Out of sight so, her bubble says where she is.
            if (beyond != 0 && !outward)
                Faults.Add($"a bubble that points at no one while she is out of sight at {Time.Now:0.0} s");
            var hers = inView ? Apart(ground, Figure(speaker)) : float.MaxValue;
            // A tail out towards the edge says whose it is but for a bubble just above a rival's head.
            Faults.AddRange(
                from dancer in dancers
                where (tails.Count == 0 || outward) && others.Contains(dancer)
                let face = Face(dancer)
                let above = new Rect(face.X, face.YMax, face.Width, face.Height)
                where pieces.Exists(above.Overlaps) || !outward && inView && Apart(ground, Figure(dancer)) <= hers
                select $"a bubble that reads as {dancer.Transform.Name}'s at {Time.Now:0.0} s"
            );
            // Behind the camera, her bubble waits at the side of the picture that she went off.
            var eye = GameCameraAniControl.mainCamera!;
            var right = Vector3.Dot(
                speaker.Transform.FindDeep(Bones.Head)!.Position - eye.Transform.Position,
                eye.Transform.Right
            );
            wentOff = !shown || inView ? null : wentOff ?? (float.Abs(right) > 0.1f ? float.Sign(right) : null);
            if (tails.Count == 0 && wentOff is { } off && (ground.Center.X - width / 2f) * off <= 0)
                Faults.Add($"a bubble on the other side from her at {Time.Now:0.0} s");
            if (first)
                path.Clear();
            var seen = inView;
            path.Add((Time.Now, ground.Center, Face(speaker).Center, tails.Count == 0, seen));
            var (now, across, herNow, _, _) = path[^1];
            if (
                path.Exists(before =>
                    now - before.At <= 1
                    && Vector2.Distance(before.Bubble, across) < 8
                    && float.Abs(before.Her.X - herNow.X) < 40
                    && path.Exists(between =>
                        between.At > before.At
                        && between.At < now
                        && between.Tailless
                        && float.Abs(between.Bubble.X - across.X) > 40
                        && float.Abs(between.Bubble.Y - across.Y) < 20
                    )
                )
            )
                Faults.Add($"a bubble that hopped aside without its tail and back by {Time.Now:0.0} s");
            // From one look to the next, while her face moves less than a small step, it moves no more than that,
            // but where staying or the straight way there would have brought it near a face or a button.
            if (path.Count > 1 && path[^2] is { Seen: true } before && seen && now - before.At < 0.15f)
            {
                var (moved, she) = (Vector2.Distance(before.Bubble, across), Vector2.Distance(before.Her, herNow));
                var step = JumpStep * height / Canvas.Height;
                var margin = new Vector2(JumpMargin * height / Canvas.Height);
                var blocked = (
                    from share in Enumerable.Range(0, 9)
                    let way = (across - before.Bubble) * (share / 8f)
                    from piece in lastPieces
                    let passing = new Rect(piece.Min + way - margin, piece.Size + 2 * margin)
                    where
                        buttons.Exists(passing.Overlaps)
                        || dancers.Exists(dancer => !her.IsChildOf(dancer.Transform) && passing.Overlaps(Face(dancer)))
                    select passing
                ).Any();
                if (moved > step && she < step && !blocked)
                    Faults.Add($"a bubble that jumped {moved * Canvas.Height / height:0} units at {Time.Now:0.0} s");
            }
            lastPieces = pieces;
        }

        /// <summary>While she stands behind the camera, which side of the picture she went off: 1 for the right.</summary>
        int? wentOff;

        /// <summary>What it showed at the last look.</summary>
        List<Rect> lastPieces = [];

        // How far a bubble stands across the screen from a dancer, at their nearest, she being at the screen's edge
        // once she has left it: along the line of dancers, that tells whose a bubble is.
        float Apart(Rect bubble, Rect dancer) =>
            float.Max(
                0,
                float.Max(bubble.X - float.Clamp(dancer.XMax, 0, width), float.Clamp(dancer.X, 0, width) - bubble.XMax)
            );

        // Her face and her feet, and all of her between, on the screen.
        static Rect Figure(LumoRoleEntity role)
        {
            var (face, eye) = (Face(role), GameCameraAniControl.mainCamera!);
            var (low, high) = (face.Min, face.Max);
            foreach (var side in (Side[])[Side.Left, Side.Right])
            {
                var foot = eye.WorldToScreenPoint(role.Transform.FindDeep(Bones.Foot(side))!.Position).AsVector2();
                (low, high) = (Vector2.Min(low, foot), Vector2.Max(high, foot));
            }
            return new(low, high - low);
        }
    }

    /// <summary>How far, in canvas units, a bubble may move from one look to the next while its speaker's face moves less.</summary>
    const float JumpStep = 80;

    /// <summary>How near, in canvas units, a bubble that holds or glides may come to a face or a button.</summary>
    const float JumpMargin = 24;

    /// <summary>Whether her head stands before the camera, where alone her face can be on the screen.</summary>
    static bool BeforeTheCamera(LumoRoleEntity role) =>
        GameCameraAniControl.mainCamera!.WorldToScreenPoint(role.Transform.FindDeep(Bones.Head)!.Position).Z > 0;

    /// <summary>Her face and a little round it, on the screen.</summary>
    static Rect Face(LumoRoleEntity role)
    {
        var head = role.Transform.FindDeep(Bones.Head)!;
        var middle = head.TransformPoint(Skull.Centre - Rig.Skeleton[Bones.Head].Position);
        var eye = GameCameraAniControl.mainCamera!;
        var (across, up) = (eye.Transform.Right * 0.115f, eye.Transform.Up * 0.13f);
        var (low, high) = (eye.WorldToScreenPoint(middle - across - up), eye.WorldToScreenPoint(middle + across + up));
        return new(Vector2.Min(low.AsVector2(), high.AsVector2()), Vector2.Abs((high - low).AsVector2()));
    }

    /// <summary>A second show, alone, on the third stage, at the moves' choice, on a screen of the given size.</summary>
    static Play SoloShowChosen(int width, int height) =>
        ContestVisit
            .Start(finishedShows: 1, new() { Width = width, Height = height })
            .Click("dance_Floor")
            .Click("_Floor_003")
            .Click(ContestSceneManager.SelectMovesKey);

    /// <summary>From the move selection to the start of the battle, with the moves that a narrow screen shows without scrolling.</summary>
    static Play DanceOnAnyScreen(Play game) =>
        ((int[])[1, 3, 4, 5, 7, 8, 3, 1])
            .Aggregate(game, (play, move) => play.Click($"move_{move}"))
            .Click(ContestSceneManager.DanceKey)
            .Reach(ContestStep.PlayDance);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    public void The_judge_and_his_words_leave_the_chat_button_in_sight_on_every_screen(int width, int height)
    {
        using var game = DanceOnAnyScreen(SoloShowChosen(width, height)).Reach(ContestStep.ViewVideo).Wait(1.5f);
        var talk = Manager.talkControl;
        var disc = (RectTransform)talk.m_People.Transform.FindDeep("Halo")!.GetAllInChildren<Image>().First().Transform;
        var button = ((RectTransform)Manager.m_EmojiShowButton.Transform).ScreenRect;
        var words = ((RectTransform)talk.m_TalkParent.Transform).ScreenRect;

        Assert.True(Manager.m_EmojiShowButton.ActiveInHierarchy);
        var (halo, reach) = (disc.ScreenRect.Center, Content.Map.Story.SpeakerArt.HaloReach(disc.ScreenRect.Width));
        var gap = Vector2.Distance(halo, button.Center) - reach - button.Width / 2;
        Assert.True(gap > 0, $"the judge's halo lies {-gap:0} pixels over the chat's button");
        Assert.True(words.X >= 0 && words.XMax <= width && words.Y >= 0, $"his words lie at {words}");
        // Where the screen is wide he keeps his whole size.
        if (width * 9 >= height * 16)
            Assert.InRange(disc.ScreenRect.Width / height, 330f / 768 - 0.005f, 330f / 768 + 0.005f);
    }

    static List<Rect> Drawn(Transform part) =>
        [
            .. from shown in part.GetAllInChildren<Graphic>()
            where shown.IsActiveAndEnabled
            select ((RectTransform)shown.Transform).ScreenRect,
        ];

    [Fact]
    public void The_versus_card_shows_her_face_cut_out_of_its_background()
    {
        using var game = ContestVisit.Start(finishedShows: 1, new() { Drawing = Drawing.Shots });

        foreach (var portrait in (Texture[])[Data.playerAvatarTex!, Data.battlerAvatarTex!])
        {
            Assert.Equal(Portrait.Size, new(portrait.Width, portrait.Height));
            Assert.Equal((0, 1), (portrait.GetPixel(0, 0).A, portrait.GetPixel(43, 48).A));
        }
    }

    /// <summary>The banners and the moves' cameras, in the order in which they appear.</summary>
    static List<string> WatchBattle(Play game)
    {
        List<string> seen = [];
        GameCameraAniControl? filming = null;
        game.Until(() =>
        {
            if (Texts("Turn").Concat(Texts("Round")).LastOrDefault() is { } banner && seen.LastOrDefault() != banner)
                seen.Add(banner);
            if (
                filming != (filming = GameCameraAniControl.cameraControl)
                && Regex.Match(filming?.Name ?? "", @"dance_\d\d") is { Success: true } move
            )
                seen.Add(move.Value);
            return Data.curDanceStep != ContestStep.PlayDance;
        });
        return seen;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    public void The_vote_stands_clear_of_the_chat_button_and_keeps_its_whole_size_where_the_screen_is_wide(
        int width,
        int height
    )
    {
        using var game = DanceOnAnyScreen(SoloShowChosen(width, height))
            .Reach(ContestStep.ViewVideo)
            .Click("Talk_ok")
            .UntilShown("GameDanceVideoPopup")
            .Wait(1);
        var window = ((RectTransform)SceneObject.FindByType<GameDanceVideoPopup>()!.m_ScaleParent.Transform).ScreenRect;
        var button = Drawn(Manager.m_EmojiShowButton.Transform);

        Assert.NotEmpty(button);
        Assert.DoesNotContain(button, window.Overlaps);
        Assert.True(
            window.X >= 0 && window.Y >= 0 && window.XMax <= width && window.YMax <= height,
            $"the vote lies off the screen at {window}"
        );
        // Whole, 730 of the screen's 768, where the screen is wide; on a squarer one shrunk no more than it must be.
        const float whole = 730f / 768;
        var squarer = width * 3 <= height * 4;
        Assert.InRange(window.Height / height, squarer ? 0.85f * whole : whole - 0.005f, whole + 0.005f);
    }

    /// <summary>A show, with crews or alone, on a screen of this size, played until the picture of it is being saved.</summary>
    static Play AtTheSave(int width, int height, bool crews) =>
        DanceOnAnyScreen(crews ? CrewShowAt(width, height) : SoloShowChosen(width, height))
            .Until(() => SceneObject.FindAllByType<GameDanceVideoSavePopup>().Count > 0, "the save");

    /// <summary>
    /// The show effects' panel is docked at the screen's right edge, from which the battle slides it in and out, its
    /// tabs' panel running on past the edge; all that she presses on it stands whole on the screen, clear of its edges,
    /// and takes a press at its middle: each tab, and each effect of every layer once it has slid out, on every screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(Core.Drawn.Sizes), MemberType = typeof(Core.Drawn))]
    public void The_effects_tabs_and_buttons_stand_whole_on_the_screen_and_take_presses(int width, int height)
    {
        using var game = DanceOnAnyScreen(SoloShowChosen(width, height));
        var panel = Manager.playDanceUIControl.effectControl;
        var margin = 4f * height / 720;
        List<string> astray = [];
        void Pressable(Transform part)
        {
            var box = ((RectTransform)part).ScreenRect;
            if (box.Min.X < margin || box.Min.Y < margin || box.Max.X > width - margin || box.Max.Y > height - margin)
                astray.Add($"{part.SceneObject.Name} at {box:0} by the screen's edge");
            if (EventSystem.PressTargetOf(EventSystem.Current.HitAt(box.Center)) != part.SceneObject)
                astray.Add($"{part.SceneObject.Name} takes no press at its middle");
        }
        foreach (var tab in panel.m_CategoryRoot.Children)
        {
            game.Click(tab.SceneObject.Name).Wait(1);
            var layer = panel.GetLayer(tab.SceneObject.Get<Game.Contest.Design.ContestCategoryButton>()!.m_Category)!;
            Assert.True(layer.ActiveInHierarchy, $"{tab.SceneObject.Name} opens no layer");
            foreach (var part in panel.m_CategoryRoot.Children.Concat(layer.Transform.Children))
                Pressable(part);
        }
        Assert.True(astray.Count == 0, string.Join("; ", astray.Distinct().Take(4)));
    }

    /// <summary>
    /// In the first show the guide's hand taps the body effects' tab once the battle has slid the panel in, and once
    /// that layer has slid out its first effect: the ring that it taps with lies on the tab's or the effect's face, and
    /// the picture of the hand, as it taps, whole on the screen, on every screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(Core.Drawn.Sizes), MemberType = typeof(Core.Drawn))]
    public void The_first_battles_hand_taps_the_effects_tab_and_its_first_effect_inside_the_screen(
        int width,
        int height
    )
    {
        using var game = DanceOnAnyScreen(
            ContestVisit.Start(finishedShows: 0, new() { Width = width, Height = height }).Wait(2)
        );
        var panel = Manager.playDanceUIControl.effectControl;
        var guide = panel.GuideHand;
        var (hand, ring) = (
            (RectTransform)guide.Transform.FindDeep("Hand")!,
            (RectTransform)guide.Transform.FindDeep("Ring")!
        );
        var tab = (RectTransform)
            panel.m_CategoryRoot.Children.First(child =>
                child.SceneObject.Get<Game.Contest.Design.ContestCategoryButton>()!.m_Category
                == ContestCategory.BodyEffect
            );
        var margin = 4f * height / 720;
        List<string> astray = [];
        void Look(string at, RectTransform target)
        {
            for (var moment = 0; moment < 10; moment++, game.Wait(0.1f))
            {
                Assert.True(guide.ActiveInHierarchy, $"no hand at {at}");
                var (drawn, middle) = (hand.ScreenRect, ring.ScreenRect.Center);
                if (!target.ContainsScreenPoint(middle))
                    astray.Add($"the hand taps beside {at}, at {middle:0}, the target at {target.ScreenRect:0}");
                if (drawn.X < margin || drawn.Y < margin || drawn.XMax > width - margin || drawn.YMax > height - margin)
                    astray.Add($"at {at} the hand lies over the screen's edge at {drawn:0}");
            }
        }
        game.Until(() => tab.ScreenRect.XMax <= width, "the effects' panel").Wait(0.6f);
        Look("the tab", tab);
        game.Click(tab.SceneObject.Name).Wait(1);
        Look("the first effect", (RectTransform)panel.m_BodyEffect.Transform.Children[0]);
        Assert.True(astray.Count == 0, string.Join("; ", astray.Distinct().Take(4)));
    }

    /// <summary>A crew show on a screen of this size, played to the choice of her moves.</summary>
    static Play CrewShowAt(int width, int height) =>
        ContestVisit
            .Start(finishedShows: 1, new() { Width = width, Height = height })
            .Click("dance_Teammates")
            .Click(ContestCategory.Teammates.GetRVKey(3))
            .Click(ContestSceneManager.SelectMovesKey);
}
