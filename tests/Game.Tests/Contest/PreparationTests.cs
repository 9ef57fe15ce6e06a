/*
 * Walks the contest's two preparation steps, designing the stage and choosing the moves, by
 * tapping and dragging objects by name, then compares the controls on screen with the contest's
 * data. Each test starts a game of its own and disposes of it at its end, so nothing carries over
 * from one to the next. The helpers below read the running game's controls afresh on each call, so
 * they need a started contest and show the state after the last wait. Waits stand between taps and
 * checks because lists, camera, crew and buttons take time to move.
 */
using Dev.Playing;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Moves;
using Game.Battle.Music;
using Game.Contest;
using Game.Contest.Design;
using Game.Tests.Core;
using Quillon.Scenes.Music;
using static Dev.Playing.ContestVisit;
using static Game.Tests.Contest.ContestScreen;

namespace Game.Tests.Contest;

/// <summary>The two steps before the battle.</summary>
public class PreparationTests
{
    /// <summary>
    /// Looked up again on each read, so after a tap on a tab it gives that tab's items, not those
    /// of the tab before.
    /// </summary>
    static List<ContestItemButton> Items => Manager.designStageControl.GetAllInChildren<ContestItemButton>();

    /// <summary>
    /// One entry per slot, in the slots' order, counted from 1 to match the objects' names: move_3
    /// has index 2 and reads as 3. An empty slot has no SkillData, and the null passes through the
    /// addition, so it reads as null, not as 1.
    /// </summary>
    static int?[] Routine =>
        [
            .. Manager
                .DanceSkillUIControl.GetAllInChildren<GameDanceSelectSkillItemButton>()
                .Select(slot => slot.SkillData?.m_Index + 1),
        ];

    /// <summary>
    /// The crew tab has one item more than the others, numbered 0, which stands for no crew and
    /// carries the mark at the start. The other tabs start with item 1 marked. The locks go by
    /// m_index, so that extra item doesn't shift them.
    /// </summary>
    [Fact]
    public void Each_tab_lists_its_items_with_the_second_and_fifth_locked()
    {
        using var game = ContestVisit.Start(finishedShows: 1);
        var tabs = Manager.designStageControl.GetAllInChildren<ContestCategoryButton>();
        Assert.Equal("Music Decoration Floor Sound Teammates", string.Join(' ', tabs.Select(tab => tab.m_Category)));
        Assert.Equal(tabs[0], tabs.Single(tab => tab.IsSelected));

        foreach (var tab in tabs)
        {
            game.Click(tab.Name).Wait(1);
            var isCrew = tab.m_Category == ContestCategory.Teammates;
            Assert.Equal(Enumerable.Repeat(tab.m_Category, isCrew ? 6 : 5), Items.Select(item => item.m_Category));
            Assert.Equal([2, 5], Items.Where(item => item.m_StateControl!.IsLocked).Select(item => item.m_index));
            // Single throws on no mark or on two, so this also checks that just one item is
            // marked.
            Assert.Equal(isCrew ? 0 : 1, Items.Single(item => item.m_Selected.ActiveSelf).m_index);
        }
    }

    /// <summary>
    /// Follows one floor from the tap to the data, over to the moves and back, and then a locked
    /// floor that is given for a watched ad.
    /// </summary>
    [Fact]
    public void A_floor_is_swapped_under_a_moved_camera_and_opens_the_way_on()
    {
        using var game = ContestVisit.Start(finishedShows: 1);
        // Both are taken before the first tap: the recorder hears only the events after it is
        // bound, and the old floor must be held to ask later whether that very object is gone.
        var (events, oldFloor) = (BareGame.Analytics(), Manager.designStageControl.m_SceneFloor);
        game.Click("dance_Floor").Wait(0.6f);
        Assert.True(Vector3.Distance(new(-0.58f, 1.6f, 0.47f), Camera.Main!.Transform.Position) < 0.001f);
        // Nothing has been chosen yet, so the way on can't be tapped; the floor picked next opens
        // it.
        Assert.Null(Targets.HitPointOf("GotoSelectMove"));

        game.Click("_Floor_003").Wait(3);
        Assert.False(oldFloor.Exists());
        Assert.Contains("Show_StageDesign_Scene Item_Selected=floor_3_free", events);
        // Only the first entry, the floor, has changed; decoration, sound and music keep their
        // first choice.
        Assert.Equal(
            [
                "Dance_Scene/stage_floor_003",
                "Dance_Scene/stage_decoration_001",
                "Dance_Scene/stage_sound_001",
                "Dance_Scene/audio_001",
            ],
            Data.m_CurDanceStageData!
        );

        game.Click("GotoSelectMove").Click("ToDesiginState").Wait(1);
        // Back from the moves, the camera stands at the height it had over the floor, the 1.6
        // checked above.
        Assert.Equal(1.6f, Camera.Main.Transform.Position.Y, 0.001);
        Assert.False(BareGame.Global.floorRvUse[0]);
        // Floor 2 is locked, so the tap leads to an ad. The floor reaches the data only some time
        // after it, hence the second wait, and the flag tells that the ad was used.
        game.Click("_Floor_002").Until("Ad watched:True").Until(() => Data.m_CurDanceStageData![0].EndsWith("002"));
        Assert.True(BareGame.Global.floorRvUse[0]);
    }

    /// <summary>
    /// No wait parts the two taps, so the arrow is left while still growing. If it took its size at
    /// that moment as the base of its pulse, it would come back pulsing too small.
    /// </summary>
    [Fact]
    public void The_way_on_tapped_as_it_springs_in_pulses_at_its_own_size_when_the_stage_comes_back()
    {
        using var game = ContestVisit.Start(finishedShows: 1).Click("_Music_003").Click("GotoSelectMove");
        game.Reach(ContestStep.DesignDance).Wait(1).Click("ToDesiginState").Reach(ContestStep.DesignStage).Wait(1);

        var arrow = Manager.designStageControl.nextStepButton.Transform;
        List<float> sizes = [];
        // 50 looks 0.05 s apart cover 2.5 s, for the smallest and the largest size of the pulse to
        // be seen: its own size and a tenth more.
        foreach (var _ in Enumerable.Range(0, 50))
        {
            game.Wait(0.05f);
            sizes.Add(arrow.LocalScale.X);
        }
        Assert.InRange(sizes.Min(), 0.99f, 1.01f);
        Assert.InRange(sizes.Max(), 1.09f, 1.11f);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void The_way_on_pulses_clear_of_the_list_and_the_tabs(int width, int height)
    {
        using var game = ContestVisit.Start(finishedShows: 1, new() { Width = width, Height = height });
        game.Click("_Music_003").Wait(1.5f);

        var design = Manager.designStageControl;
        // Children without a graphic give null, which OfType drops.
        var panels = design
            .designStageMainUIPanel.Transform.Children.Select(child => child.SceneObject.Get<Graphic>())
            .OfType<Graphic>()
            .Select(panel => ((RectTransform)panel.Transform).ScreenRect)
            .ToList();
        // Without this count the check for overlaps would pass on an empty list.
        Assert.Equal(2, panels.Count);
        var arrow = (RectTransform)design.nextStepButton.Transform;
        var largest = 0f;
        foreach (var _ in Enumerable.Range(0, 30))
        {
            game.Wait(0.05f);
            largest = Math.Max(largest, arrow.LocalScale.X);
            Assert.DoesNotContain(panels, arrow.ScreenRect.Overlaps);
        }
        // Shows that the looks above caught the arrow near its full 1.1, since an arrow that never
        // grew would clear the panels too easily.
        Assert.True(largest > 1.09f, $"the arrow grew only to {largest} of its size");
    }

    /// <summary>
    /// Starts the game step by step, as the stars, the finished show and the age of 20 must be
    /// recorded before the contest is entered.
    /// </summary>
    [Fact]
    public void Without_a_music_service_the_music_tab_keeps_its_five_tracks_for_a_player_of_any_age()
    {
        using var game = Play.Start().Scene("CoverPage").Record("currentStar", 1).Record("ShowCompleteTimes", 1);
        LumoRoot.GetInstance<GameRecordStateModel>().SetData("GameAgeGateAgeKey", 20);
        Assert.True(Game.Core.LumoGcGpgsService.Instance.IsGcGpgsAllowed);
        var events = BareGame.Analytics();
        game.Enter("Contest").Until(() => Data.curDanceStep != ContestStep.None, "the contest's first step");

        // Music is the tab open at the start, so another is tapped first to have its list opened
        // anew.
        game.Click("dance_Floor").Click("dance_Music").Wait(0.5f);

        Assert.Equal(5, Items.Count);
        Assert.Null(Targets.HitPointOf("AppleMusicButton"));
        Assert.DoesNotContain("UM_Upload_Music_Available", events);
        Assert.False(Data.havePickedSong);
    }

    /// <summary>
    /// The service is switched on after the contest has opened, so the music tab is left and opened
    /// again before its button is tapped. The picked song counts as music 0, and choosing track 3
    /// both moves the mark and drops the song.
    /// </summary>
    [Fact]
    public void Where_there_is_a_music_service_a_picked_song_takes_the_mark_until_stage_music_is_chosen()
    {
        using var game = ContestVisit.Start(finishedShows: 1).Expect("->onPickSongEvent");
        var picker = GameMusicControl.m_Instance!;
        picker.MusicPluginIsAvailable = true;
        int Marked() => Items.Single(item => item.m_Selected.ActiveSelf).m_index;

        game.Click("dance_Floor").Click("dance_Music").Click("AppleMusicButton");
        // Raises the picker's answer directly, as no real picker runs here.
        SceneObject.FindByType<MusicManagerEvents>()!.OnPickedSongFromLocalMusic("song");
        Assert.Equal((0, 0, true), (Marked(), Data.m_CurDanceMusicIndex, Data.havePickedSong));

        game.Click("_Music_003");
        Assert.Equal((3, 3, false), (Marked(), Data.m_CurDanceMusicIndex, Data.havePickedSong));
    }

    /// <summary>
    /// An impression is counted on coming back to the stage, not when the list is opened: none with
    /// the floors showing, then one for two returns with the music showing.
    /// </summary>
    [Fact]
    public void The_song_picker_is_counted_as_seen_only_when_the_stage_comes_back_with_it_in_the_list()
    {
        using var game = ContestVisit.Start(finishedShows: 1);
        GameMusicControl.m_Instance!.MusicPluginIsAvailable = true;
        var events = BareGame.Analytics();
        // The recorder goes on adding to this list, so each call counts the events up to now.
        int Seen() => events.Count(line => line.StartsWith("UM_Upload_Music_Button_Impression"));
        Play BackAndForth() =>
            game.Click(ContestSceneManager.SelectMovesKey)
                .Reach(ContestStep.DesignDance)
                .Wait(1)
                .Click(ContestSceneManager.DesignStageKey)
                .Reach(ContestStep.DesignStage)
                .Wait(1);

        // The music list offered it, but the floor list has taken its place.
        game.Click("dance_Floor").Click("dance_Music").Wait(1);
        Assert.NotNull(Targets.HitPointOf("AppleMusicButton"));
        game.Click("dance_Floor").Click("_Floor_003");
        Assert.Null(Targets.HitPointOf("AppleMusicButton"));
        BackAndForth();
        Assert.Equal(0, Seen());

        game.Click("dance_Music").Wait(1);
        BackAndForth();
        BackAndForth();
        Assert.Equal(1, Seen());
    }

    /// <summary>
    /// Crew 3 comes first because it wears a hat. Crew 1 has neither hat nor jacket, so anything
    /// left on from the crew before would show. Item 0 sends the dancers off.
    /// </summary>
    [Fact]
    public void A_crew_slides_in_wearing_only_its_own_look_and_can_be_sent_off()
    {
        using var game = ContestVisit.Start(finishedShows: 1).Click("dance_Teammates").Click("_Teammates_003").Wait(1);
        var crew = Manager.m_TeamRoleEnitities;
        // After a second the slide is over, and the two stand one unit to either side of the
        // middle.
        Assert.Equal([-1, 1], crew.Select(member => MathF.Round(member.Transform.LocalPosition.X, 2)));
        Assert.True(crew[0].Dress.ItemIsDressed("hat_010_002"));

        game.Click("_Teammates_001").Wait(1);
        Assert.Empty(crew[0].Dress.GetDressIdsByCategory("hat").Concat(crew[0].Dress.GetDressIdsByCategory("jacket")));
        game.Click("_Teammates_000").Wait(1);
        Assert.Empty(Dancing());
    }

    [Fact]
    public void Random_taps_and_drags_leave_touch_on_and_every_move_in_its_place()
    {
        using var game = ContestVisit.Start(finishedShows: 1);
        // These three lines shut the ways out of the preparation, so that the random taps stay
        // within it.
        Manager.BackSceneID = LumoSceneID.None;
        Manager.designStageControl.homeButton.SetActive(false);
        Manager.DanceSkillUIControl.m_NextBtn.handleClick = false;

        // The wait lets whatever the last taps began, such as a move gliding back, come to its end
        // before the checks.
        game.Monkey(60).Wait(6);

        Assert.True(LumoMainController.Instance.TouchEnable);
        var moves = Manager.DanceSkillUIControl.GetAllInChildren<GameDanceSkillListItemButton>();
        Assert.Equal(Enumerable.Range(0, 16), moves.Select(move => move.DanceSkillData.m_Index));
        // A drag moves the image and not the icon, so the two lie together again only when each
        // drag has been ended properly.
        Assert.All(
            moves,
            move =>
                Assert.True(
                    Vector3.Distance(move.m_Icon.Transform.Position, move.m_DragImage.Transform.Position) < 0.01f,
                    move.Name
                )
        );
    }

    /// <summary>
    /// A tapped move takes the first empty slot, and a dragged one the slot it is dropped on. Moves
    /// 2, 6, 9 and 12 are locked, and the dance button shows only while all eight slots are full.
    /// </summary>
    [Fact]
    public void Moves_are_tapped_or_dragged_into_slots_and_the_dance_waits_for_all_eight()
    {
        using var game = ContestVisit.Start(finishedShows: 1).Click("_Music_001").Click("GotoSelectMove");
        var moves = Manager.DanceSkillUIControl.GetAllInChildren<GameDanceSkillListItemButton>();
        Assert.Equal(16, moves.Count);
        Assert.Equal(
            ["move_2", "move_6", "move_9", "move_12"],
            moves.Where(move => move.m_ButtonState!.IsLocked).Select(move => move.Name)
        );

        game.Click("move_3").Wait(0.5f);
        Assert.Equal("dance_03", LumoRoot.GetInstance<LumoRoleControl>().CurRole!.Animation.animator.State!.Clip!.Name);
        // Move 4 goes to slot 3 past the empty slot 2, which the tap on move 5 then fills: 3, 5,
        // 4.
        game.Drag("move_4", "Slot_3").Wait(0.5f).Click("move_5").Wait(0.5f);
        Assert.Equal([3, 5, 4, null, null, null, null, null], Routine);
        Assert.False(Shows("ToDance"));

        // The five empty slots get 1, 3, 4, 5 and 7, passing over the locked ones. With no slot
        // left, the tap on move 8 changes nothing.
        game.FillSlots(5).Click("move_8").Wait(0.5f);
        Assert.Equal([3, 5, 4, 1, 3, 4, 5, 7], Routine);
        Assert.True(Shows("ToDance"));

        // Slot 3 keeps its move after the first drag, while the delete button empties slot 2 and
        // the longer drag empties slot 4.
        game.Drag("Slot_3", "520,100").Wait(0.2f).Click("Delete_2").Drag("Slot_4", "640,400");
        Assert.Equal([3, null, 4, null, 3, 4, 5, 7], Routine);
        Assert.False(Shows("ToDance"));

        // A locked move is given after its ad and goes to the first empty slot, 2, though it was
        // dropped on slot 4. Move 1 then fills slot 4.
        game.Drag("move_6", "Slot_4").Until("Ad watched:True").Until(() => Routine[1] == 6);
        game.Click("move_1").Click("ToDance");
        // The record counts from 0: the routine 3, 6, 4, 1, 3, 4, 5, 7 is kept as 2, 5, 3, 0, 2,
        // 3, 4, 6.
        Assert.Equal([2, 5, 3, 0, 2, 3, 4, 6], BareGame.Global.recordContestDanceList);
        Assert.True(BareGame.Global.floorRvUse[0]);
    }

    /// <summary>
    /// Taps eight unlocked moves, so that the routine is full without an ad and the hand appears at
    /// the dance button, then follows its taps for a second.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drawn.Sizes), MemberType = typeof(Drawn))]
    public void The_hand_at_the_dance_button_taps_it_clear_of_the_moves_and_the_screens_edge(int width, int height)
    {
        // The moves that a narrow screen shows without scrolling.
        using var game = ((int[])[1, 3, 4, 5, 7, 8, 3, 1])
            .Aggregate(
                ContestVisit
                    .Start(finishedShows: 1, new() { Width = width, Height = height })
                    .Click("_Music_001")
                    .Click("GotoSelectMove"),
                (play, move) => play.Click($"move_{move}")
            )
            .Wait(1.5f);
        var view = Manager.DanceSkillUIControl;
        var hand = (RectTransform)view.m_NextBtn.m_Tip.Transform.FindDeep("Hand")!;
        var ring = (RectTransform)view.m_NextBtn.m_Tip.Transform.FindDeep("Ring")!;
        var button = (RectTransform)view.m_NextBtn.Transform;
        // Measured once before the loop, which holds as nothing scrolls the moves while the hand
        // taps.
        var moves = view.GetAllInChildren<GameDanceSkillListItemButton>()
            .Select(move => ((RectTransform)move.Transform).ScreenRect)
            .ToList();
        Assert.True(hand.SceneObject.ActiveInHierarchy);

        // Round the picture of the hand as it taps, turned: its cuff lay over the moves along the screen's foot.
        for (var moment = 0; moment < 20; moment++, game.Wait(0.05f))
        {
            var drawn = hand.ScreenRect;
            Assert.True(button.ContainsScreenPoint(ring.ScreenRect.Center), "the hand taps beside its button");
            Assert.True(
                drawn.X >= 0 && drawn.Y >= 0 && drawn.XMax <= width && drawn.YMax <= height,
                $"the hand lies off the screen at {drawn}"
            );
            Assert.DoesNotContain(moves, drawn.Overlaps);
        }
    }

    /// <summary>
    /// The wheel scrolls the moves only with the pointer over their list: over a slot, move 16
    /// stays out of reach.
    /// </summary>
    [Fact]
    public void The_wheel_and_a_drag_over_the_moves_scroll_them_like_a_players()
    {
        using var game = ContestVisit.Start(finishedShows: 1).Click("_Music_001").Click("GotoSelectMove").Wait(0.5f);
        Assert.Null(Targets.HitPointOf("move_16"));

        game.Wheel(-6, "Slot_1").Wait(0.5f);
        Assert.Null(Targets.HitPointOf("move_16"));
        game.Wheel(-6, "Moves/List").Click("move_16").Wait(0.5f);
        Assert.Equal(16, Routine[0]);

        Assert.Null(Targets.HitPointOf("move_1"));
        // The drag brings move 1 back into reach without putting a move into a slot, so the
        // routine begins with just 16 and 1.
        game.Drag("Moves/List", "1270,650").Wait(0.5f).Click("move_1").Wait(0.5f);
        Assert.Equal([16, 1], Routine[..2]);
    }
}
