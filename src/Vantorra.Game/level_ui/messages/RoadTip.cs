using Vantorra.Game.LevelUi.Display;

namespace Vantorra.Game.LevelUi.Messages;

/// <summary>
/// A word of advice that a level gives before the place that asks for it: shown once on each try, early enough to read
/// and act on at the speed the car comes.
/// </summary>
public sealed class RoadTip : Component
{
    private const float ReadingSeconds = 2.5f;
    private const float NearestLead = 25f; // metres
    private const float ShownFor = 2.5f; // seconds, before the fade

    public required string Text { get; init; }

    /// <summary>Whether the player has been shown it since the last return to a checkpoint.</summary>
    public bool HasShown { get; private set; }

    protected override void OnStart() => this.RestoreAtCheckpoints(() => HasShown = false);

    protected override void OnFrame()
    {
        if (HasShown || LevelController.InstanceOrNull is not { PlayerCar: { IsAlive: true } car } drive
            || !drive.GameState.IsRunning())
            return;
        var ahead = Vector3.Dot((Transform.Position - car.Position).Flat, Transform.Right.Flat.Normalized);
        if (ahead < 0f || ahead > NearestLead + car.RB.Velocity.Length() * ReadingSeconds)
            return;
        HasShown = true;
        GameUI.InstanceOrNull?.ShowLevelTip(Text, ShownFor);
    }
}
