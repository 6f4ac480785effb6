namespace Vantorra.Game.LevelUi.Display;

/// <summary>What belongs to some kinds of drive only. An object in several lists is on when all of them agree.</summary>
public sealed class ModeSwitches
{
    public required IReadOnlyList<SceneObject> ActivatedIfRacingLevel { get; init; }

    public required IReadOnlyList<SceneObject> DectivatedIfRacingLevel { get; init; }

    public required IReadOnlyList<SceneObject> ActivatedIfEndless { get; init; }
    public required IReadOnlyList<SceneObject> DeactivatedIfEventLevel { get; init; }

    public required IReadOnlyList<SceneObject> DeactivatedIfCupInProgress { get; init; }

    /// <summary>Off in every drive of a tournament, not only in its practice round.</summary>
    public required IReadOnlyList<SceneObject> DeactivateIfPractise { get; init; }

    public required IReadOnlyList<SceneObject> CinematicModeHideObjects { get; init; }

    internal void Apply()
    {
        var (game, isRace) = (GameManager.Instance, LevelController.Instance.IsRacingLevel);
        (IReadOnlyList<SceneObject> Objects, bool IsOn)[] rules =
        [
            (ActivatedIfRacingLevel, isRace),
            (DectivatedIfRacingLevel, !isRace),
            (DeactivatedIfEventLevel, !game.IsEvent),
            (DeactivatedIfCupInProgress, !game.IsCup),
            (DeactivateIfPractise, !game.IsTournament), (ActivatedIfEndless, game.IsEndless),
        ];
        foreach (var widget in rules.SelectMany(rule => rule.Objects))
            widget.SetActive(rules.All(rule => rule.IsOn || !rule.Objects.Contains(widget)));
    }
}
