namespace Vantorra.Game.Track.Ground;

/// <summary>
/// Finishes a level's landscape in order: first the terrain below it, then the roads and decorations that rest on that.
/// </summary>
public sealed class Groundworks : Component
{
    /// <summary>A level keeps its seed, and so looks the same on every visit.</summary>
    public int Seed { get; init; }

    protected override void OnStart()
    {
        foreach (var terrain in Object.GetAllInChildren<TerrainCreator>().Where(terrain => !terrain.IsCreated))
            terrain.CreateMesh();
        foreach (var road in Object.GetAllInChildren<Road>().Where(road => road.RoadPoints.Count == 0))
            road.Create();
        foreach (var creator in Object.GetAllInChildren<RoadCreator>())
            creator.LayPieces();

        var random = new RandomSource(Seed);
        foreach (var spawner in Object.GetAllInChildren<DecorationSpawner>())
            spawner.Scatter(random);
    }
}
