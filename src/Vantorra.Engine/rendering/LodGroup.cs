namespace Vantorra.Engine.Rendering;

/// <summary>Shows the first of its levels that is big enough on screen, and nothing when even the last is too small.</summary>
public sealed class LodGroup : Component
{
    private LodLevel[] levels = [];
    private Bounds bounds;
    private int? measuredPose;

    /// <summary>The finest first.</summary>
    public IReadOnlyList<LodLevel> Levels
    {
        get => levels;
        set
        {
            Claim(null);
            (levels, measuredPose) = ([.. value], null);
            Claim(this);
        }
    }

    /// <summary>Shows this level whatever the distance. One past the last shows nothing.</summary>
    public int? ForcedLevel { get; set; }

    internal bool Shows(Renderer renderer, in CameraView view)
    {
        var level = ForcedLevel ?? LevelIn(view);
        if (level < 0 || level >= levels.Length)
            return false;

        var shown = levels[level].Renderers;
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i] == renderer)
                return true;
        }

        return false;
    }

    private int LevelIn(in CameraView view)
    {
        if (measuredPose != Transform.Version)
            Measure();
        var size = bounds.Size;
        var height = view.ScreenHeightOf(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), bounds.Center);
        var level = 0;
        while (level < levels.Length && height < levels[level].ScreenHeight)
            level++;
        return level;
    }

    private void Measure()
    {
        Bounds? all = null;
        foreach (var level in levels)
        {
            for (var i = 0; i < level.Renderers.Count; i++)
                all = all?.Including(level.Renderers[i].Bounds) ?? level.Renderers[i].Bounds;
        }

        (bounds, measuredPose) = (all ?? default, Transform.Version);
    }

    private void Claim(LodGroup? owner)
    {
        foreach (var renderer in levels.SelectMany(level => level.Renderers))
            renderer.LodGroup = owner;
    }
}
