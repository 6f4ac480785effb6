namespace Vantorra.Engine.Scenes;

/// <summary>
/// A single of which there is only ever one: a later copy, while the first lives, destroys its own object at the end of
/// the frame, and none of its callbacks run meanwhile.
/// </summary>
public interface ISoleSingle : IFirstSingle;
