namespace Vantorra.Content.Cars.Parts;

/// <summary>A part being modelled: one mesh for each material.</summary>
public sealed class PartWork
{
    /// <summary>Takes the accent colour of the car's paint job.</summary>
    public MeshBuilder Paint { get; } = new();

    public MeshBuilder Trim { get; } = new();

    public MeshBuilder Lamps { get; } = new();
}
