/*
 * Computes the corners of camera-facing quads and appends them to a QuadStream. A sprite becomes
 * one quad, either a turned square or a streak along its motion, and a ribbon becomes one quad for
 * each visible segment between neighbouring points.
 */
namespace Vantorra.Desktop.Drawing;

/// <summary>Turns particles and ribbons into quads that suit one camera.</summary>
internal static class QuadShapes
{
    public static void AddSprite(this QuadStream quads, in Particle particle, float stretch, in CameraView view)
    {
        var radius = particle.Size / 2f;
        var streak = particle.Velocity * stretch;
        // Crossing the motion with the line of sight gives a width that faces the viewer. If it is
        // zero, as it is without stretch, the plain square below is used.
        var across = stretch > 0f ? Vector3.Cross(streak, particle.Position - view.Position).Normalized : Vector3.Zero;
        // For a streak, size 1 and a streak 2 long make up 1.5 long; with the middle moved back by
        // 1, the quad runs from 2.5 behind the particle to 0.5 ahead.
        var (middle, right, up) = (particle.Position, across * radius, streak / 2f + streak.Normalized * radius);
        if (across == Vector3.Zero)
        {
            var (sin, cos) = MathF.SinCos(particle.Angle * Scalar.DegToRad);
            right = view.Rotation * new Vector3(cos, -sin, 0f) * radius;
            up = view.Rotation * new Vector3(sin, cos, 0f) * radius;
        }
        else
        {
            middle -= streak / 2f;
        }

        quads.Add(middle - up, right, particle.Color, middle + up, right, particle.Color, Vector3.Up);
    }

    public static void AddRibbon(this QuadStream quads, ReadOnlySpan<LinePoint> points, Vector3 eye, in Frustum frustum)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var bounds = Bounds.Centered(from.Position, new Vector3(from.Width)).Including(to.Position);
            // A point that starts a stroke has no segment leading to it.
            if (to.StartsStroke || !frustum.Touches(bounds))
                continue;
            var normal = to.Normal == Vector3.Zero ? Vector3.Up : to.Normal;
            var (fromRight, toRight) = (RightOf(points, i - 1, eye), RightOf(points, i, eye));
            quads.Add(from.Position, fromRight, from.Color, to.Position, toRight, to.Color, normal);
        }
    }

    /// <summary>Neighbouring quads share this edge, so that a bend shows no gap.</summary>
    private static Vector3 RightOf(ReadOnlySpan<LinePoint> points, int index, Vector3 eye)
    {
        var point = points[index];
        // The edge lies across the line from the previous point to the next one within the stroke;
        // at either end the point itself stands in for the missing neighbour. Without a normal of
        // its own, the ribbon turns towards the eye.
        var before = index > 0 && !point.StartsStroke ? points[index - 1] : point;
        var after = index + 1 < points.Length && !points[index + 1].StartsStroke ? points[index + 1] : point;
        var normal = point.Normal == Vector3.Zero ? eye - point.Position : point.Normal;
        return Vector3.Cross(normal, after.Position - before.Position).Normalized * point.Width / 2f;
    }
}
