/*
 * Places weighted prefabs at random spots beside the level path by trial and rejection. Scatter
 * draws a kind, a scale and a spot, rejects spots too near the path or an earlier item or without
 * ground, and stops when the count or the tries run out. Groundworks builds terrain and roads
 * first, because the ground probe needs their colliders. It passes one generator to its spawners
 * in turn, so an extra or reordered draw changes later placements for the same seed.
 */
namespace Vantorra.Game.Track.Ground;

/// <summary>Scatters decorations on the ground beside the level path, clear of the cars and of each other.</summary>
public sealed class DecorationSpawner : Component
{
    private const int TriesEach = 10;
    private const float Clearance = 3f; // m from the driving plane

    public required IReadOnlyList<Decoration> Decorations { get; init; }

    /// <summary>Metres kept free after the start.</summary>
    public float SpawnDistanceAtStart { get; init; } = 100f;

    /// <summary>Metres kept free before the goal.</summary>
    public float SpawnDistanceAtGoal { get; init; } = 100f;

    /// <summary>Fewer are placed where there is no room for so many.</summary>
    public int DecorationCount { get; init; } = 100;

    public bool CreateOnlyOnTerrain { get; init; }

    public void Scatter(RandomSource random)
    {
        Object.DestroyChildrenNow();
        var path = LevelPath.Instance;
        // Shares of the path's length: 400 m with 100 m free at each end gives 0.25 to 0.75. At
        // 150 m they cross, 0.67 against 0.33, and nothing is placed.
        var (first, last) = (SpawnDistanceAtStart / path.LevelDistance, 1f - SpawnDistanceAtGoal / path.LevelDistance);
        if (Decorations.Count == 0 || !(first < last))
            return;

        var sizes = Decorations.Select(GetItemSize).ToList();
        List<(Vector3 Position, float Size)> placed = [];
        for (var tries = DecorationCount * TriesEach; tries > 0 && placed.Count < DecorationCount; tries--)
        {
            var index = GetWeightedIndex(random);
            var (kind, scale) = (Decorations[index], Decorations[index].DrawScale(random));
            var size = sizes[index] * scale;
            var position = Beside(path, random.Range(first, last), kind.DrawSideways(random));
            if (IsInTheWay(path, position, size) || IsTooClose(position, size, placed)
                || GroundProbe.At(position, CreateOnlyOnTerrain) is not { } ground)
                continue;

            var foot = ground.Point + Vector3.Up * kind.AdditionalSnapYOffset;
            kind.Prefab.Instantiate(foot, kind.DrawRotation(random, ground.Normal), Object).Transform.LocalScale *= scale;
            placed.Add((position, size));
        }
    }

    private static Vector3 Beside(LevelPath path, float percentage01, float toLeft)
    {
        var index = 0;
        var point = path.GetPathPosition(percentage01, ref index).Position;
        return point + Vector3.Left.Turned(path.GetPathPosition(point).Angle, Vector3.Up) * toLeft;
    }

    private static bool IsInTheWay(LevelPath path, Vector3 position, float size) =>
        (path.GetPathPosition(position).Position - position).Flat.Length() < Clearance + size / 2f;

    /// <summary>
    /// Adds whole sizes, not halves: two 2 m items need 4 m between their centres.
    /// </summary>
    private static bool IsTooClose(Vector3 position, float size, List<(Vector3 Position, float Size)> placed) =>
        placed.Exists(other => (other.Position - position).Flat.Length() < other.Size + size);

    private int GetWeightedIndex(RandomSource random)
    {
        // With weights 1 and 3, a draw of 0.5 gives 2, and taking off 1 leaves 1, so index 1 wins;
        // a draw of 0.2 gives 0.8 and index 0. The loop stops at the last index whatever remains.
        var left = Decorations.Sum(kind => kind.Weight) * random.Value;
        var index = 0;
        while (index < Decorations.Count - 1 && (left -= Decorations[index].Weight) >= 0f)
            index++;
        return index;
    }

    private float GetItemSize(Decoration kind)
    {
        var bounds = RenderedBounds.Of(kind.Prefab);
        if (bounds.Count == 0)
            Log.Error($"The decoration \"{kind.Prefab.Name}\" shows nothing.", this);
        // Takes the largest single box, not the span of them all; with no boxes the size is 0 and
        // the item can still be placed.
        return bounds.Select(box => MathF.Max(box.Size.X, box.Size.Z)).DefaultIfEmpty().Max();
    }
}
