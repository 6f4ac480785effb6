namespace Vantorra.Game.Cars.Cameras;

/// <summary>How hard a shake begins, and the seconds in which it dies away.</summary>
public readonly record struct CameraShakeValues(float Intensity, float Duration);
