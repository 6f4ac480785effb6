namespace Vantorra.Game.UiShell.ViewAnimations;

/// <summary>The states of a tween animator.</summary>
public enum LeanTweenAnimatorSequenceState
{
    Idle,
    IdleHidden,
    Appear,
    Disappear,
}
