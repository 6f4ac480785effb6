namespace Vantorra.Game.Competition.Drives;

/// <summary>
/// The door through which every stored drive and profile enters the game. Most were written by strangers, so each is
/// repaired, or refused with an <see cref="InvalidDataException"/>.
/// </summary>
public static class DriveIntake
{
    private const float FarthestHeight = 20_000f; // m
    private const float SteepestPitch = 720f; // degrees, with room for the drift of rounding

    public static TrackData ReadDrive(string? json) => Admit(DriveText.Parse<TrackDataCompressed>(json));

    /// <param name="json">A JSON string that holds the packed profile.</param>
    public static PlayerProfile ReadProfile(string? json) =>
        DriveText.Unpack<PlayerProfileCompressed>(DriveText.Parse<string>(json)).GetDecompressed().Repaired();

    internal static TrackData Admit(TrackDataCompressed? packed)
    {
        var drive = packed?.GetDecompressed() ?? throw new InvalidDataException("There is no drive.");
        var samples = drive.Data;
        if (samples.Length < 2 || drive.Time <= 0f)
            throw new InvalidDataException("The drive is too short to follow.");
        if (samples.Zip(samples.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new InvalidDataException("The drive's clock runs backwards.");
        if (samples.Any(sample => MathF.Abs(sample.Y) > FarthestHeight || MathF.Abs(sample.AngleX) > SteepestPitch))
            throw new InvalidDataException("The drive leaves the world.");
        return drive with { Profile = drive.Profile.Repaired() };
    }
}
