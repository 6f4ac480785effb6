namespace Vantorra.Content.Scenes;

/// <summary>The menus and their scenery. Once loaded it stays, switched off during drives.</summary>
internal static class MenuScene
{
    public static void Build(Scene scene, GameSetup setup)
    {
        var menu = scene.AddRoot("Main menu");
        MainMenu.Build(menu);
        if (setup.DebugKeys)
            menu.Add(new MenuTestKeys());
        MenuScenery.Build(scene.AddRoot("Menu scenery"));

        GarageScreen.Build(scene.AddRoot("Garage"));
        StoreScreen.Build(scene.AddRoot("Store"));
        scene.AddRoot("Ticket offers").Add(OfferScreens.Tickets());
    }
}
