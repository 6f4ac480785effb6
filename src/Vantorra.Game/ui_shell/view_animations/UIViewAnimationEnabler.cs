namespace Vantorra.Game.UiShell.ViewAnimations;

/// <summary>Brings the parts of a screen on one after another when it is switched on, in real time.</summary>
public sealed class UIViewAnimationEnabler : Component
{
    private const string Appear = "Appear";
    private const string Hide = "Hide";

    private readonly List<Routine> normalStaggers = [];
    private readonly List<Routine> otherStaggers = [];

    public IReadOnlyList<Animator> NormalAnimators { get; init; } = [];

    /// <summary>These appear only when the normal delay is above 0.</summary>
    public IReadOnlyList<LeanTweenAnimator> LeanTweenAnimators { get; init; } = [];

    /// <summary>The seconds between one part and the next; 0 or less for all at once.</summary>
    public float AnimationNormalAppearDelay { get; init; } = -1f;

    public IReadOnlyList<Animator> OtherAnimators { get; init; } = [];

    public IReadOnlyList<LeanTweenAnimator> OtherLeanTweenAnimators { get; init; } = [];

    /// <inheritdoc cref="AnimationNormalAppearDelay"/>
    public float AnimationOtherAppearDelay { get; init; } = -1f;

    /// <summary>Brings the other parts on again, as when a page is turned.</summary>
    public void HideAndAppearAnimators()
    {
        Stop(otherStaggers);
        if (AnimationOtherAppearDelay > 0f)
        {
            Stagger(otherStaggers, OtherAnimators, OtherLeanTweenAnimators, AnimationOtherAppearDelay);
            return;
        }

        foreach (var animator in OtherAnimators)
            animator.OrNull()?.Play(Appear);
        foreach (var animator in OtherLeanTweenAnimators)
            animator.OrNull()?.ChangeAnimationStateTo(LeanTweenAnimatorSequenceState.Appear);
    }

    protected override void OnEnable()
    {
        if (AnimationNormalAppearDelay > 0f)
            Stagger(normalStaggers, NormalAnimators, LeanTweenAnimators, AnimationNormalAppearDelay);
        else
            TriggerAll(NormalAnimators, Appear);
    }

    protected override void OnDisable()
    {
        Stop(normalStaggers);
        Stop(otherStaggers);
        TriggerAll(NormalAnimators, Hide);
    }

    // Parts further down the screen have not been enabled yet while its root is, so their switches are asked instead.
    private static bool IsOn(Component part) => part.Exists() && part.Enabled && part.Object.IsActiveInHierarchy;

    private static void TriggerAll(IEnumerable<Animator> animators, string trigger)
    {
        foreach (var animator in animators.Where(IsOn))
            animator.SetTrigger(trigger);
    }

    private static void Stop(List<Routine> staggers)
    {
        staggers.ForEach(routine => routine.Stop());
        staggers.Clear();
    }

    private static IEnumerator<Wait> OneByOne<T>(IReadOnlyList<T> parts, float delay, Action<T> show) where T : Component
    {
        foreach (var part in parts)
        {
            yield return Wait.RealSeconds(delay);
            if (IsOn(part))
                show(part);
        }
    }

    private void Stagger(
        List<Routine> staggers, IReadOnlyList<Animator> animators, IReadOnlyList<LeanTweenAnimator> tweened, float delay)
    {
        TriggerAll(animators, Hide);
        foreach (var animator in tweened)
            animator.OrNull()?.ChangeAnimationStateTo(LeanTweenAnimatorSequenceState.IdleHidden);
        staggers.Add(StartRoutine(OneByOne(animators, delay, part => part.SetTrigger(Appear))));
        staggers.Add(
            StartRoutine(OneByOne(tweened, delay, part => part.ChangeAnimationStateTo(LeanTweenAnimatorSequenceState.Appear))));
    }
}
