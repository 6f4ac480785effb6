namespace Vantorra.Dev.Shots;

/// <summary>
/// The first level as its player sees it: the opening ride, the start, and a drive with the gas held down; then the first
/// moments back at the first checkpoint of a few levels.
/// </summary>
internal sealed class CameraShots : IShotGroup
{
    private const int DriveShots = 9;
    private const float DriveInterval = 1.7f; // s

    private static readonly int[] RespawnLevels = [12, 4, 14];
    private static readonly float[] RespawnMoments = [0.1f, 0.6f, 1.2f, 2.4f]; // s after the checkpoint is clicked

    public string Name => "cameras";

    public void Take(Photographer photographer)
    {
        if (photographer.Wants("drive") || photographer.Wants("ride") || photographer.Wants("start"))
            Drive(photographer);
        foreach (var level in RespawnLevels.Where(level => photographer.Wants($"respawn-{level}-")))
            Respawn(photographer, level);
    }

    private static void Respawn(Photographer photographer, int level)
    {
        using var player = Player.InLevel(level);
        player.DriveToCheckpoint().CrashByFlipping().WaitToSee("Checkpoint").Wait(0.5f);
        photographer.Shoot($"respawn-{level}-crash", player.Game.World);
        player.Click("Checkpoint");
        var waited = 0f;
        foreach (var moment in RespawnMoments)
        {
            player.Wait(moment - waited);
            waited = moment;
            photographer.Shoot($"respawn-{level}-{moment:0.0}s", player.Game.World);
        }
    }

    private static void Drive(Photographer photographer)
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
