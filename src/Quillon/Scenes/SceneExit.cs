namespace Quillon.Scenes;

/// <summary>The base of components that are activated when their scene is to unload, and hold it until they are done.</summary>
public class SceneExit : Component, ISceneExit
{
    public virtual Func<IEnumerator> ExitSequence => Exit;

    protected bool IsActivated { get; private set; }
    protected bool IsDone { get; set; }

    protected virtual IEnumerator Exit()
    {
        IsActivated = true;
        OnActivate();
        while (!IsDone)
            yield return null;
    }

    protected virtual void OnActivate() { }
}
