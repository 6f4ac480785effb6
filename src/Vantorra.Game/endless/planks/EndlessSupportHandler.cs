namespace Vantorra.Game.Endless.Planks;

/// <summary>Stands supports under the road as it is laid, reusing those that the car has left behind.</summary>
public sealed class EndlessSupportHandler : Component
{
    private const float FirstSupportX = -25f; // m

    private readonly Queue<EndlessSupportPiece> spawnedSupports = new();
    private float lastSupportX = FirstSupportX;

    public required IReadOnlyList<Template<EndlessSupportPiece>> Supports { get; init; }

    /// <summary>From the plank to the support.</summary>
    public Vector3 SpawnOffset { get; init; } = new(0f, -4f, 2f);

    public float DistBetweenSupports { get; init; } = 20f; // m

    internal void SpawnSupport(float playerCarX, Transform plank)
    {
        var position = plank.Position + SpawnOffset;
        if (position.X < lastSupportX)
            lastSupportX = FirstSupportX;
        if (position.X <= lastSupportX + DistBetweenSupports)
            return;

        var support = playerCarX > 0f && spawnedSupports.TryPeek(out var oldest) && oldest.CanBeMoved
            ? spawnedSupports.Dequeue()
            : Rng.Source.Pick(Supports).Instantiate(Object);
        support.StandAt(position);
        spawnedSupports.Enqueue(support);
        lastSupportX = position.X;
    }

    /// <summary>Frees the supports that a continue has carried the car past.</summary>
    internal void SetNewLifeValues(float start, float end)
    {
        foreach (var support in spawnedSupports.TakeWhile(support => support.Transform.Position.X <= end))
        {
            if (support.Transform.Position.X > start)
                support.Release();
        }
    }
}
