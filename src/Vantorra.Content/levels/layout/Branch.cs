namespace Vantorra.Content.Levels.Layout;

/// <summary>A side track under way: what its objects belong under, and the stretch of the main track to return to.</summary>
internal sealed record Branch(SceneObject Parent, Stretch Main);
