/*
 * Presses buttons and plays sounds in a fully started BrandWorld and checks scale, sprites, mute
 * state and the clicks that reach the scene. Button and Place put a button on its own canvas with
 * a raycaster, where a press at Centre hits it. A click travels from the button to TitleScene,
 * which adds the button's key to Calls, and Clicks reads it from there.
 */
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Audio;
using Fenwick.Buttons;
using Fenwick.Ids;
using Fenwick.Modules;
using Quillon.Scenes.Sound;
using static Fenwick.Tests.Brand.BrandWorld;

namespace Fenwick.Tests.Brand;

public sealed class ButtonAndAudioTests : IDisposable
{
    /// <summary>
    /// The middle of a 1280 by 720 window, where the buttons lie. Vector2.Zero is a corner and
    /// misses them.
    /// </summary>
    static readonly Vector2 Centre = new(640, 360);

    readonly BrandWorld world = new();

    static SoundManager Sounds => LumoAudio.Instance.Manager;
    /// <summary>
    /// Leaves out initUI and PlayStart, which the scene has logged before a test starts. The query
    /// is lazy, so it counts afresh each time it is read.
    /// </summary>
    static IEnumerable<string> Clicks => BrandWorld.Scene.Calls.Skip(2);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_press_grows_and_sounds_and_only_a_release_inside_clicks(bool touchOn, bool releaseInside, int clicks)
    {
        var button = Button("go");
        Main.TouchEnable = touchOn;
        world.Step();
        world.Input.Press(Centre);
        // A quarter of a second is enough for the button to grow to its full 1.1, and again below
        // to shrink back.
        world.Run(0.25f);
        Assert.Equal(touchOn ? 1.1f : 1, button.Transform.LocalScale.X, 0.001f);
        Assert.Equal(touchOn, Sounds.IsClipPlaying("Sounds/click", SoundLayer.Main));

        world.Input.Lift(releaseInside ? Centre : Vector2.Zero);
        world.Run(0.25f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(clicks, Clicks.Count());
    }

    [Fact]
    public void A_copied_button_has_an_identity_of_its_own_for_trigger_clicks()
    {
        var button = Button("Common_Ok");
        // The copy gets another key after it was made, so a trigger for one must not click the
        // other.
        button.SceneObject.Copy().Get<LumoUINormalButton>()!.ButtonKey = "copy";
        var trigger = LumoRoot.GetInstance<LumoUIButtonTriggerClickSignal>();
        // The button was given a key and no id, so this dispatch clicks nothing. The two after it
        // go by key, which gives the order "copy", "Common_Ok".
        trigger.Dispatch(new(LumoUIButtonID.Common_Ok));
        trigger.Dispatch(new("copy"));
        trigger.Dispatch(new("Common_Ok"));

        Assert.Equal(["copy", "Common_Ok"], Clicks);
    }

    [Fact]
    public void The_start_button_pulses_until_it_leads_to_the_map_and_the_reset_button_hides()
    {
        var (start, reset) = (new LumoStartButton(), new LumoResetButton());
        With(start);
        // The reset button turns its own object off as soon as it is added.
        Assert.False(With(reset).ActiveSelf);

        start.Show();
        // Chosen to catch the pulse near its peak of 1.1.
        world.Run(1.8f);
        Assert.Equal(1.1f, start.Transform.LocalScale.X, 0.02f);

        // Calls the handler directly, so no canvas is needed. The pulse has to stop and the scale
        // return to one while the switch is still under way.
        start.OnPointerClick(new());
        world.Run(0.5f);
        Assert.Equal(Vector3.One, start.Transform.LocalScale);
        world.FinishSwitch();
        Assert.Equal("Map", Scenes.Active.Name);
    }

    [Fact]
    public void A_layer_switched_off_stays_off_when_all_sound_comes_back()
    {
        // The layer's own switch and the overall one are kept apart, so turning the sound back on
        // frees Main but not Music.
        LumoAudio.Instance.SetLayerEnable(SoundLayer.Music, false);
        LumoAudio.IsOn = false;
        Assert.True(Sounds.IsLayerMuted(SoundLayer.Main));

        LumoAudio.IsOn = true;
        Assert.Equal((true, false), (Sounds.IsLayerMuted(SoundLayer.Music), Sounds.IsLayerMuted(SoundLayer.Main)));
    }

    [Fact]
    public void An_objects_sound_can_be_stopped_while_muted_and_is_heard_when_played_again()
    {
        var dryer = new SceneObject();
        LumoAudio.PlayOnTarget(dryer, "hum", loop: true);
        // PlayOnTarget has put this source on the object. It is kept to show that the later play
        // uses the same one.
        var source = dryer.Get<AudioSource>()!;
        LumoAudio.IsOn = false;
        Assert.True(source.Mute);

        // Stopping must work while muted, or the loop would be heard again once sound is back on.
        LumoAudio.StopOnTarget(dryer);
        LumoAudio.IsOn = true;
        Assert.False(source.IsPlaying);

        LumoAudio.PlayOnTarget(dryer, "hum");
        Assert.Equal((true, false), (source.IsPlaying, source.Mute));
    }

    [Fact]
    public void A_selected_button_shows_its_second_look_and_presses_with_its_own_sprite()
    {
        Sprite Plain(Color color) => Sprite.FromTexture(Texture.Solid(color, 4, 4));
        var (main, pressed, chosen, chosenPressed) = (
            Plain(Color.White),
            Plain(Color.Red),
            Plain(Color.Blue),
            Plain(Color.Green)
        );
        var look = new Image { Sprite = chosen };
        // Gives the image an object, which m_SelectGo below needs.
        With(look);
        var button = new LumoUISelectableButton
        {
            ButtonKey = "pick",
            m_IsSelected = true,
            m_SelectGo = look.SceneObject,
            pressSprite = new(pressed),
            selectPressSprite = new(chosenPressed),
        };
        var image = new Image { Sprite = main };
        Place(With(image, button));
        look.Transform.SetParent(button.Transform, keepWorld: false);
        world.Step();
        // While selected, the second look replaces the button's own image, which is disabled but
        // keeps its sprite.
        Assert.Equal((true, false), (look.SceneObject.ActiveSelf, image.Enabled));

        world.Input.Press(Centre);
        world.Step();
        // The press changes the sprite of the look that is showing and leaves the hidden one
        // alone.
        Assert.Equal((chosenPressed, main), (look.Sprite, image.Sprite));
        world.Input.Lift(Centre);
        world.Run(0.25f);
        Assert.Equal((chosen, main), (look.Sprite, image.Sprite));

        button.IsSelected = false;
        // No step in between: the setter swaps the two looks at once.
        Assert.Equal((false, true), (look.SceneObject.ActiveSelf, image.Enabled));
        world.Input.Press(Centre);
        world.Step();
        Assert.Same(pressed, image.Sprite);
        world.Input.Lift(Centre);
        world.Run(0.25f);
        Assert.Equal(["pick", "pick"], Clicks);
    }

    [Fact]
    public void A_data_button_hands_itself_with_its_value_to_its_action_after_the_plain_click()
    {
        var button = new Choice { ButtonKey = "choice", ButtonData = 7 };
        var heard = new List<(int, int)>();
        // Notes the number of clicks at the moment the action runs. A 1 shows that the scene had
        // already heard the plain click.
        button.OnClickAction = chosen => heard.Add((chosen.ButtonData, Clicks.Count()));
        Place(With(new Image(), button));
        world.Step();

        world.Input.Press(Centre);
        world.Step();
        world.Input.Lift(Centre);
        world.Run(0.25f);

        Assert.Equal([(7, 1)], heard);
    }

    /// <summary>
    /// Names itself as the first type argument, so the action receives a Choice and can read its
    /// int directly.
    /// </summary>
    sealed class Choice : LumoUIDataButton<Choice, int>;

    static void Place(SceneObject button)
    {
        // Without a canvas and raycaster above it the button would get no pointer events.
        button.Transform.SetParent(With(new Canvas(), new Raycaster()).Transform, keepWorld: false);
        ((RectTransform)button.Transform).SizeDelta = new(200, 200);
    }

    static LumoUINormalButton Button(string key)
    {
        var button = new LumoUINormalButton { ButtonKey = key };
        With(new Image(), button).Transform.SetParent(With(new Canvas(), new Raycaster()).Transform, keepWorld: false);
        ((RectTransform)button.Transform).SizeDelta = new(200, 200);
        return button;
    }
}
