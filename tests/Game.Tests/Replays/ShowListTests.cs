/*
 * Covers the list of saved shows on the map and the replay started from it. The tests store
 * battles first, since OpenList goes to the map and opens the list on what is stored by then.
 * Items run from newest to oldest while the store runs from oldest to newest, so their indexes go
 * opposite ways. The replay tests click PlayShow, which takes the newest show, and then read the
 * stage, cards, camera and sound through Replay.
 */
using System.Text.RegularExpressions;
using Dev.Playing;
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Paint;
using Game.Battle;
using Game.Battle.Records;
using Game.Battle.Replay;
using Game.Contest;
using Game.Tests.Core;
using static Dev.Playing.MapShows;
using static Game.Tests.Contest.ContestScreen;

namespace Game.Tests.Replays;

public class ShowListTests
{
    /// <summary>
    /// Searched anew at each use, so it follows deletions; the list must be open.
    /// </summary>
    static List<MapVideoItem> Items => SceneObject.FindByType<MapVideoControl>()!.GetAllInChildren<MapVideoItem>();
    static string[] Titles => [.. Items.Select(item => item.m_NameText.Value)];

    [Fact]
    public void Shows_outlive_a_restart_and_are_renumbered_by_a_deletion()
    {
        using var game = Start();
        string[] saved = [.. ((string[])["Mia", "Zoe", "Joy"]).Select(rival => SaveBattle(rival).ToJson())];
        OpenList(game.Again());
        Assert.Equal(["Show 3", "Show 2", "Show 1"], Titles);
        Assert.Equal(2, Targets.Named("NoShow").Count());

        // Item 1 of Show 3, 2, 1 is Show 2, so the middle record goes and Show 3 is renumbered to
        // Show 2.
        Delete(game, 1);
        Assert.Equal(["Show 2", "Show 1"], Titles);
        Assert.Equal([saved[0], saved[2]], Store.MyRecordVideoList);
    }

    [Fact]
    public void A_damaged_record_costs_no_other_and_no_picture_is_read_from_outside_the_data_folder()
    {
        using var game = Start().Expect("A saved battle cannot be read").Expect("outside");
        var first = SaveBattle("Mia", battle => battle.m_VideoImagePath = "pictures/outside").ToJson();
        // A real picture is put there, so that a missing file cannot be the reason for the empty
        // texture below.
        AtomicFile.Write(Path.Combine(game.DataPath, "pictures/outside.png"), new Texture(4, 4).EncodePng());
        Store.AddMyRankVideo("{\"m_NewVideo\":");
        SaveBattle("Zoe");
        SaveBattle("Joy");
        OpenList(game).Wait(1);
        // The damaged record gets no item but keeps its number: four are stored, and Show 2 is the
        // one left out.
        Assert.Equal(["Show 4", "Show 3", "Show 1"], Titles);
        Assert.Null(Items[2].m_RecordVideoImage.Texture);

        // The inner call runs first and removes Show 3, then the outer one removes Show 4. Mia's
        // record and the damaged text must stay exactly as they were.
        Delete(Delete(game, 1), 0);
        Assert.Equal([first, "{\"m_NewVideo\":"], Store.MyRecordVideoList);
    }

    [Fact]
    public void A_show_is_danced_again_as_it_was_saved_and_is_no_longer_new()
    {
        using var game = Start();
        string[] outfit = ["top_001_001", "bottom_002_002", "shoes_003_002", "hair_003_001"];
        var battle = SaveBattle(
            "Mia",
            saved =>
                saved.m_CurCharacterData = new()
                {
                    m_CurPlayerDressData = [.. outfit],
                    m_CurPlayerMakeupData = [new(LumoMakeupCategory.Lipstick, 3)],
                }
        );
        var scene = battle.m_CurSceneData!;
        // The cards show "??" at first, so their texts are read only once that is gone.
        OpenList(game).Click("PlayShow").UntilShown("Cards").Until(() => !Texts("Cards").Contains("??"));

        Assert.Equal(["You", "100th", "Mia", "92nd"], Texts("Cards"));
        var girl = Replay.roleRoot.GetInChildren<LumoRoleEntity>()!;
        // A pixel that is not fully clear shows that the saved makeup was drawn on the head.
        Assert.Contains(
            girl.Body.GetRenderer(LumoRoleRendererID.Head)!.Material.GetTexture("_DetailTex1")!.Pixels,
            pixel => pixel.A > 0
        );
        // Every saved piece has an underscore in its id, so ids without one are left out; sorting
        // makes the order of dressing irrelevant.
        Assert.Equal(outfit.Order(), girl.Dress.GetAllDressIds().Where(id => id.Contains('_')).Order());
        Assert.Equal(scene.m_CurDanceStageData!.Length + 2, Replay.StageRoot.Children.Count);

        List<string> filmed = [];
        GameCameraAniControl? flight = null;
        // The condition also keeps a log. The old flight is read before the new one is assigned
        // within the same comparison, so a move is noted once, when the camera control changes,
        // and a control without a dance name adds nothing.
        game.Until(() =>
        {
            if (
                flight != (flight = GameCameraAniControl.cameraControl)
                && Regex.Match(flight?.Name ?? "", @"dance_\d\d") is { Success: true } move
            )
                filmed.Add(move.Value);
            return !Replay.m_IsVideoing;
        });
        // The player's moves must be filmed first and then the battler's, each in the order saved.
        Assert.Equal(
            scene.m_CurPlayerSkillData!.Concat(scene.m_CurBattlerSkillData!).Select(move => move.m_AnimName),
            filmed
        );
        // The restart shows that the mark was stored and not just hidden on the screen.
        OpenList(game.Again());
        Assert.False(Items[0].m_NewTip.ActiveSelf);
    }

    [Fact]
    public void A_saved_portrait_that_is_not_a_picture_leaves_its_face_clear_and_the_other_shows()
    {
        using var game = Start();
        // The file exists under the right name but holds plain text, so it is the decoding that
        // fails.
        AtomicFile.Write(LMShot.GetTexturePersistentDataPath("playerAvatarDamaged"), "not a picture");
        LMShot.SaveTextureToPersistentDataPath(Texture.Solid(Color.Red, 86, 96), "battlerAvatarWhole");
        SaveBattle(
            "Mia",
            battle =>
                (battle.m_PlayerAvatarPath, battle.m_BattlerAvatarPath) = ("playerAvatarDamaged", "battlerAvatarWhole")
        );
        OpenList(game).Click("PlayShow").UntilShown("Cards").Until(() => !Texts("Cards").Contains("??")).Wait(1);

        var cards = Replay.m_DanceVSControl;
        Assert.True(game.Logged("playerAvatarDamaged.png is not a picture"));
        // Without its portrait a face would be drawn as a plain box over the card's ring.
        Assert.Equal((null, 0f), (cards.m_PlayerAvatar.Sprite, cards.m_PlayerAvatar.Alpha));
        Assert.NotNull(cards.m_BattlerTrueAvatar.Sprite);
        Assert.Equal(1f, cards.m_BattlerTrueAvatar.Alpha);
    }

    [Fact]
    public void A_pause_holds_the_dance_its_music_and_its_effects_and_the_way_back_restores_the_map()
    {
        using var game = Start();
        SaveBattle(
            "Mia",
            battle =>
                battle.m_CurSceneData!.m_CurPlayerEffectData = [
                    new(0, ContestCategory.SceneLight, 1),
                    new(60, ContestCategory.SceneLight, 2),
                    new(9, ContestCategory.SceneLight, 3),
                ]
        );
        OpenList(game);
        // Kept to be compared by identity: another looping source must play during the replay, and
        // this very one again after it.
        var mapMusic = Assert.Single(Sounding(), source => source.Loop);
        game.Click("PlayShow").Until(() => Replay.effectRoot.Children.Count > 0);
        // The pause sign takes a press all over it and not on the stage beside it; paused, so does the bigger play sign.
        AssertTakesPresses(Replay.pauseBtn.m_Pause, (0.45f, 0), (-0.45f, 0), (0, 0.45f), (0, -0.45f));
        AssertTakesPresses(Replay.pauseBtn.m_Pause, false, (-0.6f, 0), (0, -0.6f), (-0.55f, -0.55f));
        game.Click("RecordPause");
        AssertTakesPresses(Replay.pauseBtn.m_Play, (0.45f, 0), (-0.45f, 0), (0, 0.45f), (0, -0.45f));

        // Taken right after the pause; five seconds later neither the camera nor the number of
        // effects may have changed.
        var view = Replay.recordCamera.Transform.Position;
        game.Wait(5);
        Assert.Equal((view, 1), (Replay.recordCamera.Transform.Position, Replay.effectRoot.Children.Count));
        Assert.DoesNotContain(Sounding(), source => source.Loop);

        // The third effect's count has started again: it was fired in a later turn.
        game.Click("RecordPause").Wait(3);
        Assert.Equal(2, Replay.effectRoot.Children.Count);
        Assert.NotSame(mapMusic, Assert.Single(Sounding(), source => source.Loop));

        // This third press pauses again, so the way back is taken from a paused replay and must
        // still set the time scale to 1.
        game.Click("RecordPause").Click("VideoReturn").Wait(0.1f);
        Assert.Equal((1, false), (Time.Scale, Replay.videoRoot.ActiveSelf));
        Assert.Same(mapMusic, Assert.Single(Sounding(), source => source.Loop));
    }

    static void AssertTakesPresses(SceneObject sign, params (float X, float Y)[] offsets) =>
        AssertTakesPresses(sign, true, offsets);

    /// <summary>Whether a press at each offset from the sign's middle, in widths of the sign, reaches the pause button.</summary>
    static void AssertTakesPresses(SceneObject sign, bool takes, params (float X, float Y)[] offsets)
    {
        var box = sign.Get<RectTransform>()!.ScreenRect;
        foreach (var (x, y) in offsets)
        {
            // Both offsets are multiplied by the width: on a sign 100 pixels wide, (0.45, 0) is 45
            // pixels to the right of the middle.
            var hit = EventSystem.Current.HitAt(box.Center + new Vector2(x, y) * box.Width);
            // The comparison reads from left to right: whether the hit belongs to the pause button
            // must equal what was expected. A press that hits nothing counts as not reaching it.
            Assert.True(
                hit.OrNull()?.GetInParent<GamePauseButtonView>() == Replay.pauseBtn == takes,
                $"a press at ({x}, {y}) of {sign.Name} reaches {hit.OrNull()?.Transform.Path ?? "nothing"}"
            );
        }
    }

    static List<AudioSource> Sounding() => SceneObject.FindAllByType<AudioSource>().FindAll(source => source.IsPlaying);

    /// <summary>
    /// Clicks the spot on the screen where the item's delete button is, so the item must be in
    /// view. Item 0 is the newest show.
    /// </summary>
    static Play Delete(Play game, int item) =>
        game.Click(Items[item].m_DeleteButton.Get<RectTransform>()!.ScreenRect.Center).Wait(0.1f);

    static Play OpenList(Play game) => game.ToMap().Click("videobutton").Wait(1);
}
