namespace Vantorra.Engine.Scenes;

/// <summary>Finds the builder of the scene with a name, or null when there is no such scene.</summary>
public delegate Action<Scene>? SceneCatalogue(string name);
