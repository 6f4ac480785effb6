namespace Vantorra.Game.Track.Structures;

/// <summary>Two splayed legs with an X of braces between them at even steps down. Angles are in degrees.</summary>
internal sealed record AFrame(float LegLength, float LegAngle, float BraceSpacing, float BraceAngle, float BeamWidth)
{
    // The two braces of an X sit this far apart, so that their faces do not flicker where they cross.
    private const float BraceShift = 0.01f;

    public void Check(ParameterCheck check) => check
        .Positive(LegLength)
        .Positive(BeamWidth)
        .That(MathF.Abs(LegAngle) + MathF.Abs(BraceAngle) < 90f, "The leg and brace angles must add up to less than 90 degrees.");

    public void Build(SpawnCube spawn, Vector3 top, Vector3 forward, Vector3 right, Vector3 beamUp)
    {
        void Beam(Vector3 from, Vector3 to) => spawn(new BoxBeam(from, to, beamUp, BeamWidth));

        var down = forward.Turned(90f, right);
        Beam(top, top + down.Turned(-LegAngle, right) * LegLength);
        Beam(top, top + down.Turned(LegAngle, right) * LegLength);

        var (falling, rising) = (forward.Turned(BraceAngle, right), forward.Turned(-BraceAngle, right));
        foreach (var depth in Bracing.Distances(BraceSpacing, LegLength))
        {
            var (near, far) = (Reach(depth, BraceAngle), Reach(depth, -BraceAngle));
            var first = top + down * depth - right * BraceShift;
            var second = first - right * BraceShift;
            Beam(first - falling * near, first + falling * far);
            Beam(second + rising * near, second - rising * far);
        }
    }

    /// <summary>From the frame's centre line to a leg along a brace that climbs at an angle, by the law of sines.</summary>
    private float Reach(float depth, float climb) =>
        depth * Scalar.SinDegrees(LegAngle) / Scalar.SinDegrees(90f - LegAngle + climb);
}
