namespace Vantorra.Dev.Shots;

/// <summary>The tasks, the key track, the store, the offers, the level-up and the ads.</summary>
internal sealed class RewardShots : IShotGroup
{
    public string Name => "rewards";

    public void Take(Photographer photographer)
    {
        foreach (var (name, reach) in RewardTour.Stops.Where(stop => photographer.Wants(stop.Key)))
        {
            using var player = reach();
            photographer.Shoot(name, player.Game.World);
        }
    }
}
