namespace Vantorra.Engine.Rendering;

/// <summary>All that a world offers for drawing. Components enter it when they are enabled and leave when disabled.</summary>
public sealed class Stage
{
    public static Stage Current => World.Current.State<Stage>();

    /// <summary>In no particular order.</summary>
    public IReadOnlyList<Renderer> Renderers => RendererList;

    /// <summary>The renderers that no culling sphere holds. With the spheres, these are all of them, sorted for drawing.</summary>
    public ReadOnlySpan<Renderer> LooseRenderers
    {
        get
        {
            enclosures.Refresh(RendererList);
            return enclosures.Loose;
        }
    }

    /// <summary>The spheres that hold the rest of the renderers, so that a sphere out of sight costs its meshes nothing.</summary>
    public ReadOnlySpan<CullingSphere> CullingSpheres
    {
        get
        {
            enclosures.Refresh(RendererList);
            return enclosures.Spheres;
        }
    }

    public IReadOnlyList<Light> Lights => LightList;

    /// <summary>The sky that was enabled last.</summary>
    public Sky? Sky => Skies.Count > 0 ? Skies[^1] : null;

    /// <summary>The brightest directional light.</summary>
    public Light? Sun
    {
        get
        {
            Light? sun = null;
            foreach (var light in LightList)
            {
                if (light.Kind == LightKind.Directional && light.Intensity >= (sun?.Intensity ?? 0f))
                    sun = light;
            }

            return sun;
        }
    }

    /// <summary>How many frames of the stage have been drawn. None while the world runs without a window.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>The pictures that cameras have asked for. Whoever draws the world takes them and empties this.</summary>
    public Dictionary<Texture, CameraView> Captures { get; } = [];

    internal List<Light> LightList { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal List<Sky> Skies { get; } = [];

    /// <summary>Apart from the world's own dice, so that effects never change a drive.</summary>
    internal RandomSource Random { get; } = new(World.Current.Host.Seed);

    private List<Renderer> RendererList { get; } = [];

    private readonly Enclosures enclosures = new(World.Current);

    /// <summary>Whoever draws the stage calls this as each frame begins, before it asks what is in sight.</summary>
    public void BeginFrame() => FramesDrawn++;

    internal void Add(Renderer renderer)
    {
        renderer.StageSlot = RendererList.Count;
        RendererList.Add(renderer);
        enclosures.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = RendererList[^1];
        (RendererList[renderer.StageSlot], last.StageSlot) = (last, renderer.StageSlot);
        RendererList.RemoveAt(RendererList.Count - 1);
        enclosures.Remove(renderer);
    }
}
