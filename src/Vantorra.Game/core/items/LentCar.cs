namespace Vantorra.Game.Core.Items;

/// <summary>The car lent to the player for a test drive, which every start takes in place of their own. None of it is saved.</summary>
public sealed class LentCar
{
    public static LentCar Current => World.Current.State<LentCar>();

    public bool IsOn { get; set; }

    /// <summary>The car that is offered or driven.</summary>
    public Car Car { get; set; } = Car.None;

    public int Paintjob { get; set; }
}
