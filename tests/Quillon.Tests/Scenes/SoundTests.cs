/*
 * Tests the SoundManager of a started BootWorld, along with the button and command that mute
 * through it. The constructor registers the clips and the sound mapping before the world starts;
 * tests then play sounds, advance time and look at the AudioSources or ask whether a clip is
 * playing. Mute choices are also read from Settings, where they outlive a restart.
 */
using Engine.Audio;
using Engine.UI;
using Injection;
using Quillon.Scenes.Sound;
using Quillon.Tests.Kernel;

namespace Quillon.Tests.Scenes;

public sealed class SoundTests : IDisposable
{
    readonly BootWorld world = new();

    public SoundTests()
    {
        foreach (var name in (string[])["a", "b", "general_button"])
            world.Catalog.Add($"Sounds/{name}", () => new AudioClip(name, new float[AudioClip.SampleRate]));
        world.Catalog.Add("SoundMapping", () => new SoundMapping());
        world.Start();
    }

    /// <summary>
    /// Looked up at each use, not kept in a field, so that after a restart the tests ask the binder
    /// that the world holds then.
    /// </summary>
    SoundManager Sounds => world.Root.MainContext.Binder.GetInstance<SoundManager>();

    static List<AudioSource> Sources => SceneObject.FindAllByType<AudioSource>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_muted_layer_stays_silent_after_a_restart_while_the_other_is_heard()
    {
        Sounds.MuteSoundLayer(SoundLayer.Music);
        world.Restart();
        world.Start();
        Sounds.PlaySound(["a"], SoundLayer.Music);
        Sounds.PlaySound(["b"], SoundLayer.Main);

        Assert.Equal(1, Settings.GetInt("soundMute/Music"));
        Assert.Equal([true, false], Sources.Select(source => source.Mute));
    }

    /// <summary>
    /// "b" is requested during the pause and must wait for the resume, while "a" is stopped during
    /// the pause and must not come back with it.
    /// </summary>
    [Fact]
    public void A_sound_stopped_during_a_pause_does_not_resume()
    {
        Sounds.PlaySound(["a"], SoundLayer.Main);
        Sounds.PauseAllLayers();
        Sounds.PlaySound(["b"], SoundLayer.Main);
        Assert.False(IsPlaying("b"));

        Sounds.StopSound(["a"], SoundLayer.Main);
        Sounds.UnPauseAllLayers();
        Assert.Equal((false, true), (IsPlaying("a"), IsPlaying("b")));
    }

    [Fact]
    public void A_reused_source_answers_only_to_its_new_sound()
    {
        Sounds.PlaySound(["a"], SoundLayer.Main);
        Sounds.PlaySound(["a"], SoundLayer.Main);
        world.Run(1.5f);
        // "a" has run out by now, so "b" takes over its source. The late stop of "a" must not
        // reach "b", although both used the same AudioSource.
        Sounds.PlaySound(["b"], SoundLayer.Main);
        Sounds.StopSound(["a"], SoundLayer.Main);

        Assert.Single(Sources);
        Assert.Equal((false, true), (IsPlaying("a"), IsPlaying("b")));
    }

    /// <summary>
    /// The first call would end at 2 s; the second, made at 1.5 s, moves the end to 3.5 s. The
    /// sound is therefore still heard at 3 s, which a one-second clip manages only by looping, and
    /// is gone at 4 s.
    /// </summary>
    [Fact]
    public void A_timed_sound_loops_until_its_latest_end()
    {
        Sounds.PlayTimedSound(["a"], SoundLayer.Main, 2);
        world.Run(1.5f);
        Sounds.PlayTimedSound(["a"], SoundLayer.Main, 2);
        world.Run(1.5f);
        Assert.True(IsPlaying("a"));

        world.Run(1);
        Assert.False(IsPlaying("a"));
    }

    [Fact]
    public void The_sound_button_mutes_silently_and_unmutes_with_a_click()
    {
        var label = new SceneObject("Label", new RectTransform()).Add<Text>();
        var button = new SceneObject().Add(new SoundToggleButtonView { label = label });
        Assert.Equal("SOUND ON", label.Value);

        button.OnClick();
        Assert.Equal(("SOUND OFF", false), (label.Value, IsPlaying("general_button")));
        button.OnClick();
        Assert.Equal(("SOUND ON", true), (label.Value, IsPlaying("general_button")));
    }

    /// <summary>
    /// The player mutes only Music beforehand. Pausing sets both keys to 1 and resuming sets both
    /// to 0, so the resume also clears the player's own mute. The command is bound in a child
    /// context but runs for a signal taken from the main one.
    /// </summary>
    [Fact]
    public void A_pause_and_a_resume_of_the_music_leave_every_layer_heard_whatever_the_player_had_chosen()
    {
        Sounds.MuteSoundLayer(SoundLayer.Music);
        var context = new Context(parent: world.Root.MainContext);
        context.Commands.Bind<PauseGameMusicSignal>().To<PauseGameMusicCommand>();
        var pause = world.Root.MainContext.Binder.GetInstance<PauseGameMusicSignal>();

        pause.Dispatch(true);
        Assert.Equal([1, 1], Keys());
        Assert.True(Sounds.IsLayerMuted(SoundLayer.Main));
        pause.Dispatch(false);

        Assert.Equal([0, 0], Keys());
        Assert.False(Sounds.IsLayerMuted(SoundLayer.Music));
        Assert.Equal(2, world.LinesWith("PauseGameMusicCommand executed!").Count);
        Assert.Single(world.LinesWith("Attempting to unmute game sounds"));
        context.Remove();

        static int[] Keys() => [Settings.GetInt("soundMute/Main"), Settings.GetInt("soundMute/Music")];
    }

    [Fact]
    public void The_click_sound_marks_leave_a_button_and_a_trigger_to_their_own_actions_and_play_nothing()
    {
        var (pressed, touched) = (0, 0);
        var button = new SceneObject("Button", new RectTransform()).Add<Button>();
        button.Clicked += () => pressed++;
        button.SceneObject.Add<ButtonClickSound>();
        var trigger = new SceneObject("Trigger", new RectTransform()).Add<EventTrigger>();
        trigger.AddListener(PointerEventType.PointerClick, _ => touched++);
        trigger.SceneObject.Add(new ButtonClickBasicSound { sound = Assets.Require<AudioClip>("Sounds/a") });
        // Lets the added components start before the clicks. The counts then show that both clicks
        // still reach their own listeners.
        world.Step();

        button.OnPointerClick(new());
        trigger.OnPointerClick(new());
        world.Step();

        Assert.Equal((1, 1), (pressed, touched));
        Assert.DoesNotContain(Sources, source => source.IsPlaying);
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// Looks at the Main layer only, so a clip playing on Music gives false. Callers pass the short
    /// name, and the "Sounds/" prefix is added here.
    /// </summary>
    bool IsPlaying(string name) => Sounds.IsClipPlaying($"Sounds/{name}", SoundLayer.Main);
}
