namespace Vantorra.Game.Competition.Drives;

/// <summary>A profile as it is stored: name, flag, car, and the packed list of the car's parts.</summary>
public sealed record PlayerProfileCompressed(string? N, string? F, int C, string? CP)
{
    /// <exception cref="InvalidDataException">The parts do not unpack.</exception>
    public PlayerProfile GetDecompressed() => new(N, F, (Car)C, StringCompression.Decompress(CP ?? "") switch
    {
        "" or "null" => null,
        var parts => DriveText.Parse<int[]>(parts),
    });
}
