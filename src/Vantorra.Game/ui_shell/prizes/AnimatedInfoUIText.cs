namespace Vantorra.Game.UiShell.Prizes;

/// <summary>A few words that stay by the pointer for a moment and then float away.</summary>
public sealed class AnimatedInfoUIText : Component, IInfoText
{
    private const float ShowTextTime = 2f; // s

    public required RectTransform Notice { get; init; }

    public required Text InfoText { get; init; }

    public required Animator Animator { get; init; }

    /// <param name="position">In pixels. The notice is moved in from the screen's edges as far as it must be.</param>
    public void SetText(string text, Vector2 position, float? showTime = null)
    {
        Object.SetActive(true);
        Animator.SetTrigger("reset");
        InfoText.Value = text;
        var reach = Notice.Size * Canvas.Scale / 2f;
        Notice.ScreenPosition = Vector2.Clamp(position, reach, Canvas.Screen.Max - reach);
        StopAllRoutines();
        StartRoutine(LeaveAfter(showTime ?? ShowTextTime));
    }

    public void OnAnimationFinished() => Object.SetActive(false);

    private IEnumerator<Wait> LeaveAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Animator.SetTrigger("animate");
    }
}
