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
            var pedals = car.Pedals;
            car.Burnout.UpdateBurnoutAngle(pedals);

            // A frozen car keeps its place unless a platform carries it, and putting it straight again would only wake
            // its bodies, which could otherwise sleep.
            if (!car.Hold.IsFrozen || car.Ground.IsOnPhysicsPlatform)
                car.PlaneLock.StraightenCar();
            car.Hold.HoldStill(pedals);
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
            spin.UpdateWheelRotation(car.Pedals);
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

        // The pedals are read once, after the computer has worked its own, and every part of the step heeds the same.
        var pedals = car.Pedals;
        Straighten(pedals);
        car.Suspension.RaycastWheels();

        var isInContact = car.IsAnyWheelOnGround || car.IsTouchingSomething;
        air.Flip(pedals, isInContact ? car.FlipTorqueOnGround : car.FlipTorqueOnAir * CarController.AirTorqueShare);
        if (car.IsAnyWheelOnGround)
            car.Drivetrain.UpdateGas(pedals);
        air.StabilizeBounces();

        spin.UpdateWheelRotation(pedals);
        car.Roll.UpdateCarVisualRotation();
        var isSkidding = car.Skidding.IsSkiddingWith(pedals);
        car.Skidding.SetSkidMarks(isSkidding);
        car.Skidding.SetWheelFlames(isSkidding);
        car.Skidding.Side = SkidSide.Both;

        car.RampExit.Update();
        car.Suspension.CheckAccidentalWheelPenetration();
    }

    private void Straighten(Pedals pedals)
    {
        car.Burnout.UpdateBurnoutAngle(pedals);
        car.PlaneLock.StraightenCar();
    }

    private void Coast()
    {
        car.Suspension.RaycastWheels();
        spin.UpdateWheelRotation(car.Pedals);
    }
}
