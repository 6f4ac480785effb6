namespace Vantorra.Game.Endless.Screens;

/// <summary>One entry of the endless menu's list of challenges.</summary>
public sealed class EndlessChallengeMainMenuDescriptionUI : Component
{
    public required Image ChallengeIcon { get; init; }
    public required Text ChallengeDescriptionText { get; init; }

    public void SetUI(Sprite icon, string description) =>
        (ChallengeIcon.Sprite, ChallengeDescriptionText.Value) = (icon, description);
}
