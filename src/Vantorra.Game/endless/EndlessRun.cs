namespace Vantorra.Game.Endless;

/// <summary>What every part of the endless road asks about the car, which is another one after each continue.</summary>
internal static class EndlessRun
{
    public static CarController? Car => LevelController.InstanceOrNull?.PlayerCar.OrNull();

    /// <summary>0 until there is a car.</summary>
    public static float CarX => Car?.Position.X ?? 0f;

    /// <summary>Level, and along the road.</summary>
    public static Quaternion Facing => Quaternion.Euler(0f, 90f, 0f);

    public static bool IsCarBody(Collider collider) => collider == Car?.CarCapsuleCollider;

    /// <summary>
    /// Draws from all but the last few entries and makes the drawn one the last, so that it has to wait its turn.
    /// </summary>
    public static T DrawAndMoveToEnd<T>(this List<T> bag, int sparing)
    {
        var index = Rng.Range(0, bag.Count - sparing);
        var drawn = bag[index];
        bag.RemoveAt(index);
        bag.Add(drawn);
        return drawn;
    }
}
