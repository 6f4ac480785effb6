namespace Vantorra.Engine.Rendering;

/// <summary>Something that cameras see while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    internal int StageSlot { get; set; }

    /// <summary>The culling sphere that holds it, and its place among those that the sphere or the stage holds loose.</summary>
    internal (CullingSphere? Sphere, int Slot) Enclosure { get; set; }

    internal LodGroup? LodGroup { get; set; }

    /// <summary>One bit for each of its group's levels that shows it.</summary>
    internal long LodLevels { get; set; }

    /// <summary>Whether it only stands in from afar for the finest renderers of its level of detail.</summary>
    public bool IsStandIn => LodGroup is { Levels: [var finest, ..] } && !finest.Renderers.Contains(this);

    /// <summary>False when its layer is masked out or its level of detail is not the one in use.</summary>
    public bool IsShownIn(in CameraView view) =>
        view.LayerMask.Contains(Object.Layer) && (LodGroup is not { IsActiveAndEnabled: true } || LodGroup.Shows(this, view));

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);
}
