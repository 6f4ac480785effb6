namespace Vantorra.Content.Pieces.Dangers;

/// <summary>
/// When a hazard on the deck lets a car by. Its clock starts as the car comes within the lead, so that every attempt
/// meets the same beat: it is deadly until it opens, and again once it closes.
/// </summary>
/// <param name="Lead">In metres.</param>
/// <param name="Opens">In seconds.</param>
/// <param name="Closes">In seconds.</param>
internal readonly record struct Opening(float Lead, float Opens, float Closes)
{
    private const float Braking = 45f; // m/s²
    private const float StopLine = 15f; // m before the hazard
    private const float StandingTime = 1f; // s

    /// <summary>Open for a car at full speed; or, with <c>stop</c>, shut for it and open for one that has waited.</summary>
    public static Opening Read(LevelBuilder level, LevelLine line, SceneObject piece)
    {
        var pace = (line.Number("speed", 30f, 400f) / Speeds.KmhPerMetrePerSecond) ?? level.Pace;
        var window = line.Number("window", 0.6f, 10f);
        if (!line.Flag("stop"))
            return new Opening(pace * 1.25f + 6f, 1f, 1f + (window ?? 1.4f));

        piece.AddChild("Stop", Vector3.Left * StopLine).Add(new BotHint { Wait = StandingTime });
        piece.AddBlock(
            "Stop line", Vector3.Left * (StopLine - 5f), new Vector3(0.7f, 0.06f, level.Track.DeckWidth), PropKit.Whitewash);
        return new Opening(MathF.Max(45f, pace * pace / (2f * Braking) + StopLine + 14f), 2.6f, 2.6f + (window ?? 2.6f));
    }

    /// <summary>Moves a part out of the way for the opening, over and over.</summary>
    public Clip Ducking(string name, SceneObject part, float depth)
    {
        var sunk = Vector3.Down * depth;
        return new Clip(name).Looping().Move(
            part,
            (0f, Vector3.Zero),
            (Opens - 0.35f, Vector3.Zero),
            (Opens, sunk, Ease.easeInOutSine),
            (Closes - 0.12f, sunk),
            (Closes, Vector3.Zero, Ease.easeOutQuad));
    }
}
