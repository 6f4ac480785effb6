namespace Vantorra.Dev.Shots;

/// <summary>The first level as its player sees it: the opening ride, the start, and a drive with the gas held down.</summary>
internal sealed class CameraShots : IShotGroup
{
    private const int DriveShots = 9;
    private const float DriveInterval = 1.7f; // s

    public string Name => "cameras";

    public void Take(Photographer photographer)
    {
        using var player = Player.FirstStart();
        foreach (var moment in new[] { "ride-1", "ride-2", "start" })
        {
            photographer.Shoot(moment, player.Game.World);
            player.Wait(0.9f);
        }

        player.Hold(Key.W);
        for (var i = 1; i <= DriveShots; i++)
            photographer.Shoot($"drive-{i}", player.Wait(DriveInterval).Game.World);
    }
}
