namespace Quorvane.Engine;

/// <summary>The world is left-handed: +x right, +y up, +z forward.</summary>
public static class Vectors
{
    private const float NearZero = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The point on the ground plane.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The unit vector of the same direction, or zero for a vector that has next to no length.</summary>
        public Vector3 Normalized => vector.Length() is var length and > NearZero ? vector / length : Vector3.Zero;

        public Vector3 MovedToward(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector of the same direction, or zero for a vector that has next to no length.</summary>
        public Vector2 Normalized => vector.Length() is var length and > NearZero ? vector / length : Vector2.Zero;

        /// <summary>Reads the vector as (x, z) and gives the world point at that height.</summary>
        public Vector3 OnGround(float height = 0) => new(vector.X, height, vector.Y);
    }
}
