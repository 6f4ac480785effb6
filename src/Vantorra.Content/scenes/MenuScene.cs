namespace Vantorra.Content.Scenes;

/// <summary>The menus and their scenery. Once loaded it stays, switched off during drives.</summary>
internal static class MenuScene
{
    public static void Build(Scene scene)
    {
        MainMenu.Build(scene.AddRoot("Main menu"));
        // PENDING(garage): the garage
        // PENDING(rewards): the store
    }
}
