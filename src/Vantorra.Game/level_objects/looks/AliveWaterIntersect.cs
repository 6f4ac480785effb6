namespace Vantorra.Game.LevelObjects.Looks;

/// <summary>Makes foam lap to and fro, by stretching its texture between two limits.</summary>
public sealed class AliveWaterIntersect : TextureAnimation
{
    public float TilingUpperLimit { get; init; } = 4f;

    public float TilingLowerLimit { get; init; } = 2f;

    public float Speed { get; set; } = 0.05f;

    protected override void OnFrame()
    {
        var tiling = VerticalTiling + Speed * Time.Delta * FramesPerSecond;
        VerticalTiling = Scalar.Clamp(tiling, TilingLowerLimit, TilingUpperLimit);
        if (VerticalTiling != tiling)
            Speed = -Speed;
    }
}
