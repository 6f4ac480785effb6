/*
 * Runs a modelling callback once, when Meshes is first read, and hangs the results under a scene
 * object. Template and AddTo both read Meshes, so objects built from one instance share its
 * meshes.
 */
namespace Vantorra.Content.Cars.Parts;

/// <summary>A part that is modelled the first time it is shown.</summary>
internal sealed class PartMeshes(string name, Action<PartWork> model)
{
    public static readonly Material Polished = new() { Gloss = 0.55f };

    private readonly Lazy<(Mesh Paint, Mesh Trim, Mesh Lamps)> meshes = new(() =>
    {
        var work = new PartWork();
        model(work);
        return (PaintMap.InAccent(work.Paint.Build(name)), work.Trim.Build(name), work.Lamps.Build(name));
    });

    public (Mesh Paint, Mesh Trim, Mesh Lamps) Meshes => meshes.Value;

    public Template Template => new(name, root => AddTo(root));

    public SceneObject AddTo(SceneObject target)
    {
        var (paint, trim, lamps) = Meshes;
        // Show returns null for an empty mesh, so a part that models nothing in Paint, such as the
        // bull bar, gets neither that child nor a paint job changer.
        if (Show(target, "Paint", paint, Polished) is { } painted)
            target.Add(new CarPartPaintJobChanger { MeshesWithPaintJob = [painted] });
        Show(target, "Trim", trim, Polished);
        Show(target, "Lamps", lamps, Material.Glowing);
        return target;
    }

    private static MeshRenderer? Show(SceneObject parent, string name, Mesh mesh, Material material) =>
        mesh.Indices.Length == 0 ? null : parent.AddChild(name).Add(new MeshRenderer(mesh, material));
}
