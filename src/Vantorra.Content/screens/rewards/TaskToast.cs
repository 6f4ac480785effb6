namespace Vantorra.Content.Screens.Rewards;

/// <summary>The toast of a completed task, which slides in at the right edge, clear of the road.</summary>
internal static class TaskToast
{
    private const float ShownSeconds = 3.2f;

    private static readonly Template<TaskCompletedNotification> Toast = new("Task toast", root =>
    {
        var card = root.Rect.Card("Card", Palette.Panel).At(Anchor.TopRight, -20f, -124f).Sized(340f, 92f);
        card.Icon(Icons.Tasks, 64f).At(Anchor.Left, 8f, 3f);
        card.Title("Task complete!", 22f).Tinted(Palette.Green).Aligned(Anchor.Left).Fill(78f, 6f, 10f, 58f);
        var toast = root.Add(new TaskCompletedNotification
        {
            TextField = card.Paragraph("", 18f).Aligned(Anchor.Left).Fill(78f, 34f, 10f, 10f),
            Anim = root.Add(new Animator { Unscaled = true }),
        });
        toast.Anim
            .StartWith(new Clip("Show").Enter(card.Object, Entrance.FromRight).Event(ShownSeconds, toast.DisappearNotification))
            .Add(new Clip("Disappear").Fade(card.Object, (0f, 1f), (0.25f, 0f)).Event(0.25f, toast.DestroySelf));
        return toast;
    });

    public static TaskToasts AddTo(SceneObject hud) =>
        hud.AddChild("Task toasts").AsScreen(SortOrders.TopBar + 10).Object.Add(new TaskToasts { Toast = Toast });
}
