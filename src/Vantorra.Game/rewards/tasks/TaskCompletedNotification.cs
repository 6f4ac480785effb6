namespace Vantorra.Game.Rewards.Tasks;

/// <summary>The toast that says during a drive that a task is done. Its clips send it away again.</summary>
public sealed class TaskCompletedNotification : Component
{
    private bool disappearing;

    public required Text TextField { get; init; }

    public required Animator Anim { get; init; }

    internal Signal Gone { get; } = new();

    public void DisappearNotification()
    {
        if (!Interlocked.Exchange(ref disappearing, true))
            Anim.Play("Disappear");
    }

    public void DestroySelf()
    {
        Gone.Raise();
        Object.Destroy();
    }
}
