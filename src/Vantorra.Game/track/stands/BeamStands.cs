/*
 * Walks the tops in site.Row, hangs legs from each and joins them with beams at that height. Both
 * public methods only choose a sideways direction and a callback that draws one leg; SpawnRow does
 * the rest, so a change there reaches straight and A-shaped stands alike. Each stand after the
 * first is linked back to the one before it.
 */
namespace Vantorra.Game.Track.Stands;

/// <summary>Builds rows of stands from plain beams, on straight legs or on A-shaped ones.</summary>
internal sealed class BeamStands(StandSite site)
{
    private readonly UniversalParameters size = site.Size;

    public void SpawnSingle() => SpawnRow(site.Right, top =>
        site.SpawnCube(new BoxBeam(top, top - site.Up * size.Length, site.Forward, size.BeamWidth), drawEnds: size.CreateSingle));

    public void SpawnAStandStructure(AFrame frame)
    {
        // Stays level when the object is rolled; a vertical forward gives a zero cross product,
        // hence the fallback.
        var levelRight = Vector3.Cross(Vector3.Up, site.Forward).Normalized;
        SpawnRow(levelRight == Vector3.Zero
            ? Vector3.Right : levelRight, top => frame.Build(site.SpawnCube, top, site.Forward, site.Right, site.Up));
    }

    private void SpawnRow(Vector3 right, Action<Vector3> spawnLeg)
    {
        var half = right * (size.Width / 2f);
        Vector3[] sides = size.CreateSingle ? [Vector3.Zero] : [-half, half];
        foreach (var (top, isLinked) in site.Row)
        {
            if (!size.CreateSingle)
                SpawnTopBeam(top - half, top + half, size.AddCollider);
            foreach (var side in sides)
            {
                spawnLeg(top + side);
                // A single row has no crossbeam, so its links take the collider instead.
                if (isLinked)
                    SpawnTopBeam(top + side, top + side - site.Step, size.AddCollider && size.CreateSingle);
            }
        }
    }

    private void SpawnTopBeam(Vector3 from, Vector3 to, bool isSolid) =>
        site.SpawnCube(new BoxBeam(from, to, site.Up, size.BeamWidth), drawEnds: true, isSolid);
}
