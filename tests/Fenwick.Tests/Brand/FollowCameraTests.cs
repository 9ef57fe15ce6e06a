using Engine.Rays;
using Fenwick.Cameras;
using Harness;

namespace Fenwick.Tests.Brand;

public class FollowCameraTests
{
    [Fact]
    public void It_keeps_to_its_ranges_comes_in_front_of_a_wall_and_then_rests()
    {
        using var world = new TestWorld();
        var follow = new SceneObject("Camera").Add<LumoSceneObjectFollow>();
        follow.Transform.Position = new(0, 0, -30);
        follow.InitFollowTarget(new SceneObject("Target").Transform, Vector3.Zero);
        SettlesAt(0, 0, -20);

        follow.Zoom(15);
        follow.Rotate(new(0, 90));
        SettlesAt(0, 10 * float.SinPi(75 / 180f), -10 * float.CosPi(75 / 180f));

        follow.ReturnInitPosition();
        follow.Rotate(new(180, 0));
        SettlesAt(0, 0, 20);

        new SceneObject("Wall").Add(new BoxCollider { Center = new(0, 0, 5.5f) });
        SettlesAt(0, 0, 5);

        follow.OnMoveEvent = _ => Assert.Fail("It is still moving.");
        world.Step();
        Assert.Empty(world.Errors);

        void SettlesAt(float x, float y, float z)
        {
            world.Run(5);
            Assert.Equal(0, Vector3.Distance(new(x, y, z), follow.Transform.Position), tolerance: 0.01f);
        }
    }
}
