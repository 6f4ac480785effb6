namespace Vantorra.Game.UiShell.Gadgets;

/// <summary>Runs callbacks one after another, each some seconds after the one before, and never two in a frame.</summary>
public sealed class TimedBoundEvents : Component
{
    private int? currentIndex;
    private float timeElapsed;

    public bool BeginAtOnEnabled { get; init; } = true;

    public required IReadOnlyList<(float SecondsBefore, Action Run)> BoundEvents { get; init; }

    public void BeginEvents() => (currentIndex, timeElapsed) = (0, 0f);

    protected override void OnEnable()
    {
        if (BeginAtOnEnabled)
            BeginEvents();
    }

    protected override void OnFrame()
    {
        if (currentIndex is not { } index || index >= BoundEvents.Count)
            return;
        timeElapsed += Time.Delta;
        if (timeElapsed <= BoundEvents[index].SecondsBefore)
            return;
        timeElapsed -= BoundEvents[index].SecondsBefore;
        currentIndex++;
        BoundEvents[index].Run();
    }
}
