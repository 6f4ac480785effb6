namespace Vantorra.Game.Cars.Visuals;

/// <summary>Marks the meshes of a part model that take the car's paint.</summary>
public sealed class CarPartPaintJobChanger : Component
{
    public required IReadOnlyList<MeshRenderer> MeshesWithPaintJob { get; init; }

    public void ChangeBasedOnPaintJob(Material paint)
    {
        foreach (var mesh in MeshesWithPaintJob)
            mesh.Material = paint;
    }
}
