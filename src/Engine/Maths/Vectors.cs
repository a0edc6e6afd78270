namespace VaredadOrad.Engine;

/// <summary>The game's axes and habits for System.Numerics vectors: +X is right, +Y up and +Z forward.</summary>
public static class Vectors
{
    const float Negligible = 1e-10f; // a squared length

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>Of length 1, or zero if it has no direction to speak of.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Negligible ? vector / vector.Length() : Vector3.Zero;

        /// <summary>Its shadow on the ground: the same with no height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>Equality with a tolerance; <c>==</c> is exact.</summary>
        public bool Near(Vector3 other) => Vector3.DistanceSquared(vector, other) < Negligible;

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.WithZ(0).Normalized.XY;

        public Vector3 WithZ(float z) => new(vector, z);

        /// <summary>Lays a point of a plan on the ground: its Y becomes Z.</summary>
        public Vector3 AtHeight(float y = 0) => new(vector.X, y, vector.Y);

        public bool Near(Vector2 other) => Vector2.DistanceSquared(vector, other) < Negligible;

        public Vector2 ClampLength(float max) => vector.WithZ(0).ClampLength(max).XY;
    }
}
