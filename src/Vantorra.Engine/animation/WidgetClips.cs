namespace Vantorra.Engine.Animation;

/// <summary>The tracks that only widgets have.</summary>
public static class WidgetClips
{
    /// <summary>Keys the alpha of an object and all below it, giving it a group if it has none.</summary>
    public static Clip Fade(this Clip clip, SceneObject target, params Keyframe<float>[] keys)
    {
        var group = target.Get<CanvasGroup>() ?? target.Add(new CanvasGroup());
        return clip.Track(keys, float.Lerp, alpha => group.Alpha = alpha, () => group.Alpha);
    }
}
