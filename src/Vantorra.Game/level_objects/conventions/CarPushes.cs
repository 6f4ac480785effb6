namespace Vantorra.Game.LevelObjects.Conventions;

/// <summary>How level objects shove a car.</summary>
public static class CarPushes
{
    /// <summary>
    /// Accelerates the car for one step, whatever it weighs. The swaying frame gets the same, or it would hold the car back
    /// and make it nod.
    /// </summary>
    public static void Push(this CarController car, Vector3 amount, ForceMode mode = ForceMode.Acceleration)
    {
        car.RB.AddForce(amount, mode);
        car.WobblyBody.AddForce(amount, mode);
    }
}
