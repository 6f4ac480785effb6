
namespace Vantorra.Game.Core.Progress;

/// <summary>The settings that the server sends to all players.</summary>
public sealed class TitleData
{
    public int TitleDataVersion { get; set; }

    /// <summary>By the platform's name.</summary>
    public Dictionary<string, VersionRequirements>? VersionRequirements { get; set; }

    public AdData? AdData { get; set; }

    public EventInfo? Eventinfo { get; set; }

    public EventTimeLimitData? EventTimeLimitData { get; set; }

    /// <summary>Without any, the garage offers its own list.</summary>
    public List<Car>? TestDriveCars { get; set; }
}
