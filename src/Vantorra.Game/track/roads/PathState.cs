namespace Vantorra.Game.Track.Roads;

/// <summary>Where on a <see cref="PiecePath"/> a moving object was last seen.</summary>
internal sealed class PathState
{
    public int PreviousPathIndex { get; set; }

    /// <summary>The fraction along that piece.</summary>
    public float PreviousPiecePosition { get; set; }
}
