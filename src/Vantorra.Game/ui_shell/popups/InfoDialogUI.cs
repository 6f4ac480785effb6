/*
 * Shows a topic and text with one button, whose press runs the stored callback and then, by
 * default, destroys the dialog.
 */
namespace Vantorra.Game.UiShell.Popups;

/// <summary>A topic, a few words and one button.</summary>
public sealed class InfoDialogUI : Component
{
    private Action? buttonCallback;

    public required Text TopicText { get; init; }

    public required Text InfoText { get; init; }

    public bool ShouldDestroyDialogOnButtonClick { get; set; } = true;

    public void SetInfoDialog(string topic, string info, Action? onButton = null) =>
        (TopicText.Value, InfoText.Value, buttonCallback) = (topic, info, onButton);

    public void OnInfoButtonClicked()
    {
        // Runs before the flag is read, so the callback can still decide whether the dialog stays.
        buttonCallback?.Invoke();
        if (ShouldDestroyDialogOnButtonClick)
            Object.Destroy();
    }
}
