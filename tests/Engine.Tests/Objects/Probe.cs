/*
 * Records the life-cycle calls of a component as "name call" in one static list, so that notes
 * from several objects stand in the order they came. Tests clear the list between checks.
 */
namespace Engine.Tests.Objects;

/// <summary>Writes each call that it gets into a shared trace.</summary>
sealed class Probe : Component, IDisposable
{
    public static readonly List<string> Trace = [];

    public int Value = 1;
    public Transform? Link;
    public List<SceneObject> Others = [];
    /// <summary>
    /// Runs inside the wake, after its note, to look at the tree at that moment.
    /// </summary>
    public Action<Probe>? Waking;

    /// <summary>
    /// Empty: the interface just lets a test hold the component through another type.
    /// </summary>
    public void Dispose() { }

    protected override void OnWake()
    {
        Note("wake");
        Waking?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnSceneLoaded(Scene scene) => Note($"loaded {scene.Name}");

    /// <summary>
    /// Drops the suffix so that copies trace under their template's names.
    /// </summary>
    void Note(string what) => Trace.Add($"{Name.Replace(SceneObject.CopySuffix, "")} {what}");
}
