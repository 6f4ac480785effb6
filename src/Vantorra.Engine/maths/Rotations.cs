namespace Vantorra.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply Z, then X, then Y, and <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    private const float GimbalLock = 0.999999f;

    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The identity for a quaternion that is no rotation at all.</summary>
        public Quaternion Normalized => rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        /// <summary>Each angle from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                var pitch = MathF.Atan2(-forward.Y, forward.Flat.Length());
                var (yaw, roll) = MathF.Abs(forward.Y) < GimbalLock
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                    : (MathF.Atan2(-right.Z, right.X), 0f);
                return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegToRad).Normalized;

        /// <summary>Survives a zero direction (no turn) and one that is parallel to up.</summary>
        public static Quaternion LookRotation(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross((up ?? Vector3.Up).Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                axis = MathF.Abs(from.Normalized.Y) < 0.9f ? Vector3.Up.ProjectedOnPlane(from) : Vector3.Right.ProjectedOnPlane(from);
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        /// <summary>From 0 to 180.</summary>
        public static float Angle(Quaternion from, Quaternion to) => (to * from.Inverted).ToAngleAxis().Degrees;

        /// <summary>Stops at both ends; <see cref="Quaternion.Slerp"/> does not.</summary>
        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Scalar.Clamp01(t));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees ? Quaternion.Slerp(from, to, maxDegrees / angle) : to;

        /// <summary>The short way round: the angle is from 0 to 180.</summary>
        public (float Degrees, Vector3 Axis) ToAngleAxis()
        {
            var axis = new Vector3(rotation.X, rotation.Y, rotation.Z) * Scalar.Sign(rotation.W);
            var sine = axis.Length();
            return (2f * MathF.Atan2(sine, MathF.Abs(rotation.W)) * Scalar.RadToDeg, sine > 0f ? axis / sine : Vector3.Right);
        }
    }

    // Rounding noise just below zero would otherwise read as 360.
    private static float Wrap(float radians) => radians < -1e-6f ? radians * Scalar.RadToDeg + 360f : MathF.Max(0f, radians * Scalar.RadToDeg);
}
