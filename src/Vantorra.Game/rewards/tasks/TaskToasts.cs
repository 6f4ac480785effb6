/*
 * Keeps completed-task sentences in a queue with one toast standing at a time: Notify starts the
 * chain when no toast exists, and each toast's Gone signal brings on the next until the queue is
 * empty.
 */
namespace Vantorra.Game.Rewards.Tasks;

/// <summary>Shows the toasts of completed tasks one after another.</summary>
public sealed class TaskToasts : Component
{
    private readonly Queue<string> waiting = new();
    private TaskCompletedNotification? current;

    public required Template<TaskCompletedNotification> Toast { get; init; }

    internal void Notify(string sentence)
    {
        waiting.Enqueue(sentence);
        if (!current.Exists())
            NotifyFromQueue();
    }

    private void NotifyFromQueue()
    {
        // Forgets the departing toast first, because Gone is raised before its object is
        // destroyed.
        current = null;
        if (!waiting.TryDequeue(out var sentence))
            return;

        current = Toast.Instantiate(Object);
        current.TextField.Value = sentence;
        current.Gone.Listen(this, NotifyFromQueue);
    }
}
