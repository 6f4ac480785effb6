namespace Vantorra.Game.Track.Ground;

/// <summary>The grids from which a terrain is built. Both start at its near left corner.</summary>
/// <param name="Size">The width, the height that 1 stands for, and the depth, in metres.</param>
/// <param name="HeightMap">From 0 to 1, by Z and then X.</param>
/// <param name="TextureMap">The weight of each of two layers, by X, then Z, then layer.</param>
public sealed record TerrainDataParameters(Vector3 Size, float[,] HeightMap, float[,,] TextureMap)
{
    public float GetTextureWeight(float x01, float z01, int layer) =>
        TextureMap[(int)((TextureMap.GetLength(0) - 1) * x01), (int)((TextureMap.GetLength(1) - 1) * z01), layer];
}
