namespace Vantorra.Game.LevelUi.Results;

/// <summary>One goal on a result panel: a figure that counts up, and a verdict that is given once.</summary>
/// <param name="animator">Takes the triggers "Success" and "Failure".</param>
public sealed class GoalLine(Animator animator, Text figure)
{
    public Text Figure => figure;

    internal bool IsJudged { get; private set; }

    internal void Open(string text = "") => (IsJudged, figure.Value) = (false, text);

    internal void Judge(bool isMet)
    {
        if (IsJudged)
            return;
        IsJudged = true;
        animator.SetTrigger(isMet ? "Success" : "Failure");
    }

    internal void ShowCoins(float share)
    {
        var drive = LevelController.Instance;
        figure.Set($"{Scalar.FloorToInt(share * drive.Tally.CoinsCollected)}/{drive.TotalCoinsInLevel}");
    }

    /// <summary>The goal fails the moment that the count passes its target.</summary>
    internal void ShowTime(float share, float target)
    {
        var shown = share * LevelController.Instance.GameTime;
        figure.Set($"{shown:0.00} / {(int)target}s");
        if (shown > target)
            Judge(isMet: false);
    }
}
