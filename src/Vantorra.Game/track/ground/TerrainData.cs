namespace Vantorra.Game.Track.Ground;

/// <summary>A landscape as it was sculpted, at whatever resolution, before it is resampled for a level.</summary>
/// <param name="Heights">From 0 to 1, by Z and then X.</param>
/// <param name="Weights">By Z, then X, then layer.</param>
public sealed record TerrainData(Vector3 Size, float[,] Heights, float[,,] Weights)
{
    private const int TextureMapSize = 100;

    /// <param name="triSize">Metres between height samples.</param>
    public TerrainDataParameters GetTerrainData(float triSize = 10f) =>
        new(Size, ResizeHeightMap((int)(Size.Z / triSize), (int)(Size.X / triSize)), ResizeAlphaMap());

    /// <summary>A metre above the sculpted ground, at a point measured from the near left corner.</summary>
    public float GetHeight(Vector3 position)
    {
        var at = position / Size;
        if (at is not { X: >= 0f and <= 1f, Z: >= 0f and <= 1f })
        {
            const string OffTheLand = "Polku terrainin ulkopuolella!!!";
            Log.Error(OffTheLand);
            throw new InvalidOperationException(OffTheLand);
        }
        return Heights[(int)(at.Z * (Heights.GetLength(0) - 1)), (int)(at.X * (Heights.GetLength(1) - 1))] * Size.Y + 1f;
    }

    private static float Bilinear(Array grid, float z01, float x01, Func<int, int, float> valueAt)
    {
        var (lastRow, lastColumn) = (grid.GetLength(0) - 1, grid.GetLength(1) - 1);
        var (z, x) = (z01 * lastRow, x01 * lastColumn);
        float Row(int row) => Scalar.Lerp(valueAt(row, (int)x), valueAt(row, Math.Min((int)x + 1, lastColumn)), x - (int)x);
        return Scalar.Lerp(Row((int)z), Row(Math.Min((int)z + 1, lastRow)), z - (int)z);
    }

    private float[,] ResizeHeightMap(int rows, int columns)
    {
        var resized = new float[rows, columns];
        Func<int, int, float> heightAt = (z, x) => Heights[z, x];
        for (var z = 0; z < rows; z++)
        {
            for (var x = 0; x < columns; x++)
                resized[z, x] = Bilinear(Heights, z / MathF.Max(rows - 1, 1), x / MathF.Max(columns - 1, 1), heightAt);
        }

        return resized;
    }

    private float[,,] ResizeAlphaMap()
    {
        var resized = new float[TextureMapSize, TextureMapSize, Weights.GetLength(2)];
        foreach (var layer in Enumerable.Range(0, Weights.GetLength(2)))
        {
            Func<int, int, float> weightAt = (z, x) => Weights[z, x, layer];
            for (var x = 0; x < TextureMapSize; x++)
            {
                for (var z = 0; z < TextureMapSize; z++)
                    resized[x, z, layer] = Bilinear(Weights, (float)z / TextureMapSize, (float)x / TextureMapSize, weightAt);
            }
        }

        return resized;
    }
}
