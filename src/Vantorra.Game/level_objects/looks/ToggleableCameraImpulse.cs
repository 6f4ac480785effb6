namespace Vantorra.Game.LevelObjects.Looks;

/// <summary>Rumbles the camera while it is on, with a jolt at either end.</summary>
public sealed class ToggleableCameraImpulse : Component
{
    private const float Rumble = 1.5f;
    private const float Jolt = 5f;

    public bool ImpulseIsActive { get; private set; }

    public void SetImpulseIsActive(bool isActive)
    {
        ImpulseIsActive = isActive;
        CameraImpulses.Emit(Jolt);
    }

    protected override void OnFrame()
    {
        if (ImpulseIsActive)
            CameraImpulses.Emit(Rumble);
    }
}
