/*
 * Plays the face creator as a player would, by clicks, drags and typing, and checks both what she
 * looks like and what is saved. Each test reaches the creator through FromProfile, then reads
 * tiles, tabs and the girl through the shared helpers of Visits. Look and Shapes take snapshots of
 * her that can be compared before and after a step. The morph view is the exception: it is called
 * directly, and must leave the saved face alone.
 */
using Dev.Playing;
using Engine.Rendering;
using Game.Appearance.Shaping;
using Game.Tests.Core;
using static Game.Tests.Appearance.Visits;

namespace Game.Tests.Appearance;

public class CreatorTests
{
    static GameRoleDB Face => BareGame.Global.curRoleInfos;
    /// <summary>
    /// Needs the creator to be open, as there is no scene manager to find elsewhere; after a
    /// restart the tests read Face instead.
    /// </summary>
    static string Label => SceneObject.FindByType<ShapingSceneManager>()!.m_NameText.Value;

    [Fact]
    public void Every_choice_shows_at_once_and_holds_after_a_restart()
    {
        using var game = FromProfile(Regular());
        Assert.Equal(["Eyebrow", "Eyecolor", "Eye", "Face", "Mouth", "Nose", "Skin"], Tabs);
        Assert.Equal(["Eyebrow_001"], Framed);
        // A tile's number is not always its saved option plus one. Face_006 is saved as 5, but the
        // eye and mouth tiles run backwards: Eye_001 is saved as 5, Eye_002 as 4 and Mouth_006 as
        // 0.
        foreach (
            var (tab, count, saved, choice, value) in new[]
            {
                (ShapingCategory.Eyecolor, 12, "002", "004", 3),
                (ShapingCategory.Eyebrow, 12, "001", "003", 2),
                (ShapingCategory.Eye, 6, "006", "001", 5),
                (ShapingCategory.Face, 6, "003", "006", 5),
                (ShapingCategory.Mouth, 6, "002", "006", 0),
                (ShapingCategory.Nose, 6, "003", "001", 0),
                (ShapingCategory.Skin, 8, "002", "008", 7),
            }
        )
        {
            game.Open($"{tab}");
            // Taken after the tab is open and before the click, so that a difference can only come
            // from the choice.
            var before = Look();
            Assert.Equal(count, Items.Count);
            Assert.Equal([$"{tab}_{saved}"], Framed);
            Assert.DoesNotContain(Framed[0], Locked);

            game.Click($"{tab}_{choice}");
            Assert.Equal([$"{tab}_{choice}"], Framed);
            Assert.Equal(value, Face.Option(tab));
            Assert.NotEqual(before, Look());
        }
        Assert.Empty(Locked);

        // Eye_002 is locked, and the video only unlocks it: the saved eye stays at 5 until the
        // second click makes it 4. Locked covers the open tab, where Eye_005 remains.
        game.Open("Eye").Click("Eye_002").Until("Ad watched:True").Wait(0.3f);
        Assert.Equal(5, Face.eyesize);
        Assert.Equal(["Eye_005"], Locked);
        game.Click("Eye_002");
        var shapes = Shapes();

        game.Again().Enter("Dressup");
        Assert.Equal((3, 2, 4), (Face.eyeball, Face.eyebrow, Face.eyesize));
        Assert.Equal(shapes, Shapes());
        Assert.All(
            [LumoRoleRendererID.Head, LumoRoleRendererID.Body],
            part => Assert.Equal((Color)new Color32(111, 61, 36), Part(part).Material.Color)
        );
    }

    [Fact]
    public void A_name_is_kept_as_typed_only_when_it_is_saved_and_never_left_blank()
    {
        // Begins with her present name, so that only the rest needs typing. Quotes, a tag, a
        // Chinese character and an emoji made of two UTF-16 units must all come through label and
        // save unchanged.
        const string name = "Ava \"星'<b>🌟";
        using var game = FromProfile(Regular());

        game.Click("rename").Click("Field").Type("x").Click("Popup_Close").Wait(0.7f);
        Assert.False(LumoMainController.isPopupShowing);
        Assert.Equal(("Ava", "Ava"), (Label, Face.name));

        game.Click("rename").Click("Field").Press(Key.End);
        // One Backspace for each letter empties the field, so the lone space is all that gets
        // saved. The popup closes as usual, but the old name stays.
        foreach (var _ in "Ava")
            game.Press(Key.Backspace);
        game.Type(" ").Click("Popup_Save").Wait(0.7f);
        Assert.False(LumoMainController.isPopupShowing);
        Assert.Equal(("Ava", "Ava"), (Label, Face.name));

        game.Click("rename").Click("Field").Type(name[3..]).Click("Popup_Save");
        Assert.Equal(name, Label);
        game.Again();
        Assert.Equal(name, Face.name);
    }

    [Fact]
    public void She_turns_with_a_drag_and_a_swapped_girl_gets_her_hat_back()
    {
        using var game = FromProfile(Regular().Enter("Dressup").Open("hat").Click("hat_007_003"));
        // Held from here on because Girl gives Mary after the swap, while the last checks are
        // about Ava and her hat.
        var (ava, hat) = (Girl, Girl.Dress.GetDressItem("hat_007_003")!);
        Assert.False(hat.IsActive || HairMesh.EndsWith("_t"));

        // This drag begins over the panel at the right and must not turn her from her resting -6
        // degrees. The next begins on her side and its 120 pixels turn her by 45 to 60 degrees;
        // opening a tab then brings her back.
        game.Drag("1100,400", "400,400");
        Assert.Equal(-6, Yaw, 0.01f);
        game.Drag("300,330", "420,330");
        Assert.InRange(Yaw, -66, -51);
        game.Click("Nose").Wait(0.3f);
        Assert.Equal(-6, Yaw, 0.01f);

        game.Click("selectRole").Click("character2").Until(() => Girl != ava).Wait(0.5f);
        Assert.Equal(("Mary", 7), (Label, Tabs.Count));
        // Her hair is black, and Ava's keeps its own colour.
        Assert.Equal((-0.26f, 0.01f), (Hair(Girl).GetFloat("_LightAdd"), Hair(Girl).GetFloat("_SaturRatio")));
        Assert.NotEqual(-0.26f, Hair(ava).GetFloat("_LightAdd"));
        Assert.Equal(["Eyebrow_001"], Framed);
        // The creator had hidden Ava's hat; leaving her for Mary must show it again.
        Assert.True(hat.IsActive);
        game.Open("Skin");
        Assert.Equal(["Skin_006"], Framed);
    }

    [Fact]
    public void The_creators_morph_view_shows_one_shape_of_a_feature_by_its_order_in_the_mesh()
    {
        using var game = FromProfile(Regular());
        var morph = SceneObject.FindByType<GameMorphController>()!;
        var (before, saved) = (Shapes(), (Face.facesize, Face.eyesize, Face.mouthsize));

        // Skin is a colour and has no shapes, so nothing may move.
        morph.SetMorphValue(ShapingCategory.Skin, 1);
        Assert.Equal(before, Shapes());

        morph.SetMorphValue(ShapingCategory.Face, 2);
        morph.SetMorphValue(ShapingCategory.Eye, 4);
        morph.SetMorphValue(ShapingCategory.Mouth, 7);
        var head = Shapes().Split(' ');
        // The mouth's six shapes start at 0, the face's at 6 and the eye's at 18. Face 2 therefore
        // raises shape 8 and eye 4 shape 22, while mouth 7 lies past the six and leaves them all
        // at zero.
        Assert.Equal(("0 0 0 0 0 0", "0 0 100 0 0 0", "0 0 0 0 100 0"), (Six(head, 0), Six(head, 6), Six(head, 18)));
        Assert.Equal(100, Part(LumoRoleRendererID.EyeBall).GetBlendShapeWeight(4));
        Assert.Equal(100, Part(LumoRoleRendererID.Eyelash).GetBlendShapeWeight(4));
        Assert.Equal(saved, (Face.facesize, Face.eyesize, Face.mouthsize));

        static string Six(string[] shapes, int first) => string.Join(' ', shapes[first..(first + 6)]);
    }

    static Play FromProfile(Play game) =>
        game.Enter("Map").Click("OpenProfile").Click("EnterShaping").Scene("Shaping").Wait(0.5f);

    /// <summary>
    /// Takes the girl as a parameter, unlike Part, so that Ava's hair can still be read once Mary
    /// is the current girl.
    /// </summary>
    static Material Hair(LumoRoleEntity girl) =>
        girl.Dress.GetDressItemsByCategory("hair")[0].ItemRenderers[0].Material;

    static SkinnedMeshRenderer Part(LumoRoleRendererID id) => Girl.Body.GetRenderer(id)!;

    static string Shapes() =>
        string.Join(' ', Enumerable.Range(0, 24).Select(Part(LumoRoleRendererID.Head).GetBlendShapeWeight));

    /// <summary>
    /// The tuple compares member by member, so a change in any one of shapes, skin colour, eye or
    /// eyebrow texture makes two looks differ.
    /// </summary>
    static object Look() =>
        (
            Shapes(),
            Part(LumoRoleRendererID.Head).Material.Color,
            Part(LumoRoleRendererID.EyeBall).Material.MainTexture,
            Part(LumoRoleRendererID.EyeBrow).Material.MainTexture
        );
}
