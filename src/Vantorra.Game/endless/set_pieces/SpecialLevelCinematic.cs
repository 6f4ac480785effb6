using Vantorra.Game.Endless.Challenges;
using Vantorra.Game.Endless.Planks;
using Vantorra.Game.Endless.Points;
using Vantorra.Game.Endless.Surroundings;

namespace Vantorra.Game.Endless.SetPieces;

/// <summary>A long showpiece. Inside the last one of a biome, the car and the piece are moved back to the origin.</summary>
public sealed class SpecialLevelCinematic : SpecialLevelPartEndless
{
    private const float RespawnHeightAtStart = 5f; // m

    private bool isChangeDue;

    /// <summary>Only a piece that changes the biome has one.</summary>
    public Transform? ChangeLocation { get; init; }

    /// <summary>The camera that follows the car through the change.</summary>
    public VirtualCamera? ChangeCam { get; init; }

    /// <summary>Planned, or on the road.</summary>
    internal bool InUse { get; set; }

    internal float TransitionSpot => ChangeLocation?.Position.X - StartPoint.Position.X ?? 0f;

    internal Vector3 RespawnPosition =>
        IsEntered && !isChangeDue ? NewLifeSpawn.Position : StartPoint.Position + Vector3.Up * RespawnHeightAtStart;

    private protected override float NewLifeMargin => 0f;

    // The camera's zone has to see the moved car in the same frame.
    protected override int ExecutionOrder => -1;

    private protected override void OnPlaced()
    {
        isChangeDue = ChangeLocation is not null;
        ForEach<Seesaw>(seesaw => seesaw.ForceResetValues());
        if (!WasDriven)
            return;
        ForEach<FreeObject>(prop => prop.ForceResetFreeObject());
        ForEach<Explosion>(blast => blast.ForceResetExplosion());
    }

    private protected override void WhileInside(CarController car)
    {
        if (!isChangeDue || car.Position.X <= ChangeLocation!.Position.X)
            return;
        isChangeDue = false;
        TeleportPlayerAndCinematic(car);
    }

    private protected override void OnLeft() => InUse = false;

    private void TeleportPlayerAndCinematic(CarController car)
    {
        var shift = -StartPoint.Position with { Z = 0f };
        Transform.Position += shift;
        car.Root.Transform.Position += shift;

        // The camera is a child of the piece, and must not make the jump twice.
        ChangeCam?.Transform.Position -= shift;
        ChangeCam?.OnTargetJumped(shift);
        EndlessCamera.Instance.OnTargetJumped(shift);
        InfiniteBackground.Instance.OnCarTeleported(shift);
        EndlessRoadCreator.Instance.ResetAllDroppingPieces();
        SpecialLevelPartsHandler.Instance.ChangeGoalLocation();

        var x = car.Position.X;
        EndlessChallengeManager.Instance.SetDistanceXOnTeleport(x);
        EndlessPointManager.Instance.SetLastPlayerX(x);
        TimeController.Instance.SetLastPlayerX(x);
    }
}
