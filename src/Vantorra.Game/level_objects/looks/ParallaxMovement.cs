namespace Vantorra.Game.LevelObjects.Looks;

/// <summary>Slides along the level at a share of a target's progress.</summary>
public sealed class ParallaxMovement : Component
{
    /// <summary>The main camera, unless one is given.</summary>
    public Transform? Target { get; init; }

    public float Multiplier { get; init; } = 1f;

    // After the cameras, or it would lag a frame behind them and judder.
    protected override int ExecutionOrder => int.MaxValue;

    protected override void OnAfterFrame()
    {
        if ((Target ?? Camera.Main?.Transform) is { } target)
            Transform.Position = Transform.Position with { X = target.Position.X * Multiplier };
    }
}
