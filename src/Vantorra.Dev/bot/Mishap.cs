namespace Vantorra.Dev.Bot;

/// <summary>Where and why a try ended. Without a reason the car was stuck.</summary>
public sealed record Mishap(FailReason? Reason, Vector3 Position, Vector3? TakeOff)
{
    public override string ToString() =>
        $"{Reason?.ToString() ?? "Stuck"} at x={Position.X:0} y={Position.Y:0}"
            + (TakeOff is { } from ? $" (took off at x={from.X:0})" : "");
}
