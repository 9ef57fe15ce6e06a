using Content.Core;
using Engine.Animation;

namespace Content.Activities.Gym.Motion;

/// <summary>
/// Gives the camera rig the framings of the screen's new shape when the window changes shape, each state going on at the
/// time it has reached, so that the view from the door, the count-down's and those of play stand as in a gym opened at
/// that shape, where they kept the framings of the shape the gym opened at.
/// </summary>
public sealed class RigFollowsShape : Component
{
    public Animator? Rig;

    float squareness = float.NaN;

    protected override void OnUpdate()
    {
        var now = ScreenShape.Squareness;
        if (now == squareness || Rig?.Controller is not { } controller)
            return;
        var has = controller.Clips.ToHashSet();
        foreach (var clip in GymRig.ClipsFor(now))
            if (controller.HasState(clip.Name) && !has.Contains(clip))
            {
                clip.Prepare();
                controller.State(clip.Name, clip);
            }
        squareness = now;
    }
}
