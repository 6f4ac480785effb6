namespace Vantorra.Game.UiShell.Popups;

/// <summary>Asks the platform for its own review prompt, three times at most.</summary>
public static class IAReviewManager
{
    private const int MostAsks = 3;

    public static bool IsAvailable =>
        World.Current.Host.RequestReview is not null && LocalDataManager.Instance.RateMeAskedOnAndroid < MostAsks;

    public static void StartRequest()
    {
        if (!IsAvailable)
            return;

        RateMeRule.CountAsk();
        World.Current.Host.RequestReview!();
    }
}
