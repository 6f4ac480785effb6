namespace Vantorra.Game.Competition.Drives;

/// <summary>
/// The door through which every stored drive and profile enters the game. Most were written by strangers, so each is
/// repaired, or refused with an <see cref="InvalidDataException"/>.
/// </summary>
public static class DriveIntake
{
    public static TrackData ReadDrive(string? json) => Admit(DriveText.Parse<TrackDataCompressed>(json));

    /// <param name="json">A JSON string that holds the packed profile.</param>
    public static PlayerProfile ReadProfile(string? json) =>
        DriveText.Unpack<PlayerProfileCompressed>(DriveText.Parse<string>(json)).GetDecompressed().Repaired();

    internal static TrackData Admit(TrackDataCompressed? packed)
    {
        var drive = packed?.GetDecompressed() ?? throw new InvalidDataException("There is no drive.");
        DriveSamples.Check(drive.Data, drive.Time);
        return drive with { Profile = drive.Profile.Repaired() };
    }
}
