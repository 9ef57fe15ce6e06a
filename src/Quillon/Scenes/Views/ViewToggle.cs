namespace Quillon.Scenes.Views;

/// <summary>Shows one of several panels at a time.</summary>
public class ViewToggle : Component
{
    public SceneObject[] views = [];

    SceneObject? active;

    public void OpenView(int viewIndex) => OpenView(views[viewIndex]);

    public void OpenView(SceneObject view)
    {
        active.OrNull()?.SetActive(false);
        active = view;
        view.SetActive(true);
    }

    protected override void OnWake()
    {
        foreach (var view in views)
            view.SetActive(false);
    }
}
