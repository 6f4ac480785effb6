namespace Vantorra.Dev.Grounds;

/// <summary>One road past every hazard, obstacle and sight, each with its defaults.</summary>
public sealed class PropTour : IProvingGround
{
    private static readonly string[] Pits = ["water", "lava", "spikes", "grinder", "sawpit", "barrels", "mines"];

    private static readonly string[] OnDeck =
    [
        "crusher", "lightning", "saw", "spiketrap", "blade", "roller", "rockfall", "turret", "gunship",
        "crates", "fence", "wall", "roadblock", "cones", "sign", "pylon", "wrecks", "patches",
        "kegs", "pyro", "fireworks", "firering", "grandstand", "crowd", "gulls", "flyby", "blimp", "warning", "smoke", "oilpump",
    ];

    /// <summary>The lines that show each piece, by its name.</summary>
    public static IReadOnlyDictionary<string, string> Samples { get; } = Pits
        .Select(pit => (pit, $"straight 20\nkicker 22 angle=20\n{pit} 28 rise=-1\nlanding 60"))
        .Concat(OnDeck.Select(piece => (piece, $"straight 100\n{piece}")))
        .Append(("rotten", "straight 30\nrotten 40"))
        .ToDictionary();

    /// <summary>A level of some lines, with a checkpoint and a run-up before them.</summary>
    public static string Around(string lines) =>
        $"speed 130\nstart 60\ncheckpoint at=20\nstraight 40\n{lines}\nstraight 80\ngoal";

    public void Build(LevelMetaData level) =>
        new LevelFile(nameof(PropTour), $"autostart\n{Around(string.Join('\n', Samples.Values))}").Build(level);
}
