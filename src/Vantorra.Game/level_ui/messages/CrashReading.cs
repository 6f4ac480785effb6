namespace Vantorra.Game.LevelUi.Messages;

/// <summary>How a car came to grief, as it lay the moment it died.</summary>
/// <param name="IsOnItsBack">On its roof, its side or its nose, rather than its wheels.</param>
/// <param name="HitATrain">It drove into a train.</param>
public readonly record struct CrashReading(FailReason Reason, Vector3 Position, bool IsOnItsBack, bool HitATrain);
