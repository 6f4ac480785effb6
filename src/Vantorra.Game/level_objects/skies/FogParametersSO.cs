namespace Vantorra.Game.LevelObjects.Skies;

/// <summary>A fog, with the time and the easing of the blend that leads to it.</summary>
public sealed record FogParametersSO(LinearFog Fog, float TransitionTimeInSeconds = 1f, EasingType Easing = EasingType.EaseInQuad)
{
    /// <summary>Shows the blend from another fog after so many seconds, and says whether it has arrived.</summary>
    public bool BlendFrom(LinearFog from, float elapsed)
    {
        if (elapsed >= TransitionTimeInSeconds)
        {
            Fog.Settle();
            return true;
        }

        var t = Easing.At(elapsed / TransitionTimeInSeconds);
        var color = Color.Lerp(from.Color, Fog.Color, t).WithAlpha(1f);
        LinearFog.Current = new LinearFog(color, Scalar.Lerp(from.Start, Fog.Start, t), Scalar.Lerp(from.End, Fog.End, t));
        return false;
    }
}
