namespace Vantorra.Game.LevelObjects.Looks;

/// <summary>Makes a texture heave: stretches it along a curve and back, and may slide it too.</summary>
public sealed class MaterialScaleTween : TextureAnimation
{
    private float seconds;

    public required Swing ScaleChange { get; init; }

    public Swing? OffsetChange { get; init; }

    public required float ChangeIntervalInSeconds { get; init; }

    protected override void OnFrame()
    {
        seconds += Time.Delta;
        var progress = Scalar.PingPong(seconds / ChangeIntervalInSeconds, 1f);
        VerticalTiling = ScaleChange.At(progress);
        if (OffsetChange is not null)
            Surface.TextureOffset = Surface.TextureOffset with { Y = OffsetChange.At(progress) };
    }

    /// <summary>A way from one value to another.</summary>
    public sealed record Swing(KeyCurve Curve, float Min, float Max)
    {
        internal float At(float progress) => float.Lerp(Min, Max, Curve.Evaluate(progress));
    }
}
