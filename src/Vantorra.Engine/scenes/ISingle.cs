namespace Vantorra.Engine.Scenes;

/// <summary>
/// Marks a component that <see cref="World.Single{T}"/> finds: from the moment its scene or template comes to life,
/// whether its object is active or not, until it is destroyed. A newer copy takes the place of an older one, unless the
/// kind is an <see cref="IFirstSingle"/> or an <see cref="ISoleSingle"/>.
/// </summary>
public interface ISingle;
