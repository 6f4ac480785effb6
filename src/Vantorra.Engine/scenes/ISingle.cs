namespace Vantorra.Engine.Scenes;

/// <summary>
/// Marks a component that <see cref="World.Single{T}"/> finds: from the moment its scene or template comes to life,
/// whether its object is active or not, until it is destroyed.
/// </summary>
public interface ISingle;
