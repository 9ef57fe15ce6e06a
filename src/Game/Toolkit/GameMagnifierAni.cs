/*
 * Moves the object round a small rectangle, one side at a time, for as long as the loop runs.
 */
using Engine.Tweens;

namespace Game.Toolkit;

/// <summary>A magnifier that circles in four small steps.</summary>
public class GameMagnifierAni : LoopingMotion
{
    const float StepSeconds = 0.2f;

    /// <summary>
    /// Two opposite corners are enough, because x moves before y. Once under way the path is (-230,
    /// -18), (-230, -26), (-246, -26), (-246, -18), four steps of 0.2 seconds or 0.8 a lap.
    /// </summary>
    static readonly Vector2[] Corners = [new(-230, -26), new(-246, -18)];

    protected override IEnumerator Loop()
    {
        while (true)
            foreach (var corner in Corners)
            {
                SceneObject.TweenLocalX(corner.X, StepSeconds);
                // Waits as long as the tween lasts, so the next side starts from a finished
                // corner.
                yield return Wait.Seconds(StepSeconds);
                SceneObject.TweenLocalY(corner.Y, StepSeconds);
                yield return Wait.Seconds(StepSeconds);
            }
    }
}
