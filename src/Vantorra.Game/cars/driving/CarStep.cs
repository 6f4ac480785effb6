namespace Vantorra.Game.Cars.Driving;

/// <summary>The order in which a car's jobs run in one physics step.</summary>
internal sealed class CarStep(CarController car)
{
    private readonly WheelSpin spin = new(car);
    private readonly AirControl air = new(car);
    private readonly DriveCounters counters = new(car);
    private AxisLocks? constraintsBeforeChase;

    public void Run()
    {
        if (car.ShouldHoldStill)
        {
            car.Burnout.UpdateBurnoutAngle();

            // A frozen car keeps its place unless a platform carries it, and putting it straight again would only wake
            // its bodies, which could otherwise sleep.
            if (!car.Hold.IsFrozen || car.Ground.IsOnPhysicsPlatform)
                car.PlaneLock.StraightenCar();
            car.Hold.HoldStill();
            return;
        }

        car.Hold.ReleaseHold();
        if (!car.IsAlive)
        {
            if (!car.Death.AreTiresRemoved)
                Coast();
            return;
        }

        UpdateCarPhysics();
        if (car.IsPlayer)
            counters.Update();
    }

    /// <summary>While a cop flies at its target, the chase moves it and only its wheels still work.</summary>
    public void SetCopCarOverrided(bool isOverrided)
    {
        if (isOverrided)
        {
            constraintsBeforeChase ??= car.RB.Locks;
            car.RB.Locks = AxisLocks.None;
            car.Pose.StealBody();
            return;
        }

        car.Pose.ReturnStolenBody();
        car.RB.Locks = constraintsBeforeChase ?? car.RB.Locks;
        constraintsBeforeChase = null;
    }

    private void UpdateCarPhysics()
    {
        if (car.IsOverrided)
        {
            car.TakeOver.UpdateOverrided();
            spin.UpdateWheelRotation();
        }
        else if (constraintsBeforeChase is not null)
        {
            Coast();
        }
        else
        {
            Drive();
        }
    }

    private void Drive()
    {
        car.Ai.UpdateAiCar();
        car.TakeOver.CorrectOverridedAngle();
        Straighten();
        car.Suspension.RaycastWheels();

        var isInContact = car.IsAnyWheelOnGround || car.IsTouchingSomething;
        air.Flip(isInContact ? car.FlipTorqueOnGround : car.FlipTorqueOnAir * CarController.AirTorqueShare);
        if (car.IsAnyWheelOnGround)
            car.Drivetrain.UpdateGas();
        air.StabilizeBounces();

        spin.UpdateWheelRotation();
        car.Roll.UpdateCarVisualRotation();
        car.Skidding.SetSkidMarks();
        car.Skidding.SetWheelFlames();
        car.Skidding.Side = SkidSide.Both;

        car.RampExit.Update();
        car.Suspension.CheckAccidentalWheelPenetration();
    }

    private void Straighten()
    {
        car.Burnout.UpdateBurnoutAngle();
        car.PlaneLock.StraightenCar();
    }

    private void Coast()
    {
        car.Suspension.RaycastWheels();
        spin.UpdateWheelRotation();
    }
}
