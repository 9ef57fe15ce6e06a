/*
 * Pins down the sense and order of rotations by turning known directions and by reading angles
 * back.
 */
namespace Engine.Tests.Maths;

public class SpaceTests
{
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-2f, $"{actual} is not {expected}");

    [Fact]
    public void Yaw_turns_right_pitch_looks_down_and_roll_comes_first()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Roll takes right to up, pitch takes up to forward and yaw takes forward to right again.
        // With yaw first it would end at left.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, 172, 0)]
    [InlineData(350, 200, 45)]
    [InlineData(90, 30, 0)]
    public void Angles_survive_a_round_trip_and_a_look_rotation(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);
        // Compared as plain numbers, so 350 must not come back as -10. At a pitch of 90 yaw and
        // roll turn about the same line, and the whole turn must go to yaw.
        AssertNear(new(x, y, z), rotation.EulerAngles);
        AssertNear(
            new(x, y, z),
            Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up).EulerAngles
        );
    }
}
