namespace Vantorra.Game.Endless.Lives;

/// <summary>A trigger that travels with the car, well below the road, and kills it when it falls in.</summary>
public sealed class EndlessDeathBox : Component, ISingle
{
    private const float Depth = 50f; // m below the road
    private const float LongestWait = 20f; // m without a new height

    // The road after a change of biome begins before this, and a biome ends far beyond it.
    private const float RebasedRoad = 2000f; // m

    private readonly Queue<(float X, float Y, bool Cinematic)> positions = new();
    private float yPosition = -Depth;
    private float xPosition;
    private bool backToOrigo;

    public static EndlessDeathBox Instance => World.Current.Single<EndlessDeathBox>();

    public required BoxCollider BoxCollider { get; init; }

    /// <summary>Tells the road's height from some x on.</summary>
    internal void AddToQueue(float x, float y, bool cinematic) => positions.Enqueue((x, y, cinematic));

    /// <summary>Skips the road that a continue carries the car over.</summary>
    internal void UpdatePlanksAndDeathBox(float x)
    {
        while (positions.TryPeek(out var next) && next.X < x && !IsOutOfReach(next.X))
            TakeNextHeight();
    }

    internal void TeleportToStart() => backToOrigo = true;

    protected override void OnFrame()
    {
        if (EndlessRun.Car is not { Position: var car } || !positions.TryPeek(out var next))
            return;
        BoxCollider.Enabled = !next.Cinematic;
        var ownX = Transform.Position.X;
        if (next.X < RebasedRoad && ownX < RebasedRoad)
            backToOrigo = false;

        var isDue = (next.X <= ownX || ownX > xPosition + LongestWait) && !IsOutOfReach(next.X);
        if (isDue && car.Y > next.Y - Depth)
            TakeNextHeight();
        Transform.Position = car with { Y = yPosition };
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (EndlessRun.IsCarBody(other))
            EndlessRun.Car?.SetDead(FailReason.KillZoned);
    }

    private bool IsOutOfReach(float x) => backToOrigo && x < RebasedRoad;

    private void TakeNextHeight()
    {
        var (x, y, _) = positions.Dequeue();
        (xPosition, yPosition) = (x, y - Depth);
    }
}
