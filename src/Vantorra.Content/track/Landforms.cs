using System.Collections.Concurrent;

namespace Vantorra.Content.Track;

/// <summary>Sculpts solid terrain and paints it.</summary>
internal static class Landforms
{
    private const float TileSize = 14f; // m

    private static readonly ConcurrentDictionary<Theme, Material> Soils = [];
    private static readonly ConcurrentDictionary<Theme, Material> Banks = [];

    /// <summary>
    /// Both functions take metres from the near left corner. The second gives how much of the ground is bare rock.
    /// </summary>
    public static TerrainData Sculpt(Vector3 size, Func<float, float, float> heightAt, Func<float, float, float> rockAt)
    {
        var (rows, columns) = ((int)size.Z + 1, (int)size.X + 1);
        var (heights, weights) = (new float[rows, columns], new float[rows, columns, 2]);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (x, z) = (size.X * column / (columns - 1), size.Z * row / (rows - 1));
                heights[row, column] = Scalar.Clamp01(heightAt(x, z) / size.Y);
                weights[row, column, 1] = Scalar.Clamp01(rockAt(x, z));
                weights[row, column, 0] = 1f - weights[row, column, 1];
            }
        }

        return new TerrainData(size, heights, weights);
    }

    /// <summary>The theme's flat land, which turns into its cliffs where the ground is bare.</summary>
    public static LowTerrainParameters Surface(Theme theme, float depth) => new()
    {
        Material = Soils.GetOrAdd(theme, _ => PaintSoil(ThemeLook.Of(theme).Ground)),
        UvScale = TileSize / depth,
    };

    public static Material Bank(Theme theme) => Banks.GetOrAdd(theme, _ => PaintRock(ThemeLook.Of(theme).Ground));

    // Both are two-sided, because holes and open ends show them from within.
    private static Material PaintSoil(GroundLook look) =>
        Surfaces.Soil(look.Flats[0]) with { SecondTexture = PaintRock(look).Texture, IsTwoSided = true };

    private static Material PaintRock(GroundLook look) =>
        Surfaces.Strata(look.Cliffs[^1].Shaded(0.8f), look.Cliffs[0].Shaded(0.55f), layers: 6, waviness: 0.12f) with { IsTwoSided = true };
}
