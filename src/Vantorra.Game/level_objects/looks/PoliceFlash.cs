namespace Vantorra.Game.LevelObjects.Looks;

/// <summary>A beacon's glow, which swells and fades twice a second. Its colour is in its material.</summary>
public sealed class PoliceFlash : Component
{
    private const float SweepsPerSecond = 4f;
    private const float Swell = 1.5f;

    private Vector3 originalScale;
    private float sweeps;

    /// <summary>Where it begins: 1 is brightest and 0 dark.</summary>
    public float Opacity { get; init; } = 1f;

    protected override void OnStart() => (originalScale, sweeps) = (Transform.LocalScale, Opacity);

    protected override void OnFrame()
    {
        sweeps = Scalar.Repeat(sweeps + Time.Delta * SweepsPerSecond, 2f);
        var opacity = Scalar.PingPong(sweeps, 1f);
        Require<MeshRenderer>().Tint = Color.White.WithAlpha(opacity);
        Transform.LocalScale = originalScale * (1f + Swell * opacity);
    }

    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }
}
