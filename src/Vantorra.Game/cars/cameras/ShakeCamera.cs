namespace Vantorra.Game.Cars.Cameras;

/// <summary>Shakes the game's camera each time that its object is switched on.</summary>
public sealed class ShakeCamera : Component
{
    public float Intensity { get; init; } = 20f;

    public bool UseCustomTime { get; init; }

    public float Time { get; init; } = 1f; // s

    protected override void OnEnable() => CameraController.InstanceOrNull?.ShakeCamera(Intensity, UseCustomTime ? Time : -1f);
}
