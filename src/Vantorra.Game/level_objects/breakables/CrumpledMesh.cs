namespace Vantorra.Game.LevelObjects.Breakables;

/// <summary>A renderer's own copy of its mesh, which can be dented and smoothed out again.</summary>
internal sealed class CrumpledMesh
{
    private readonly MeshRenderer renderer;
    private readonly Vector3[] original;
    private readonly Vector3[] vertices;

    // Flat-shaded faces each have their own corners. Those in one place move as one, or the surface would fall to shreds.
    private readonly int[] firstInSamePlace;

    public CrumpledMesh(MeshRenderer renderer)
    {
        (this.renderer, original, vertices) = (renderer, renderer.Mesh.Vertices, [.. renderer.Mesh.Vertices]);
        renderer.Mesh = renderer.Object.Own(renderer.Mesh.Copy());
        var places = new Dictionary<Vector3, int>();
        firstInSamePlace = [.. original.Select((vertex, i) => places.TryAdd(vertex, i) ? i : places[vertex])];
    }

    public void Shake(float metres)
    {
        var (transform, scale) = (renderer.Transform, renderer.Transform.Scale);
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = firstInSamePlace[i] < i
                ? vertices[firstInSamePlace[i]]
                : vertices[i] + transform.InverseTransformDirection(Helpers.RandomUnitVector() * Rng.Range(0f, metres)) / scale;
        }

        renderer.Mesh.Deform(vertices);
    }

    public void Smooth()
    {
        original.CopyTo(vertices, 0);
        renderer.Mesh.Deform(vertices);
    }
}
