using Vantorra.Game.Garage.Customizing;

namespace Vantorra.Game.Garage.Upgrades;

/// <summary>The ceremony: sweeps round the upgraded car, then hands back to the orbit and pays the experience.</summary>
public sealed class GarageUpgradeCamera : Component
{
    private float secondsSinceStart;

    public required DollyCart Cart { get; init; }

    public required KeyCurve DollyTrackFollowCurve { get; init; }

    public float SecondsUntilCameraPathFinished { get; init; } = 1f;

    /// <summary>Ends a ceremony that is under way.</summary>
    internal void Finish()
    {
        if (!IsActiveAndEnabled)
            return;
        var garage = GarageUI.Instance;
        garage.SetGarageUiState(GarageUiState.SELECT_CAR);
        garage.Orbit.TakeOverFrom(Cart.Path.PointAt(1f));
        garage.GarageViewController.CarCustomizationInfo.SwitchTo(GarageViewState.OVERVIEW);
        PlayfabDataManager.Instance.AddXP(ExperienceHelpers.ExperiencePerUpgradeLevelGained);
    }

    protected override void OnEnable()
    {
        (secondsSinceStart, Cart.PathPosition) = (0f, 0f);
        GarageUI.Instance.OpenCarSelectionUI();
    }

    protected override void OnFrame()
    {
        secondsSinceStart += Time.Delta;
        Cart.PathPosition = DollyTrackFollowCurve.Evaluate(secondsSinceStart / SecondsUntilCameraPathFinished);
        if (secondsSinceStart >= SecondsUntilCameraPathFinished)
            Finish();
    }

    // The progress has already been saved for the last time.
    protected override void OnQuit()
    {
        if (!IsActiveAndEnabled)
            return;
        Finish();
        PlayfabDataManager.Instance.JsonifySnapshotData();
    }
}
