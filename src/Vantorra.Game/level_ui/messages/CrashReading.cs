namespace Vantorra.Game.LevelUi.Messages;

/// <summary>How a car came to grief, as it lay the moment it died.</summary>
/// <param name="Upright">How far the car's roof faced up: 1 on its wheels, 0 on its side, -1 on its roof.</param>
/// <param name="HitATrain">It drove into a train.</param>
/// <param name="ShortOfGoal">How far it still had to go to the finish, in metres; 0 when that is not known.</param>
public readonly record struct CrashReading(FailReason Reason, Vector3 Position, float Upright, bool HitATrain, float ShortOfGoal = 0f);
