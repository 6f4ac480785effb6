namespace Vantorra.Game.Endless.Planks;

/// <summary>A support of the endless road. Its moving parts answer the car in most of its placements.</summary>
public sealed class EndlessSupportPiece : Component
{
    private List<MovingPlatform> movingPlatforms = [];
    private List<BulbArrowEndless> bulbArrows = [];
    private Passing passing;

    /// <summary>One placement in this many stands still.</summary>
    public int OnceOutOfNoMove { get; init; } = 3;

    internal bool CanBeMoved { get; private set; }

    internal void StandAt(Vector3 position)
    {
        (Transform.Position, CanBeMoved, passing) = (position, false, default);
        Object.SetActive(true);
        var moves = Rng.Range(0, OnceOutOfNoMove) != 0;
        Get<BoxCollider>()?.Enabled = moves;
        foreach (var platform in movingPlatforms)
        {
            platform.ResetToStart();
            platform.Enabled = moves;
        }

        bulbArrows.ForEach(static arrow => arrow.Enabled = true);
    }

    internal void Release()
    {
        CanBeMoved = true;
        Object.SetActive(false);
    }

    protected override void OnCreate() =>
        (movingPlatforms, bulbArrows) = (Object.GetAllInChildren<MovingPlatform>(), Object.GetAllInChildren<BulbArrowEndless>());

    protected override void OnFrame()
    {
        if (passing.IsOver(Transform.Position.X))
            Release();
    }
}
