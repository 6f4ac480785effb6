namespace Vantorra.Game.LevelObjects.Movers;

#pragma warning disable CS8981 // The name is no keyword, and none is likely to be called that.

/// <summary>Swings its object to and fro about its Z axis, once in 2π seconds.</summary>
public sealed class hammermove : Component
{
    public float MaxAngle { get; init; } = 85f;

    public float RunningTime { get; private set; }

    protected override void OnFrame()
    {
        RunningTime += Time.Delta;
        Transform.EulerAngles = Transform.EulerAngles with { Z = MaxAngle * MathF.Sin(RunningTime) };
    }
}
