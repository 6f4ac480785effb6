namespace Vantorra.Game.LevelUi.Info;

/// <summary>Reads a ghost's progress between its samples, searching on from where it stood a frame ago.</summary>
public sealed class GhostProgress(IReadOnlyList<PositionSliderData> samples)
{
    private int prevIndex;

    public float At(float time)
    {
        if (samples[prevIndex].Time > time)
            prevIndex = 0;
        while (prevIndex + 1 < samples.Count && samples[prevIndex + 1].Time < time)
            prevIndex++;
        var (before, after) = (samples[prevIndex], samples[Math.Min(prevIndex + 1, samples.Count - 1)]);
        return Scalar.Lerp(before.Value01, after.Value01, Scalar.InverseLerp(before.Time, after.Time, time));
    }
}
