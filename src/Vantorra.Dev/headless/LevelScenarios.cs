namespace Vantorra.Dev.Headless;

/// <summary>Ways to play a level file that the tables do not list.</summary>
public static class LevelScenarios
{
    public static Scenario InPlaceOfFirstLevel(this LevelFile file) => new()
    {
        Setup = new GameSetup { OtherScenes = name => name == $"{SceneController.FirstLevelIndex}" ? file.Build : null },
    };
}
