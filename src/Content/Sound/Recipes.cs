using Content.Sound.Synthesis;
using Engine.Audio;
using Quillon.Scenes.Sound;

namespace Content.Sound;

/// <summary>How to make a short sound: what to lay on a tape of that length, and how loud to leave it.</summary>
sealed record Recipe(string Name, float Seconds, Action<Tape> Record, float Decibels = -16, bool Loops = false);

/// <summary>What the tables of effects and voices are written with.</summary>
static class Recipes
{
    /// <summary>A room's own effects and the lines that the girl says there.</summary>
    public static void AddRoomSounds(this AssetCatalog catalog, IEnumerable<Recipe> effects, IEnumerable<Recipe> lines)
    {
        catalog.AddSounds(SoundMapping.Folder + "sound_effect/", effects);
        catalog.AddSounds(SoundMapping.Folder + "voice/", lines);
    }

    public static void AddSounds(this AssetCatalog catalog, string folder, IEnumerable<Recipe> recipes)
    {
        foreach (var recipe in recipes)
            catalog.Add(
                folder + recipe.Name,
                () =>
                    new AudioClip(
                        Path.GetFileName(folder + recipe.Name),
                        Dsp.Frames(recipe.Seconds),
                        2,
                        stereo => Make(recipe, new Tape(stereo, recipe.Loops))
                    )
            );
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another, from left to right; "C5+E5" sound together.</summary>
    public static Tape Run(
        this Tape tape,
        Timbre timbre,
        string notes,
        float gap = 0.06f,
        float at = 0,
        float level = 1,
        float hold = 0.15f
    )
    {
        var steps = notes.Split(' ');
        foreach (var (index, step) in steps.Index())
        foreach (var note in step.Split('+'))
            tape.Add(
                at + index * gap,
                timbre(Dsp.Pitch(note), hold),
                level,
                0.8f * (index + 0.5f) / steps.Length - 0.4f
            );
        return tape;
    }

    static void Make(Recipe recipe, Tape tape)
    {
        recipe.Record(tape);
        tape.Master(recipe.Decibels);
    }
}
