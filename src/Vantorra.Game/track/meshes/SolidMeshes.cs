/*
 * Gives a renderer's object a collider made from the mesh it shows.
 */
namespace Vantorra.Game.Track.Meshes;

/// <summary>Makes built geometry solid.</summary>
internal static class SolidMeshes
{
    public static void AddMeshCollider(this MeshRenderer shown) => shown.Object.Add(new MeshCollider { Mesh = shown.Mesh });
}
