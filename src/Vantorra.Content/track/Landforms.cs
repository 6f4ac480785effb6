namespace Vantorra.Content.Track;

/// <summary>Sculpts solid terrain and paints it.</summary>
internal static class Landforms
{
    private const int Resolution = 129;
    private const float TileSize = 14f; // m

    /// <summary>Both functions take metres from the near left corner. The second gives how much of the ground is bare rock.</summary>
    public static TerrainData Sculpt(Vector3 size, Func<float, float, float> heightAt, Func<float, float, float> rockAt)
    {
        var (heights, weights) = (new float[Resolution, Resolution], new float[Resolution, Resolution, 2]);
        for (var row = 0; row < Resolution; row++)
        {
            for (var column = 0; column < Resolution; column++)
            {
                var (x, z) = (size.X * column / (Resolution - 1), size.Z * row / (Resolution - 1));
                heights[row, column] = Scalar.Clamp01(heightAt(x, z) / size.Y);
                weights[row, column, 1] = Scalar.Clamp01(rockAt(x, z));
                weights[row, column, 0] = 1f - weights[row, column, 1];
            }
        }

        return new TerrainData(size, heights, weights);
    }

    public static LowTerrainParameters Surface(Color soil, Color rock, float depth) => new()
    {
        Material = Surfaces.Soil(soil) with { SecondTexture = Surfaces.Soil(rock).Texture },
        UvScale = TileSize / depth,
    };
}
