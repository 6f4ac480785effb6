/*
 * Plays its steps as a chain of tweens: Restart cancels the current one and begins at step 0, and
 * each completion calls Run for the next step.
 */
namespace Vantorra.Game.UiShell.ViewAnimations;

/// <summary>Steps that drive one property of one object, one after another.</summary>
public sealed class LeanTweenAnimatorSequence(
    LeanTweenAnimationType type, SceneObject target, params LeanTweenAnimatorState[] steps)
{
    private Tween? tween;

    public bool IsLooping { get; init; }

    /// <param name="onFinished">Called when a run that does not loop has put its last value in place.</param>
    internal void Restart(Action onFinished)
    {
        Stop();
        Run(0, onFinished);
    }

    internal void Stop() => tween?.Cancel();

    private void Run(int index, Action onFinished)
    {
        // An empty sequence finishes at once even when it loops, which also keeps the modulo below
        // from dividing by zero.
        if (index == steps.Length && (!IsLooping || index == 0))
        {
            onFinished();
            return;
        }

        // Wraps a looping run: with three steps, index 3 becomes 0, and the completion callback
        // then goes on to 1.
        var step = steps[index %= steps.Length];
        Apply(step.ValueAt(0f));
        tween = Tween.Value(0f, 1f, step.AnimationTime).On(target)
            .OnUpdate(progress => Apply(step.ValueAt(progress)))
            .OnComplete(() => Run(index + 1, onFinished));
    }

    /// <summary>
    /// Types other than these three fade the object, with X alone as the alpha.
    /// </summary>
    private void Apply(Vector3 value)
    {
        if (type == LeanTweenAnimationType.Scale)
            target.Transform.LocalScale = value;
        else if (type == LeanTweenAnimationType.Position)
            target.Transform.LocalPosition = value;
        else if (type == LeanTweenAnimationType.Rotation)
            target.Transform.LocalEulerAngles = value;
        else
            target.Require<CanvasGroup>().Alpha = value.X;
    }
}
