/*
 * Measures the largest fitting size of every text and gives them all the smallest of these, except
 * that no text goes below its own MinFontSize.
 */
namespace Vantorra.Game.UiShell.Fitting;

/// <summary>Gives some texts the largest size at which all of them fit.</summary>
public sealed class TextBestFitGroup : Component
{
    private const float LargestSize = 1000f;

    public required IReadOnlyList<Text> Texts { get; init; }

    public bool RunOnEnable { get; init; }

    public void SetBiggestFittingFontSize()
    {
        // The appended limit also keeps Min from throwing when the list is empty.
        var size = Texts.Select(text => text.LargestFittingSize(LargestSize)).Append(LargestSize).Min();
        foreach (var text in Texts)
            text.FontSize = MathF.Max(size, text.MinFontSize);
    }

    protected override void OnEnable()
    {
        if (RunOnEnable)
            SetBiggestFittingFontSize();
    }

    protected override void OnStart() => SetBiggestFittingFontSize();
}
