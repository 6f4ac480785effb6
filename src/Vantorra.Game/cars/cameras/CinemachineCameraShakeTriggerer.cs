namespace Vantorra.Game.Cars.Cameras;

/// <summary>Lets the garage's clips and buttons ask for a camera shake.</summary>
public sealed class CinemachineCameraShakeTriggerer : Component
{
    public required CameraShakeValues Shake { get; init; }

    /// <summary>One for each <see cref="CarPart"/>, in its order.</summary>
    public required IReadOnlyList<CameraShakeValues> CarPartShakeProperties { get; init; }

    public void ShakeCamera() => Raise(Shake);

    public void ShakeCameraAccordingToCarPart(CarPart part) => Raise(CarPartShakeProperties[(int)part]);

    private static void Raise(CameraShakeValues shake) =>
        GameManager.Instance.CinemachineCameraShakeEvent(shake.Intensity, shake.Duration);
}
