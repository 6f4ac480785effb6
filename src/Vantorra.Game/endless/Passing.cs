namespace Vantorra.Game.Endless;

/// <summary>Notices when the car has come near a place and then left it far behind.</summary>
internal struct Passing
{
    private const float Near = 30f; // m
    private const float Far = 100f; // m

    private bool wasNear;

    public bool IsOver(float x)
    {
        if (EndlessRun.Car is not { } car)
            return false;
        var distance = MathF.Abs(car.Position.X - x);
        wasNear |= distance < Near;
        return wasNear && distance > Far;
    }
}
