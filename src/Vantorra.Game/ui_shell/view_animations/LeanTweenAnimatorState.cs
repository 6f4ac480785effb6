namespace Vantorra.Game.UiShell.ViewAnimations;

/// <summary>One step of a sequence: from one value to another in some seconds, along a curve for each axis.</summary>
public sealed record LeanTweenAnimatorState(Vector3 StartVector, Vector3 EndVector, float AnimationTime, KeyCurve CurveX)
{
    /// <summary>A step of one value for all three axes.</summary>
    public LeanTweenAnimatorState(float start, float end, float seconds, KeyCurve curve)
        : this(new Vector3(start), new Vector3(end), seconds, curve)
    {
    }

    public KeyCurve CurveY { get; init; } = CurveX;

    public KeyCurve CurveZ { get; init; } = CurveX;

    internal Vector3 ValueAt(float progress) => Vector3.Lerp(
        StartVector, EndVector, new Vector3(CurveX.Evaluate(progress), CurveY.Evaluate(progress), CurveZ.Evaluate(progress)));
}
