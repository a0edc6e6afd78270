namespace VaredadOrad.Engine;

/// <summary>Rotations in degrees. Positive about Y turns right, about X is nose down; <c>a * b</c> does b first.</summary>
public static class Rotations
{
    const float PoleSine = 0.999999f; // beyond this pitch, yaw and roll cannot be told apart

    extension(Quaternion rotation)
    {
        /// <summary>Rolls about Z, then pitches about X, then yaws about Y.</summary>
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Maths.DegreesToRadians,
                x * Maths.DegreesToRadians,
                z * Maths.DegreesToRadians
            );

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        /// <summary>A turn about an axis of any length; none about a zero axis.</summary>
        public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The rotation that looks along a direction, as upright as it can be; none for a zero direction.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var axes = Matrix4x4.Create(new(x, 0), new(Vector3.Cross(z, x), 0), new(z, 0), Vector4.UnitW);
            return Quaternion.CreateFromRotationMatrix(axes).Normalized;
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.Normalized == Vector3.Zero && Vector3.Dot(from, to) < 0)
                axis = Maths.ProjectOnPlane(MathF.Abs(from.Normalized.Y) < 0.9f ? Vector3.Up : Vector3.Right, from);
            return Quaternion.AroundAxis(axis, Maths.Angle(from, to));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The opposite turn of a rotation of unit length.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Of unit length; no rotation if it is all zeros or not a number.</summary>
        public Quaternion Normalized =>
            rotation.LengthSquared() switch
            {
                > 0.999999f and < 1.000001f => rotation,
                > 1e-12f => Quaternion.Normalize(rotation),
                _ => Quaternion.Identity,
            };

        /// <summary>Pitch, yaw and roll, each from 0 up to 360. At a pole the roll reads as 0.</summary>
        public Vector3 Euler
        {
            get
            {
                var axes = Matrix4x4.CreateFromQuaternion(rotation);
                var sine = -axes.M32;
                if (MathF.Abs(sine) > PoleSine)
                    return new(sine > 0 ? 90 : 270, Wrapped(MathF.Atan2(-axes.M13, axes.M11)), 0);
                return new(
                    Wrapped(MathF.Atan2(sine, float.Hypot(axes.M31, axes.M33))),
                    Wrapped(MathF.Atan2(axes.M31, axes.M33)),
                    Wrapped(MathF.Atan2(axes.M12, axes.M22))
                );
            }
        }

        public bool Near(Quaternion other) => MathF.Abs(Quaternion.Dot(rotation, other)) > 0.999999f;
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 FromPose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var axes = Matrix4x4.CreateFromQuaternion(rotation);
            return Matrix4x4.Create(axes.X * scale.X, axes.Y * scale.Y, axes.Z * scale.Z, new(position, 1));
        }
    }

    // Rounding noise just below zero reads as 0, not as 360.
    static float Wrapped(float radians)
    {
        var degrees = radians * Maths.RadiansToDegrees;
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
