/*
 * Tests of how the girl's face, hair, makeup and animation answer to direct calls on the game's
 * own objects. Most start a bare game, change her through the shaping data, then read the result
 * from her renderers' blend shapes, meshes and materials or from the saved state. The girl and her
 * renderers are looked up afresh at each use, since a restart or a change of scene can put other
 * objects in their place. The clip-loading test builds a small world of its own instead.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Rendering;
using Fenwick.Paint;
using Game.Tests.Core;
using static Game.Tests.Core.BareGame;

namespace Game.Tests.Appearance;

public class AppearanceTests
{
    static LumoRoleEntity Girl => LumoRoot.GetInstance<LumoRoleControl>().CurRole!;
    static ShapingRoleData Shaping => LumoRoot.GetInstance<ShapingRoleData>();
    static SkinnedMeshRenderer Head => Girl.Body.GetRenderer(LumoRoleRendererID.Head)!;
    static SkinnedMeshRenderer Hair => Girl.Dress.GetDressItemsByCategory("hair")[0].ItemRenderers[0];

    [Fact]
    public void A_chosen_face_is_back_after_a_restart_and_one_that_was_only_shown_is_not()
    {
        using var game = Start();
        // Eye options run from 0 to 5, so the 6 that follows is one past the end and 3 must stand;
        // likewise the skin stays at 7 after -1. The two SetRoleData calls only show another face,
        // so neither may reach the save.
        Shaping.SetEyeSize(Girl, 3);
        Shaping.SetEyeSize(Girl, 6);
        Shaping.SetFaceSize(Girl, 5);
        Shaping.SetNoseSize(Girl, 0);
        Shaping.SetSkinColor(Girl, 7);
        Shaping.SetSkinColor(Girl, -1);
        Shaping.SetRoleData(Girl, GameRoleDB.Presets()[3]);
        Shaping.SetRoleData(Girl, GameRoleID.Judi, isBaiscInfo: false);

        game.Again();

        // Zero weights are filtered out, so the list also proves that no other shape among the
        // first 24 is raised. The eye's shapes begin at 18: option 3 gives 18 + 3 = 21, and raises
        // shape 3 of the eyelash as well.
        Assert.Equal(
            [(4, 100), (6, 80), (17, 100), (21, 100)],
            Head.BlendShapeWeights.Take(24).Index().Where(shape => shape.Item > 0)
        );
        Assert.Equal(100, Girl.Body.GetRenderer(LumoRoleRendererID.Eyelash)!.GetBlendShapeWeight(3));
        Assert.Equal(Color.Bytes(111, 61, 36), Girl.Body.GetRenderer(LumoRoleRendererID.Body)!.Material.Color);
    }

    [Fact]
    public void Her_voice_source_is_stopped_as_each_loop_of_her_clip_begins_except_in_the_show()
    {
        using var game = Start().Enter("Dressup").Wait(0.5f);
        var voice = Girl.SceneObject.GetInChildren<RoleAnimControl>()!;
        var (source, animator) = (voice.Get<AudioSource>()!, voice.Get<Animator>()!);
        var loop = animator.State!.Clip!.Length;
        (source.Clip, source.Loop) = (Assets.Load<AudioClip>("Sounds/sound_effect/button_click_01"), true);

        // Her clips have no voices of their own, so as one begins again whatever the source held is stopped.
        source.Play();
        // The sound is set to loop, so it can't run out by itself: if it stops, something stopped
        // it. The check after that wants her clip within about the first hundredth of its loop.
        game.Step(2);
        Assert.True(source.IsPlaying);
        game.Until(() => !source.IsPlaying);
        Assert.InRange(animator.NormalizedTime % 1, 0, 0.011f);
        Assert.Equal("du_standby", voice.mCurAnimName);

        Global.CurSceneID = LumoSceneID.Show;
        source.Play();
        // This wait is longer than a whole loop, so her clip begins again at least once while the
        // sound must play on.
        game.Wait(loop + 0.5f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_clone_of_the_saved_looks_is_a_copy_that_shares_nothing()
    {
        var looks = new GameRoleStateData { curRoleId = "Mary", roleDB = GameRoleDB.Presets() };

        var clone = (GameRoleStateData)looks.Clone();

        Assert.Equivalent(looks, clone, strict: true);
        // Equivalent compares by value and would pass if both lists held the same face objects, so
        // identity is checked separately.
        Assert.NotSame(looks.roleDB[0], clone.roleDB[0]);
    }

    [Fact]
    public void Another_girl_starts_from_her_preset_and_can_be_reset_to_it()
    {
        using var game = Start();
        // The role is chosen before the scene is entered, so that the girl met there is Mary.
        Global.roleStateModel.curRoleId = "Mary";
        game.Enter("Map");
        Assert.Equal(-0.26f, Hair.Material.GetFloat("_LightAdd"));
        Assert.Equal(10, MakeupRoleData.Instance.GetTextureIndex(LumoMakeupCategory.Eyecolor));

        Shaping.SetMouthSize(Girl, 0);
        Shaping.SetRoleData(Girl, GameRoleID.Mary, isBaiscInfo: true);

        // The mouth set to 0 is back at the preset's 4. The list below shows that the reset
        // replaced Mary's entry and did not add a second one.
        Assert.Equal(4, Global.curRoleInfos.mouthsize);
        Assert.Equal([GameRoleID.Ava, GameRoleID.Mary], Global.roleStateModel.roleDB.Select(face => face.roleID));
    }

    [Fact]
    public void Her_hair_is_tucked_in_only_while_a_hat_shows()
    {
        using var game = Start();
        Girl.Dress.AddDressItem("hat_007_003");
        game.Enter("Map");
        Shaping.SetHairRemoveHat(Girl);
        Assert.EndsWith("_t", Hair.Mesh!.Name);

        // The hat stays among her items and is only hidden, so the hair must follow what shows,
        // not what she owns.
        Girl.Dress.SetDressItemsActiveByCategory("hat", false);
        Shaping.SetHairRemoveHat(Girl);

        Assert.False(Hair.Mesh.Name.EndsWith("_t"));
    }

    [Fact]
    public void Saved_makeup_is_painted_on_fresh_canvases_and_an_unknown_item_is_skipped()
    {
        // Counts the clearly opaque pixels of the makeup layer, fetching the texture anew each
        // time in case the canvas was replaced.
        static int Painted() => Head.Material.GetTexture("_DetailTex1")!.Pixels.Count(pixel => pixel.A > 40);
        using var game = Start();
        LumoRoot.BindValue<ILumoMakeupData>(new TwoItems());
        GameCharacterMakeupData lips = new(LumoMakeupCategory.Lipstick, 0),
            cheeks = new(LumoMakeupCategory.Cheek, 0);

        // The stub lists a single item per category, so index 99 matches nothing; it stands
        // between two valid entries to show that the lips after it are still painted.
        Shaping.SetAllMakeupData(Girl, [cheeks, new(LumoMakeupCategory.Lipstick, 99), lips]);
        var both = Painted();
        Shaping.SetAllMakeupData(Girl, [lips]);

        // Paint left from the first call would keep the count at the level of both, so a drop of
        // at least 100 pixels shows that the cheeks are gone, while the lower bound shows that the
        // lips are there.
        Assert.InRange(Painted(), 100, both - 100);
    }

    [Fact]
    public void Queued_clips_play_in_turn_and_the_idle_set_follows()
    {
        using var game = Start();
        var (player, started, ended) = (Girl.Animation, new List<string>(), new List<string>());
        // The listeners are attached before the list is played, or the first start would be
        // missed.
        player.m_OnPlayAnimation += data => started.Add(data.AnimName);
        player.m_OnFinishAnimation += data => ended.Add(data.AnimName);
        player.SetAnimationData(new RoleSelectAnimationData());

        player.PlayList([new("du_head"), new("du_pants")]);
        game.Until(() => ended.Count == 2);

        Assert.Equal(["du_head", "du_pants", "du_standby"], started);
        Assert.True(player.animator.IsInState("du_standby"));
    }

    [Fact]
    public void A_clip_that_the_controller_lacks_is_loaded_into_the_spare_state_and_timed_from_its_start_point()
    {
        var catalog = new AssetCatalog().Add("moves/spin", () => new AnimationClip("spin", 2));
        using var world = new Harness.TestWorld(catalog);
        var player = new SceneObject().Add<LMCharacterAnimation>();
        // The controller knows only "play", so "spin" has to come from the catalog by folder and
        // name, "moves/spin", and runs inside the "play" state.
        player.animator.Controller = new OverrideController(new("girl", new AnimationClip("play", 1)));
        player.m_SoundEnable = false;

        var waiting = player.StartRoutine(
            player.StartPlay(new LMAnimationData("spin", "", WrapMode.Once, 0.5f, "moves"))
        );
        // The clip lasts 2 seconds and starts at 0.5 of its length, which leaves 2 × (1 − 0.5) = 1
        // second: still waiting at 0.9, done by 1.1.
        world.Run(0.9f);
        Assert.True(player.animator.IsInState("play") && !waiting.IsDone);
        world.Run(0.2f);
        Assert.True(waiting.IsDone);

        player.Play(new LMAnimationData("spin", "", WrapMode.Loop));
        // Five seconds are two and a half lengths of the clip, yet a looping one must still count
        // as current.
        world.Run(5);
        Assert.NotNull(player.CurrAnimData);
    }

    /// <summary>
    /// Stands in for the game's makeup tables with one item per category, whose paths come from the
    /// category's name: Lipstick gives "mask/lipstick_mask" and "texture/lipstick/lipstick_001".
    /// </summary>
    sealed class TwoItems : ILumoMakeupData
    {
        public List<LumoMakeupCategoryData> GetCategoryList() => [];

        public string GetMaterialProperty(LumoMakeupPaintLayer layer) => "";

        public LumoMakeupCategoryData GetCategoryData(LumoMakeupCategory category) =>
            new()
            {
                PaintData = new LumoMakeupCategoryPaintData_PaintTexture
                {
                    paintMaskPath = $"mask/{Folder(category)}_mask",
                },
            };

        public List<LumoMakeupItemData> GetItemList(LumoMakeupCategory category) =>
            [new() { m_TexturePath = $"texture/{Folder(category)}/{Folder(category)}_001" }];

        static string Folder(LumoMakeupCategory category) => category.ToString().ToLowerInvariant();
    }
}
