namespace Vantorra.Game.Cars.Ornaments;

/// <summary>A place where a car stands to show how a race went, and so knows whether it won.</summary>
public interface IRaceResultStand
{
    /// <summary>Null while no result is shown.</summary>
    bool? HasWon { get; }
}
