namespace Vantorra.Game.Core.Flow;

/// <summary>The scenes that are not levels. A level's scene is named by its <see cref="LevelData.Index"/>.</summary>
public static class SceneNames
{
    /// <summary>Holds whatever lasts as long as the program.</summary>
    public const string First = "First";

    /// <summary>Holds whatever every drive needs.</summary>
    public const string Base = "Base";

    public const string Menu = "Menu";
    public const string EndlessLevel = "EndlessLevel";
    public const string LoadingScreen = "LoadingScreen";
}
