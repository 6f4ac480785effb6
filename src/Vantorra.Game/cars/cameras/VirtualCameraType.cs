namespace Vantorra.Game.Cars.Cameras;

/// <summary>What a virtual camera is for, which decides its priority.</summary>
public enum VirtualCameraType
{
    Start,
    Car,
    CameraZone,
    Death,
    Goal,
}
