namespace Vantorra.Game.Track.Ground;

/// <summary>The rows, or the columns, that one piece of a terrain covers. Neighbours share their edge.</summary>
internal readonly record struct TerrainBlock(int Number, int First, int Last)
{
    public const int SmallestSize = 2;

    public static int SizeOf(int samples, float metres, float gridSize) => (int)(samples / (metres / gridSize));

    /// <summary>The last block takes up the remainder.</summary>
    public static IEnumerable<TerrainBlock> Divide(int samples, int size)
    {
        for (var number = 0; ; number++)
        {
            var first = Math.Max(number * size - 1, 0);
            if (first + 2L * size >= samples - 1)
            {
                yield return new TerrainBlock(samples / size, first, samples - 1);
                yield break;
            }

            yield return new TerrainBlock(number, first, first + size);
        }
    }
}
