using Vantorra.Game.LevelUi.Display;

namespace Vantorra.Game.LevelUi.Messages;

/// <summary>
/// A word of advice that a level gives before the place that asks for it: shown once on each try, early enough to read
/// and act on at the speed the car comes, and kept on screen until the car reaches the place, so that a player who slows
/// down as told still reads it there. Advice for a place further on waits until the car has reached the place of the
/// advice on screen, so that the words for the next place never take those for this one away.
/// </summary>
public sealed class RoadTip : Component
{
    private const float ReadingSeconds = 2.5f;
    private const float NearestLead = 25f; // metres
    private const float ShownFor = 2.5f; // seconds, before the fade
    private const float KeptAtMost = 20f; // seconds, for a car that waits short of the place

    private float keptFor = KeptAtMost;
    private List<RoadTip> tips = [];

    public required string Text { get; init; }

    /// <summary>Whether the player has been shown it since the last return to a checkpoint.</summary>
    public bool HasShown { get; private set; }

    /// <summary>Whether it is on screen for a place that the car has yet to reach.</summary>
    private bool IsHeld => HasShown && keptFor < KeptAtMost;

    protected override void OnStart()
    {
        tips = World.Current.Scenes.FindAll<RoadTip>();
        this.RestoreAtCheckpoints(() => (HasShown, keptFor) = (false, KeptAtMost));
    }

    protected override void OnFrame()
    {
        if (LevelController.InstanceOrNull is not { PlayerCar: { IsAlive: true } car } drive || !drive.GameState.IsRunning())
        {
            keptFor = KeptAtMost;
            return;
        }

        var ahead = Vector3.Dot((Transform.Position - car.Position).Flat, Transform.Right.Flat.Normalized);
        if (HasShown)
            KeepUntilReached(ahead);
        else if (ahead >= 0f && ahead <= NearestLead + car.RB.Velocity.Length() * ReadingSeconds && !IsAnotherHeld())
        {
            (HasShown, keptFor) = (true, 0f);
            GameUI.InstanceOrNull?.ShowLevelTip(Text, ShownFor);
        }
    }

    private bool IsAnotherHeld()
    {
        foreach (var tip in tips)
        {
            if (tip != this && tip.IsHeld)
                return true;
        }

        return false;
    }

    private void KeepUntilReached(float ahead)
    {
        if (keptFor >= KeptAtMost)
            return;
        keptFor = ahead < 0f ? KeptAtMost : keptFor + Time.Delta;
        if (keptFor < KeptAtMost)
            GameUI.InstanceOrNull?.KeepLevelTip(Text, ShownFor);
    }
}
