using Vantorra.Game.Competition.Drives;

namespace Vantorra.Tests.Server;

/// <summary>Drives and profiles as the game writes them.</summary>
internal static class Drives
{
    public static readonly PlayerProfile Ada = new("Ada", "fi", Car.Charger, [1, 2]);

    /// <summary>A drive of this many seconds, sampled ten times a second along a gentle hill.</summary>
    public static string Of(float seconds, PlayerProfile? profile = null)
    {
        var samples = Enumerable.Range(0, (int)(seconds * 10) + 1)
            .Select(k => new TrackDataPoint(k / 10f, MathF.Sin(k / 50f) * 5f, k / (seconds * 10f), 2f, Gas: true))
            .ToArray();
        return JsonHelpers.Serialize(new TrackData(profile ?? Ada, seconds, [3f, 4f], samples).GetCompressed());
    }

    /// <summary>As the game sends it to a profile slot: a JSON text that holds the packed profile.</summary>
    public static string Profile(PlayerProfile profile) => JsonHelpers.Serialize(StringCompression.Compress(profile.GetCompressed()));

    public static string With(string drive, string member, string value) =>
        System.Text.RegularExpressions.Regex.Replace(drive, $"\"{member}\":(\"[^\"]*\"|[0-9]+)", $"\"{member}\":{value}");
}
