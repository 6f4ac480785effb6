namespace Vantorra.Content.Cars;

internal static class Hiding
{
    /// <summary>Switches an object off while it is being built.</summary>
    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }
}
