namespace Vantorra.Content.Scenes;

/// <summary>The way into the game: make a world with the <see cref="Catalogue"/>, then <see cref="Start"/> it.</summary>
public static class GameScenes
{
    /// <summary>A world in which the game boots during its first frames.</summary>
    public static World CreateWorld(Host host)
    {
        var world = new World(host, Catalogue(new GameSetup()));
        Start(world);
        return world;
    }

    public static void Start(World world) => world.Scenes.LoadReplacing(SceneNames.First);

    public static SceneCatalogue Catalogue(GameSetup setup) => name => setup.OtherScenes?.Invoke(name) ?? name switch
    {
        SceneNames.First => scene => FirstScene.Build(scene, setup),
        SceneNames.Base => scene => BaseScene.Build(scene, setup),
        SceneNames.Menu => scene => MenuScene.Build(scene, setup),
        SceneNames.LoadingScreen => scene => scene.AddRoot("Reload").Add(new LoadingScreen()),
        SceneNames.EndlessLevel => scene => EndlessScene.Build(scene.AddRoot("Endless").Add(new LevelMetaData())),
        _ => LevelFile.Find(name) is { } level ? level.Build : null,
    };
}
