namespace Vantorra.Engine.Scenes;

/// <summary>A group of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built or waits for activation, and again once it is unloading.</summary>
    public bool IsLoaded { get; internal set; }

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject AddRoot(string name) => new(name, parent: null, this, underConstruction: !IsLoaded);
}
