namespace Vantorra.Game.UiShell.ViewAnimations;

/// <summary>What a sequence drives.</summary>
public enum LeanTweenAnimationType
{
    Scale,
    Position,
    Rotation,
    CanvasAlpha,
}
