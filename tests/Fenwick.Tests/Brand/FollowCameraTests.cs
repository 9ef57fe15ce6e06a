/*
 * Drives two camera components in a simulated world and checks where they come to rest. The first
 * test steers LumoSceneObjectFollow through its methods, the second steers MouseFollowRotation
 * through mouse input. Both set up the world first, give one command, let time pass and then
 * compare the camera's place with a worked-out point, so later checks build on the pose left by
 * earlier ones.
 */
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
        // The camera starts 30 away and is expected at 20, so the follow pulls a start beyond its
        // range inward.
        SettlesAt(0, 0, -20);

        follow.Zoom(15);
        follow.Rotate(new(0, 90));
        // The expected point is 10 from the target at a pitch of 75, about (0, 9.66, -2.59), so
        // the turn of 90 is cut short.
        SettlesAt(0, 10 * float.SinPi(75 / 180f), -10 * float.CosPi(75 / 180f));

        follow.ReturnInitPosition();
        follow.Rotate(new(180, 0));
        SettlesAt(0, 0, 20);

        new SceneObject("Wall").Add(new BoxCollider { Center = new(0, 0, 5.5f) });
        // The box is centred at 5.5, so the camera must stop on its near side instead of going on
        // to 20.
        SettlesAt(0, 0, 5);

        // Set only once the camera has settled, because the moves before would trip it as well.
        follow.OnMoveEvent = _ => Assert.Fail("It is still moving.");
        world.Step();
        Assert.Empty(world.Errors);

        void SettlesAt(float x, float y, float z)
        {
            world.Run(5);
            Assert.Equal(0, Vector3.Distance(new(x, y, z), follow.Transform.Position), tolerance: 0.01f);
        }
    }

    [Fact]
    public void The_mouse_orbit_turns_only_while_the_right_button_is_held_and_keeps_to_its_pitch_and_distance()
    {
        using var world = new TestWorld();
        var target = new SceneObject("Target").Transform;
        target.Position = new(1, 2, 3);
        var orbit = new SceneObject("Camera").Add(
            new MouseFollowRotation
            {
                target = target,
                needDamping = false,
                distance = 5,
            }
        );
        world.Step();
        Drag(new(100, 0));
        Stands(yaw: 0, pitch: 0, distance: 5);

        world.Input.PressKey(Key.RightMouse);
        Drag(new(225, 0));
        // At 0.4 degrees a pixel, 225 across gives yaw 90 and 50 down gives pitch 20. The next 200
        // down would add 80 but stops at 50.
        Drag(new(0, -50));
        Stands(yaw: 90, pitch: 20, distance: 5);
        Drag(new(0, -200));
        Stands(yaw: 90, pitch: 50, distance: 5);

        world.Input.ReleaseKey(Key.RightMouse);
        Drag(new(-100, 100));
        // The cases run on from one another: 5 goes out to the limit of 30, one notch in gives 29,
        // and 100 notches in stop at 2.
        foreach (var (notches, distance) in ((float, float)[])[(-100, 30), (1, 29), (100, 2)])
        {
            world.Input.TurnWheel(notches);
            world.Step();
            Stands(yaw: 90, pitch: 50, distance);
        }

        orbit.needDamping = true;
        world.Input.TurnWheel(-10);
        world.Step();
        // Ten notches out lead from 2 to 12. One step must land in between, neither still at the
        // start nor already there.
        Assert.InRange(Vector3.Distance(target.Position, orbit.Transform.Position), 2.1f, 11.9f);
        world.Run(3);
        Stands(yaw: 90, pitch: 50, distance: 12);

        void Drag(Vector2 by)
        {
            world.Input.Move(Input.PointerPosition + by);
            world.Step();
        }

        void Stands(float yaw, float pitch, float distance)
        {
            Assert.Equal(yaw, orbit.x, tolerance: 0.01f);
            Assert.Equal(pitch, orbit.y, tolerance: 0.01f);
            var wanted = target.Position + Quaternion.Euler(pitch, yaw, 0) * (Vector3.Back * distance);
            Assert.Equal(0, Vector3.Distance(wanted, orbit.Transform.Position), tolerance: 0.01f);
            // A quaternion and its negative are the same rotation, so a dot product of 1 or -1
            // counts as a match.
            Assert.Equal(
                1,
                Math.Abs(Quaternion.Dot(Quaternion.Euler(pitch, yaw, 0), orbit.Transform.Rotation)),
                0.0001f
            );
        }
    }
}
