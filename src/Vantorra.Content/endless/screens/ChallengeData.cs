/*
 * Holds the fixed content of the endless challenges: icons drawn from simple figures, the art of
 * the progress bars, and the texts. Kinds has one entry for each challenge, and Table turns that
 * list into the lookups that the widgets read. Static fields are set in the order in which they
 * are written, so figures must stay above the sprites that use them, sprites above Kinds, and
 * Kinds above Table; otherwise a null is read.
 */
using static Vantorra.Engine.Widgets.Sprites.Figure;

namespace Vantorra.Content.Endless.Screens;

/// <summary>The names, pictures and messages of the challenges.</summary>
public static class ChallengeData
{
    /// <summary>
    /// Y grows downwards. The hubs are cut out last, because adding the wheel discs after them
    /// would fill the holes again.
    /// </summary>
    private static readonly Figure CarShape = Polygon(10, 60, 12, 48, 30, 45, 39, 33, 62, 33, 73, 46, 90, 50, 91, 60).Grown(2)
        - Polygon(42, 38, 59, 38, 66, 46, 36, 46)
        + Circle(29, 63, 10) + Circle(73, 63, 10) - Circle(29, 63, 4) - Circle(73, 63, 4);

    private static readonly Figure Road = Line(7, 6, 84, 94, 84);
    private static readonly Sprite Wheelie = Icons.Glyph(CarShape.Turned(-30).Moved(2, -2) + Road);
    /// <summary>
    /// The wheels end at 63 + 10 = 73, so the move takes them to 79, just above the road's upper
    /// edge at 84 - 3.5 = 80.5.
    /// </summary>
    private static readonly Sprite Grounded = Icons.Glyph(CarShape.Moved(0, 6) + Road);
    private static readonly Sprite Level = Icons.Glyph(CarShape);

    private static readonly Sprite Airborne =
        Icons.Glyph(
            CarShape.Turned(-10).Moved(0, -18) + Line(6, 28, 70, 22, 88) + Line(6, 52, 68, 46, 92) + Line(6, 76, 64, 70, 82));

    private static readonly Sprite Distance =
        Icons.Glyph(Line(9, 10, 26, 10, 74) + Line(10, 12, 50, 66, 50) + Polygon(58, 26, 94, 50, 58, 74));

    /// <summary>
    /// Width over height of the bar art, which is thus 1600 by 100 units. The stripes repeat every
    /// 100 units, and one more than 16 is drawn because the last, from 1590 at the bottom, still
    /// covers the right-hand corner.
    /// </summary>
    private const float FillAspect = 16f;

    /// <summary>A trick's bar while it holds or falls: plain.</summary>
    public static readonly Sprite SteadyFill = new(art => art.Fill(Box(0, 0, FillAspect * 100, 100), Color.White), FillAspect);

    /// <summary>A trick's bar while it rises: with slanted stripes of a deeper shade.</summary>
    public static readonly Sprite RisingFill = new(
        art => art.Fill(Box(0, 0, FillAspect * 100, 100), Color.White)
            .Fill(Union([.. Enumerable.Range(0, (int)FillAspect + 1).Select(i => Polygon(
                i * 100 - 10, 100, i * 100 + 30, 100, i * 100 + 70, 0, i * 100 + 30, 0))]), new Color(0.72f, 0.72f, 0.72f)),
        FillAspect);

    /// <summary>
    /// A challenge type may appear only once: a duplicate makes ToDictionary throw while the class
    /// is being set up, and then nothing in it can be used. The descriptions are plain text, so
    /// numbers such as 108 km/h (30 m/s) do not follow the game's rules by themselves.
    /// </summary>
    private static readonly (string Name, EndlessChallengeIconSliderDataSO Icon)[] Kinds =
    [
        ("Front flips", new(challengeType.frontFlip, Icons.FrontFlip, "turn over nose first")),
        ("Back flips", new(challengeType.backFlip, Icons.BackFlip, "turn over tail first")),
        ("Wheelie", new(challengeType.wheelie, Wheelie, "drive on the rear wheels")),
        ("Speed", new(challengeType.speed, Icons.Gauge, "stay above 108 km/h")),
        ("Air time", new(challengeType.airtime, Airborne, "stay off the road")),
        ("Double flip", new(challengeType.doubleFlip, Icons.BackFlip, "two turns in one jump") { AmountInSingleInstance = 2 }),
        ("Triple flip", new(challengeType.tripleFlip, Icons.FrontFlip, "three turns in one jump") { AmountInSingleInstance = 3 }),
        ("Stay grounded", new(challengeType.stayGrounded, Grounded, "keep a wheel down")),
        ("Distance", new(challengeType.distance, Distance, "cover the metres")),
        ("Hold the angle", new(challengeType.holdAngle, Level, "fly upside down")),
        ("Rings of fire", new(challengeType.flameWheels, Icons.Flame, "fly through the flames")),
    ];

    /// <summary>
    /// One shared instance for the menu and the heads-up display, so a change made to it while
    /// running shows in both. Names and icons are keyed from the same list and so cover the same
    /// types.
    /// </summary>
    public static EndlessChallengeDataSO Table { get; } = new()
    {
        ChallengeIconSliderDatas = Kinds.ToDictionary(kind => kind.Icon.ChallengeType, kind => kind.Icon),
        ChallengeNames = Kinds.ToDictionary(kind => kind.Icon.ChallengeType, kind => kind.Name),
        DefaultChallengeIconSliderData = new(challengeType.distance, Icons.Star, ""),
        ChallengeActiveColor = Palette.White,
        ChallengeFinishedColor = Palette.Green,
        EndlessGameModeName = "Skyway",
        EndlessGameModeLevelNumber = "Endless",
        EndlessChallengePartCompletedString = "Challenge done!",
        EndlessChallengeSetCompletedString = "Mission complete! Multiplier up",
        EndlessChallengeFailedString = "Out of time! Multiplier lost",
        EndlessMissionResetOnNewLifeString = "New life, new mission",
        EndlessBiomeGenericName = "area",
        EndlessBiomeNames = ["Redrock Spires", "Highrise City"],
    };
}
