namespace Vantorra.Game.Cars.Driving;

/// <summary>A ground object tells its material by its tag.</summary>
public static class GroundMaterialHelpers
{
    public static GroundMaterial GetGroundMaterialFromTag(string tag) => tag switch
    {
        Tags.Wood => GroundMaterial.Wood,
        Tags.Gravel => GroundMaterial.Gravel,
        _ => GroundMaterial.Default,
    };

    public static string GetTag(this GroundMaterial material) => material.ToString().ToLowerInvariant();
}
