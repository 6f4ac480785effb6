using System.Runtime.InteropServices;

namespace Vantorra.Engine.Rendering;

/// <summary>
/// Sorts a stage's renderers by the culling sphere that holds them. It follows each renderer that comes and goes, and sorts
/// all of them afresh once parents or spheres have changed in a way that can move one from a sphere to another.
/// </summary>
internal sealed class Enclosures(World world)
{
    private readonly List<Renderer> loose = [];
    private readonly List<CullingSphere> spheres = [];
    private long sortedAt = -1;

    public ReadOnlySpan<Renderer> Loose => CollectionsMarshal.AsSpan(loose);

    public ReadOnlySpan<CullingSphere> Spheres => CollectionsMarshal.AsSpan(spheres);

    private bool IsCurrent => sortedAt == world.Enclosures;

    public void Add(Renderer renderer)
    {
        if (IsCurrent)
            Place(renderer);
    }

    public void Remove(Renderer renderer)
    {
        if (IsCurrent)
            Take(renderer);
    }

    public void Refresh(List<Renderer> all)
    {
        if (IsCurrent)
            return;
        foreach (var sphere in spheres)
            sphere.HeldList.Clear();
        loose.Clear();
        spheres.Clear();
        sortedAt = world.Enclosures;
        foreach (var renderer in all)
            Place(renderer);
    }

    /// <summary>Only meshes: what else draws, such as particles and lines, is not bound to its object's pose.</summary>
    private void Place(Renderer renderer)
    {
        var sphere = renderer is MeshRenderer ? CullingSphere.Nearest(renderer.Object) : null;
        var list = sphere?.HeldList ?? loose;
        if (sphere is not null && list.Count == 0)
        {
            sphere.StageSlot = spheres.Count;
            spheres.Add(sphere);
        }

        renderer.Enclosure = (sphere, list.Count);
        list.Add(renderer);
    }

    private void Take(Renderer renderer)
    {
        var (sphere, slot) = renderer.Enclosure;
        var list = sphere?.HeldList ?? loose;
        var last = list[^1];
        (list[slot], last.Enclosure) = (last, (sphere, slot));
        list.RemoveAt(list.Count - 1);
        if (sphere is null || list.Count > 0)
            return;

        var lastSphere = spheres[^1];
        (spheres[sphere.StageSlot], lastSphere.StageSlot) = (lastSphere, sphere.StageSlot);
        spheres.RemoveAt(spheres.Count - 1);
    }
}
