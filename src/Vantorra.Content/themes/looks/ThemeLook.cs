namespace Vantorra.Content.Themes.Looks;

/// <summary>All that makes one theme look like itself.</summary>
public sealed record ThemeLook
{
    private static readonly Dictionary<Theme, Lazy<ThemeLook>> Looks = new()
    {
        [Theme.Arizona] = new(Arizona.Describe),
        [Theme.Forest] = new(Forest.Describe),
    };

    public required SkyLook Sky { get; init; }

    public required GroundLook Ground { get; init; }

    public required TrackLook Track { get; init; }

    public required Scatter[] Props { get; init; }

    /// <summary>Cars trail sand here at any speed.</summary>
    public bool IsDesert { get; init; }

    // PENDING(objects): the other 14 themes; then Of needs no fallback
    public static ThemeLook Of(Theme theme) => Looks.GetValueOrDefault(theme, Looks[Theme.Arizona]).Value;
}
