namespace Vantorra.Engine.Scenes;

/// <summary>A recipe for an object. Nothing in it comes to life until the whole recipe has run.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes a copy with the local pose that the recipe gives it.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Finish(Build(parent));

    /// <summary>Makes a copy at a world pose.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var root = Build(parent);
        root.Transform.SetPose(position, rotation);
        return Finish(root);
    }

    private static SceneObject Finish(SceneObject root)
    {
        SceneObject.Wake(root);
        return root;
    }

    private SceneObject Build(SceneObject? parent)
    {
        var root = new SceneObject(name, parent, World.Current.Scenes.Active, underConstruction: true) { Layer = 0 };
        try
        {
            build(root);
            return root;
        }
        catch
        {
            root.DestroyNow();
            throw;
        }
    }
}

/// <summary>A recipe whose copies are handled through one of their components.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root)), ITemplate<T>
    where T : Component
{
    public Template Recipe => this;

    public new T Instantiate(SceneObject? parent = null) => HandleOf(base.Instantiate(parent));

    public new T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        HandleOf(base.Instantiate(position, rotation, parent));

    private T HandleOf(SceneObject root) =>
        root.GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");
}
