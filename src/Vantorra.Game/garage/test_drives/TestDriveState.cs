namespace Vantorra.Game.Garage.TestDrives;

/// <summary>What is known about test drives for as long as the game runs. None of it is saved.</summary>
internal sealed class TestDriveState
{
    public bool IsOn { get; set; }

    public Car Car { get; set; } = Car.None;

    public int Paintjob { get; set; }

    /// <summary>Level starts between two offers.</summary>
    public int Frequency { get; set; } = 2;

    public int StartsNeeded { get; set; } = 3;

    public int StartsSinceOffer { get; set; }
}
