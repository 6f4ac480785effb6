
/*
 * Prepares a car in two stages. Initialize gives it its looks and, if it is a tournament's
 * computer car, its ghost and top speed. Start records where it stands and settles its role, then
 * makes it a garage car or lets Enter hand it to the level.
 */
namespace Vantorra.Game.Cars.Driving;

/// <summary>Gets a newly made car ready for its role, and enters it in the drive.</summary>
internal static class CarSetUp
{
    public static void Initialize(CarController car, int[]? parts)
    {
        if (parts is not null || car.IsPlayer)
            car.Visuals.Initialize(car.CarType, parts);
        else
            car.Visuals.SetCarPart(CarPart.Tire, 0);
        if (!car.IsTournamentAiCar)
            return;
        var level = LevelController.Instance;
        level.SetAiGhost(car);
        // Matches the player's top speed, so the level must know the player's car by now; without
        // one the car keeps its own.
        car.MaxSpeedKMH = level.PlayerCar?.MaxSpeedKMH ?? car.MaxSpeedKMH;
    }

    public static void Start(CarController car)
    {
        car.Chassis.Container = car.Root.Parent;
        car.CurvePathDEBUG(car.Transform.EulerAngles.Y, car.Position);
        // Gives the car a place to return to before it has passed any checkpoint.
        car.Checkpoints.StartHere();
        car.IsCop = car.Object.GetInParents<CopCar>() is not null;
        // Must come before the tests of IsPlayer here and in Enter, or a cop could get the
        // player's checkpoint listener and upgrades.
        car.IsPlayer &= !car.IsCop;
        if (car.IsPlayer)
            car.Visuals.KeepsFinestDetail = true;
        car.RB.CenterOfMass = car.IsBike || car.IsMonster ? car.CenterOfMass : Vector3.Zero;

        if (LevelController.InstanceOrNull is not { } level || GameManager.Instance.IsGarageOpen)
            car.SetIsGarageCar();
        else if (!car.IsGarageCar)
            Enter(car, level);
    }

    private static void Enter(CarController car, LevelController level)
    {
        car.PlaneLock.CheckLevelPathOffset();
        car.Skidding.SetSkidmarkVisibility();
        car.Pose.IsChangingBurnoutAngle = level.IsStartBurnoutEnabled;
        if (car.IsPlayer)
        {
            level.OnCheckpointActivated.Listen(car, car.GotoCheckPoint);
            car.ApplyUpgrades(CarUpgrades.Current.Of(car.CarType), level.MaxSpeed);
        }

        // A cop lies in wait, unseen, until its chase begins.
        if (car.IsCop)
        {
            car.WobblyFrame.SetActive(false);
            car.Object.SetActive(false);
        }

        // Cops are entered as well, although their objects have just been switched off.
        level.SetCar(car);
        if (GameManager.Instance.IsTournament)
            car.SetCheckpointPosition(car.Transform);
        if (PlaneLock.IsCurvedLevel)
            car.SetCurveConstraints();
    }
}
