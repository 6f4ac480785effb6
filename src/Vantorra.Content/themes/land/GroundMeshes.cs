namespace Vantorra.Content.Themes.Land;

/// <summary>
/// Turns the ground into facets: small ones along the route, and ever larger ones out into the fog. Cells of a fine grid
/// are merged into patches that grow with the distance from the route, since the camera sees the far land small.
/// </summary>
internal sealed class GroundMeshes
{
    private const float FinestCell = 7f; // m
    private const float CurvedCell = 9.5f; // m
    private const float CoarsestCell = 70f; // m
    private const float Growth = 1.22f;
    private const float Margin = 30f; // m
    private const float Jitter = 0.55f; // of a cell

    // A square of cells that makes at most one section of drawing, so that the camera skips all of a chunk it does not see.
    private const int ChunkCells = 16;

    private readonly Ground ground;
    private readonly GroundLook look;
    private readonly SmoothNoise noise;
    private readonly List<float> xs, zs;
    private readonly List<Patch> patches = [];

    /// <summary>The lines where some patch has a corner, which each patch that they border takes into its edge.</summary>
    private readonly bool[,] corners;

    private readonly Dictionary<(int X, int Z), GroundPoint> points = [];

    public GroundMeshes(Ground ground, GroundLook look, float reach)
    {
        (this.ground, this.look, noise) = (ground, look, new SmoothNoise(ground.Seed + 1));
        var bounds = new Bounds();
        for (var distance = ground.Floor.From; distance <= ground.Floor.To; distance += CurvedCell)
            bounds = bounds.Including(ground.Route.PointAt(distance));

        var cell = ground.Route.IsStraight ? FinestCell : CurvedCell;
        (xs, zs) = (Lines(bounds.Min.X, bounds.Max.X, cell, reach), Lines(bounds.Min.Z, bounds.Max.Z, cell, reach));
        corners = new bool[xs.Count, zs.Count];
        for (var x = 0; x < xs.Count - 1; x += ChunkCells)
        {
            for (var z = 0; z < zs.Count - 1; z += ChunkCells)
                Divide(new Patch(x, z, ChunkCells, ChunkCells));
        }

        foreach (var patch in patches)
        {
            foreach (var (x, z) in patch.Corners)
                corners[x, z] = true;
        }

        var needed = patches.SelectMany(Outline).Where(line => corners[line.X, line.Z]).Distinct().ToList();
        foreach (var (point, at) in needed.AsParallel().Select(point => (point, At(point))).ToList())
            points[point] = at;
    }

    public IEnumerable<Mesh> Chunks() =>
        patches.GroupBy(patch => (patch.X / ChunkCells, patch.Z / ChunkCells)).ToList()
            .AsParallel().AsOrdered().Select(chunk => Chunk(chunk));

    private static List<float> Lines(float min, float max, float cell, float reach)
    {
        List<float> lines = [min - Margin];
        while (lines[^1] < max + Margin)
            lines.Add(lines[^1] + cell);
        while (lines[^1] < max + reach)
        {
            cell = MathF.Min(cell * Growth, CoarsestCell);
            lines.Insert(0, lines[0] - cell);
            lines.Add(lines[^1] + cell);
        }

        return lines;
    }

    private static float Shaken(List<float> lines, int index, float chance) =>
        index == 0 ? lines[0] : lines[index] + (chance - 0.5f) * Jitter * (lines[index] - lines[index - 1]);

    private GroundPoint At((int X, int Z) line) =>
        ground.At(new Vector3(Shaken(xs, line.X, noise.Cell(line.X, line.Z)), 0f, Shaken(zs, line.Z, noise.Cell(-line.X, -line.Z))));

    /// <summary>
    /// Keeps a patch whole where it is no wider and no deeper than a facet should be so far from the route, and otherwise
    /// halves it across each side that is too long. A patch that the grid's edge cuts is split to single cells.
    /// </summary>
    private void Divide(Patch patch)
    {
        if (patch.X >= xs.Count - 1 || patch.Z >= zs.Count - 1)
            return;
        var isWhole = patch.X + patch.Width < xs.Count && patch.Z + patch.Depth < zs.Count;
        var most = isWhole ? LongestFacetAt(patch) : 0f;
        var (splitsX, splitsZ) = (patch.Width > 1 && (!isWhole || xs[patch.X + patch.Width] - xs[patch.X] > most),
            patch.Depth > 1 && (!isWhole || zs[patch.Z + patch.Depth] - zs[patch.Z] > most));
        if (!splitsX && !splitsZ)
        {
            patches.Add(patch);
            return;
        }

        var (width, depth) = (splitsX ? patch.Width / 2 : patch.Width, splitsZ ? patch.Depth / 2 : patch.Depth);
        for (var dx = 0; dx < patch.Width; dx += width)
        {
            for (var dz = 0; dz < patch.Depth; dz += depth)
                Divide(new Patch(patch.X + dx, patch.Z + dz, width, depth));
        }
    }

    /// <summary>As long as the cells of the rows that grow out from the route, at the same distance from it.</summary>
    private float LongestFacetAt(Patch patch)
    {
        var away = MathF.Abs(ground.Route.Locate(Middle(patch)).Side) - Margin;
        return MathF.Max(FinestCell, FinestCell + (Growth - 1f) * away) * 1.01f;
    }

    private Vector3 Middle(Patch patch) =>
        new((xs[patch.X] + xs[patch.X + patch.Width]) / 2f, 0f, (zs[patch.Z] + zs[patch.Z + patch.Depth]) / 2f);

    /// <summary>The lines of the edge where a patch or its neighbours may have a corner, clockwise from above.</summary>
    private static IEnumerable<(int X, int Z)> Outline(Patch patch)
    {
        var (x0, z0, x1, z1) = (patch.X, patch.Z, patch.X + patch.Width, patch.Z + patch.Depth);
        for (var z = z0; z < z1; z++)
            yield return (x0, z);
        for (var x = x0; x < x1; x++)
            yield return (x, z1);
        for (var z = z1; z > z0; z--)
            yield return (x1, z);
        for (var x = x1; x > x0; x--)
            yield return (x, z0);
    }

    private Mesh Chunk(IEnumerable<Patch> chunk)
    {
        var mesh = new MeshBuilder();
        foreach (var patch in chunk)
        {
            var edge = Outline(patch).Where(line => corners[line.X, line.Z]).ToList();
            if (edge.Count == 4)
            {
                AddCell(mesh, [.. edge.Select(line => points[line])], patch.X, patch.Z);
                continue;
            }

            // Where smaller patches meet an edge, a fan from the middle takes in their corners, so that no crack opens.
            var middle = ground.At(edge.Aggregate(Vector3.Zero, (sum, line) => sum + points[line].Position) / edge.Count);
            for (var i = 0; i < edge.Count; i++)
            {
                var (from, to) = (edge[i], edge[(i + 1) % edge.Count]);
                AddFacet(mesh, middle, points[from], points[to], noise.Cell(from.X, from.Z + 1000));
            }
        }

        return mesh.Build("Ground");
    }

    /// <summary>Splits a cell along the diagonal whose ends are nearer in height, so that terraces keep their edges.</summary>
    private void AddCell(MeshBuilder mesh, GroundPoint[] corner, int x, int z)
    {
        var (a, b, c, d) = (corner[0], corner[1], corner[2], corner[3]);
        if (MathF.Abs(a.Position.Y - c.Position.Y) > MathF.Abs(b.Position.Y - d.Position.Y))
            (a, b, c, d) = (b, c, d, a);
        AddFacet(mesh, a, b, c, noise.Cell(x, z + 1000));
        AddFacet(mesh, a, c, d, noise.Cell(x, z + 2000));
    }

    private void AddFacet(MeshBuilder mesh, GroundPoint a, GroundPoint b, GroundPoint c, float chance)
    {
        var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized;
        var centre = (a.Position + b.Position + c.Position) / 3f;
        var color = a.IsWater && b.IsWater && c.IsWater
            ? look.Water
            : look.ColorOf(normal, (a.Rise + b.Rise + c.Rise) / 3f, ground.Patchiness(centre, 43f));
        var speckle = Vector3.Distance(a.Position, c.Position) < 4f * FinestCell ? 0.05f : 0.015f;
        mesh.Triangle(a.Position, b.Position, c.Position, color.Shaded(1f + (chance - 0.5f) * speckle));
    }

    /// <summary>Cells of the grid from the lines X and Z on, so many along X (wide) and along Z (deep).</summary>
    private readonly record struct Patch(int X, int Z, int Width, int Depth)
    {
        public (int X, int Z)[] Corners => [(X, Z), (X, Z + Depth), (X + Width, Z + Depth), (X + Width, Z)];
    }
}
