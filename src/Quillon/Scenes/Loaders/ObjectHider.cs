/*
 * Finds objects by name and tag, deactivates them at the start and remembers them, so that
 * Reactivate can restore just those. The two public flags switch each half on or off, and
 * SceneLoader reuses both halves around its load.
 */
namespace Quillon.Scenes.Loaders;

/// <summary>Hides named or tagged objects from its start, and can show them again when it is destroyed.</summary>
public class ObjectHider : Component
{
    public string[] deactivateByName = [];
    public string[] deactivateByTag = [];
    public bool deactivate = true;
    public bool reactivate;

    List<SceneObject> hidden = [];

    public void Deactivate()
    {
        if (!deactivate)
            return;
        // Find gives at most one object per name, and names without a match are dropped. Tags are
        // searched among active objects only.
        hidden =
        [
            .. deactivateByName.Select(SceneObject.Find).OfType<SceneObject>(),
            .. deactivateByTag.SelectMany(tag => SceneObject.AllActive.Where(found => found.Tag == tag)),
        ];
        SetHiddenActive(false, "deactivating");
    }

    public void Reactivate()
    {
        if (reactivate)
            SetHiddenActive(true, "reactivating");
    }

    protected override void OnStart() => Deactivate();

    protected override void OnDestroy() => Reactivate();

    void SetHiddenActive(bool active, string verb)
    {
        // Objects destroyed since they were hidden are passed over.
        foreach (var target in hidden.Where(target => target.Exists()))
        {
            CoreLogger.LogInfo(SceneLoading.LogModule, $"SceneLoader {verb} {target.Name}");
            target.SetActive(active);
        }
    }
}
