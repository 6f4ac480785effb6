using Vantorra.Game.Endless.SetPieces;

namespace Vantorra.Game.Endless.Planks;

/// <summary>A support of the endless road. Its moving parts answer the car in most of its placements.</summary>
public sealed class EndlessSupportPiece : Component
{
    private List<MovingPlatform> movingPlatforms = [];
    private List<BulbArrowEndless> bulbArrows = [];
    private Passing passing;

    /// <summary>One placement in this many stands still.</summary>
    public int OnceOutOfNoMove { get; init; } = 3;

    /// <summary>Free to be stood under another plank.</summary>
    internal bool CanBeMoved { get; set; }

    /// <summary>Takes a support that the car has left to its new place, by way of the parking place.</summary>
    internal void MoveTo(Vector3 parking, Vector3 position)
    {
        Transform.Position = parking;
        Object.SetActive(false);
        Transform.Position = position;
        (CanBeMoved, passing) = (false, default);
        foreach (var platform in movingPlatforms)
        {
            platform.Enabled = true;
            platform.ResetToStart();
        }

        SetArrowsEnabled(true);
        Object.SetActive(true);
    }

    internal void ChanceOfMoving()
    {
        var moves = Rng.Range(0, OnceOutOfNoMove) != 0;
        Get<BoxCollider>()?.Enabled = moves;
        if (!moves)
            DisableMovingPlatforms();
    }

    protected override void OnCreate() =>
        (movingPlatforms, bulbArrows) = (Object.GetAllInChildren<MovingPlatform>(), Object.GetAllInChildren<BulbArrowEndless>());

    protected override void OnFrame()
    {
        if (CanBeMoved || !passing.IsOver(Transform.Position.X))
            return;
        CanBeMoved = true;
        DisableMovingPlatforms();
        SetArrowsEnabled(false);
    }

    private void DisableMovingPlatforms() => movingPlatforms.ForEach(static platform => platform.Enabled = false);

    private void SetArrowsEnabled(bool isEnabled)
    {
        foreach (var arrow in bulbArrows)
            arrow.Enabled = isEnabled;
    }
}
