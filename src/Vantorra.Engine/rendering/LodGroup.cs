namespace Vantorra.Engine.Rendering;

/// <summary>Shows the first of its levels that is big enough on screen, and nothing when even the last is too small.</summary>
public sealed class LodGroup : Component
{
    private const int MaxLevels = 64;

    private LodLevel[] levels = [];
    private Bounds bounds;
    private int? measuredPose;
    private (int Pose, Vector3 Eye, float FieldOfView)? chosenFor;
    private int chosen;

    /// <summary>The finest first.</summary>
    public IReadOnlyList<LodLevel> Levels
    {
        get => levels;
        set
        {
            if (value.Count > MaxLevels)
                throw new ArgumentException($"A level of detail group may have {MaxLevels} levels, not {value.Count}.");
            Claim(null);
            (levels, measuredPose, chosenFor) = ([.. value], null, null);
            Claim(this);
        }
    }

    /// <summary>Shows this level whatever the distance. One past the last shows nothing.</summary>
    public int? ForcedLevel { get; set; }

    internal bool Shows(Renderer renderer, in CameraView view)
    {
        var level = ForcedLevel ?? LevelIn(view);
        return level >= 0 && level < levels.Length && (renderer.LodLevels & 1L << level) != 0;
    }

    /// <summary>Each of its renderers asks in turn, so the answer stands while neither the group nor the eye moves.</summary>
    private int LevelIn(in CameraView view)
    {
        if (measuredPose != Transform.Version)
            Measure();
        var key = (measuredPose!.Value, view.Position, view.FieldOfView);
        if (chosenFor != key)
            (chosen, chosenFor) = (Choose(view), key);
        return chosen;
    }

    private int Choose(in CameraView view)
    {
        var size = bounds.Size;
        var height = view.ScreenHeightOf(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), bounds.Center);
        var level = 0;
        while (level < levels.Length && height < levels[level].ScreenHeight)
            level++;
        return level;
    }

    /// <summary>By the finest level alone, whose plainer stand-ins are about as large, and need not be posed while unseen.</summary>
    private void Measure()
    {
        Bounds? all = null;
        var finest = levels.Length > 0 ? levels[0].Renderers : [];
        for (var i = 0; i < finest.Count; i++)
            all = all?.Including(finest[i].Bounds) ?? finest[i].Bounds;
        (bounds, measuredPose) = (all ?? default, Transform.Version);
    }

    private void Claim(LodGroup? owner)
    {
        foreach (var renderer in levels.SelectMany(level => level.Renderers))
            (renderer.LodGroup, renderer.LodLevels) = (owner, 0L);
        for (var level = 0; owner is not null && level < levels.Length; level++)
        {
            foreach (var renderer in levels[level].Renderers)
                renderer.LodLevels |= 1L << level;
        }
    }
}
