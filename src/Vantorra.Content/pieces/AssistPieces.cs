namespace Vantorra.Content.Pieces;

/// <summary>The piece that lands a jump for a player who has not found the flip pedals yet.</summary>
internal static class AssistPieces
{
    private const float Height = 60f; // m
    private const float Width = 12f; // m

    /// <summary>From the end of a kicker on, turns a car whose player does not steer, and shows the pedal for it.</summary>
    [Piece("assist")]
    private static void Assist(LevelBuilder level, LevelLine line)
    {
        var (lip, length) = (level.LastStretch(line).End, TrackPieces.Length(line, 60f));
        var pitch = line.Number("pitch", -80f, 80f) ?? -10f;
        level.Place(line.Piece, lip with { Pitch = 0f })
            .AddTrigger(Tags.Untagged, Vector3.Right * (length / 2f), new Vector3(length, Height, Width))
            .Add(new CarAutoRotatorZone
            {
                TargetAngle = pitch,
                TimeToReachTheTargetAngle = line.Number("seconds", 0.2f, 5f) ?? 1f,
                EncouragedPedalIsBackwardPedal = pitch > lip.Pitch,
            });
    }
}
