using Content.Figure;
using Engine.Animation;

namespace Content.Motion.Dancing;

/// <summary>The path along which the player skips to her mark, which is the path's own origin.</summary>
public static class StageEntrance
{
    public const string Path = "EnterSceneAnim";

    const string Walker = "Walker";

    /// <summary>From just behind the line where her crew waits, so that, seen from in front, she is hardly smaller than they are.</summary>
    const float Distance = 0.8f;
    const float FootDown = 0.025f;

    [Template(Path)]
    static SceneObject Build()
    {
        var root = new SceneObject(Path);
        new SceneObject(Walker).Transform.SetParent(root.Transform, false);
        root.Add<ClipPlayer>().Clips =
        [
            new AnimationClip("enter_02", Dance.Entrance.Performance.Seconds).Position(Walker, Places()),
        ];
        root.Add<GameRoleMoveAnimControl>();
        return root;
    }

    // She gains ground only while she is in the air, so that no foot slides.
    static Vector3[] Places()
    {
        var take = Dance.Entrance.Performance.Take;
        var flown = new float[take.FrameCount];
        for (var frame = 1; frame < flown.Length; frame++)
        {
            var flies = Enum.GetValues<Side>().All(side => take.Locate(Bones.Toe(side), frame).Position.Y > FootDown);
            flown[frame] = flown[frame - 1] + (flies ? 1 : 0);
        }
        return Array.ConvertAll(flown, frames => new Vector3(0, 0, (frames / flown[^1] - 1) * Distance));
    }
}
