namespace Vantorra.Game.Cars.Driving;

/// <summary>
/// What one wheel stands on and how far its spring is pressed. In the air the ground values are the last ones met.
/// </summary>
public sealed class WheelData
{
    internal const int NoSkid = -1;

    public bool IsOnGround { get; internal set; }

    /// <summary>From 0, fully extended, to 1.</summary>
    public float Compression { get; internal set; }

    public Vector3 GroundNormal { get; internal set; }

    public Vector3 GroundPoint { get; internal set; }

    public int GroundLayer { get; internal set; }

    public bool IsOnSand => IsOnGround && GroundLayer == Layers.Sand;

    /// <summary>A front wheel in the air has ground close below it.</summary>
    internal bool IsRightAboveGround { get; set; }

    internal int LastSkidIndex { get; set; } = NoSkid;

    internal float CurrentAngle { get; set; }
}
