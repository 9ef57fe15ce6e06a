namespace Engine.Maths;

/// <summary>The directions and helpers of our left-handed space: y is up, +z is forward.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > 1e-12f ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is var length and > 1e-12f ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z = 0) => new(vector, z);
    }
}
