namespace Vantorra.Game.Garage.Stats;

/// <summary>One stat of the shown car: a number, and bars for its factory value, its present one and an upgrade's.</summary>
public sealed class CarStatUI : Component
{
    private const float UpdateSlidersDuration = 0.75f; // real seconds

    private (float Base, float Current) from, to;
    private float? mass;
    private float timer = UpdateSlidersDuration;
    private bool isUpgradePassing;

    public required Text AmountText { get; init; }

    /// <summary>Null in the mass row, which has only a number.</summary>
    public (Slider Base, Slider Current, Slider Upgrade)? Bars { get; init; }

    public KeyCurve AnimationCurve { get; init; } = KeyCurve.Smooth((0f, 0f), (0.35f, 0.8f), (1f, 1f));

    /// <param name="isPassing">The upgrade bar shows what was just gained, and goes once the present bar has reached it.</param>
    internal void SetStatValues(float figure, float baseValue, float currentValue, float? upgradeValue, bool isPassing)
    {
        AmountText.Value = figure < 100f ? $"{figure:0.0}" : $"{figure:0}";
        (from, to, timer, isUpgradePassing) = (to, (baseValue, currentValue), 0f, isPassing);
        Bars?.Upgrade.Object.SetActive(upgradeValue is not null);
        Bars?.Upgrade.SetWithoutNotify(upgradeValue ?? 0f);
        Show();
    }

    internal void SetMass(float kilograms)
    {
        (mass, timer) = (kilograms, 0f);
        Show();
    }

    protected override void OnFrame()
    {
        if (timer >= UpdateSlidersDuration)
            return;
        timer += Time.UnscaledDelta;
        Show();
        if (timer >= UpdateSlidersDuration && isUpgradePassing)
            Bars?.Upgrade.Object.SetActive(false);
    }

    private void Show()
    {
        var progress = Scalar.Clamp01(AnimationCurve.Evaluate(MathF.Min(timer / UpdateSlidersDuration, 1f)));
        if (mass is { } kilograms)
            AmountText.Set($"{Scalar.RoundToInt(progress * kilograms)}kg");
        Bars?.Base.SetWithoutNotify(Scalar.Lerp(from.Base, to.Base, progress));
        Bars?.Current.SetWithoutNotify(Scalar.Lerp(from.Current, to.Current, progress));
    }
}
