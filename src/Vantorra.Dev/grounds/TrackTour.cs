/*
 * Keeps samples of track as level file lines and wraps them into levels that can be driven.
 * Through adds the settings, start and goal around any lines, and File passes it all the sections
 * with a 30 straight between them.
 */
namespace Vantorra.Dev.Grounds;

/// <summary>Lines of a level file for each way of building track, every one of which can be driven at full throttle.</summary>
public static class TrackTour
{
    /// <summary>
    /// In the raw strings, the indent of the closing quotes is cut from each line, so the track
    /// lines begin at the margin while the stand lines keep two spaces. No value ends with a line
    /// break, which leaves the separators to the callers.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Sections { get; } = new Dictionary<string, string>
    {
        ["supports"] = """
            straight 30 on=legs
            straight 30 on=cylinder arrows=2 signs=cityneon
            hump 60 height=1.5 on=scaffold coins=3
            straight 30 on=mounts arrows=2 backwards
            """,
        ["stands"] = """
            straight 40 on=nothing
              stand astand count=2 joined=14
            straight 40 on=nothing
              stand straightsteelstructure count=3 of=rustedsteel2
              stand singlestand up=7 of=white
            straight 40 on=nothing
              stand cylinder count=3 of=steel
            straight 40 on=nothing
              stand constructionscaffolding count=7 every=6 of=plank
            """,
        ["terrain"] = "terrain 130 height=1.5 count=2 props=14",
        ["hole"] = "terrain 130 hole=12",
        ["road"] = "road 70 rise=3\nroad 90 turn=-40 rise=-2",
        ["planks"] = "planks 60",
        ["spiral"] = "spiral 2 radius=35",
        ["swerves"] = "swerve 100 coins=5\nswerve 80 shape=sine side=-3\nswerve 80 shape=polynomial\nbend 45 rise=3",
    };

    /// <summary>All the sections in one level.</summary>
    public static LevelFile File => Through(string.Join("\nstraight 30\n", Sections.Values));

    /// <summary>
    /// Through("planks 60") puts that line between "start 50" and "straight 20".
    /// </summary>
    public static LevelFile Through(string lines) =>
        new("tour", $"speed 110\ntime 99\nclearance 7\nstart 50\n{lines}\nstraight 20\ngoal");
}
