namespace Vantorra.Game.Track.Meshes;

/// <summary>Measures what an object shows.</summary>
internal static class RenderedBounds
{
    public static List<Bounds> Of(SceneObject root) =>
        root.GetAllInChildren<MeshRenderer>(includeInactive: true).ConvertAll(renderer => renderer.Bounds);

    /// <summary>Measures a copy that never comes to life.</summary>
    public static List<Bounds> Of(Template template)
    {
        var bench = new SceneObject("Measuring");
        bench.SetActive(false);
        var bounds = Of(template.Instantiate(bench));
        bench.DestroyNow();
        return bounds;
    }
}
