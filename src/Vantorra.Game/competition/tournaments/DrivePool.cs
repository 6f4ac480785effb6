/*
 * Moves tournament drives and profiles between the game and the cloud. Upload seeds a level until
 * its pool is full, and from then on overwrites this device's own slot in a node chosen by
 * tournament, round and time. Fetch gathers opponents through callbacks and reports once, when the
 * last has answered. Both rely on the shared counts to tell a filling pool from a full one.
 */
using Vantorra.Game.Competition.Drives;

namespace Vantorra.Game.Competition.Tournaments;

/// <summary>The drives and profiles in the cloud: every finished round feeds them, and every tournament draws on them.</summary>
internal sealed class DrivePool(DriveCounts counts, DriveSlots slots)
{
    private const int OtherEntrants = 7;

    private static bool HasWonNothingToday => TournamentPrizes.IsDailyTournamentWinRewardAvailable(TournamentManager.Daily)
        && TournamentPrizes.IsDailyTournamentWinRewardAvailable(TournamentManager.Grand);

    public void Upload(TrackData drive, int tournament, LevelData level, int round)
    {
        if (!DriveRouting.CheckPlayerName(drive.Profile))
            return;
        // A level whose count has not been read counts as 0 and so takes the seed path, which
        // reads the real count before it writes.
        if (counts.DoesTournamentNeedDrives(level.Index))
            SaveDriveAsSeedDrive(drive, tournament, level);
        else if (NodeToWrite(drive.Time, tournament, level, round) is { } node)
            CloudDrives.SendTournamentDrive(drive, level.Index, node, slots.SaveIndex);
        CloudDrives.SendTournamentProfile(PlayerProfile.Local, slots.ProfileSaveIndex);
    }

    /// <summary>Always completes: what cannot be read is made up, and the computer drives in place of a missing drive.</summary>
    public void Fetch(TournamentData tournament, Action<TournamentOpponentsData> onComplete)
    {
        var (profiles, drives) = (new List<PlayerProfile>(), new TrackData[TournamentManager.Rounds]);
        // Set in full before the first request, because a level without drives answers at once,
        // inside the loop below. The tournament must list exactly as many levels as there are
        // rounds, or the count never ends at zero.
        var awaited = OtherEntrants + drives.Length;

        void Count()
        {
            if (--awaited == 0)
                onComplete(new TournamentOpponentsData(drives, profiles));
        }

        void AddProfile(PlayerProfile profile)
        {
            profiles.Add(profile);
            Count();
        }

        void SetDrive(int round, TrackData? drive)
        {
            drives[round] = drive ?? new TrackData(PlayerProfile.GetRandomProfile(), 0f, null, []);
            Count();
        }

        for (var i = 0; i < OtherEntrants; i++)
            CloudDrives.GetTournamentProfile(
                slots.GetRandomProfileIndex(), AddProfile, () => AddProfile(PlayerProfile.GetRandomProfile()));
        foreach (var (round, level) in tournament.LevelIndexes.Index())
            GetTournamentDrive(level, NodeOf(tournament.TournamentIndex, round), drive => SetDrive(round, drive));
    }

    /// <summary>
    /// On a daily level round 1 uses node 1 while both rewards are still open, and node 4 after a
    /// win.
    /// </summary>
    private static int NodeOf(int tournament, int round) =>
        tournament == TournamentManager.Grand ? 0 : round + (HasWonNothingToday ? 0 : TournamentManager.Rounds);

    /// <summary>
    /// Null keeps the drive out of the pool: its time suits no gentle round, or is not between 10
    /// and 120 s.
    /// </summary>
    private static int? NodeToWrite(float time, int tournament, LevelData level, int round) =>
        tournament == TournamentManager.Daily && HasWonNothingToday
            ? DriveRouting.GetFirebaseRoundForNoobDirve(time, level.TargetTime, round)
            : DriveRouting.IsReasonableTime(time) ? NodeOf(tournament, round) : null;

    private void GetTournamentDrive(int level, int node, Action<TrackData?> then)
    {
        // Seeds fill node 0 first, so a partly filled level is read there whatever node was asked
        // for: a count of 4 draws from slots 0 to 3, a count of 25 from 0 to 9.
        if (!counts.DoesTournamentNeedDrives(level))
            CloudDrives.GetTournamentDrive(level, node, slots.GetRandomDriveSlot(), then, () => then(null));
        else if (Math.Min(counts[level], DriveSlots.NumberOfSlotsPerRound) is > 0 and var filled)
            CloudDrives.GetTournamentDrive(level, 0, Rng.Range(0, filled), then, () => then(null));
        else
            then(null);
    }

    /// <summary>A level's first drives fill its slots in order.</summary>
    private void SaveDriveAsSeedDrive(TrackData drive, int tournament, LevelData level)
    {
        // The two gentle ranges together take times up to 40 s over the target: for a target of 60
        // s, 75 s passes and 105 s does not.
        var qualifies = tournament == TournamentManager.Daily && TournamentPrizes.IsDailyTournamentWinRewardAvailable(tournament)
            ? DriveRouting.IsTimeGoodForNoobs(drive.Time, level.TargetTime, 0)
                || DriveRouting.IsTimeGoodForNoobs(drive.Time, level.TargetTime, 1)
            : DriveRouting.IsReasonableTime(drive.Time);
        if (!qualifies)
            return;

        // Read afresh because the count picks the slot, and other devices add to it too.
        FirebaseDB.GetTournamentChildCountForLevel(level.Index, count =>
        {
            counts[level.Index] = count;
            if (count < 0 || count >= DriveRouting.GetNumberOfDrivesNeededForLevel(level.Index))
                return;
            // A count of 23 gives node 2, slot 3.
            var (node, slot) = Math.DivRem(count, DriveSlots.NumberOfSlotsPerRound);
            // The cloud's count goes up only in the send's callback, so that it does not run ahead
            // of the stored drives.
            CloudDrives.SendTournamentDrive(
                drive, level.Index, node, slot, () => FirebaseDB.SetTournamentChildCountForLevel(level.Index, count + 1));
            counts[level.Index] = count + 1;
        }, errorCallback: () => { });
    }
}
