namespace Vantorra.Content.Screens.Kit;

/// <summary>A row of stars, and the objects that light them.</summary>
public sealed record StarsView(RectTransform Root, SceneObject[] Lit);
