namespace Vantorra.Game.Competition.Bracket;

/// <summary>The bracket's play button, which pops up once there is someone to race.</summary>
public sealed class UIPlayButtonTournament : Component
{
    public required SceneObject DefaultContent { get; init; }

    public required SceneObject DisabledContent { get; init; }

    public required Animator Animator { get; init; }

    public void SetEnabled(bool isEnabled)
    {
        DefaultContent.SetActive(isEnabled);
        DisabledContent.SetActive(!isEnabled);
        if (isEnabled)
            Animator.SetTrigger("Appear");
    }
}
