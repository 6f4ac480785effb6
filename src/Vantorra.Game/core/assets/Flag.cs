namespace Vantorra.Game.Core.Assets;

/// <summary>The picture of a country's flag.</summary>
/// <param name="Code">The country's two letters, in lower case.</param>
public sealed record Flag(string Code, Sprite Sprite);
