namespace Vantorra.Game.Track.Ground;

/// <summary>Finds the ground above or below a point.</summary>
internal static class GroundProbe
{
    private const float Reach = 500f; // m each way

    public static RayHit? At(Vector3 point, bool onlyTerrain)
    {
        var hits = PhysicsWorld.RaycastAll(point + Vector3.Up * Reach, Vector3.Down, 2f * Reach);
        var index = hits.FindIndex(hit => !onlyTerrain || hit.Object.Tag == TerrainCreator.Tag);
        return index < 0 ? null : hits[index];
    }
}
