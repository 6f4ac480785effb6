/*
 * Recomputes every marker once a frame from the current drive. Progress is a nullable fraction
 * throughout: null means that there is nothing to show, and OnFrame turns it into a hidden slider.
 * Racing levels give each opponent a marker; otherwise the first marker alone serves, for the AI
 * ghost or a recorded one. FollowGhost runs first, so that the recorded samples belong to the
 * current ghost before OpponentProgress reads them.
 */
using Vantorra.Game.Competition.Drives;
using Vantorra.Game.Competition.Ghosts;
using Vantorra.Game.Endless;
using Vantorra.Game.Endless.SetPieces;

namespace Vantorra.Game.LevelUi.Info;

/// <summary>The bar that shows how far the player has come, with a marker for each opponent or for the ghost.</summary>
public sealed class PositionSlider : Component, ISingle
{
    private GhostCarController? followed;
    private GhostProgress? ghost;
    private TrainRaceHandler? train;

    public static PositionSlider? InstanceOrNull => World.Current.SingleOrNull<PositionSlider>();

    public required Slider PlayerSlider { get; init; }

    public required IReadOnlyList<Slider> OpponentSliders { get; init; }

    /// <summary>Where the train is, in a race against one.</summary>
    public required Slider TrainSlider { get; init; }

    protected override void OnFrame()
    {
        var drive = LevelController.Instance;
        FollowGhost(World.Current.SingleOrNull<TrackDataManager>()?.Ghost);
        // In an endless run the bar measures the current biome rather than the whole drive.
        // Without biomes or a level path it stays at 0.
        PlayerSlider.Value = SpecialLevelPartsHandler.InstanceOrNull is { } biomes
            ? EndlessRun.CarX / biomes.GetCurrBiomeLength()
            : LevelPath.InstanceOrNull?.LevelProgressPercentage01 ?? 0f;
        for (var i = 0; i < OpponentSliders.Count; i++)
        {
            var progress = OpponentProgress(drive, i);
            OpponentSliders[i].Object.SetActive(progress is not null);
            OpponentSliders[i].Value = progress ?? 0f;
        }

        var trainProgress = TrainProgress(drive);
        TrainSlider.Object.SetActive(trainProgress is not null);
        TrainSlider.Value = trainProgress ?? 0f;
    }

    /// <summary>Only an opponent's ghost has a marker; the player's own best drive has none.</summary>
    private void FollowGhost(GhostCarController? current)
    {
        // Samples are rebuilt only when the ghost changes, which also keeps the search position
        // that GhostProgress carries from frame to frame.
        if (current == followed)
            return;
        followed = current;
        // An empty progress list must not reach GhostProgress, whose At reads the first sample at
        // once.
        if (current is { Progress: { Length: > 0 } progress })
            AddGhostPositionSliderData([.. progress.Select(entry => new PositionSliderData(entry.Time, entry.Fraction))]);
        else
            RemoveGhostPositionSliderData();
    }

    private void AddGhostPositionSliderData(IReadOnlyList<PositionSliderData> samples) => ghost = new GhostProgress(samples);

    private void RemoveGhostPositionSliderData() => ghost = null;

    private float? TrainProgress(LevelController drive)
    {
        if (!drive.IsTrainRacing)
            return null;
        // The train is looked up again while none is known or the known one no longer exists.
        if (!train.Exists())
            train = World.Current.Scenes.Find<TrainRaceHandler>();
        return train.Exists() ? LevelPath.InstanceOrNull?.GetPercentageOnPath(train.Transform.Position, isPlayer: false) : null;
    }

    private static float? ProgressOf(CarController car) =>
        car.Exists() ? LevelPath.InstanceOrNull?.GetPercentageOnPath(car.Position, isPlayer: false) : null;

    private float? OpponentProgress(LevelController drive, int marker)
    {
        // Markers beyond the number of opponents return null, so with 3 opponents the marker at
        // index 3 is hidden.
        if (drive.IsRacingLevel)
            return marker < drive.Field.Opponents.Count ? ProgressOf(drive.Field.Opponents[marker]) : null;
        if (marker > 0)
            return null;
        // An AI ghost takes precedence and is measured by its position on the path; a recorded
        // ghost is read from its samples at the ghost's game time.
        return drive.Field.AiGhost is { } standIn ? ProgressOf(standIn) : ghost?.At(drive.GhostGameTime);
    }
}
