/*
 * Turns a height grid into textured, collidable ground pieces. CreateMesh checks the parameters,
 * weaves the grid into one strip, borrows normals from a temporary mesh of it, then cuts the strip
 * into pieces, each with its holes removed. Groundworks may call it before OnStart does, and
 * IsCreated keeps OnStart from building again. Vertices lie column by column, each from the far
 * row to the near one, and both Weave and RowOf depend on that order.
 */
namespace Vantorra.Game.Track.Ground;

/// <summary>
/// Builds solid ground from a height grid, in pieces that can be culled apart, to the right of and ahead of its object.
/// </summary>
public sealed class TerrainCreator : Component, ICreatable
{
    public const string Tag = "terrain";

    private SceneObject? createdStuff;

    public required TerrainDataParameters TerrainParams { get; init; }

    public required LowTerrainParameters LowTerrainParams { get; init; }

    public HoleParameters HoleParams { get; init; } = new();

    public bool IsCreated { get; private set; }

    private int Rows => TerrainParams.HeightMap.GetLength(0);

    private int Columns => TerrainParams.HeightMap.GetLength(1);

    /// <summary>
    /// With 50 samples over 400 m and a grid size of 60 m, 50 / (400 / 60) = 7.5, cut to 7 samples.
    /// </summary>
    private int RowsPerPiece => TerrainBlock.SizeOf(Rows, TerrainParams.Size.Z, LowTerrainParams.LowTerrainGridSize);

    private int ColumnsPerPiece => TerrainBlock.SizeOf(Columns, TerrainParams.Size.X, LowTerrainParams.LowTerrainGridSize);

    /// <summary>Builds the ground now, in place of any earlier build. Faulty parameters are logged and build nothing.</summary>
    public void CreateMesh()
    {
        if (!HasSoundParameters())
            return;
        // Comes after the check, so faulty parameters leave an earlier build standing.
        createdStuff?.DestroyNow();
        createdStuff = Object.AddChild("CreatedStuff");

        // The normals come from the whole ground, so that no edge shows between its pieces.
        var whole = Weave();
        // Smooth by default, so the strip's own normals are not passed in and the mesh's can be
        // read back. They must be copied before the object is destroyed.
        var unsplit = whole.CreateMesh(createdStuff, "unsplit");
        whole.Normals.AddRange(unsplit.Mesh.Normals);
        unsplit.Object.DestroyNow();

        SplitMesh(whole, createdStuff.AddChild("LowMeshParent"));
        // GroundProbe compares the tag of the object it hits, so the pieces need it too, and
        // tagging has to follow the split.
        foreach (var member in createdStuff.SelfAndDescendants())
            member.Tag = Tag;
        IsCreated = true;
    }

    protected override void OnStart()
    {
        if (!IsCreated)
            CreateMesh();
    }

    private bool HasSoundParameters()
    {
        var check = new ParameterCheck(this)
            .That(Rows >= 2 && Columns >= 2, "The height map is missing.")
            .That(TerrainParams.TextureMap.Length > 0 && TerrainParams.TextureMap.GetLength(2) >= 2,
                "The texture map needs two layers.")
            .That(TerrainParams.HeightMap.Cast<float>().All(float.IsFinite),
                "The height map holds something that is not a number.")
            .Positive(TerrainParams.Size.X).Finite(TerrainParams.Size.Y).Positive(TerrainParams.Size.Z)
            .Positive(LowTerrainParams.UvScale).Positive(LowTerrainParams.LowTerrainGridSize);
        // Runs only once the sizes are known to be positive, since it divides by them. A piece
        // size of 0 would make TerrainBlock.Divide yield blocks without end.
        return check.Passed && check.That(
            Math.Min(RowsPerPiece, ColumnsPerPiece) >= TerrainBlock.SmallestSize,
            "LowTerrainGridSize must span at least two height samples each way.").Passed;
    }

    /// <summary>One section for each column, from its far end to its near one.</summary>
    private Messi Weave()
    {
        var whole = new Messi { UvScale = LowTerrainParams.UvScale, InvertUV = LowTerrainParams.FlipUV };
        var section = new Vector3[Rows];
        for (var column = 0; column < Columns; column++)
        {
            for (var row = Rows - 1; row >= 0; row--)
            {
                var at = new Vector3(column / (Columns - 1f), TerrainParams.HeightMap[row, column], row / (Rows - 1f));
                // World space, because Messi.CreateMesh stands its holder at the world's origin.
                section[Rows - 1 - row] = Transform.Position + Transform.TransformDirection(at * TerrainParams.Size);
                whole.UV2s.Add(
                    new Vector2(TerrainParams.GetTextureWeight(at.X, at.Z, 0), TerrainParams.GetTextureWeight(at.X, at.Z, 1)));
            }

            whole.AddVertices(section, dontAddTris: column == Columns - 1);
        }

        return whole;
    }

    private void SplitMesh(Messi whole, SceneObject parent)
    {
        // These rows count from the far end, as in Weave's sections, not from the near end as in
        // the height map.
        foreach (var rows in TerrainBlock.Divide(Rows, RowsPerPiece))
        {
            foreach (var columns in TerrainBlock.Divide(Columns, ColumnsPerPiece))
            {
                var piece = whole.Excerpt(
                    Enumerable.Range(rows.First, rows.Last - rows.First + 1).Select(row => RowOf(row, columns)));
                piece.Material = LowTerrainParams.Material;
                piece.RemoveTrianglesInsideColliders(HoleParams.HoleColliders, HoleParams.DeletionMethod);
                piece.CreateMesh(parent.AddChild($"piece_{rows.Number}_{columns.Number}"), "LOD0", smooth: false)
                    .AddMeshCollider();
            }
        }
    }

    /// <summary>
    /// Columns run from last to first because a piece's sections lie across the woven ones; this
    /// order keeps its triangles facing the same way. With 5 rows, row 1 and columns 0 to 2, the
    /// result is 11, 6, 1.
    /// </summary>
    private int[] RowOf(int row, TerrainBlock columns) =>
        [.. Enumerable.Range(0, columns.Last - columns.First + 1).Select(i => (columns.Last - i) * Rows + row)];
}
