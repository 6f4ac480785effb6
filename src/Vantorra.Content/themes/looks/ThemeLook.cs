/*
 * Gathers a theme's sky, ground, track and props, and serves them from a table with one entry for
 * each listed theme. Of finds the theme's Lazy and reads its Value: the first read runs that
 * place's Describe, and later reads get the same instance. A theme that is not asked for is thus
 * not described.
 */
namespace Vantorra.Content.Themes.Looks;

/// <summary>All that makes one theme look like itself.</summary>
public sealed record ThemeLook
{
    private static readonly Dictionary<Theme, Lazy<ThemeLook>> Looks = new()
    {
        [Theme.Arizona] = new(Arizona.Describe),
        [Theme.Meadow] = new(Meadow.Describe),
        [Theme.Ocean] = new(Ocean.Describe),
        [Theme.Harbor] = new(Harbor.Describe),
        [Theme.NeonCity] = new(NeonCity.Describe),
        [Theme.WinterMountains] = new(WinterMountains.Describe),
        [Theme.Jungle] = new(Jungle.Describe),
        [Theme.Volcano] = new(Volcano.Describe),
        [Theme.Farmland] = new(Farmland.Describe),
        [Theme.Ironworks] = new(Ironworks.Describe),
        [Theme.AutumnHills] = new(AutumnHills.Describe),
        [Theme.SaltFlats] = new(SaltFlats.Describe),
        [Theme.Swamp] = new(Swamp.Describe),
        [Theme.Moonbase] = new(Moonbase.Describe),
        [Theme.Carnival] = new(Carnival.Describe),
        [Theme.Forest] = new(Forest.Describe),
    };

    public required SkyLook Sky { get; init; }

    public required GroundLook Ground { get; init; }

    public required TrackLook Track { get; init; }

    public required Scatter[] Props { get; init; }

    /// <summary>Cars trail sand here at any speed.</summary>
    public bool IsDesert { get; init; }

    /// <summary>
    /// Throws KeyNotFoundException for a theme without an entry in Looks, so a new theme needs its
    /// line there first.
    /// </summary>
    public static ThemeLook Of(Theme theme) => Looks[theme].Value;
}
