/*
 * Moves one shared scale up or down each frame, depending on the flag set by SetNitroIsActive, and
 * gives it to all listed transforms.
 */
namespace Vantorra.Game.Cars.Nitro;

/// <summary>Lets a glow grow in from the edges of the screen during a boost.</summary>
public sealed class NitroVignette : Component
{
    private float currentScale;
    private bool nitroIsActive;

    public required IReadOnlyList<Transform> ScaledWithNitro { get; init; }

    public required float ScaleMin { get; init; }

    public required float ScaleMax { get; init; }

    public required float ScaleChangeSpeed { get; init; } // 1/s

    internal void SetNitroIsActive(bool isActive) => nitroIsActive = isActive;

    protected override void OnFrame()
    {
        var change = Time.Delta * (nitroIsActive ? ScaleChangeSpeed : -ScaleChangeSpeed);
        // The scale starts at zero, so the first frame lifts it to at least ScaleMin. With limits
        // 1 and 1.5 and a speed of 0.5, growing takes one second.
        currentScale = Scalar.Clamp(currentScale + change, ScaleMin, ScaleMax);
        for (var i = 0; i < ScaledWithNitro.Count; i++)
            ScaledWithNitro[i].LocalScale = new Vector3(currentScale);
    }
}
