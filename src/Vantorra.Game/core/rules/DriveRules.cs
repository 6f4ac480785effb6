namespace Vantorra.Game.Core.Rules;

/// <summary>
/// What a mode makes of a death, a goal and the end of a drive. The map's levels and races have theirs here; the other modes
/// bring their own, which the level is given by mode (<see cref="LevelController.ModeRules"/>).
/// </summary>
public abstract class DriveRules(LevelController drive)
{
    protected static GameManager Game => GameManager.Instance;

    protected static PlayfabDataManager Wallet => PlayfabDataManager.Instance;

    protected LevelController Drive => drive;

    internal static DriveRules For(LevelController drive) =>
        drive.ModeRules.TryGetValue(Game.Mode, out var rules) ? rules(drive)
        : drive.IsRacingLevel ? new RaceRules(drive)
        : new LevelRules(drive);

    /// <summary>The player's own best drive, unless the mode has another opponent or none.</summary>
    public virtual void LoadGhost() => Drive.LoadOwnGhost();

    public abstract void OnPlayerDied();

    /// <summary>Where a returning car is built, when the mode has a place of its own for it instead of the checkpoint.</summary>
    public virtual (Vector3 Position, Quaternion Rotation)? NewLifePose() => null;

    public virtual void OnOpponentDied(CarController car) { }

    /// <summary>An opponent has already been counted as home.</summary>
    public abstract void OnGoalReached(CarController car, int place);

    /// <summary>Grants, records and reports what the result is worth.</summary>
    public abstract void Settle(GameResult result);
}
