namespace Vantorra.Content.Scenes;

/// <summary>The menus and their scenery. Once loaded it stays, switched off during drives.</summary>
internal static class MenuScene
{
    public static void Build(Scene scene)
    {
        // PENDING(shell): the main menu and its scenery, whose light goes into GameManager.Instance.GameLights[1]
        // PENDING(garage): the garage
        // PENDING(rewards): the store
    }
}
