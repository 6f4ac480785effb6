namespace Vantorra.Game.Core.Progress;

/// <summary>The versions of the game that the server asks for on one platform.</summary>
public sealed record VersionRequirements(float RequiredVersion, float RecommendedVersion);
