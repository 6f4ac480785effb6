/*
 * Lays one drum across each position in site.Row, with a wider, shorter drum as the ring at each
 * leg. Legs and links go into the site's shared beam mesh, while every drum and ring becomes two
 * meshes of its own: the mantle and the caps. AddRing fills the vertices of one end at a time, and
 * SpawnCylidner then joins them by index, so the right end must be added before the left.
 */
namespace Vantorra.Game.Track.Stands;

/// <summary>Builds a row of drums, each on two legs with a ring where they meet.</summary>
internal sealed class CylinderStands(StandSite site, CylinderParameters drum)
{
    private readonly UniversalParameters size = site.Size;

    public void SpawnCylidnerStand()
    {
        var ringMaterial = MaterialOf(size.Material, size.OverridedMaterial);
        // A drum without any material of its own takes that of the rings.
        var drumMaterial = MaterialOf(drum.Material, drum.OverridedMaterial) ?? ringMaterial;
        var half = site.Right * (size.Width / 2f);
        foreach (var (centre, isLinked) in site.Row)
        {
            SpawnCylidner(centre, drum.Radius, size.Width / 2f + drum.OusideRibbonAmount, drumMaterial, size.AddCollider);
            foreach (var side in (ReadOnlySpan<Vector3>)[centre + half, centre - half])
            {
                SpawnCylidner(side, drum.Radius + drum.RibbonWidth, drum.RibbonWidth / 2f, ringMaterial, addCollider: false);
                site.SpawnCube(new BoxBeam(side, side - site.Up * size.Length, site.Right, drum.RibbonWidth), drawEnds: false);
                if (isLinked)
                    site.SpawnCube(new BoxBeam(side, side - site.Step, site.Up, drum.RibbonWidth), drawEnds: true);
            }
        }
    }

    private static Material? MaterialOf(MaterialType type, Material? overrided) =>
        type == MaterialType.None ? overrided : GameData.Instance.GetMaterial(type);

    private void SpawnCylidner(Vector3 centre, float reach, float halfLength, Material? material, bool addCollider)
    {
        var (mantle, caps) = (new Messi { Material = material }, new Messi { Material = material });
        var (rightEnd, leftEnd) = (centre + site.Right * halfLength, centre - site.Right * halfLength);
        var n = drum.NumberOfSides;
        // Both drum and ring are scaled by drum.Radius. With the defaults the drum gets 0.7 * 0.7
        // = 0.49 m and the ring (0.7 + 0.2) * 0.7 = 0.63 m, so the ring stands 0.14 m proud.
        var radius = reach * drum.Radius;

        // The U step is the chord between neighbouring points: for 0.49 m and 15 points, 2 * 0.49
        // * sin(180 / 14 degrees) is about 0.22 m.
        AddRing(mantle, caps, rightEnd, radius, drum.Radius, new Vector2(2f * radius * float.SinPi(1f / (n - 1)), 0f));
        AddRing(mantle, caps, leftEnd, radius, reach, new Vector2(MathF.Tau * drum.Radius / n, 2f * halfLength));
        // The centres follow both rings, at indices 2n and 2n + 1, where the cap triangles expect
        // them.
        caps.Vertices.AddRange(rightEnd, leftEnd);
        caps.UVs.AddRange(Vector2.Zero, Vector2.Zero);
        // The repeated last point leaves n - 1 faces, so 15 points make 14.
        for (var j = 0; j < n - 1; j++)
        {
            mantle.AddTriangles(j, 0, n, 1, 1, n, n + 1);
            // The two caps face opposite ways, so their triangles run in opposite orders.
            caps.Tris.AddRange(j, j + 1, 2 * n, n + j + 1, n + j, 2 * n + 1);
        }

        var shown = mantle.CreateMesh(site.Owner, "Cylinder");
        if (addCollider)
            shown.AddMeshCollider();
        caps.CreateMesh(site.Owner, "Cylinder2");
    }

    /// <summary>The ring's last point repeats its first, so that the texture can wrap.</summary>
    /// <param name="mantleUv">The step in U from point to point, and the ring's V.</param>
    private void AddRing(Messi mantle, Messi caps, Vector3 centre, float radius, float capUvRadius, Vector2 mantleUv)
    {
        for (var j = 0; j < drum.NumberOfSides; j++)
        {
            var angle = 360f * j / (drum.NumberOfSides - 1);
            var point = centre - site.Up.Turned(angle, site.Right) * radius;
            mantle.Vertices.Add(point);
            mantle.UVs.Add(mantleUv with { X = mantleUv.X * j } * drum.UvScale);
            caps.Vertices.Add(point);
            caps.UVs.Add(new Vector2(Scalar.SinDegrees(angle), -Scalar.CosDegrees(angle)) * capUvRadius * drum.UvScale);
        }
    }
}
