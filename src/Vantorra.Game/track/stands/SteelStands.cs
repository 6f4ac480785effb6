/*
 * Builds everything from one box lattice, SpawnSingleStraightSteelBeam, which takes a corner line
 * and two edge vectors that span its section. For each position in site.Row, a pair of legs stands
 * outside the ends of a cross girder, or a single leg stands centred under the top. SpawnLeg also
 * adds the cap block and the link back to the previous stand. The three vectors outward, ahead and
 * above are each one girder width long and serve as those edges.
 */
namespace Vantorra.Game.Track.Stands;

/// <summary>Builds a row of stands from lattice girders: legs, a girder across them, and links from stand to stand.</summary>
internal sealed class SteelStands(StandSite site, StraightSteelStructureParameters girder)
{
    private readonly UniversalParameters size = site.Size;
    private readonly Vector3 outward = site.Right * girder.Width;
    private readonly Vector3 ahead = site.Forward * girder.Width;
    private readonly Vector3 above = site.Up * girder.Width;

    public void SpawnStraightSteelStructure()
    {
        var half = site.Right * (size.Width / 2f);
        foreach (var (top, isLinked) in site.Row)
        {
            if (size.CreateSingle)
            {
                // The corner is offset by half a width each way, so that the leg is centred on the
                // top and the upper chords of the link end level with it.
                SpawnLeg(top - (ahead + above - outward) / 2f, -outward, isLinked, size.AddCollider);
                continue;
            }

            // Half of ahead is taken off because the section grows forward from its corner; this
            // centres it on the row.
            var (left, right) = (top - half - ahead / 2f, top + half - ahead / 2f);
            SpawnSingleStraightSteelBeam(left - above / 2f, right - above / 2f, above, ahead, -site.Right, size.AddCollider);
            // The cross girder already carries the collider, so block and links stay without one.
            SpawnLeg(left, -outward, isLinked, isTopSolid: false);
            SpawnLeg(right, outward, isLinked, isTopSolid: false);
        }
    }

    private void SpawnLeg(Vector3 corner, Vector3 across, bool isLinked, bool isTopSolid)
    {
        SpawnSingleStraightSteelBeam(corner, corner - site.Up * size.Length, across, ahead, site.Up, addCollider: false);

        var (centre, half) = (corner + (across + ahead) / 2f, site.Up * (girder.BlockWidth / 2f));
        site.SpawnCube(
            new BoxBeam(centre - half, centre + half, site.Right, girder.BlockWidth), drawEnds: true, isTopSolid, girder.UvScale);

        // Centres the link's side edge on the leg from front to back, and starts half a width
        // lower because its section grows upward by above.
        var joint = corner + (ahead - above) / 2f;
        if (isLinked)
            SpawnSingleStraightSteelBeam(joint, joint - site.Step, across, above, site.Forward, isTopSolid);
    }

    /// <summary>Four chords around the section that two edges span, with an X on every face at even steps.</summary>
    private void SpawnSingleStraightSteelBeam(
        Vector3 start, Vector3 end, Vector3 edge, Vector3 otherEdge, Vector3 axis, bool addCollider)
    {
        void Beam(Vector3 from, Vector3 to, float width) =>
            site.SpawnCube(
                new BoxBeam(from, to, UpFor(to - from, axis, edge), width), drawEnds: false, addCollider, girder.UvScale);

        Vector3[] corners = [Vector3.Zero, edge, edge + otherEdge, otherEdge];
        foreach (var corner in corners)
            Beam(start + corner, end + corner, size.BeamWidth);

        // Half of a brace's climb across one face. With a width of 1 m and 45 degrees it is 0.5 m,
        // so the braces at distance 2 run between 1.5 m and 2.5 m along the girder.
        var lean = axis * (girder.Width * MathF.Tan(girder.HorizontalBeamAngle * Scalar.DegToRad) / 2f);
        foreach (var distance in Bracing.Distances(girder.DistanceBetweenHorizontalBeams, Vector3.Distance(start, end)))
        {
            var at = start + (end - start).Normalized * distance;
            for (var face = 0; face < corners.Length; face++)
            {
                // The modulo closes the loop: the fourth face runs from the last corner back to
                // the first.
                var (from, to) = (at + corners[face], at + corners[(face + 1) % corners.Length]);
                Beam(from - lean, to + lean, girder.HorizontalBeamWidht);
                Beam(from + lean, to - lean, girder.HorizontalBeamWidht);
            }
        }
    }

    /// <summary>A chord runs along the girder's axis, so the axis cannot say which way its faces turn.</summary>
    private static Vector3 UpFor(Vector3 direction, Vector3 axis, Vector3 edge) =>
        Vector3.Cross(direction.Normalized, axis).Length() > 0.01f ? axis : edge;
}
