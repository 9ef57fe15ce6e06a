/*
 * Measures the time and the allocation of a world step while 14 animated figures blend two clips.
 * Dance makes the clips, Figure builds the skeletons, and all figures share one controller.
 */
using Engine.Animation;
using Harness;

namespace Dev.Bench;

/// <summary>The cost of posing a full stage, with every figure in the middle of a cross-fade.</summary>
static class AnimationBench
{
    const int Bones = 80;

    [Bench("animation: 14 figures of 80 bones")]
    static IEnumerable<Measurement> Measure()
    {
        using var world = new TestWorld();
        var controller = new AnimatorController("dancer", Dance("a", Vector3.UnitX), Dance("b", Vector3.UnitY));
        var figures = Enumerable.Range(0, 14).Select(_ => Figure(controller)).ToList();
        world.Step();
        // The fade is long so that it outlasts the measured steps. Once it ended, the measurement
        // would no longer cover blending.
        figures.ForEach(figure => figure.CrossFade("b", 1000));
        Action step = () => world.Step();
        yield return Measurement.MedianTime("update", 2, 2000, step);
        yield return Measurement.Allocation("allocated in a frame", 0, 500, step);
    }

    static AnimationClip Dance(string name, Vector3 axis)
    {
        var clip = new AnimationClip(name, 6, WrapMode.Loop);
        // Every bone gets a rotation and a position. Over the clip's length of 6, the angle runs
        // from 0 to 360.
        for (var bone = 0; bone < Bones; bone++)
            clip.Rotation($"{bone}", time => Quaternion.AngleAxis(60 * time, axis))
                .Position($"{bone}", time => axis * time);
        return clip;
    }

    static Animator Figure(AnimatorController controller)
    {
        var animator = new SceneObject().Add<Animator>();
        List<Transform> bones = [animator.Transform];
        for (var bone = 0; bone < Bones; bone++)
        {
            bones.Add(new SceneObject($"{bone}").Transform);
            // Index 0 is the root, so bone n sits at n + 1. Halving builds a tree: bones 0 and 1
            // hang from the root, 2 and 3 from bone 0.
            bones[^1].SetParent(bones[bone / 2]);
        }
        animator.Controller = controller;
        return animator;
    }
}
