namespace Vantorra.Engine.Scenes;

/// <summary>
/// A recipe seen through what its copies are handled by, which may be an interface: so code that cannot name the
/// component still holds a recipe that the compiler has checked.
/// </summary>
public interface ITemplate<out T> where T : class
{
    /// <summary>The recipe itself, for what makes plain copies, such as a pool.</summary>
    Template Recipe { get; }

    T Instantiate(SceneObject? parent = null);
}
