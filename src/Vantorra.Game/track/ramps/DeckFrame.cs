namespace Vantorra.Game.Track.Ramps;

/// <summary>A point of a deck's centre line with the deck's directions there.</summary>
/// <param name="Heading">The way from the last cross-section to here; level on a ramp that follows the path.</param>
internal readonly record struct DeckFrame(float X01, Vector3 Point, Vector3 Forward, Vector3 Right, Vector3 Heading)
{
    public Vector3 Up => Forward == Vector3.Zero ? Vector3.Up : Vector3.Cross(Forward, Right);

    /// <summary>Which way the level runs here. The top of a loop runs against it.</summary>
    public Vector3 LevelForward => Vector3.Cross(Right, Vector3.Up);
}
