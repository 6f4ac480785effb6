namespace Vantorra.Content.Themes.Land;

/// <summary>Turns the ground into facets: small ones along the route, and ever larger ones out into the fog.</summary>
internal sealed class GroundMeshes
{
    private const float FinestCell = 7f; // m
    private const float CurvedCell = 9.5f; // m
    private const float CoarsestCell = 70f; // m
    private const float Growth = 1.22f;
    private const float Margin = 30f; // m
    private const float Jitter = 0.55f; // of a cell

    // A square of cells that makes exactly one section of drawing, so that the camera skips all of a chunk it does not see.
    private const int ChunkColumns = 16;
    private const int ChunkRows = 16;

    private readonly Ground ground;
    private readonly GroundLook look;
    private readonly SmoothNoise noise;
    private readonly GroundPoint[,] grid;

    public GroundMeshes(Ground ground, GroundLook look, float reach)
    {
        (this.ground, this.look, noise) = (ground, look, new SmoothNoise(ground.Seed + 1));
        var bounds = new Bounds();
        for (var distance = ground.Floor.From; distance <= ground.Floor.To; distance += CurvedCell)
            bounds = bounds.Including(ground.Route.PointAt(distance));

        var cell = ground.Route.IsStraight ? FinestCell : CurvedCell;
        var (xs, zs) = (Lines(bounds.Min.X, bounds.Max.X, cell, reach), Lines(bounds.Min.Z, bounds.Max.Z, cell, reach));
        grid = new GroundPoint[xs.Count, zs.Count];
        for (var x = 0; x < xs.Count; x++)
        {
            for (var z = 0; z < zs.Count; z++)
                grid[x, z] = ground.At(new Vector3(Shaken(xs, x, noise.Cell(x, z)), 0f, Shaken(zs, z, noise.Cell(-x, -z))));
        }
    }

    public IEnumerable<Mesh> Chunks() =>
        Firsts(0, ChunkColumns).SelectMany(_ => Firsts(1, ChunkRows), (x, z) => (x, z))
            .AsParallel().AsOrdered().Select(first => Chunk(first.x, first.z));

    private IEnumerable<int> Firsts(int axis, int cells) => Enumerable.Sequence(0, grid.GetLength(axis) - 2, cells);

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

    private Mesh Chunk(int firstX, int firstZ)
    {
        var mesh = new MeshBuilder();
        for (var x = firstX; x < Math.Min(firstX + ChunkColumns, grid.GetLength(0) - 1); x++)
        {
            for (var z = firstZ; z < Math.Min(firstZ + ChunkRows, grid.GetLength(1) - 1); z++)
            {
                var (a, b, c, d) = (grid[x, z], grid[x, z + 1], grid[x + 1, z + 1], grid[x + 1, z]);
                if (MathF.Abs(a.Position.Y - c.Position.Y) > MathF.Abs(b.Position.Y - d.Position.Y))
                    (a, b, c, d) = (b, c, d, a);
                AddFacet(mesh, a, b, c, noise.Cell(x, z + 1000));
                AddFacet(mesh, a, c, d, noise.Cell(x, z + 2000));
            }
        }

        return mesh.Build("Ground");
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
}
