/*
 * Each Play cancels the container's running tweens before it starts its own, and does nothing
 * while this component's object is inactive in the hierarchy.
 */
namespace Vantorra.Game.UiShell.ViewAnimations;

/// <summary>Pops a container from one scale to another.</summary>
public sealed class TweenAnimation_Scale : Component
{
    public required SceneObject ScalingContainer { get; init; }

    public float StartScale { get; init; }

    public float EndScale { get; init; } = 1f;

    public float AnimationDuration { get; init; } = 0.3f; // s

    public Ease EaseType { get; init; } = Ease.easeOutBack;

    public void Play(float delay = 0f)
    {
        if (!Object.IsActiveInHierarchy)
            return;
        Tween.Cancel(ScalingContainer);
        // Set before the delay begins, so the container waits at its start scale; a negative delay
        // counts as 0.
        ScalingContainer.Transform.LocalScale = new Vector3(StartScale);
        Tween.Scale(ScalingContainer, new Vector3(EndScale), AnimationDuration).SetEase(EaseType).After(MathF.Max(0f, delay));
    }
}
