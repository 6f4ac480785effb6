/*
 * Makes the scenery of the desert and the city from random towers, and one bumpy sheet of clouds.
 * Each biome has a far and a near layer, and Tile turns a Tower delegate and some ranges into a
 * template for such a layer. The meshes are computed by a task that starts when the tile is
 * declared, and the template waits for them when it is filled. The clouds are built on first use
 * and repeat along X every CloudPeriod metres.
 */
namespace Vantorra.Content.Endless.Models;

/// <summary>The scenery tiles of both biomes, and the clouds that they stand in.</summary>
internal static class Backdrops
{
    public const float CloudPeriod = 240f; // m

    private const int Chunks = 6;
    private const float CloudCell = 30f; // m

    private static readonly Lazy<Mesh> CloudMesh = new(BuildClouds);

    private delegate void Tower(MeshBuilder mesh, MeshBuilder lights, Vector3 top, float size, RandomSource random);

    public static Mesh Clouds => CloudMesh.Value;

    public static BiomeScenery Desert { get; } = new(
        [Tile("Far buttes", Butte(props: 0), 5, (230f, 480f), (-110f, 90f), (28f, 62f))],
        [Tile("Spires", Butte(props: 5), 5, (70f, 210f), (-150f, 10f), (9f, 24f))],
        Fog: Color.Hex(0xFBDDB8), Clouds: Color.Hex(0xF5D5B0));

    public static BiomeScenery City { get; } = new(
        [Tile("Skyline", Skyscraper, 7, (230f, 480f), (-110f, 130f), (36f, 64f))],
        [Tile("Blocks", Skyscraper, 6, (60f, 210f), (-150f, 30f), (22f, 40f))],
        Fog: Color.Hex(0xC9DDF6), Clouds: Color.Hex(0xD5E2FA));

    /// <summary>
    /// Fits the butte builder to the Tower delegate with a fixed number of props. It ignores the
    /// mesh for lights, which therefore stays empty for the desert tiles.
    /// </summary>
    private static Tower Butte(int props) => (mesh, _, top, size, random) => mesh.Butte(top, size, random, props);

    private static void Skyscraper(MeshBuilder mesh, MeshBuilder lights, Vector3 top, float size, RandomSource random)
    {
        mesh.Skyscraper(lights, top, new Vector2(size, size * random.Range(0.7f, 1.1f)), random);
        mesh.RoofTop(lights, top, size * 0.55f, random);
    }

    private static Template Tile(
        string name, Tower tower, int perChunk, (float Min, float Max) behind, (float Min, float Max) top,
        (float Min, float Max) size)
    {
        // In the background, because the city is first needed in the middle of a drive.
        var meshes = Task.Run(() => Enumerable.Range(0, Chunks).Select(BuildChunk).ToList());
        // Result blocks until the task is done, so a tile that is needed early waits here. An
        // exception from the building also surfaces here, not where the tile was declared.
        return new Template(name, tile =>
        {
            foreach (var (solid, lights) in meshes.Result)
            {
                tile.AddChild("Towers").Add(new MeshRenderer(solid) { CastsShadow = false });
                if (lights.Vertices.Length > 0)
                    tile.AddChild("Lights").Add(new MeshRenderer(lights, Material.Glowing) { CastsShadow = false });
            }
        });

        (Mesh, Mesh) BuildChunk(int chunk)
        {
            // The seed is fixed by the length of the name and the chunk, so the scenery is the
            // same in every run: "Skyline" has 7 letters and uses 679 to 684. A name of another
            // length, or one more random draw in a tower, rearranges the tile.
            var (mesh, lights, random) = (new MeshBuilder(), new MeshBuilder(), new RandomSource(name.Length * 97 + chunk));
            for (var i = 0; i < perChunk; i++)
            {
                // Each tower gets its own strip of the chunk and a random place within it, so they
                // don't bunch up. With 7 per chunk, tower 3 of chunk 2 at a random value of 0.5
                // lands at 2 + 3.5 / 7 = 2.5 sixths of the tile.
                var x = (chunk + (i + random.Value) / perChunk) * TileLayer.TileSize / Chunks;
                var place = new Vector3(x, random.Range(top.Min, top.Max), random.Range(behind.Min, behind.Max));
                tower(mesh, lights, place, random.Range(size.Min, size.Max), random);
            }

            return (mesh.Build(name), lights.Build(name));
        }
    }

    private static Mesh BuildClouds()
    {
        // 240 / 30 = 8 cells. The period has to stay a whole multiple of the cell, or the cast
        // would cut it short and the bumps would no longer repeat at CloudPeriod.
        const int CellsPerPeriod = (int)(CloudPeriod / CloudCell);
        var (mesh, random) = (new MeshBuilder(), new RandomSource(5));
        var (from, to) = ((X: -14, Z: -12), (X: 38, Z: 28));
        Vector3[] bumps = [.. Enumerable.Range(0, (to.Z - from.Z + 1) * CellsPerPeriod).Select(_ => random.InsideUnitSphere())];
        // The column wraps every 8 cells, so corners -14, -6 and 2 share a bump and the sheet
        // matches itself when shifted by a period. Rows don't wrap; subtracting from.Z makes their
        // index start at 0. A bump moves a corner by 12 m at most, so neighbours 30 m apart can't
        // pass each other.
        Vector3 Corner(int x, int z) =>
            new Vector3(x, 0f, z) * CloudCell + bumps[Scalar.Repeat(x, CellsPerPeriod) + CellsPerPeriod * (z - from.Z)] * 12f;

        for (var x = from.X; x < to.X; x++)
        {
            for (var z = from.Z; z < to.Z; z++)
            {
                mesh.Triangle(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Color.White);
                mesh.Triangle(Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z), Color.White);
            }
        }

        return mesh.Build("Clouds");
    }
}
