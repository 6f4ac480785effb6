namespace Vantorra.Game.Core.Assets;

/// <summary>A template that is too costly to make until somebody asks for it.</summary>
public sealed record AssetReference(string Key, Func<Template> Load);
