/*
 * Runs the kit's widgets in a TestWorld and drives them as a player would, by moving, pressing and
 * turning the wheel at screen points. The popup test starts the whole flow from a small catalog,
 * whose start module and tap sound are the nested classes below; the list test needs no catalog
 * and lays out its panel directly.
 */
using Engine.UI;
using Fenwick.Audio;
using Fenwick.Buttons;
using Fenwick.Flow;
using Fenwick.Ids;
using Fenwick.Modules;
using Harness;

namespace Content.Tests;

public class KitTests
{
    [Fact]
    public void A_popup_speaks_the_language_shields_the_scene_and_closes_by_its_button()
    {
        var clicks = 0;
        var catalog = Catalog
            .Create()
            .AddTemplate("GameStartModule", () => Kit.Node("Start").With<BareStart>())
            .AddScene("CoverPage", () => [Kit.Screen(Kit.Round(Glyph.Home).At(Anchor.TopLeft, 68, -66).Button("home"))])
            .AddTemplate(
                "Popup",
                () =>
                    Kit.Popup<LumoGenericPopupBase>(
                        "Hello",
                        560,
                        360,
                        _ => [Kit.Ribbon("txt_prompt_button_ok"), Kit.CloseButton()]
                    )
            );
        using var world = new TestWorld(catalog);
        Scenes.Load("init");
        // The cover page comes up some time after init is loaded, so the test waits for its button
        // before hooking it.
        world.RunUntil(() => SceneObject.Find("home") is not null, seconds: 10);
        SceneObject.Find("home")!.Get<LumoUINormalButton>()!.OnClickEvent += _ => clicks++;

        LumoMainController.ShowPopup("Popup");
        world.Run(1);
        Assert.Equal("OK", SceneObject.Find("Ribbon")!.GetInChildren<Text>()!.Value);
        // The same press is made twice, with the popup open and then closed. The second count of 1
        // shows that the first 0 came from the popup's shield and not from a dead button.
        Click(world, "home");
        Assert.Equal(0, clicks);

        Click(world, "Popup_Close");
        Click(world, "home");
        Assert.Equal(1, clicks);
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_list_in_a_side_panel_scrolls_to_its_last_item_and_hides_it_until_then(bool sideways)
    {
        using var world = new TestWorld();
        new Template(() =>
            Kit.Screen(
                Kit.SidePanel(
                        318,
                        (
                            sideways
                                ? Kit.Shelf(out var items, 130, 150, rows: 2)
                                : Kit.List(out items, 130, 150, columns: 2)
                        ).Fill(16)
                    )
                    .Do(_ =>
                        items.SceneObject.Holding(
                            Enumerable
                                .Range(1, 21)
                                .Select(number => Kit.Cell(out var _, out var _).Named($"item {number}"))
                        )
                    )
            )
        ).Instantiate();
        world.Step();
        var last = SceneObject.Find("item 21")!;
        // Twenty-one items, two to a line, make eleven lines, more than the panel shows: nothing
        // answers at the last one's place until the wheel has turned.
        Assert.Null(EventSystem.Current.HitAt(last.Frame.ScreenRect.Center));

        // The pointer has to lie over the list for the wheel to reach it.
        world.Input.Move(SceneObject.Find("item 1")!.Frame.ScreenRect.Center);
        world.Input.TurnWheel(-50);
        world.Step();

        Assert.Same(last, EventSystem.Current.HitAt(last.Frame.ScreenRect.Center));
    }

    /// <summary>
    /// Press and lift at the same point make a click; the second that follows leaves time for what
    /// it sets off, such as the popup closing.
    /// </summary>
    static void Click(TestWorld world, string name)
    {
        var point = SceneObject.Find(name)!.Frame.ScreenRect.Center;
        world.Input.Press(point);
        world.Input.Lift(point);
        world.Run(1);
    }

    sealed class BareStart : LumoStartModule
    {
        protected override void InitSceneModuleDatas() => AddSceneModuleData(new(LumoSceneID.CoverPage, "CoverPage"));

        protected override void InitObjects() => BindType<ILumoAudioData, TapSound>();
    }

    sealed class TapSound : LumoAudioBaseData
    {
        public override void InitAudioDatas() =>
            AddAudioData(LumoAudioID.Button_Click_01, "sound_effect/button_click_01");
    }
}
