namespace Vantorra.Game.Core.Drive;

/// <summary>
/// What a drive has to show the player besides its state: notices, banners, hints on the pedals, the lines of a race. Anything
/// in the game may raise them; the heads-up display shows them.
/// </summary>
public sealed class DriveCues
{
    /// <summary>The level stands and its mode is known: the display sets itself up for them.</summary>
    public Signal OnSetUp { get; } = new();

    /// <summary>A short text in passing.</summary>
    public Signal<string> OnNotice { get; } = new();

    /// <summary>A banner with a title, which may be empty, and a message.</summary>
    public Signal<string, string> OnBanner { get; } = new();

    /// <summary>The seconds for which the car is held before it is let go again.</summary>
    public Signal<float> OnHold { get; } = new();

    /// <summary>True while the pedals should be out of sight, as during a level's own opening ride.</summary>
    public Signal<bool> OnControlsHidden { get; } = new();

    /// <summary>A jump calls for a flip pedal: the backward one (true) or the forward one.</summary>
    public Signal<bool> OnFlipPedalHinted { get; } = new();

    public Signal OnFlipPedalHintEnded { get; } = new();

    /// <summary>The player's car has a place to return to, which a continue may now offer.</summary>
    public Signal OnCheckpointSet { get; } = new();

    /// <summary>The player's car passed a new checkpoint.</summary>
    public Signal OnCheckpointReached { get; } = new();

    /// <summary>In a race of the map, a car crossed the line.</summary>
    public Signal<RaceFinish> OnRacerFinished { get; } = new();

    /// <summary>In a race of the map, the player's car is out.</summary>
    public Signal OnPlayerOutOfRace { get; } = new();

    /// <summary>A won level has earned its three-star gems.</summary>
    public Signal OnThreeStarPrizeEarned { get; } = new();
}
