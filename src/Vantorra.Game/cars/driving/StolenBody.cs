namespace Vantorra.Game.Cars.Driving;

/// <summary>Lends the visible body to the drift pivot, so that burnouts, drifts and level objects can turn it.</summary>
internal sealed class StolenBody(CarController car)
{
    private Vector3 homePosition;
    private Quaternion homeRotation;

    public bool IsStolen { get; private set; }

    /// <summary>A burnout swing or a drift is being shown.</summary>
    public bool IsChangingBurnoutAngle { get; set; }

    public void StealBody()
    {
        if (IsStolen)
            return;
        IsStolen = true;
        (homePosition, homeRotation) = (car.VisualBody.LocalPosition, car.VisualBody.LocalRotation);
        car.VisualBody.Object.SetParent(car.DriftCenterPoint.Object);
    }

    public void ReturnStolenBody()
    {
        Yaw(car.Burnout.Angle);
        if (!IsStolen)
            return;
        IsStolen = false;
        car.VisualBody.Object.SetParent(car.WobblyFrame);
        (car.VisualBody.LocalPosition, car.VisualBody.LocalRotation) = (homePosition, homeRotation);
    }

    public void Yaw(float degrees) => car.DriftCenterPoint.LocalRotation = Quaternion.Euler(0f, degrees, 0f);
}
