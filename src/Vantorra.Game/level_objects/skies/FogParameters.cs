namespace Vantorra.Game.LevelObjects.Skies;

/// <summary>
/// Sets a level's fog, the range of the camera's lens and perhaps the light: at its start and at each checkpoint.
/// </summary>
public sealed class FogParameters : Component
{
    private (Light Sun, EnvironmentLight Light, Quaternion Rotation)? original;

    public bool IsFogEnabled { get; init; } = true;

    public Color FogColor { get; set; }

    public float StartDistance { get; init; } = 1f; // m

    public float EndDistance { get; init; } = 200f; // m

    public FogMode FogMode { get; init; } = FogMode.Linear;

    public float FogDensity { get; init; } = 0.005f;

    public bool DoNotChangeSkyboxY { get; init; }

    public float MainCameraMinFov { get; init; } = 40f; // degrees

    public float MainCameraMaxFov { get; init; } = 60f; // degrees

    /// <summary>The speed at which the camera's view is widest.</summary>
    public float MainCameraMaxFovSpeed { get; init; } = 100f; // km/h

    /// <summary>Null leaves the light alone. Otherwise the light is put back when this is disabled; the fog never is.</summary>
    public EnvironmentLight? EnvironmentColors { get; set; }

    /// <summary>With the colours, the sun also takes this object's rotation.</summary>
    public SceneObject? DirectionalLightOrientationObject { get; init; }

    public void SetTheParameters()
    {
        var air = Atmosphere.Current;
        (air.IsFogEnabled, air.FogColor, air.FogMode) = (IsFogEnabled, FogColor, FogMode);
        if (FogMode == FogMode.Linear)
            (air.FogStart, air.FogEnd) = (StartDistance, EndDistance);
        else
            air.FogDensity = FogDensity;

        Camera.Main?.ClearColor = FogColor;
        SkyboxManager.InstanceOrNull?.DoNotChangeSkyboxY = DoNotChangeSkyboxY;
        if (CameraController.InstanceOrNull is { } camera)
            (camera.MinFov, camera.MaxFov, camera.SpeedToReachMaxFovKMH) = (
                MainCameraMinFov, MainCameraMaxFov, MainCameraMaxFovSpeed);
        SetLight();
    }

    protected override void OnStart()
    {
        this.RestoreAtCheckpoints(SetTheParameters);
        SetTheParameters();
    }

    protected override void OnDisable()
    {
        if (original is not var (sun, light, rotation) || !sun.Exists())
            return;
        light.Apply(sun);
        if (DirectionalLightOrientationObject is not null)
            sun.Transform.Rotation = rotation;
    }

    private void SetLight()
    {
        if (EnvironmentColors is not { } colors || LightManager.InstanceOrNull?.Sun is not { Object.IsActive: true } sun)
            return;
        original ??= (sun, EnvironmentLight.Of(sun), sun.Transform.Rotation);
        colors.Apply(sun);
        if (DirectionalLightOrientationObject is { } orientation)
            sun.Transform.Rotation = orientation.Transform.Rotation;
    }
}
