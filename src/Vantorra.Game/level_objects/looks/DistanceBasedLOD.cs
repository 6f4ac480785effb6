namespace Vantorra.Game.LevelObjects.Looks;

/// <summary>Chooses the level of its object's <see cref="LodGroup"/> by plain distance from the camera.</summary>
public sealed class DistanceBasedLOD : Component
{
    /// <summary>The rising limit of each level, in metres. Beyond the last nothing shows.</summary>
    public required float[] LodDistances { get; init; }

    /// <summary>Switches each renderer of the first level by its own distance.</summary>
    public bool HandleEachChildSeparately { get; init; }

    /// <summary>Measures to the middle of what is drawn, not to the object's position.</summary>
    public bool UseCenterOfTransform { get; init; } = true;

    /// <summary>The limit that follows the fog's end, if any does.</summary>
    public int? AutoSetLodDistanceIndex { get; init; }

    public float OffsetFromFogDistance { get; init; } // m

    private LodGroup Group => field ??= Require<LodGroup>();

    protected override void OnEnable() => StartRoutine(FollowFog());

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnStart() => Group.Enabled = !HandleEachChildSeparately;

    protected override void OnFrame()
    {
        if (Camera.Main?.Transform.Position is not { } eye)
            return;
        if (!HandleEachChildSeparately)
        {
            Group.ForcedLevel = LevelAt(eye, Get<MeshRenderer>());
            return;
        }

        var renderers = Group.Levels[0].Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var level = LevelAt(eye, renderers[i]);
            renderers[i].Enabled = level < Group.Levels.Count && Group.Levels[level].Renderers.Contains(renderers[i]);
        }
    }

    private int LevelAt(Vector3 eye, Renderer? renderer)
    {
        var point = UseCenterOfTransform && renderer is not null
            ? renderer.Bounds.Center
            : (renderer?.Transform ?? Transform).Position;
        var (distance, level) = (Vector3.Distance(eye, point), 0);
        while (level < LodDistances.Length && LodDistances[level] < distance)
            level++;
        return level;
    }

    private IEnumerator<Wait> FollowFog()
    {
        // By then the level has set its fog.
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (AutoSetLodDistanceIndex is { } index)
            LodDistances[index] = Atmosphere.Current.FogEnd + OffsetFromFogDistance;
    }
}
