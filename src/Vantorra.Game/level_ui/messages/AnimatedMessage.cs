namespace Vantorra.Game.LevelUi.Messages;

/// <summary>A banner that shows one message at a time and lets the others wait.</summary>
public sealed class AnimatedMessage : Component
{
    private readonly Queue<(string Title, string Message, string UnderTitle)> waiting = new();
    private float secondsLeft;

    public required Text TitleText { get; init; }

    public required Text MessageText { get; init; }

    public required Text TextUnderTitle { get; init; }

    /// <summary>Takes the trigger "appear".</summary>
    public required Animator Animator { get; init; }

    public float TimeBetweenQueuedMessages { get; init; } = 2.25f; // s

    /// <summary>Another banner whose message this one lets finish first, so that two never stand on screen at once.</summary>
    public AnimatedMessage? Yields { get; init; }

    private bool IsBusy => secondsLeft > 0f || Yields is { secondsLeft: > 0f };

    /// <summary>The message that was shown last is not repeated, so a restart goes without the level's intro.</summary>
    public void ShowMessage(string title, string message, string underTitle)
    {
        if ((title, message, underTitle) == (TitleText.Value, MessageText.Value, TextUnderTitle.Value))
            return;
        if (IsBusy)
        {
            waiting.Enqueue((title, message, underTitle));
            return;
        }

        secondsLeft = TimeBetweenQueuedMessages;
        (TitleText.Value, MessageText.Value, TextUnderTitle.Value) = (title, message, underTitle);
        TextUnderTitle.Object.Parent?.SetActive(underTitle != ""); // its parent is its backing, which an empty one leaves out
        Animator.SetTrigger("appear");
    }

    protected override void OnFrame()
    {
        if (secondsLeft > 0f)
            secondsLeft -= Time.Delta;
        while (!IsBusy && waiting.TryDequeue(out var next))
            ShowMessage(next.Title, next.Message, next.UnderTitle);
    }
}
