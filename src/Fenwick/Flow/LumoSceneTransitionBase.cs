using Fenwick.Utilities;

namespace Fenwick.Flow;

/// <summary>The effect of a scene switch: "in" covers the screen and "out" uncovers it.</summary>
public abstract class LumoSceneTransitionBase : Component
{
    public abstract IEnumerator TransitionInAsync();

    public abstract IEnumerator TransitionOutAsync();

    public void TransitionIn(Action? endAction = null) =>
        StartRoutine(LumoWait.WaitForYield(TransitionInAsync(), endAction));

    public void TransitionOut(Action? endAction = null) =>
        StartRoutine(LumoWait.WaitForYield(TransitionOutAsync(), endAction));
}
