/*
 * Checks when components wake, start, update and die, and what copying, scene loads and
 * reparenting do to a tree. Node builds objects that carry a Probe, whose calls land in one static
 * trace, and Drain takes that trace as text and empties it. Each comparison therefore covers what
 * happened since the last drain, in order.
 */
using Harness;

namespace Engine.Tests.Objects;

public sealed class LifeCycleTests : IDisposable
{
    readonly TestWorld _world = new();

    /// <summary>
    /// The trace is static and outlives a test, so notes left by the one before must go first.
    /// </summary>
    public LifeCycleTests() => Probe.Trace.Clear();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The parent is set before the probe is added, so the probe's first calls come with the tree
    /// in place.
    /// </summary>
    static SceneObject Node(string name, SceneObject? parent = null, Probe? probe = null)
    {
        var node = new SceneObject(name);
        node.Transform.SetParent(parent?.Transform);
        node.Add(probe ?? new Probe());
        return node;
    }

    static string Drain()
    {
        var trace = string.Join(", ", Probe.Trace);
        Probe.Trace.Clear();
        return trace;
    }

    [Fact]
    public void A_template_is_whole_before_it_wakes_and_an_inactive_child_wakes_at_first_activation()
    {
        var seen = 0;
        var root = new Template(() =>
        {
            var root = Node(
                "a",
                probe: new() { Waking = probe => seen = probe.Transform.Find("b")!.Get<Probe>()!.Value }
            );
            Node("b", root).Get<Probe>()!.Value = 7;
            Node("c", root).SetActive(false);
            return root;
        }).Instantiate();

        Assert.Equal((7, "a(Clone)"), (seen, root.Name));
        Assert.Equal("a wake, a enable, b wake, b enable", Drain());
        _world.Step();
        Assert.Equal("a start, b start, a update, b update, a late, b late", Drain());
        root.Transform.Find("c")!.SceneObject.SetActive(true);
        Assert.Equal("c wake, c enable", Drain());
    }

    [Fact]
    public void A_component_added_by_a_routine_starts_before_that_frames_late_update_and_updates_once_a_frame()
    {
        var owner = new SceneObject("owner");
        owner.Transform.After(
            0,
            () =>
            {
                var late = Node("x");
                late.SetActive(false);
                late.SetActive(true);
            }
        );
        _world.Step(2);
        // The first frame gives a start and a late update but no update, as the routine runs after
        // the updates. Being switched off and on before the start leads to neither a second start
        // nor a double update.
        Assert.Equal("x wake, x enable, x disable, x enable, x start, x late, x update, x late", Drain());
    }

    [Fact]
    public void Destruction_waits_for_the_frames_end_and_then_shows_through_any_reference()
    {
        var root = Node("a");
        var child = Node("b", root);
        IDisposable throughInterface = child.Get<Probe>()!;

        child.Destroy();
        Assert.True(child.Exists() && child.Get<Probe>()!.IsDoomed && root.Transform.ChildCount == 1);
        // The steps below add up to 30 frames for this one second: after 29 the root still exists,
        // and the thirtieth removes it.
        root.Destroy(1);
        _world.Step();
        Assert.False(throughInterface.Exists());
        Assert.True(child == null && root.Transform.ChildCount == 0);
        _world.Step(28);
        Assert.True(root.Exists());
        _world.Step();
        // A destroyed object equals null through its own operator but is still a reference; OrNull
        // turns it into a real null.
        Assert.Null(root.OrNull());
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_what_lies_outside()
    {
        var outside = new SceneObject("outside");
        var root = Node("a");
        var child = Node("b", root);
        var probe = root.Get<Probe>()!;
        (probe.Value, probe.Link, probe.Others) = (5, child.Transform, [child, outside]);
        child.Transform.LocalPosition = new(1, 2, 3);

        var copy = root.Copy().Get<Probe>()!;

        var copiedChild = copy.Transform.GetChild(0);
        Assert.Equal((5, copiedChild, new Vector3(1, 2, 3)), (copy.Value, copy.Link, copiedChild.LocalPosition));
        // The copy has its own list: the inner child is swapped for its copy, the outer object is
        // shared, and the source's list stays as it was.
        Assert.Equal([copiedChild.SceneObject, outside], copy.Others);
        Assert.Equal([child, outside], probe.Others);
    }

    [Fact]
    public void A_scene_load_waits_for_the_frame_boundary_and_spares_kept_trees_and_their_detached_children()
    {
        _world.Catalog.AddScene("Next", () => [Node("new")]);
        var old = Node("old");
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        var detached = Node("detached", kept);
        // No longer under the kept tree when the load comes, yet it must survive it.
        detached.Transform.SetParent(null);
        Drain();

        Scenes.Load("next");
        Assert.True(old.Exists());
        _world.Step();

        // The change falls between the starts and the updates, so old starts but is gone before it
        // could update. Survivors hear of the new scene before its own objects do, and those start
        // last.
        Assert.StartsWith(
            "old start, detached start, old disable, old destroy, new wake, new enable, detached loaded Next, new loaded Next, new start",
            Drain()
        );
        Assert.True(kept.Exists() && detached.Exists());
        Assert.Null(Scenes.Unload("Next"));
    }

    [Fact]
    public void Reparenting_keeps_the_world_or_the_local_values()
    {
        var parent = new SceneObject().Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 0, 0), new(0, 90, 0), new(2));
        var (a, b) = (new SceneObject().Transform, new SceneObject().Transform);
        a.Position = b.Position = new(0, 0, 1);

        a.SetParent(parent);
        b.SetParent(parent, keepWorld: false);

        Assert.True(Vector3.Distance(a.Position, new(0, 0, 1)) < 1e-5f && a.WorldScale == Vector3.One);
        // The local (0, 0, 1) is doubled to (0, 0, 2), turned to (2, 0, 0) and moved by 1 to (3,
        // 0, 0).
        Assert.True(Vector3.Distance(b.Position, new(3, 0, 0)) < 1e-5f);
    }
}
