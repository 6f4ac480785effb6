namespace Vantorra.Game.Garage.TestDrives;

/// <summary>When test drives are offered, for as long as the game runs; the car itself is a <see cref="LentCar"/>. None of it is saved.</summary>
internal sealed class TestDriveState
{
    /// <summary>Level starts between two offers.</summary>
    public int Frequency { get; set; } = 2;

    public int StartsNeeded { get; set; } = 3;

    public int StartsSinceOffer { get; set; }
}
