/*
 * Checks small helpers for numbers, colours, angles, scene trees, the camera, layout, components
 * and swipes by comparing their results with values worked out by hand. The tests share no state
 * beyond the TestWorld that each one gets afresh, in which scene objects are created and input is
 * played. Trees are built with Node, and the expected node orders and printed texts depend on the
 * order in which it attaches children. The swipe test is the one that also steps frames, since
 * gestures unfold over several of them.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Harness;

namespace Quillon.Tests.Foundation;

public sealed class HelperTests : IDisposable
{
    readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// One digit before the point keeps three decimals, rounded, so 1234567 gives 1.235M, while
    /// 12345 keeps one. Negative numbers stay as they are. The Replace makes the check independent
    /// of the decimal sign of the current culture.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1.000K")]
    [InlineData(12345, "12.3K")]
    [InlineData(1234567, "1.235M")]
    [InlineData(2000000000, "2.000G")]
    public void Large_numbers_are_shortened(int number, string text) =>
        Assert.Equal(text, number.KiloFormat().Replace(',', '.'));

    /// <summary>
    /// Pure red comes out as hue 360, not 0, while black, which has no hue, gives 0. ToHex appends
    /// the alpha, hence the added FF.
    /// </summary>
    [Theory]
    [InlineData("FF0000", 360)]
    [InlineData("FFFF00", 60)]
    [InlineData("00FF00", 120)]
    [InlineData("0000FF", 240)]
    [InlineData("FF00FF", 300)]
    [InlineData("000000", 0)]
    public void A_colour_survives_the_way_through_hue_saturation_and_value(string hex, double expectedHue)
    {
        ColorUtils.ColorToHSV(ColorUtils.HexToColor(hex), out var hue, out var saturation, out var value);

        Assert.Equal(expectedHue, hue);
        Assert.Equal(hex + "FF", ColorUtils.ColorFromHSV(hue, saturation, value).ToHex(withAlpha: true));
    }

    /// <summary>
    /// Both -360 and 360 count as inside the range, so 720 loses one turn and stops at 360, and
    /// -725 loses two and ends at -5.
    /// </summary>
    [Theory]
    [InlineData(720, 360)]
    [InlineData(-725, -5)]
    [InlineData(-360, -360)]
    public void Angles_lose_whole_turns(float angle, float folded) =>
        Assert.Equal(folded, GeomUtils.ClampDegrees(angle));

    [Fact]
    public void Trees_are_walked_searched_and_printed_in_their_fixed_orders()
    {
        Transform root = Node("R", null),
            x = Node("X", root),
            leaf = Node("L", x),
            y = Node("Y", root);
        var finder = new LCAFinder(root);

        // A parent comes before its children, and the later child Y before X.
        Assert.Equal([root, y, x, leaf], root.SelectSubtree());
        // A search that is not recursive gives null even for X, a direct child of the root.
        Assert.Equal([leaf, null], [root.FindNode("L"), root.FindNode("X", recursive: false)]);
        // A node counts as its own ancestor, so leaf and x meet in x. Z lies outside the tree and
        // has no common ancestor with x.
        Assert.Equal(
            [root, x, null],
            [finder.FindLCA(y, leaf), finder.FindLCA([leaf, x, leaf]), finder.FindLCA(x, Node("Z", null))]
        );
        // The path runs from the root down to the leaf and leaves out the sibling Y; the snapshot
        // prints the whole tree in child order.
        Assert.Equal("R\n\tX\n\t\tL\n", leaf.GetPath());
        Assert.Equal(" R\n\t X\n\t\t L\n\t Y\n", new TreeSnapshot(root).ToString());
    }

    [Fact]
    public void A_camera_is_kept_inside_the_edges_on_the_axes_it_may_move_on()
    {
        var camera = new SceneObject().Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = 2,
                CustomAspect = 2,
            }
        );
        camera.Transform.Position = new(50, 50, -10);

        var edges = new Edges(new(-10, 0, 0), new(10, 0, 0), new(0, 5, 0), new(0, -5, 0));
        CameraUtils.FixCameraToBoundries(
            camera,
            camera.Transform,
            edges,
            allowHorizontalMove: true,
            allowVerticalMove: false
        );

        // Half the view is 2 high and 2 * 2 = 4 wide, so the centre may go no further right than
        // 10 - 4 = 6. The height stays at 50, far outside the edges, because vertical movement is
        // not allowed.
        Assert.InRange(Vector3.Distance(new(6, 50, -10), camera.Transform.Position), 0, 0.001f);
    }

    [Fact]
    public void A_rectangle_is_placed_by_its_corner_whatever_its_pivot()
    {
        var rect = new RectTransform { Pivot = new(0.25f, 0.5f) };
        _ = new SceneObject("Card", rect);

        rect.SetSize(new(200, 100));
        rect.SetRightTopPosition(new(10, 20));

        // With this pivot the upper right corner lies 0.75 * 200 = 150 and 0.5 * 100 = 50 from it,
        // so the local position has to become (-140, -30).
        Assert.Equal(new Vector2(10, 20), rect.LocalPosition.XY + rect.Rect.Max);
    }

    [Fact]
    public void Components_are_found_below_a_node_a_tree_prints_indented_and_an_override_table_lists_its_pairs()
    {
        Transform root = Node("Root", null),
            a = Node("A", root),
            deep = Node("Deep", a);
        _ = Node("B", root);
        var near = a.SceneObject.AddMissingComponent<ShaderProcessor>();
        // The second call must return the existing component instead of adding another, or the
        // counts below would be off.
        Assert.Same(near, a.SceneObject.AddMissingComponent<ShaderProcessor>());
        deep.SceneObject.Add<ShaderProcessor>();

        // The component on Deep is two levels down, so it counts in the subtree but not among the
        // immediate children.
        Assert.Equal([near], root.SceneObject.GetComponentsInImmediateChildren<ShaderProcessor>());
        Assert.Equal(2, root.GetComponentnsInSubtree<ShaderProcessor>().Count());
        Assert.Equal(" Root\n\t A\n\t\t Deep\n\t B\n", SkeletonUtils.PrintSkeleton(root));
        Assert.Equal("ShaderProcessor", ComponentUtils.CreateComponentObject<ShaderProcessor>(false).SceneObject.Name);

        AnimationClip idle = new("idle", 1),
            wave = new("wave", 1);
        var table = new OverrideController(new AnimatorController("girl", idle, new AnimationClip("dance", 1), wave))
        {
            ["dance"] = new AnimationClip("spin", 1),
            ["wave"] = wave,
        };
        // A clip without an override prints null. One replaced by itself is printed too, but does
        // not count as an active pair.
        Assert.Equal("idle => null\ndance => spin\nwave => wave\n", table.GetDump());
        Assert.Equal(["spin"], table.GetActivePairs().Select(pair => pair.Override!.Name));
    }

    [Fact]
    public void The_mouse_swipes_once_a_press_as_it_moves_and_a_finger_when_it_lifts_far_enough()
    {
        var swipes = 0;
        new SceneObject("Gestures").Add<GestureController>().OnSwipeEvent += () => swipes++;
        // Steps a frame after each input so that the controller meets press, move and lift one at
        // a time.
        void Do(Action<Vector2, int> act, float x, float y = 0)
        {
            act(new(x, y), 0);
            _world.Step();
        }

        _world.Host.Platform = HostPlatform.Editor;
        Do(_world.Input.Press, 0);
        Do(_world.Input.Move, 10);
        Do(_world.Input.Move, 30);
        // The press has moved 30 in two steps and counts once. Lifting adds nothing, and a new
        // press is needed for the second swipe, from 30 to 45.
        Assert.Equal(1, swipes);
        Do(_world.Input.Lift, 30);
        Do(_world.Input.Press, 30);
        Do(_world.Input.Move, 45);
        Do(_world.Input.Lift, 45);
        Assert.Equal(2, swipes);

        // The switch reaches a controller that already exists, so the platform is not read just
        // once at its creation. From here a move alone gives no swipe, nor does a lift 0.02 and
        // 0.03 away; the lift at (30, 5) does.
        _world.Host.Platform = HostPlatform.Android;
        Do(_world.Input.Press, 0);
        Do(_world.Input.Lift, 0.02f, 0.03f);
        Do(_world.Input.Press, 0);
        Do(_world.Input.Move, 30);
        Assert.Equal(2, swipes);
        Do(_world.Input.Lift, 30, 5);
        Assert.Equal(3, swipes);
        Assert.True(_world.Logged("Last touch pos: <30, 5, 0> , first touch pos: <0, 0, 0>"));
    }

    static Transform Node(string name, Transform? parent)
    {
        var node = new SceneObject(name).Transform;
        node.SetParent(parent);
        return node;
    }
}
