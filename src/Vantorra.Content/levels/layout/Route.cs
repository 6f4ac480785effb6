namespace Vantorra.Content.Levels.Layout;

/// <summary>A level's centre line as seen from above: straights and arcs that set out from the origin along +X.</summary>
public sealed class Route
{
    private readonly List<Leg> legs = [new Leg(0f, Vector3.Zero, 0f, 0f)];

    public bool IsStraight => legs.Count == 1;

    /// <summary>Turns from a distance on, to the left for a positive angle, and returns the length of the arc.</summary>
    public float Bend(float from, float degrees, float radius)
    {
        var length = MathF.Abs(degrees) * Scalar.DegToRad * radius;
        Begin(from, Scalar.Sign(degrees) / radius);
        Begin(from + length, 0f);
        return length;
    }

    /// <summary>At height 0. A positive side is to the left, away from the camera.</summary>
    public Vector3 PointAt(float distance, float side = 0f) => LegAt(distance).PointAt(distance, side);

    /// <summary>Takes +X to the direction of travel, and +Z to the left.</summary>
    public Quaternion TurnAt(float distance) =>
        Quaternion.AngleAxis(-LegAt(distance).HeadingAt(distance) * Scalar.RadToDeg, Vector3.Up);

    /// <summary>The inverse of <see cref="PointAt"/>, by the nearest part of the line.</summary>
    public (float Distance, float Side) Locate(Vector3 point)
    {
        var (best, bestMiss) = ((0f, 0f), float.MaxValue);
        for (var i = 0; i < legs.Count; i++)
        {
            var (first, last) = (i == 0 ? float.MinValue : legs[i].From, i + 1 < legs.Count ? legs[i + 1].From : float.MaxValue);
            var distance = Scalar.Clamp(legs[i].DistanceOf(point), first, last);
            var offset = point.Flat - legs[i].PointAt(distance, 0f);
            if (offset.Length() < bestMiss)
                (best, bestMiss) = ((distance, Vector3.Dot(offset, LeftOf(legs[i].HeadingAt(distance)))), offset.Length());
        }

        return best;
    }

    private static Vector3 Ahead(float heading) => new(MathF.Cos(heading), 0f, MathF.Sin(heading));

    private static Vector3 LeftOf(float heading) => Ahead(heading + MathF.PI / 2f);

    private void Begin(float from, float curvature) =>
        legs.Add(new Leg(from, legs[^1].PointAt(from, 0f), legs[^1].HeadingAt(from), curvature));

    private Leg LegAt(float distance)
    {
        var index = legs.Count - 1;
        while (index > 0 && legs[index].From > distance)
            index--;
        return legs[index];
    }

    /// <summary>Headings are radians to the left of +X, and the curvature is radians a metre.</summary>
    private sealed record Leg(float From, Vector3 Origin, float Heading, float Curvature)
    {
        private Vector3 Centre => Origin + LeftOf(Heading) / Curvature;

        public float HeadingAt(float distance) => Heading + (distance - From) * Curvature;

        public Vector3 PointAt(float distance, float side) => Curvature == 0f
            ? Origin + Ahead(Heading) * (distance - From) + LeftOf(Heading) * side
            : Centre + LeftOf(HeadingAt(distance)) * (side - 1f / Curvature);

        public float DistanceOf(Vector3 point)
        {
            if (Curvature == 0f)
                return From + Vector3.Dot(point - Origin, Ahead(Heading));
            var turned = -Vector3.SignedAngle(Origin - Centre, (point - Centre).Flat, Vector3.Up) * Scalar.Sign(Curvature);
            return From + (Scalar.Repeat(turned + 45f, 360f) - 45f) * Scalar.DegToRad / MathF.Abs(Curvature);
        }
    }
}
