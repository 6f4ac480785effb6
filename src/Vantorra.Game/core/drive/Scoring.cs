namespace Vantorra.Game.Core.Drive;

/// <summary>Counts what the player collects and lands, and tells whoever rewards it by the drive's signals.</summary>
internal static class Scoring
{
    private const float FlameWheelTimeAfterFlip = 1f; // s

    public static void CountCoin(LevelController drive)
    {
        drive.Tally.CoinsCollected++;
        drive.OnCoinPickedUp.Raise();
        drive.OnCoinCollected.Raise();
    }

    public static void CountFlip(LevelController drive, bool wasBackflip, int turns)
    {
        if (!GameManager.Instance.IsEndless)
        {
            drive.Tally.FlipCoins += CarFlips.GetCoinRewardFromFlip(turns);
            drive.OnCoinCollected.Raise();
        }

        drive.HasFlippedAfterCheckPoint = true;
        drive.PlayerCar?.FlameWheelTimeLeft = FlameWheelTimeAfterFlip;
        drive.Tally.AddFlip(wasBackflip, turns);
        drive.OnFlipLanded.Raise(wasBackflip, turns);
    }
}
