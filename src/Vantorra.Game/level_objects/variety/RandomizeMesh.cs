namespace Vantorra.Game.LevelObjects.Variety;

/// <summary>Gives its object's renderer one of some meshes.</summary>
public sealed class RandomizeMesh : Component
{
    public required IReadOnlyList<Mesh> PossibleMeshes { get; init; }

    protected override void OnStart() => Require<MeshRenderer>().Mesh = Rng.Source.Pick(PossibleMeshes);
}
