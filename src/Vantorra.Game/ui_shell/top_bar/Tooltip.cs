namespace Vantorra.Game.UiShell.TopBar;

/// <summary>A hint that a click brings up, and that goes at the next click or by itself.</summary>
public sealed class Tooltip : Component
{
    private const float TooltipVisibleForSeconds = 4f;

    private float? shownFor;

    public required Animator Animator { get; init; }

    public void Toggle()
    {
        shownFor = shownFor is null ? 0f : null;
        Animator.SetTrigger(shownFor is null ? "disappear" : "appear");
    }

    protected override void OnDisable() => shownFor = null;

    protected override void OnFrame()
    {
        if ((shownFor += Time.Delta) >= TooltipVisibleForSeconds)
            Toggle();
    }
}
