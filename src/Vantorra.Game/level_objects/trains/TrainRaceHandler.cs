namespace Vantorra.Game.LevelObjects.Trains;

/// <summary>On a racing train's engine: the player loses if it reaches the goal first.</summary>
public sealed class TrainRaceHandler : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Goal) && LevelController.Instance.PlayerCar.OrNull() is { IsGoalReached: false } car)
            car.SetDead(FailReason.TrainDefeat);
    }
}
