namespace Vantorra.Game.Rewards.Store;

/// <summary>Gathers exchanges of gems for coins that follow each other closely, so that they are saved and sent as one.</summary>
internal sealed class GemExchange
{
    private const float GatheringSeconds = 0.8f;

    private int waitingGems;
    private float timeLeft;

    /// <summary>The gems of the waiting batch are spent already, although the balance does not show it yet.</summary>
    public bool CanAfford(int gems) => PlayfabDataManager.Instance.Gems - waitingGems >= gems;

    public void Add(int gems) => (waitingGems, timeLeft) = (waitingGems + gems, GatheringSeconds);

    public void Advance(float seconds)
    {
        if ((timeLeft -= seconds) < 0f)
            Send();
    }

    public void Send()
    {
        if (waitingGems > 0)
            ProgressRecords.ConvertGemsToCoins(Interlocked.Exchange(ref waitingGems, 0));
    }
}
