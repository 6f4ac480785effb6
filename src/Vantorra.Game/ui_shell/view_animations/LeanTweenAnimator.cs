using State = Vantorra.Game.UiShell.ViewAnimations.LeanTweenAnimatorSequenceState;

namespace Vantorra.Game.UiShell.ViewAnimations;

/// <summary>
/// Runs a list of sequences for each of four states. The first sequence to run out ends an appearing or disappearing.
/// </summary>
public sealed class LeanTweenAnimator : Component
{
    private int runs;

    public IReadOnlyList<LeanTweenAnimatorSequence> ListOfAnimationSequences { get; init; } = [];

    public IReadOnlyList<LeanTweenAnimatorSequence> ListOfHiddenAnimationSequences { get; init; } = [];

    public IReadOnlyList<LeanTweenAnimatorSequence> ListOfAppearAnimationSequences { get; init; } = [];

    public IReadOnlyList<LeanTweenAnimatorSequence> ListOfDisappeaAnimationSequences { get; init; } = [];

    /// <summary>Asks for the current state to start again in the next frame.</summary>
    public bool Reset { get; set; }

    public bool StartsAtStart { get; init; }

    public State CurrentState { get; private set; }

    private IReadOnlyList<LeanTweenAnimatorSequence> CurrentList => CurrentState switch
    {
        State.Idle => ListOfAnimationSequences,
        State.IdleHidden => ListOfHiddenAnimationSequences,
        State.Appear => ListOfAppearAnimationSequences,
        State.Disappear => ListOfDisappeaAnimationSequences,
        _ => throw new InvalidOperationException($"UNSUPPORTED TYPE: {CurrentState}"),
    };

    public void ChangeAnimationStateTo(State state)
    {
        StopSequences();
        CurrentState = state;

        // A sequence without steps ends the state at once, and then the rest must not start.
        var (run, list) = (++runs, CurrentList);
        for (var i = 0; i < list.Count && run == runs; i++)
            list[i].Restart(OnAnimatorStateFinished);
    }

    protected override void OnStart() => Reset |= StartsAtStart && CurrentState == State.Idle;

    protected override void OnFrame()
    {
        if (!Reset)
            return;
        Reset = false;
        ChangeAnimationStateTo(CurrentState);
    }

    protected override void OnDestroy() => StopSequences();

    private void StopSequences()
    {
        foreach (var sequence in CurrentList)
            sequence.Stop();
    }

    private void OnAnimatorStateFinished()
    {
        if (CurrentState is State.Appear or State.Disappear)
            ChangeAnimationStateTo(CurrentState == State.Appear ? State.Idle : State.IdleHidden);
    }
}
