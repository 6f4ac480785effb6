/*
 * Turns the pedals and the car's state into a verdict on slipping, and shows a verdict at the
 * wheels. SetSkidMarks and SetWheelFlames take the verdict as an argument, and both let CanSkid
 * pick the wheels. Marks stay off until SetSkidmarkVisibility has run, because its flag starts out
 * false.
 */
namespace Vantorra.Game.Cars.Driving;

/// <summary>Decides when the player's tyres slip, and leaves marks and flames where they do.</summary>
internal sealed class Skidding(CarController car)
{
    private const string NoSkidmarksMarker = "NoSkidmarks";
    private const float GripSpeed = 25f;
    private const float MarkIntensity = 0.6f;

    private bool showsMarks;

    public SkidSide Side { get; set; }

    public bool IsSkidding => IsSkiddingWith(car.Pedals);

    public void SetSkidmarkVisibility() => showsMarks =
        Quality.Level > 0
        && World.Current.Scenes.FindObject(static o => o.Name == NoSkidmarksMarker) is null
        && car.MetaData is not { IsDriftingLevel: true, DrawSkidmarks: false };

    /// <summary>Whether the tyres slip while these pedals are down.</summary>
    public bool IsSkiddingWith(Pedals pedals)
    {
        if (!car.IsPlayer || car.IsParentOverrided || car.Ground.IsOnPlatform)
            return false;
        if (pedals is { Gas: true, Brake: true } || car.Pose.IsChangingBurnoutAngle || car.LevelState == GameState.GameOver
            || car.DeltaAngleOfCar >= car.Tuning.CarAngleForCarRequiredForSkidMarks)
            return true;
        // Going forward, the brake slips at any speed but gas only below 25 m/s: at 24 the tyres
        // slip, at 26 they grip. Otherwise only gas makes them slip.
        return car.IsGoingForward ? pedals.Brake || (pedals.Gas && car.Velocity.Length() < GripSpeed) : pedals.Gas;
    }

    public void SetSkidMarks(bool isSkidding)
    {
        if (!showsMarks || Skidmarks.InstanceOrNull is not { } marks)
            return;
        for (var i = 0; i < car.Wheels.Length; i++)
        {
            var wheel = car.GetWheel(i);
            // The returned index joins the next section to this one. NoSkid breaks the chain, so a
            // later skid starts a new mark instead of bridging the gap.
            wheel.LastSkidIndex = isSkidding && CanSkid(i) ? MakeSkid(marks, wheel) : WheelData.NoSkid;
        }
    }

    public void SetWheelFlames(bool isSkidding)
    {
        var effects = car.CarEffects;
        if (!effects.UseFireMode || LevelController.InstanceOrNull is not { HasFlippedAfterCheckPoint: true })
            car.FlameWheelTimeLeft = 0f;
        var burnsWhenSkidding = effects.UseFlameWheels && isSkidding;
        for (var i = 0; i < car.Wheels.Length; i++)
            effects.SetCarFlameAtIndex(
                i, (car.FlameWheelTimeLeft > 0f && car.GetWheel(i).IsOnGround) || (burnsWhenSkidding && CanSkid(i)));
    }

    /// <summary>
    /// A side other than Both narrows the marks to one wheel, which leaves out the rear wheels too.
    /// </summary>
    private bool CanSkid(int wheel) => car.GetWheel(wheel).IsOnGround && Side switch
    {
        SkidSide.Right => wheel == 0,
        SkidSide.Left => wheel == 1,
        _ => true,
    };

    private int MakeSkid(Skidmarks marks, WheelData wheel)
    {
        // Must be set before AddSection, which reads the width for the new section.
        marks.MarkWidth = car.Tuning.WheelWidth;
        // The point lies one step of travel ahead: at 30 m/s and 0.02 s, 0.6 m.
        var point = wheel.GroundPoint + car.RB.Velocity * Time.PhysicsStep;
        return marks.AddSection(point, wheel.GroundNormal, MarkIntensity, wheel.LastSkidIndex);
    }
}
