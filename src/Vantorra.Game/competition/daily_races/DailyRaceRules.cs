using Vantorra.Game.Competition.Drives;

namespace Vantorra.Game.Competition.DailyRaces;

/// <summary>An ordinary level against another player's recorded drive. It leaves the map's records alone.</summary>
public sealed class DailyRaceRules(LevelController drive) : LevelRules(drive)
{
    public override void LoadGhost() => TrackDataManager.LoadEventGhost();

    public override void Settle(GameResult result)
    {
        if ((result != GameResult.Victory && !Drive.IsGoalReached) || EventManager.Instance.IsWatchingReplay)
            return;
        EventManager.Instance.SetRaceFinished(wasAborted: false);
        Wallet.SavePlayfabdataLocally();
    }
}
