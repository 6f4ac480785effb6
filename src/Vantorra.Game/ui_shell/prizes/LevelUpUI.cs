namespace Vantorra.Game.UiShell.Prizes;

/// <summary>Lays out a round experience dial: ten segments between eleven borders, with a gap at the top.</summary>
public sealed class LevelUpUI : Component
{
    public const int Borders = 11;

    private const float FillStartAngle = 30f; // degrees
    private const float SliderMin = 250f;
    private const float SliderMax = 1000f;

    public required Slider XpSlider { get; init; }

    public required IReadOnlyList<RectTransform> SegmentBorderRectTransforms { get; init; }

    protected override void OnEnable()
    {
        (XpSlider.MaxValue, XpSlider.MinValue) = (SliderMax, SliderMin);
        XpSlider.Tilted(-FillStartAngle);
        foreach (var (i, border) in SegmentBorderRectTransforms.Take(Borders).Index())
            border.Tilted(-FillStartAngle - i * (360f - 2f * FillStartAngle) / (Borders - 1));
    }
}
