namespace Vantorra.Game.Endless.Surroundings;

/// <summary>
/// One row of scenery tiles. The tile that the car has left goes to the front, at the height of the road there.
/// </summary>
public sealed class TileLayer
{
    public const float TileSize = 1200f; // m

    private const float FirstTileX = -200f; // m
    private const float LeftBehind = 300f; // m

    // Nearer than this the edge of the scenery would come out of the fog.
    private const float LatestMove = 800f; // m

    private readonly Queue<SceneObject> tiles = new();
    private readonly Queue<Vector3> plankPositions = new();
    private readonly (float Min, float Max) lift;
    private float nextX = FirstTileX;
    private float roadHeight;
    private bool hasRoadEnded;

    internal TileLayer(SceneObject parent, IReadOnlyList<Template> templates, int count, (float Min, float Max) lift)
    {
        this.lift = lift;
        var bag = templates.ToList();

        // A biome may have no tiles for a layer, which then stays empty.
        for (var i = 0; i < count && bag.Count > 0; i++)
        {
            var tile = bag.DrawAndMoveToEnd(sparing: 1).Instantiate(parent);
            tile.SetActive(false);
            tiles.Enqueue(tile);
        }
    }

    internal void AddPlank(Vector3 position)
    {
        if (tiles.Count > 0)
            plankPositions.Enqueue(position);
    }

    internal void EndRoad() => hasRoadEnded = true;

    internal void MoveBackGroundTile(float carX)
    {
        if (!tiles.TryPeek(out var rearmost))
            return;
        if (rearmost.IsActive && carX <= rearmost.Transform.Position.X + TileSize + LeftBehind)
            return;
        if (!FindRoadHeight(nextX + TileSize / 2f) && !hasRoadEnded && nextX > carX + LatestMove)
            return;
        rearmost.Transform.Position = new Vector3(nextX, roadHeight + Rng.Range(lift.Min, lift.Max), 0f);
        rearmost.SetActive(true);
        tiles.Enqueue(tiles.Dequeue());
        nextX += TileSize;
    }

    internal void Destroy()
    {
        foreach (var tile in tiles)
            tile.Destroy();
    }

    private bool FindRoadHeight(float x)
    {
        while (plankPositions.TryDequeue(out var position))
        {
            roadHeight = position.Y;
            if (position.X > x)
                return true;
        }

        return false;
    }
}
