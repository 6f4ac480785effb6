/*
 * Turns short scripts in the level file's line format into small levels that each show one moving
 * piece. Pieces holds the lines of each exhibit under its name, and LevelOf puts a common run-up
 * and ending around one of them. MachineTour joins the same values into one long level, so an
 * entry must work both alone and with other pieces before and after it.
 */
namespace Vantorra.Dev.Grounds;

/// <summary>A short level for each moving piece, in which it begins 90 m from the start and has its default settings.</summary>
public static class MachineExhibits
{
    /// <summary>
    /// Ends with its own line break, while Landing has none, so an entry writes {Jump} straight
    /// before its piece and adds "\n" before {Landing}.
    /// </summary>
    private const string Jump = "kicker 24 angle=25\n";
    private const string Landing = "gap 30 rise=-2\nlanding 70";

    /// <summary>
    /// Chaser sets the width to 14 for itself and to 6 at its end, so that the lines joined after
    /// it don't carry on at 14.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Pieces { get; } = new Dictionary<string, string>
    {
        ["lift"] = "lift",
        ["lift-down"] = "lift -14",
        ["lift-manual"] = "lift manual",
        ["ferry"] = "ferry rise=5",
        ["shuttle"] = "shuttle",
        ["drawbridge"] = "drawbridge",
        ["drawbridge-opening"] = "drawbridge opening",
        ["collapse"] = "collapse",
        ["wave"] = "wave",
        ["spinner"] = "spinner",
        ["seesaw"] = "seesaw",
        ["rafts"] = "rafts",
        ["sinkers"] = "sinkers",
        ["flap"] = "flap",
        ["catapult"] = "catapult",
        ["catapult-manual"] = "catapult manual",
        ["corkscrew"] = $"{Jump}corkscrew\n{Landing}",
        ["magnet"] = "magnet",
        ["swing"] = "swing",
        ["wreckingball"] = "straight 30\nwreckingball",
        ["hammers"] = "straight 40\nhammers at=10",
        ["windmill"] = "straight 30\nwindmill",
        ["boulder"] = "straight 90\nboulder at=0\nkicker 20\ngap 22\nlanding 50",
        ["boost"] = "straight 30\nboost",
        ["tar"] = "straight 40\ntar",
        ["limit"] = "straight 60\nlimit",
        ["slowmo"] = "straight 40\nslowmo",
        ["fan"] = "kicker 16\ngap 40\nfan\nlanding 90",
        ["gale"] = "gale",
        ["crossing"] = "straight 30\ncrossing",
        ["trainride"] = "trainride",
        ["trainrace"] = "trainrace\nstraight 400",
        ["traffic"] = "straight 120\ntraffic oncoming",
        ["chaser"] = "width 14\nstraight 120\nchaser at=4\nwidth 6",
        ["cop"] = "straight 60\ncop at=0\nkicker 20\ngap 22\nlanding 50",
        ["backdrop"] = "straight 80\nsearchlight\nairship\nconveyor",
        ["cameras"] = "opening\nstraight 80\ncamera\nstraight 80\nzoom",
    };

    /// <summary>
    /// LevelOf("tar") gives "speed 130", "start 90", "straight 40", "tar", "straight 70" and "goal
    /// 60", one to a line. A name that isn't in Pieces throws KeyNotFoundException.
    /// </summary>
    public static string LevelOf(string name) => $"speed 130\nstart 90\n{Pieces[name]}\nstraight 70\ngoal 60";
}
