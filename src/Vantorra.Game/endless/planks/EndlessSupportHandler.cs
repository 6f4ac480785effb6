namespace Vantorra.Game.Endless.Planks;

/// <summary>Stands supports under the road as it is laid, reusing those that the car has left behind.</summary>
public sealed class EndlessSupportHandler : Component
{
    private const float FirstSupportX = -25f; // m

    private readonly Queue<EndlessSupportPiece> spawnedSupports = new();
    private float lastSupportX = FirstSupportX;

    public required IReadOnlyList<Template<EndlessSupportPiece>> Supports { get; init; }

    /// <summary>Supports made at the start and parked, free for the road once the car is on it.</summary>
    public int StartingPoolSize { get; init; } = 10;

    /// <summary>Where spare supports wait, out of sight.</summary>
    public Vector3 SpawnPoint { get; init; } = new(-500f, 0f, 0f);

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

        // Only the oldest is ever taken, and none before the car exists: the first road is laid around no car.
        EndlessSupportPiece support;
        if (playerCarX > 0f && spawnedSupports.TryPeek(out var oldest) && oldest.CanBeMoved)
        {
            support = spawnedSupports.Dequeue();
            support.MoveTo(SpawnPoint, position);
        }
        else
        {
            support = Rng.Source.Pick(Supports).Instantiate(Object);
            support.Transform.Position = position;
        }

        support.ChanceOfMoving();
        spawnedSupports.Enqueue(support);
        lastSupportX = position.X;
    }

    /// <summary>Frees the supports that a continue has carried the car past. They stand until they are needed.</summary>
    internal void SetNewLifeValues(float start, float end)
    {
        foreach (var support in spawnedSupports.TakeWhile(support => support.Transform.Position.X <= end))
        {
            if (support.Transform.Position.X > start)
                support.CanBeMoved = true;
        }
    }

    protected override void OnStart()
    {
        for (var i = 0; i < StartingPoolSize; i++)
        {
            var support = Rng.Source.Pick(Supports).Instantiate(Object);
            (support.Transform.Position, support.CanBeMoved) = (SpawnPoint, true);
            spawnedSupports.Enqueue(support);
        }
    }
}
